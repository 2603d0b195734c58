namespace Varnu.Engine;

/// <summary>The player's ears. Without one in the scene, the main camera hears.</summary>
public sealed class Listener : Component
{
    /// <summary>Within this share of its range a source is at full volume.</summary>
    private const float NearShare = 0.06f;

    /// <summary>
    /// A sound straight to one side is this much softer in the far ear; total silence there would feel like deafness.
    /// </summary>
    private const float PanDepth = 0.8f;

    private static readonly Roster<Listener> Running = new();
    private static readonly float[] BusVolumes = [.. Enum.GetValues<SoundBus>().Select(_ => 1f)];
    private static Vector3 position;
    private static Vector3 right = Vector3.UnitX;

    /// <summary>Set by a host that has speakers. While it is null, no samples are made.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>0 to 1; it is 1 until it is set.</summary>
    public static float VolumeOf(SoundBus bus) => BusVolumes[(int)bus];

    /// <summary>Takes effect from the next frame on, for sources that are playing as well as for those still to play.</summary>
    public static void SetVolume(SoundBus bus, float volume) => BusVolumes[(int)bus] = Maths.Saturate(volume);

    /// <summary>Ends a frame: the ears move to their place and every playing source moves on.</summary>
    internal static void Hear()
    {
        if (Mixer is not null && (Running.First?.Object ?? Camera.Main?.Object ?? Camera.Running.First?.Object) is { } ears)
            (position, right) = (ears.Position, ears.Right);
        foreach (SoundSource source in SoundSource.Playing) source.Advance(Clock.Delta);
    }

    /// <summary>How loud a sound from a point is in the left and the right ear.</summary>
    internal static Vector2 GainsAt(Vector3 point, float range)
    {
        Vector3 offset = point - position;
        float near = range * NearShare;
        float distance = MathF.Max(offset.Length(), near);
        if (!(distance < range)) return Vector2.Zero;

        float loudness = MathF.Sqrt(near / distance) * (1f - Maths.Fraction(near, range, distance));
        float pan = PanDepth * Vector3.Dot(offset, right) / distance;
        return loudness * new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
