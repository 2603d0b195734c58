namespace Varnu.Game;

/// <summary>
/// The white-out that hides a jump. It sits on an image that covers the screen, and switches it off afterwards.
/// </summary>
public sealed class ScreenFlash : Behaviour
{
    private const float Brightest = 0.8f;

    private float age, riseSeconds, fallSeconds;

    public void Play(float rise, float fall)
    {
        (age, riseSeconds, fallSeconds, Object.Active) = (0f, rise, fall, true);
        Get<UiImage>().Opacity = 0f;
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        float level = age < riseSeconds ? age / riseSeconds : Maths.Fraction(fallSeconds, 0f, age - riseSeconds);
        Get<UiImage>().Opacity = Brightest * level;
        Object.Active = age < riseSeconds + fallSeconds;
    }
}

/// <summary>What the ways of travelling have in common.</summary>
public static class Travel
{
    /// <summary>From the start of a jump's run-up until its crack is heard, and until the ship is gone.</summary>
    public const float SoundSeconds = 1.1f, RunUpSeconds = 1.5f;

    private static readonly Vector3 BehindTheShip = new(0f, 14f, -35f);

    /// <summary>The frame in which the own ship was last put somewhere else.</summary>
    public static long ArrivalFrame { get; private set; } = -2;

    /// <summary>Puts the own ship somewhere else, with the camera behind it.</summary>
    public static void PutShip(Vector3 position, Quaternion rotation)
    {
        if (Main.main_ship.OrNull() is not { } ship) return;

        ship.Place(position, rotation);
        ArrivalFrame = Clock.Frame;
        if (!Main_menu.headset_on) Camera.Main?.Object.Place(ship.ToWorld(BehindTheShip), rotation);
    }

    internal static void Sound(SoundSource? source)
    {
        if (Main_menu.Setting_sounds) source?.Play();
    }
}
