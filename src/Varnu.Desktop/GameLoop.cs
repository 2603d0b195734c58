using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnu.Desktop;

/// <summary>Runs the game in the open window until it, the player or the system asks for an end.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int UsualRefreshRate = 60;

    private readonly Devices devices = new();
    private readonly Renderer renderer = new();
    private readonly PosixSignalRegistration[] signals;
    private volatile bool signalled;
    private long frameStart = Stopwatch.GetTimestamp();

    public GameLoop() => signals =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, NoteSignal))];

    private bool ShouldEnd => signalled || Runtime.QuitRequested || GameWindow.CloseRequested;

    public void Run()
    {
        Screen.IsWatched = true;
        GameWindow.WaitsForMonitor = true;
        try
        {
            RunFrame();
            Log.Line($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");
            while (!ShouldEnd)
            {
                Rest();
                RunFrame();
            }
        }
        finally
        {
            Runtime.ShutDown();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        foreach (PosixSignalRegistration signal in signals) signal.Dispose();
    }

    private void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;

        devices.Poll();
        Runtime.Step(seconds);
        if (Input.WasPressed(Key.F11)) GameWindow.ToggleFullscreen();
        if (!GameWindow.IsMinimized) renderer.DrawToWindow();
    }

    // The monitor normally sets the pace. This limit lies above any rate that it could set, for where it does not.
    private void Rest()
    {
        const int margin = 4;
        TimeSpan shortest = TimeSpan.FromSeconds(1.0 / (Math.Max(GameWindow.RefreshRate, UsualRefreshRate) + margin));
        TimeSpan spare = shortest - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
    }

    private void NoteSignal(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
