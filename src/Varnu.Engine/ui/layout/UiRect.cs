namespace Varnu.Engine;

/// <summary>
/// A rectangle around its object's position, tied to the parent's rectangle by anchors. Moving the object moves the rectangle,
/// and the other way round.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchored;
    private Vector2 placedAt;
    private Vector2 anchorSpan;
    private bool attached;

    /// <summary>The corners of the part of the parent that it follows. Where they differ, it stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The place in the rectangle at which the object's position lies.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size, unless it stretches.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100f, 100f);

    /// <summary>The pivot's offset from the anchors, right and up.</summary>
    public Vector2 AnchoredPosition
    {
        get => attached ? anchored + (Object.LocalPosition.XY - placedAt) : anchored;
        set
        {
            if (value == AnchoredPosition || !float.IsFinite(value.X + value.Y)) return;
            anchored = value;
            if (attached) Place();
        }
    }

    public Vector2 Size
    {
        get => anchorSpan + ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In a row or column: its share of the spare room along each axis. At 0 it keeps its own size.</summary>
    public Vector2 Grow { get; set; }

    /// <summary>Its parent's layout leaves it alone.</summary>
    public bool Floats { get; set; }

    /// <summary>What lies under it in the family is cut off at its edges, to the eye and to the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local => new(-Pivot * Size, Size);

    /// <summary>The upright rectangle around it in the world; on a screen canvas, its pixels.</summary>
    public Rect WorldRect => RectIn(null);

    public Vector3 WorldCenter => Object.ToWorld(Local.Center.WithZ(0f));

    /// <summary>Rises whenever any rectangle changes shape, so that layouts can tell when they have come to rest.</summary>
    internal static int Reshapes { get; private set; }

    private Rect ParentRect => Object.Parent?.TryGet<UiRect>()?.Local ?? default;

    /// <summary>The upright rectangle around it in another rectangle's own space.</summary>
    public Rect RectIn(UiRect? other)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 world = Object.ToWorld((Local.Min + Size * new Vector2(corner & 1, corner >> 1)).WithZ(0f));
            Vector2 point = other?.Project(world) ?? world.XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>A point of the world (on a screen canvas, a pixel) in the object's own space.</summary>
    public Vector2 Project(Vector3 worldPoint)
    {
        ref readonly Matrix4x4 pose = ref Object.WorldMatrix;
        Vector3 offset = worldPoint - pose.Translation, x = pose.X.AsVector3(), y = pose.Y.AsVector3();
        return new Vector2(Vector3.Dot(offset, x) / x.LengthSquared(), Vector3.Dot(offset, y) / y.LengthSquared());
    }

    public bool Contains(Vector3 worldPoint) => Local.Contains(Project(worldPoint));

    /// <summary>Where a ray meets the rectangle's plane.</summary>
    public Vector3? Meet(Ray ray)
    {
        float distance = Vector3.Dot(Object.Position - ray.Origin, Object.Forward) / Vector3.Dot(ray.Direction, Object.Forward);
        return distance is >= 0f and < float.PositiveInfinity ? ray.At(distance) : null;
    }

    /// <summary>Gives it a place measured from its parent's upper left corner, right and down.</summary>
    internal void LayAt(Vector2 corner, Vector2 size)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        Size = size;
        AnchoredPosition = new Vector2(corner.X + size.X * Pivot.X, -corner.Y - size.Y * (1f - Pivot.Y));
    }

    internal override void Refresh()
    {
        if (!attached)
        {
            attached = true;
            Follow(reshaped: true);
        }

        base.Refresh();
    }

    protected internal override void OnParentChanged(SceneObject? previous, bool keptWorldPose)
    {
        Vector2 size = Size, position = Object.LocalPosition.XY;
        Follow();
        if (!keptWorldPose) return;

        Size = size;
        Object.LocalPosition = position.WithZ(Object.LocalPosition.Z);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value || !float.IsFinite(value.X + value.Y)) return;
        setting = value;
        if (attached) Follow(reshaped: true);
    }

    private void Follow(bool reshaped = false)
    {
        Vector2 span = ParentRect.Size * (AnchorMax - AnchorMin);
        reshaped |= span != anchorSpan;
        (anchored, anchorSpan) = (AnchoredPosition, span);
        Place();
        if (!reshaped) return;

        Reshapes++;
        foreach (SceneObject child in Object.Children) child.TryGet<UiRect>()?.Follow();
    }

    private void Place()
    {
        Rect parent = ParentRect;
        placedAt = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + anchored;
        if (placedAt == Object.LocalPosition.XY) return;

        Object.LocalPosition = placedAt.WithZ(Object.LocalPosition.Z);
    }
}
