namespace Varnu.Engine;

/// <summary>
/// A shape that rays hit and bodies touch. It follows its object's pose and scale; set its measures before adding it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The box around it, in world space.</summary>
    public abstract Box Bounds { get; }

    internal BoundsTree<Collider>.Entry? Entry { get; set; }
    internal int IndexedRevision { get; set; }

    internal abstract bool Raycast(in Ray ray, out float distance, out Vector3 normal);

    /// <summary>The deepest place at which a shape meets this collider or comes within a margin of it.</summary>
    internal abstract bool IsTouchedBy(in Convex shape, float margin, out Touch touch);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}

/// <summary>A sphere, box or capsule: the colliders that a <see cref="Body"/> can have.</summary>
public abstract class ConvexCollider : Collider
{
    public Vector3 Centre { get; init; }

    public override Box Bounds => Shape.Bounds;

    internal abstract Convex Shape { get; }

    internal override bool Raycast(in Ray ray, out float distance, out Vector3 normal) =>
        Shape.Raycast(ray, out distance, out normal);

    internal override bool IsTouchedBy(in Convex shape, float margin, out Touch touch) => shape.Touches(Shape, margin, out touch);

    private protected Convex Placed(Vector3 halfSize, float radius)
    {
        ref readonly Matrix4x4 world = ref Object.WorldMatrix;
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        float scale = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        return new Convex(Vector3.Transform(Centre, world), x * halfSize.X, y * halfSize.Y, z * halfSize.Z, radius * scale);
    }
}

public sealed class SphereCollider(float radius) : ConvexCollider
{
    internal override Convex Shape => Placed(Vector3.Zero, radius);
}

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    internal override Convex Shape => Placed(size / 2f, 0f);
}

/// <summary>Lies along its object's forward axis; the length includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float length) : ConvexCollider
{
    internal override Convex Shape => Placed(new Vector3(0f, 0f, MathF.Max(length / 2f - radius, 0f)), radius);
}
