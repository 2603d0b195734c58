namespace Varnu.Game;

/// <summary>Lengthens an engine's particle jet with the own ship's speed and turn.</summary>
public sealed class AAAJetController : Behaviour
{
    private const float FullTurn = 360f;
    private const float PitchThreshold = 10f;
    private const float LifePerSpeed = 1.5f;

    public bool left_jet = true;

    /// <summary>The longest life of a particle.</summary>
    public float max = 0.8f;

    protected override void OnFrame()
    {
        float yaw = MathF.Max(left_jet ? Ship.moveSpeedx : -Ship.moveSpeedx, 0f);
        float pitch = MathF.Abs(Ship.moveSpeedy) > PitchThreshold ? MathF.Abs(Ship.moveSpeedy) : 0f;
        Get<Particles>().Lifetime = MathF.Min(MathF.Max(yaw, pitch) / FullTurn + Camera_move.Speed * LifePerSpeed, max);
    }
}
