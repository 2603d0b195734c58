namespace Varnu.Game;

/// <summary>The flying of a ship that has no player: throttle, turning, and finding a way out.</summary>
/// <param name="blockers">What is in the way of its flight and its sight.</param>
public sealed class Helm(SceneObject ship, LayerSet blockers)
{
    private const float FullSpeed = 0.8f;
    private const float CruisingSpeed = 0.2f;
    private const float Acceleration = 0.2f;
    private const float Clearance = 40f;
    private const float EscapeReach = 300f;
    private const int EscapeDraws = 20;

    /// <summary>In the units of <see cref="Camera_move.Speed"/>.</summary>
    public float Speed { get; set; }

    /// <summary>Something solid lies just ahead.</summary>
    public bool IsAboutToCrash => IsBlocked(ship.Forward, Clearance);

    /// <summary>The speed that a <see cref="SpeedStep"/> settles at.</summary>
    public static float SpeedOf(int step) =>
        step switch { SpeedStep.Full => FullSpeed, SpeedStep.Cruise => CruisingSpeed, _ => 0f };

    /// <summary>A point to back off to after a bump.</summary>
    public static Vector3 Rebound(in Contact contact)
    {
        Vector3 scatter = new(Dice.Between(100f, 250f), Dice.Between(100f, 250f), Dice.Between(100f, 250f));
        return contact.Point + contact.Normal * Dice.Between(250f, 350f) + contact.Normal * scatter;
    }

    public void Throttle(int step) => Speed = Maths.Approach(Speed, SpeedOf(step), Acceleration * Clock.Delta);

    public void Advance() => ship.Position += ship.Forward * (Speed * Ship.UnitsPerSpeed * Clock.Delta);

    /// <param name="rate">The share of the remaining turn that it makes in a second.</param>
    public void TurnToward(Vector3 point, float rate)
    {
        if (point.IsNear(ship.Position)) return;
        ship.Rotation = Maths.Slerp(ship.Rotation, Quaternion.Facing(point - ship.Position), rate * Clock.Delta);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(ship.Position, point);

    /// <summary>The degrees between its nose and a point.</summary>
    public float AngleTo(Vector3 point) => Maths.Angle(ship.Forward, point - ship.Position);

    public bool Sees(Vector3 point) => !IsBlocked(point - ship.Position, DistanceTo(point));

    public Vector3 AnyPointNearby() => ship.Position + Dice.InBall() * EscapeReach;

    /// <summary>A point nearby toward which it can set off. Hemmed in, it turns back the way that it came.</summary>
    public Vector3 WayOut()
    {
        for (int draw = 0; draw < EscapeDraws; draw++)
        {
            Vector3 point = AnyPointNearby();
            if (!IsBlocked(point - ship.Position, Clearance)) return point;
        }

        return ship.Position - ship.Forward * EscapeReach;
    }

    private bool IsBlocked(Vector3 direction, float length) =>
        Physics.Raycast(new Ray(ship.Position, direction), length, blockers, out _);
}
