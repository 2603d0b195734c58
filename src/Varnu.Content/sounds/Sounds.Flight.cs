using static Varnu.Content.Mastering;
using static Varnu.Content.Synth;

namespace Varnu.Content;

public static partial class Sounds
{
    /// <summary>The own engine at its lowest; it is played up to an octave higher as the ship gains speed.</summary>
    public static Sound Engine { get; } = Drone(4f, -28f, () =>
        (Saw(55f) + Saw(55.5f) * 0.5f + Saw(82.75f) * 0.4f).LowPass(260f) * 0.4f + Hiss().LowPass(380f) * 3.5f
        + Hiss(2).BandPass(900f, 5f) * 0.1f);

    /// <summary>The roar on top of the engine while the ship speeds up.</summary>
    public static Sound Accelerate { get; } = Drone(3f, -29f, () =>
        Hiss(3).BandPass(480f, 0.8f) * Wobble(19f, 0.2f) * 3f + Saw(110f).LowPass(600f) * 0.15f + Sine(660f) * 0.025f);

    /// <summary>Another ship's engine.</summary>
    public static Sound Hum { get; } = Drone(2f, -23f, () =>
        (Saw(98f) + Saw(147.5f) * 0.6f).LowPass(520f, 1.5f) * Wobble(9f, 0.15f) * 0.4f + Hiss(4).BandPass(750f));

    /// <summary>The quiet of space as it is heard from inside a hull.</summary>
    public static Sound Ambience { get; } = Drone(8f, -35f, () =>
        Hiss(5).BandPass(210f * Wobble(0.125f, 0.35f), 2f) * 3f + Sine(55f) * 0.12f + Sine(165f) * Wobble(0.25f, 0.9f) * 0.03f);

    /// <summary>A jump gate standing open.</summary>
    public static Sound GateHum { get; } = Drone(4f, -21f, () =>
        Sum([73f, 73.5f, 109.75f, 219f, 329.25f], (hertz, n) => Sine(hertz) * Wobble(0.25f * (n + 1), 0.5f) * (1f / (n + 2)))
        + Hiss(6).BandPass(900f * Wobble(0.5f, 0.4f), 6f) * 0.35f);

    /// <summary>A mining or scanner beam at work.</summary>
    public static Sound Beam { get; } = Drone(2f, -25f, () =>
        (Saw(131f) + Saw(197f)).BandPass(950f * Wobble(6f, 0.3f), 3f) * 0.4f + Crackle(120f).BandPass(2600f) * 0.3f);

    /// <summary>A device or the jump drive charges.</summary>
    public static Sound Energy { get; } = Shot(2.1f, -20f, () =>
        ((Saw(Sweep(70f, 420f, 1.9f)) + Saw(Sweep(105f, 633f, 1.9f))).LowPass(Sweep(300f, 3200f, 1.9f), 2.5f) * 0.4f
            + Sine(Sweep(280f, 1680f, 1.9f)) * 0.25f) * Wobble(Sweep(6f, 30f, 1.9f), 0.4f) * Swell(0.7f, 1.8f, 2.05f),
            echo: 0.3f);

    /// <summary>The rush of a jump.</summary>
    public static Sound Jump { get; } = Shot(2.9f, -15f, () =>
        Hiss().BandPass(Sweep(250f, 4200f, 1f), 2f) * Swell(0.8f, 0.9f, 1.3f)
        + Sine(Sweep(60f, 700f, 1f)) * Swell(0.6f, 0.9f, 1.1f) * 0.35f
        + (Thump(160f, 40f, 0.4f) + Hiss(2).BandPass(Settle(3000f, 200f, 0.4f)) * Strike(0.5f, 0.02f)).After(0.95f), echo: 0.4f);

    /// <summary>The crack of a ship entering or leaving a jump.</summary>
    public static Sound JumpCrack { get; } = Shot(1.8f, -14f, () =>
        (Hiss().LowPass(Settle(11_000f, 400f, 0.1f)) * Strike(0.2f) * 1.5f + Thump(220f, 42f, 0.25f)).Drive(1.8f)
        + Sine(Settle(3200f, 180f, 0.16f)) * Strike(0.25f) * 0.3f, echo: 0.45f);

    /// <summary>The view passes into or out of the cockpit.</summary>
    public static Sound Cockpit { get; } = Shot(0.7f, -25f, () =>
        Hiss().BandPass(Sweep(1800f, 350f, 0.5f), 2f) * Swell(0.15f, 0.2f, 0.55f) + Thump(150f, 80f, 0.06f).After(0.33f) * 0.5f);

    public static Sound DoorOpen { get; } = Shot(2.6f, -20f, () => Door(2f, 62f, 88f), echo: 0.35f);

    public static Sound DoorClose { get; } = Shot(2.1f, -19f, () => Door(1.43f, 92f, 60f), echo: 0.35f);

    /// <summary>A part of an outpost is set in place.</summary>
    public static Sound Build { get; } = Shot(1.2f, -18f, () =>
        Run("G3 G3 C3", 0.13f, Latch) + Run("G5 C6", 0.1f, hertz => Chime(hertz, 0.18f)).After(0.36f) * 0.3f, echo: 0.3f);

    /// <summary>Bolts let go, air escapes, a motor runs for the door's travel and the door comes to rest.</summary>
    private static Signal Door(float travel, float motorFrom, float motorTo) =>
        Latch(170f) * 0.6f + Hiss().BandPass(3400f, 0.8f) * Strike(0.22f, 0.04f) * 0.35f
        + (Saw(Sweep(motorFrom, motorTo, travel)).LowPass(520f, 2f) * Wobble(13f, 0.2f) * 0.25f + Hiss(2).LowPass(240f) * 1.5f)
        * Swell(0.3f, travel - 0.15f, travel + 0.05f) + Latch(105f).After(travel);

    private static Signal Latch(float hertz) =>
        Thump(hertz, hertz / 2f, 0.07f) + Clang(hertz * 2f, 0.1f) * 0.7f + Hiss().BandPass(1900f) * Strike(0.012f);
}
