using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnu.Engine;

/// <summary>Finds the values whose boxes meet a box or a ray. The lists it hands out last until the next question.</summary>
internal sealed class BoundsTree<T>
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> entries = [];
    private readonly List<T> values = [];

    public Entry Add(T value, Box bounds)
    {
        var entry = new Entry(value) { Bounds = bounds };
        tree.AddProxy(entry, active: false);
        return entry;
    }

    public void Remove(Entry entry) => tree.RemoveProxy(entry);

    /// <summary>Leaves some room around the new box, so that a value that keeps moving seldom changes the tree.</summary>
    public void Move(Entry entry, Box bounds)
    {
        if (Vector3.LessThanOrEqualAll(entry.Bounds.Min, bounds.Min) && Vector3.LessThanOrEqualAll(bounds.Max, entry.Bounds.Max))
            return;

        entry.Bounds = bounds.Grown(bounds.Radius / 4f);
        tree.Update(entry);
    }

    public List<T> Within(Box bounds)
    {
        tree.Query(entries, new JBoundingBox(bounds.Min, bounds.Max));
        return TakeValues();
    }

    public List<T> Along(Vector3 origin, Vector3 direction)
    {
        tree.Query(entries, (JVector)origin, (JVector)direction);
        return TakeValues();
    }

    /// <summary>Lets go of the values that the last question found.</summary>
    public void ForgetResults() => values.Clear();

    private List<T> TakeValues()
    {
        values.Clear();
        foreach (IDynamicTreeProxy entry in entries) values.Add(((Entry)entry).Value);
        entries.Clear();
        return values;
    }

    public sealed class Entry(T value) : IDynamicTreeProxy
    {
        public T Value => value;
        public Box Bounds { get; set; }
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
