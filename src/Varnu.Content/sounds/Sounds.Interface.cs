using static Varnu.Content.Mastering;
using static Varnu.Content.Synth;

namespace Varnu.Content;

public static partial class Sounds
{
    /// <summary>A button. An octave up and at a tenth of the volume it is the hover tick.</summary>
    public static Sound Click { get; } = Shot(0.16f, -23f, () =>
        Chime(880f, 0.022f) + Thump(420f, 220f, 0.016f) * 0.7f + Hiss().BandPass(3500f) * Strike(0.003f) * 0.4f);

    /// <summary>A window or a menu slides in or out.</summary>
    public static Sound Slide { get; } = Shot(0.5f, -26f, () =>
        (Hiss().BandPass(Sweep(450f, 2600f, 0.3f), 2.2f).LowPass(5000f) + Sine(Sweep(180f, 420f, 0.3f)) * 0.1f)
        * Swell(0.12f, 0.13f, 0.36f), echo: 0.2f);

    /// <summary>Money changes hands.</summary>
    public static Sound Coin { get; } = Shot(0.6f, -23f, () =>
        Run("G6 D7", 0.055f, hertz => Sine(hertz) * Strike(0.09f) + Clang(hertz, 0.03f) * 0.7f), echo: 0.2f);

    /// <summary>A container opens.</summary>
    public static Sound Loot { get; } = Shot(1f, -21f, () =>
        Latch(240f) * 0.8f + Hiss().BandPass(3800f) * Strike(0.08f, 0.03f) * 0.3f
        + Bells("D5 A5 D6", 0.06f, 0.15f).After(0.12f) * 0.5f, echo: 0.3f);

    /// <summary>Something lands in the cargo hold; an ordinary reward.</summary>
    public static Sound Drop { get; } = Shot(0.5f, -21f, () =>
        Thump(300f, 130f, 0.045f) + Bells("E5 B5", 0.05f, 0.07f) * 0.5f, echo: 0.2f);

    /// <summary>A reward worth a second look.</summary>
    public static Sound RareDrop { get; } = Shot(1.4f, -19f, () =>
        Thump(260f, 100f, 0.07f) + Bells("E5 G#5 B5 E6 B6", 0.055f, 0.22f) * 0.5f, echo: 0.45f);

    /// <summary>A bonus is picked up.</summary>
    public static Sound Pickup { get; } = Shot(0.8f, -20f, () =>
        Sine(Sweep(260f, 1040f, 0.18f)) * Swell(0.02f, 0.12f, 0.22f) * 0.6f
        + Bells("C6 G6", 0.07f, 0.12f).After(0.13f), echo: 0.35f);

    /// <summary>A crew member gains a level.</summary>
    public static Sound SkillUp { get; } = Shot(1.5f, -20f, () => Bells("A4 E5 A5 C#6 E6", 0.08f, 0.24f), echo: 0.4f);

    public static Sound Achievement { get; } = Shot(2.4f, -18f, () =>
        Run("G4 C5 E5", 0.12f, hertz => Horn(hertz, 0.13f))
        + Run("C4 E4 C5 G5", 0f, hertz => Horn(hertz, 0.8f) * 0.6f).After(0.36f)
        + Bells("C6 E6 G6 C7", 0.07f, 0.3f).After(0.4f) * 0.25f, echo: 0.4f);

    /// <summary>A new rank, the daily bonus, a prize at the end of a battle.</summary>
    public static Sound Fireworks { get; } = Shot(2.9f, -18f, () =>
        Sum([0f, 0.38f, 0.9f], (at, n) => Rocket((uint)n).After(at))
        + Run("D4 A4 D5 F#5", 0.09f, hertz => Horn(hertz, 1f)).After(0.25f) * 0.4f, echo: 0.4f);

    /// <summary>The countdown to a battle begins.</summary>
    public static Sound LevelStart { get; } = Shot(4.5f, -19f, () =>
        Thump(120f, 45f, 0.45f) + Hiss().LowPass(Settle(1800f, 150f, 0.3f)) * Strike(0.5f)
        + Run("E2 B2 E3 B3", 0f, hertz => Instruments.Strings(hertz, 2.2f)) * 0.7f, echo: 0.5f);

    /// <summary>A new instruction or message.</summary>
    public static Sound Notice { get; } = Shot(0.7f, -23f, () => Bells("E5 A5", 0.11f, 0.11f), echo: 0.3f);

    public static Sound Waypoint { get; } = Shot(0.9f, -21f, () =>
        Sine(Settle(700f, 1175f, 0.02f)) * Strike(0.14f, 0.005f) + Chime(587f, 0.1f) * 0.4f, echo: 0.45f);

    /// <summary>A task is done, or a secret found.</summary>
    public static Sound Success { get; } = Shot(1.5f, -20f, () => Bells("G5 B5 D6 G6", 0.09f, 0.26f), echo: 0.4f);

    public static Sound Alarm { get; } = Shot(1f, -22f, () =>
        Run("A5 E5 A5 E5", 0.18f, hertz => Square(hertz).LowPass(2200f) * Swell(0.01f, 0.12f, 0.17f)), echo: 0.25f);

    private static Signal Bells(string notes, float gap, float decay) => Run(notes, gap, hertz => Chime(hertz, decay));

    private static Signal Horn(float hertz, float seconds) =>
        (Saw(hertz) + Saw(hertz * 1.004f)).LowPass(hertz * (1.5f + Strike(0.5f, 0.05f) * 3f))
            * Swell(0.02f, seconds * 0.7f, seconds * 1.5f) * 0.5f;

    private static Signal Rocket(uint seed) =>
        Sine(Sweep(900f + 150f * seed, 2100f, 0.25f)) * Swell(0.08f, 0.15f, 0.25f) * 0.08f
        + (Thump(190f, 70f, 0.07f) + Hiss(seed).LowPass(Settle(5000f, 600f, 0.05f)) * Strike(0.08f)
            + Crackle(140f, seed).BandPass(4200f) * Strike(0.35f, 0.2f) * 0.5f).After(0.25f);
}
