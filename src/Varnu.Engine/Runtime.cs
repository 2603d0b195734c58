using System.Collections.Concurrent;

namespace Varnu.Engine;

/// <summary>The main loop. Whoever hosts the game (a window, a test, a tour) calls <see cref="Step"/> once per frame.</summary>
public static partial class Runtime
{
    /// <summary>After a hitch the game loses time rather than leaping ahead.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly TimeSpan TimeForLastPosts = TimeSpan.FromSeconds(2);
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static float unsteppedTime;
    private static bool hasShutDown;

    /// <summary>The host is asked to call <see cref="ShutDown"/> and end.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Has the main loop make a call between two frames. This is the one member that other threads may use.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    public static void Step(float seconds)
    {
        Clock.Advance(Math.Clamp(seconds, 0f, LongestFrame));
        Input.BeginFrame();
        BetweenFrames();
        StepPhysics();
        RunFrame();
        FinishFrame();
    }

    /// <summary>Gives every running behaviour its last word, once.</summary>
    public static void ShutDown()
    {
        if (hasShutDown) return;
        hasShutDown = true;
        Scheduler.Run(Phase.Quit);
        Network.Disconnect();
        WebPost.AwaitAll(TimeForLastPosts);
    }

    private static void BetweenFrames()
    {
        Network.Deliver();
        Stage.LoadRequested();
        Scheduler.StartNewcomers();
        while (Posted.TryDequeue(out Action? call)) Guard.Run(call, static c => c());
    }

    private static void StepPhysics()
    {
        Scheduler.StartNewcomers();
        for (unsteppedTime += Clock.Delta; unsteppedTime >= Clock.PhysicsInterval; unsteppedTime -= Clock.PhysicsInterval)
        {
            SceneObject.BeginSteppedMotion();
            Clock.InPhysicsStep = true;
            Scheduler.Run(Phase.PhysicsStep);
            Physics.Step();
            Clock.InPhysicsStep = false;
            SceneObject.EndSteppedMotion();
        }

        SceneObject.ShowSteppedMotion(unsteppedTime / Clock.PhysicsInterval);
    }

    private static void RunFrame()
    {
        Ui.ProcessInput();
        Scheduler.Run(Phase.Frame);
        Tasks.MakeDueCalls();
        Tasks.Resume();
        Scheduler.Run(Phase.LateFrame);
    }

    private static void FinishFrame()
    {
        Scheduler.StartNewcomers();
        Listener.Hear();
        Network.FinishFrame();
        Stage.DestroyDoomed();
        Ui.Arrange();
        Screen.AdvanceDecoration();
    }
}
