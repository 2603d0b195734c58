using System.Diagnostics;
using System.Runtime.InteropServices;
using Varnu.Content;

namespace Varnu.Desktop;

/// <summary>Runs the game in the open window until it, the player or the system asks for an end.</summary>
internal sealed class GameLoop : IDisposable
{
    private const int UsualRefreshRate = 60;

    private readonly Devices devices = new();
    private readonly Renderer renderer = new();
    private readonly PosixSignalRegistration[] signals;
    private readonly OpenXrHeadset? headset;
    private bool headsetSetsPace;
    private volatile bool signalled;
    private long frameStart = Stopwatch.GetTimestamp();

    public GameLoop(OpenXrHeadset? headset)
    {
        this.headset = headset;
        PosixSignal[] endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        signals = [.. endings.Select(ending => PosixSignalRegistration.Create(ending, NoteSignal))];
    }

    private bool ShouldEnd => signalled || Runtime.QuitRequested || GameWindow.CloseRequested;

    public void Run()
    {
        Screen.IsWatched = Clock.KeepsRealTime = true;
        GameWindow.WaitsForMonitor = headset is null;
        try
        {
            RunFrame();
            using (var process = Process.GetCurrentProcess())
                Log.Line($"First frame after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s, " +
                    $"{process.TotalProcessorTime.TotalSeconds:0.00} s of processor time");
            int preparedAfter = Stage.Current;
            Preparation.Begin();
            while (!ShouldEnd)
            {
                if (!headsetSetsPace) Rest();
                RunFrame();

                // Once a scene's first frame is on screen, the next scene's pictures can be painted without holding it up.
                if (Stage.Current == preparedAfter) continue;
                preparedAfter = Stage.Current;
                Preparation.Begin();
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
        headsetSetsPace = headset?.BeginFrame() ?? false;
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;

        devices.Poll();
        int scene = Stage.Current;
        Runtime.Step(seconds);
        if (Input.WasPressed(Key.F11)) GameWindow.ToggleFullscreen();
        if (headsetSetsPace) DrawToHeadset(headset!);
        else if (!GameWindow.IsMinimized) renderer.DrawToWindow();

        // Making a scene's meshes and pictures leaves much behind, and a pause now is hidden in the change of scene.
        if (Stage.Current != scene && Clock.Frame > 1)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void DrawToHeadset(OpenXrHeadset worn)
    {
        worn.Draw(renderer, GameWindow.Surface);
        Renderer.SaveCaptures(GameWindow.Surface);
        GameWindow.Present();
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
