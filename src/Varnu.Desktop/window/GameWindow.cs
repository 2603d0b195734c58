using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>
/// The process's one window and its OpenGL context. It keeps no state here, so that all players of a tour can share it.
/// </summary>
public static class GameWindow
{
    public const int LeastWidth = 640, LeastHeight = 360;

    private const string Title = "Varnu";

    public static bool IsOpen => Raylib.IsWindowReady();
    public static bool CloseRequested => Raylib.WindowShouldClose();
    public static bool IsMinimized => Raylib.IsWindowMinimized();
    public static Surface Surface => new(0, Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>Pictures a second that its monitor shows; 0 if that is not known.</summary>
    public static int RefreshRate => Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 0);

    /// <summary><see cref="Present"/> waits for the monitor. A headset sets its own pace, and turns this off.</summary>
    public static bool WaitsForMonitor
    {
        set
        {
            if (value) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>Opens it, unless it is open already.</summary>
    /// <param name="problem">One line for the player.</param>
    public static bool TryOpen(int width, int height, [NotNullWhen(false)] out string? problem)
    {
        problem = null;
        if (IsOpen) return true;

        // The window library takes the whole process down when it finds no display.
        if (OperatingSystem.IsLinux()) problem = X11.FindProblem();
        if (problem is not null) return false;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (!IsOpen)
        {
            problem = "Varnu cannot open its window: it needs a graphics driver with OpenGL 3.3.";
            return false;
        }

        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Log.Line($"Drawing with {Gpu.Name}");
        return true;
    }

    public static void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Raylib.PollInputEvents();
    }

    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn to <see cref="Surface"/>.</summary>
    public static void Present() => Raylib.SwapScreenBuffer();

    public static void Close()
    {
        if (IsOpen) Raylib.CloseWindow();
    }
}
