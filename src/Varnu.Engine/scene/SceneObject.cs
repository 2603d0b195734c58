namespace Varnu.Engine;

/// <summary>A named thing in the scene: a pose, children and components.</summary>
public sealed partial class SceneObject : SceneItem
{
    private readonly List<Component> components = [];
    private string name;
    private string tag = "";
    private bool active = true;

    /// <summary>Made inside a scene's or template's function it wakes when that returns, and anywhere else at once.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Parent = parent;
        Siblings.Add(this);
        IsDormant = Stage.HoldIfBuilding(this);
        UpdateLiveness();
    }

    public string Name
    {
        get => name;
        set => Rekey(ref name, value, Stage.Names);
    }

    public string Tag
    {
        get => tag;
        set => Rekey(ref tag, value, Stage.Tags);
    }

    /// <summary>0 to 31; cameras, rays and overlaps choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. An object also rests while a parent is inactive: see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>It and all its parents are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An object without a parent that has this set stays when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    internal bool IsDormant { get; set; }

    /// <summary>Attaches a component whose values are already set, and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added) Add(component);
        return this;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T found) return found;
        return null;
    }

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or on the nearest parent that has one.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>The components of a type on this object and everything under it, active or not.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class => SelfAndBelow().SelectMany(o => o.components.OfType<T>());

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void Refresh()
    {
        if (UpdateLiveness()) RefreshComponents();
    }

    /// <summary>Marks and indexes the whole branch before any callback runs, so that a callback finds all of it.</summary>
    internal bool UpdateLiveness()
    {
        bool live = active && !IsDormant && !IsGone && (Parent?.IsLive ?? true);
        if (live == IsLive) return false;

        IsLive = live;
        Stage.Names.Set(name, this, live);
        Stage.Tags.Set(tag, this, live);
        foreach (SceneObject child in children) child.UpdateLiveness();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();

        // A callback may move children about or take them away, so they are walked from a copy.
        SceneObject[] walked = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(children.Count);
        int count = children.Count;
        children.CopyTo(walked);
        foreach (SceneObject child in walked.AsSpan(0, count)) child.RefreshComponents();
        System.Buffers.ArrayPool<SceneObject>.Shared.Return(walked, clearArray: true);
    }

    internal override void DestroyNow()
    {
        if (IsGone) return;

        Active = false;
        Retire();
        Siblings.Remove(this);
        Parent = null;
    }

    private void Retire()
    {
        IsGone = true;
        for (int i = 0; i < components.Count; i++) components[i].Retire();
        for (int i = 0; i < children.Count; i++) children[i].Retire();
    }

    private void Rekey(ref string key, string value, SceneIndex index)
    {
        index.Set(key, this, false);
        key = value;
        index.Set(key, this, IsLive);
    }
}
