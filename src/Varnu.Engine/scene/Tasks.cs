/*
 * Spreads a behaviour's work over time, as enumerators that yield a Wait and as single delayed
 * calls, both timed by Clock.Exact. Start takes a task's first step at once, and Resume hands it
 * to Advance again when it is due. Deferred calls are listed apart and made by MakeDueCalls.
 */
namespace Varnu.Engine;

/// <summary>What a step-wise task waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? condition) => (Delay, Condition) = (seconds, condition);

    public static Wait NextFrame => default;

    internal float Delay { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0f, condition);
}

/// <summary>Resumes step-wise tasks and makes deferred calls, in the order in which they were asked for.</summary>
internal static class Tasks
{
    private static readonly Roster<Running> Waiting = new();
    private static readonly List<Deferred> Calls = [];

    public static void Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        if (owner.IsGone || !owner.Object.IsLive) return;

        var task = new Running(owner, steps);
        // Listed before its first step, so that a Stop made in that step finds it.
        Waiting.Add(task);
        Advance(task);
    }

    public static void Stop(Behaviour owner)
    {
        foreach (Running task in Waiting)
            if (task.Owner == owner) Waiting.Remove(task);
    }

    public static void Defer(Behaviour owner, float seconds, Action call) => Calls.Add(new(owner, Clock.Exact + seconds, call));

    public static void CancelDeferred(Behaviour owner, Action? call)
    {
        // Entries are blanked, not removed, so that the indices of a MakeDueCalls under way stay
        // valid.
        for (int i = 0; i < Calls.Count; i++)
            if (Calls[i].Owner == owner && (call is null || Calls[i].Call == call)) Calls[i] = default;
    }

    public static void MakeDueCalls()
    {
        // The count is taken beforehand, so a call deferred by one of these waits for the next
        // pass, even with 0 seconds.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Deferred deferred = Calls[i];
            if (!deferred.Owner.Exists() || deferred.Due > Clock.Exact) continue;
            Calls[i] = default;
            Guard.Run(deferred.Call, static call => call());
        }

        Calls.RemoveAll(static deferred => !deferred.Owner.Exists());
    }

    public static void Resume()
    {
        // The frame check keeps a task without a delay to one step a frame. After Seconds(0.5) at
        // 10.0 it goes on in the first Resume at 10.5 or later.
        foreach (Running task in Waiting)
            if (task.Frame != Clock.Frame && task.Due <= Clock.Exact) Advance(task);
    }

    private static void Advance(Running task)
    {
        try
        {
            // No condition gives null, which lets the task go on; false leaves Due and Frame
            // alone, so the next Resume asks again.
            if (task.Wait.Condition?.Invoke() == false) return;
            if (task.Steps.MoveNext())
            {
                task.Wait = task.Steps.Current;
                (task.Due, task.Frame) = (Clock.Exact + task.Wait.Delay, Clock.Frame);
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(task.Owner, error);
        }

        // Reached when the steps have run out or something threw, so an error ends the task.
        Waiting.Remove(task);
    }

    private readonly record struct Deferred(Behaviour? Owner, double Due, Action Call);

    private sealed class Running(Behaviour owner, IEnumerator<Wait> steps)
    {
        public Behaviour Owner => owner;
        public IEnumerator<Wait> Steps => steps;
        public Wait Wait { get; set; }
        public double Due { get; set; }
        public long Frame { get; set; }
    }
}
