namespace Varnu.Engine;

/// <summary>
/// Makes the convex colliders on its object feel what they touch. However the object is moved, by <see cref="Velocity"/> or
/// by setting its pose, it is pushed out of solid colliders and slides along them.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A longer move between two steps is a jump, which passes through what lies between.</summary>
    private const float LongestFlight = 30f;

    /// <summary>Solid things this near count as touching, so that a slide is one contact and not a series of bumps.</summary>
    private const float Skin = 0.2f;

    private const int MostSubsteps = 32;

    /// <summary>In a corner, the way out of one face leads into another.</summary>
    private const int PushRounds = 3;

    private Vector3 restingPlace;

    public Vector3 Velocity { get; set; }

    /// <summary>Without it the body is not pushed, and reports only what it touches where it is.</summary>
    public bool Yields { get; set; } = true;

    /// <summary>The layers of the colliders that it can touch, triggers included.</summary>
    public LayerSet Touches { get; set; } = LayerSet.All;

    internal static Roster<Body> Moving { get; } = new();

    internal void Advance()
    {
        if (Velocity != Vector3.Zero) Object.Position += Velocity * Clock.PhysicsInterval;
        bool movesInSteps = Object.MovedInThisStep;

        Vector3 push = Vector3.Zero;
        foreach (Component component in Object.Components)
            if (component is ConvexCollider { IsRunning: true } collider) push += Sweep(collider, push);

        if (push != Vector3.Zero)
        {
            Object.Position += push;
            if (!movesInSteps) Object.SkipSmoothing();
        }

        restingPlace = Object.Position;
    }

    protected override void OnEnable()
    {
        restingPlace = Object.Position;
        Moving.Add(this);
    }

    protected override void OnDisable() => Moving.Remove(this);

    /// <summary>
    /// Flies a collider again from where it rested, in steps too short to cross a wall; returns how far it was pushed.
    /// </summary>
    private Vector3 Sweep(ConvexCollider collider, Vector3 pushedAlready)
    {
        Convex shape = collider.Shape;
        Vector3 flight = Object.Position + pushedAlready - restingPlace;
        if (!Yields || flight.Length() > LongestFlight) flight = Vector3.Zero;

        int steps = (int)Math.Clamp(MathF.Ceiling(2f * flight.Length() / MathF.Max(shape.SafeStep, 0.01f)), 1f, MostSubsteps);
        Vector3 push = Vector3.Zero;
        for (int left = steps - 1; left >= 0; left--)
            push += Feel(collider, shape with { Centre = shape.Centre + pushedAlready + push - flight * left / steps });
        return push;
    }

    private Vector3 Feel(ConvexCollider own, Convex shape)
    {
        Vector3 push = Vector3.Zero;
        foreach (Collider other in Physics.Near(shape.Bounds.Grown(Skin)))
        {
            if (!Touches.Contains(other.Object.Layer) || other.Object.IsWithin(Object)) continue;

            bool solid = !own.IsTrigger && !other.IsTrigger;
            for (int round = 0; round < PushRounds; round++)
            {
                if (!other.IsTouchedBy(shape with { Centre = shape.Centre + push }, solid ? Skin : 0f, out Touch touch)) break;
                Contacts.Note(new Contact(own, other, touch.Point, touch.Normal));
                if (!solid || !Yields || touch.Depth < 1e-3f) break;

                push += touch.Normal * touch.Depth;
                Velocity -= touch.Normal * MathF.Min(Vector3.Dot(Velocity, touch.Normal), 0f);
            }
        }

        return push;
    }
}
