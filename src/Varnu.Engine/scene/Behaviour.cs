namespace Varnu.Engine;

/// <summary>A component that takes part in the main loop and can run step-wise tasks and deferred calls.</summary>
public abstract partial class Behaviour : Component
{
    internal bool HasStarted { get; private set; }

    /// <summary>Within each phase, behaviours run by rising order, and within one order as they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Runs the task up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public void StartTask(IEnumerator<Wait> task) => Tasks.Start(this, task);

    public void StopTasks() => Tasks.Stop(this);

    /// <summary>Makes a call later, even if the object is inactive by then, but not if it is gone.</summary>
    public void After(float seconds, Action call) => Tasks.Defer(this, seconds, call);

    /// <summary>Cancels the deferred calls of one method, or all of them.</summary>
    public void CancelDeferred(Action? call = null) => Tasks.CancelDeferred(this, call);

    /// <summary>Called once, before the first frame or physics step that it takes part in.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after every behaviour has had its <see cref="OnFrame"/>.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Called 50 times a second. What moves here is shown moving smoothly between the steps.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>The program is ending: by its own wish, because its window was closed, or on a signal.</summary>
    protected virtual void OnQuit() { }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start: HasStarted = true; OnStart(); break;
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(this, error);
        }
    }

    internal override void Refresh()
    {
        if (IsGone || !Object.IsLive) Tasks.Stop(this);
        base.Refresh();
    }

    internal override Component CloneFor(SceneObject owner)
    {
        var clone = (Behaviour)base.CloneFor(owner);
        clone.HasStarted = false;
        return clone;
    }

    private protected override void OnRunningChanged()
    {
        if (IsRunning) Scheduler.Join(this);
        else Scheduler.Leave(this);
    }
}
