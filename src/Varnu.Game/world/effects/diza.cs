namespace Varnu.Game;

/// <summary>The values of <see cref="diza.Diza_num"/>. A left flame grows in a turn to the right.</summary>
public static class FlameKind
{
    public const int MainLeft = 1;
    public const int MainRight = 2;
    public const int SideLeft = 11;
    public const int SideRight = 12;
    public const int AiLeft = 21;
    public const int AiRight = 22;
    public const int Trail = 30;
    public const int SteadyLeft = 101;
    public const int SteadyRight = 102;
}

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>An engine flame, burning along its x axis, that grows with the own ship's speed and turn.</summary>
public sealed class diza : Behaviour
{
    /// <summary>The <see cref="Ship_num"/> of the ship that the player flies.</summary>
    public const int FlownShip = -1;

    private const float SideTurnThreshold = 5.9f;
    private const float SteadyTurnThreshold = 10f;

    /// <summary>Its <see cref="FlameKind"/>.</summary>
    public int Diza_num;

    /// <summary>Only on the <see cref="FlownShip"/> does it follow the speed.</summary>
    public int Ship_num = FlownShip;

    protected override void OnStart()
    {
        if (Diza_num == FlameKind.Trail) Get<TrailVisual>().Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Diza_num is FlameKind.AiLeft or FlameKind.AiRight)
            Get<Visual>().Enabled = Object.TryGetAbove<IAiShip>()?.IsUnderWay ?? true;
        else if (Ship_num == FlownShip)
            Object.Scale = ScaleAt(Camera_move.Speed, Ship.moveSpeedx, Object.Scale);
    }

    private static Vector3 SideFlame(float speed, float outwardTurn, float depth)
    {
        bool turning = outwardTurn >= SideTurnThreshold;
        float length = MathF.Min((speed > 0f || turning ? 0.7f : 0f) + (turning ? outwardTurn / 40f : 0f) + speed * 10f, 5f);
        return new Vector3(length, MathF.Min(length / 2f, 1.5f), depth);
    }

    private Vector3 ScaleAt(float speed, float yawRate, Vector3 scale)
    {
        float outwardTurn = Diza_num is FlameKind.MainLeft or FlameKind.SideLeft or FlameKind.SteadyLeft ? yawRate : -yawRate;
        return Diza_num switch
        {
            FlameKind.MainLeft or FlameKind.MainRight =>
                scale with { X = MathF.Min(speed * 50f, 15f) + MathF.Max(outwardTurn, 0f) / 15f },
            FlameKind.SideLeft or FlameKind.SideRight => SideFlame(speed, outwardTurn, scale.Z),
            FlameKind.SteadyLeft or FlameKind.SteadyRight =>
                speed > 0f || outwardTurn > SteadyTurnThreshold ? new Vector3(6f, 3f, 1f) : Vector3.Zero,
            _ => scale,
        };
    }
}
