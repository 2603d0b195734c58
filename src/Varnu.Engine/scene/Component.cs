namespace Varnu.Engine;

/// <summary>One aspect of a scene object. It runs while it is enabled and its object is active in the scene.</summary>
public abstract class Component : SceneItem
{
    private bool enabled = true;
    private bool created;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>It is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The first component of a type on the same object, which must have one.</summary>
    public T Get<T>() where T : class => Object.Get<T>();

    public T? TryGet<T>() where T : class => Object.TryGet<T>();

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>
    /// Called once, when the object first becomes active. Everything built together with it can be found by then.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy before it is created, to part it from what it must not share with its source.</summary>
    protected virtual void OnCopied() { }

    /// <summary>The object has been put under another parent; also called while a scene is being built.</summary>
    protected internal virtual void OnParentChanged(SceneObject? previous, bool keptWorldPose) { }

    /// <summary>Brings the life cycle in line with the two switches. A callback may throw either of them again.</summary>
    internal virtual void Refresh()
    {
        if (!created && !IsGone && Object.IsLive)
        {
            created = true;
            Guard.Run(this, static c => c.OnCreate());
        }

        bool shouldRun = enabled && !IsGone && Object.IsLive;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        OnRunningChanged();
        if (shouldRun) Guard.Run(this, static c => c.OnEnable());
        else Guard.Run(this, static c => c.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (IsGone) return;
        Retire();
        Object.Detach(this);
    }

    internal void Retire()
    {
        IsGone = true;
        Refresh();
        if (created) Guard.Run(this, static c => c.OnDestroy());
    }

    internal virtual Component CloneFor(SceneObject owner)
    {
        var clone = (Component)MemberwiseClone();
        clone.Object = owner;
        clone.created = clone.IsRunning = false;
        return clone;
    }

    internal void FinishCopy() => OnCopied();

    private protected virtual void OnRunningChanged() { }
}
