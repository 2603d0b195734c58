namespace Varnu.Engine;

/// <summary>A band that turns its face to the viewer. Its texture's x runs from start to end, and y across.</summary>
public abstract class RibbonVisual : Visual
{
    public float StartWidth { get; set; } = 1f;
    public float EndWidth { get; set; } = 1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>From start to end; multiplies the material's colour.</summary>
    public Gradient Colors { get; set; } = Gradient.White;

    public abstract int PointCount { get; }

    /// <summary>A point in world space, and how far along the band it counts, 0 to 1.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);
}

/// <summary>A band through given points: a beam, a pointer, a lock line.</summary>
public sealed class LineVisual : RibbonVisual
{
    public static Roster<LineVisual> Shown { get; } = new();

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>The points are in its object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    public override int PointCount => Points.Length;

    public void SetEnds(Vector3 start, Vector3 end) => (Points[0], Points[^1]) = (start, end);

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (IsLocal ? Object.ToWorld(Points[index]) : Points[index], index / (Points.Length - 1f));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
