using System.Runtime.InteropServices;

namespace Varnu.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. Copy it before a loop that moves children to another parent.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    /// <summary>Makes it the last child, which is drawn on top.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves it under another parent, keeping either its pose in the world or its local pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose)
    {
        if (parent == Parent || IsGone) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot hold itself");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        SceneObject? previous = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));

        for (int i = 0; i < components.Count; i++) components[i].OnParentChanged(previous, keepWorldPose);
        Refresh();
    }

    /// <summary>Takes children, which keep their local poses, and returns this object.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (SceneObject child in added) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>The child of a name, or of a path such as "Panel/Title", active or not. It must be there.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>Empties it at once, so that it can be filled anew; the children are destroyed at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (SceneObject child in children.ToArray())
        {
            child.Active = false;
            child.SetParent(null, keepWorldPose: false);
            child.Destroy();
        }
    }

    /// <summary>It is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and everything under it, parents first, active or not.</summary>
    public List<SceneObject> SelfAndBelow()
    {
        List<SceneObject> all = [];
        Collect(all);
        return all;
    }

    private void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (SceneObject child in children) child.Collect(all);
    }
}
