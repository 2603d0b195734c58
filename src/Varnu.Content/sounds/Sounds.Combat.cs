/*
 * Composes the combat effects from oscillators, filtered noise and thumps, each shaped by its own
 * envelope and then summed. Every property hands Shot a recipe as a lambda and keeps the resulting
 * Sound, so callers share one instance per effect. Blast is the common body of both explosions.
 * Gun only chooses among existing sounds: the colour wraps at five, so 7 gives Plasma, while a
 * remainder of 4 or any negative one falls through to Cannon.
 */
using static Varnu.Content.Mastering;
using static Varnu.Content.Synth;

namespace Varnu.Content;

/// <summary>Every sound effect of the game.</summary>
public static partial class Sounds
{
    /// <summary>A quick, bright bolt.</summary>
    public static Sound Laser { get; } = Shot(0.35f, -21f, () =>
        (Saw(Settle(2600f, 330f, 0.035f)) + Sine(Settle(1750f, 220f, 0.05f))).LowPass(Settle(8000f, 1200f, 0.07f)) * Strike(0.06f)
        + Thump(260f, 90f, 0.04f) * 0.8f, echo: 0.2f);

    /// <summary>
    /// The two saws start 80 Hz apart and end 4 Hz apart, so their rough beating slows to a throb
    /// as the pitch falls.
    /// </summary>
    public static Sound HeavyLaser { get; } = Shot(0.55f, -19f, () =>
        (Saw(Settle(1300f, 120f, 0.06f)) + Saw(Settle(1380f, 124f, 0.06f))).LowPass(Settle(6000f, 500f, 0.1f), 2f).Drive(1.2f)
        * Strike(0.1f) + Thump(200f, 55f, 0.08f), echo: 0.25f);

    /// <summary>A wet, warbling blob of energy.</summary>
    public static Sound Plasma { get; } = Shot(0.5f, -20f, () =>
        Sine(Settle(950f, 170f, 0.08f) * Wobble(62f, 0.4f)).Drive(2f) * Strike(0.09f, 0.006f)
        + Hiss().BandPass(Settle(3500f, 600f, 0.08f), 3f) * Strike(0.08f) * 0.7f, echo: 0.25f);

    /// <summary>
    /// Multiplying by the 173 Hz sine replaces the square's pitch with sums and differences: once
    /// settled at 620 Hz, its fundamental is heard as 447 and 793 Hz, which sounds harsh and
    /// unmusical.
    /// </summary>
    public static Sound IonGun { get; } = Shot(0.4f, -22f, () =>
        (Square(Settle(1900f, 620f, 0.05f)) * Sine(173f)).LowPass(5000f) * Strike(0.06f)
        + Crackle(700f).BandPass(3200f) * Strike(0.07f) * 0.6f + Thump(300f, 120f, 0.03f) * 0.6f, echo: 0.2f);

    /// <summary>A gun that fires a shell: crack, thud and the ring of its breech.</summary>
    public static Sound Cannon { get; } = Shot(0.55f, -19f, () =>
        (Hiss().LowPass(Settle(7000f, 500f, 0.04f)) * Strike(0.07f) * 1.6f + Thump(210f, 60f, 0.07f)).Drive(2f)
        + Clang(410f, 0.05f).After(0.07f) * 0.3f, echo: 0.25f);

    /// <summary>
    /// The noise dies away far sooner than the tone, 0.025 against 0.07, so it only sharpens the
    /// onset.
    /// </summary>
    public static Sound TurretGun { get; } = Shot(0.45f, -21f, () =>
        Square(Settle(880f, 150f, 0.045f)).LowPass(Settle(4500f, 600f, 0.06f), 2.5f) * Strike(0.07f)
        + Hiss().BandPass(1500f) * Strike(0.025f), echo: 0.3f);

    /// <summary>
    /// Wobble and the last Strike shape only the bracketed exhaust; the launch thump and clang keep
    /// their own decay. The sweeps take 1.3 of the 1.5 seconds.
    /// </summary>
    public static Sound Torpedo { get; } = Shot(1.5f, -17f, () =>
        Thump(170f, 50f, 0.11f) + Clang(190f, 0.06f) * 0.6f
        + (Hiss().BandPass(Sweep(2400f, 380f, 1.3f)) * 1.3f + Saw(Sweep(150f, 70f, 1.3f)).LowPass(600f) * 0.3f)
        * Wobble(31f, 0.25f) * Strike(0.42f, 0.09f), echo: 0.2f);

    /// <summary>A bolt strikes something.</summary>
    public static Sound Hit { get; } = Shot(0.5f, -19f, () =>
        (Hiss().LowPass(Settle(7500f, 700f, 0.04f)) * Strike(0.06f) + Thump(240f, 80f, 0.05f) * 0.7f).Drive(1.8f)
        + Clang(520f, 0.09f) * 0.5f + Crackle(150f).BandPass(3800f) * Strike(0.12f) * 0.4f, echo: 0.2f);

    /// <summary>
    /// The modulator is about 1.41 times the 310 Hz carrier, not a whole multiple, so the overtones
    /// clash like struck glass. Its depth fades faster than the loudness, 0.1 against 0.13, and the
    /// tone clears as it dies.
    /// </summary>
    public static Sound ShieldHit { get; } = Shot(0.6f, -22f, () =>
        Bent(310f, Sine(437f) * Strike(0.1f) * 5f) * Wobble(27f, 0.5f) * Strike(0.13f)
        + Hiss().BandPass(Settle(5000f, 1400f, 0.1f), 4f) * Strike(0.08f) * 0.4f, echo: 0.3f);

    /// <summary>A torpedo, a drone or a rock bursts.</summary>
    public static Sound SmallExplosion { get; } = Shot(1.3f, -15f, () => Blast(0.22f, 3), echo: 0.25f);

    /// <summary>A ship dies.</summary>
    public static Sound Explosion { get; } = Shot(2.9f, -11f, () =>
        Blast(0.2f, 5) * 0.7f + Blast(0.55f, 9).After(0.13f) + Clang(140f, 0.4f).After(0.15f) * 0.2f, echo: 0.3f);

    /// <summary>The ship rams something.</summary>
    public static Sound Impact { get; } = Shot(1f, -15f, () =>
        (Thump(130f, 42f, 0.13f) + Clang(117f, 0.26f) + Clang(283f, 0.14f) * 0.7f
            + Hiss().LowPass(Settle(4000f, 300f, 0.06f)) * Strike(0.12f) * 1.4f).Drive(1.6f), echo: 0.2f);

    /// <summary>The hull grinds along something.</summary>
    public static Sound Scrape { get; } = Shot(1.3f, -22f, () =>
        (Sum([430f, 890f, 1370f, 2210f], (hertz, n) =>
            (Hiss((uint)n) + Crackle(300f)).BandPass(hertz * Wobble(3f + n, 0.04f), 22f) * 0.3f)
            + Hiss(9).LowPass(260f) * 3f) * Wobble(23f, 0.4f) * Swell(0.03f, 1f, 1.3f));

    /// <summary>A special device strikes, or lightning does.</summary>
    public static Sound Thunder { get; } = Shot(2.4f, -15f, () =>
        (Saw(Settle(190f, 55f, 0.2f)) * Hiss(2)).HighPass(900f) * Strike(0.12f) * 1.3f
        + (Hiss().LowPass(Settle(2500f, 170f, 0.2f)) * 4f).Drive(1.5f) * Wobble(Settle(17f, 5f, 0.5f), 0.35f)
        * Strike(0.55f, 0.02f), echo: 0.4f);

    /// <summary>
    /// Notes start 0.07 apart but end after 0.055, so the short gap lets the repeated B5 be heard
    /// as two.
    /// </summary>
    public static Sound LockOn { get; } = Shot(0.4f, -24f, () =>
        Run("B5 B5 E6", 0.07f, hertz => Square(hertz).LowPass(2800f) * Swell(0.004f, 0.035f, 0.055f)), echo: 0.2f);

    /// <summary>The gun for a bolt's colour number, so that what looks different sounds different.</summary>
    public static Sound Gun(int colour) =>
        (colour % 5) switch { 0 => Laser, 1 => IonGun, 2 => Plasma, 3 => HeavyLaser, _ => Cannon };

    /// <summary>
    /// The decay stretches every layer: 0.55 gives a thump of 0.385 and a crackle of 0.66, so
    /// debris outlasts the body. The crackle is added after Drive and stays undistorted.
    /// Overlapping blasts need different seeds, or they would repeat the same noise.
    /// </summary>
    private static Signal Blast(float decay, uint seed) =>
        (Hiss(seed).LowPass(Settle(5500f, 240f, decay * 0.45f)) * Strike(decay) * 3.5f
            + Thump(140f, 38f, decay * 0.7f) * 0.8f).Drive(1.6f)
        + Crackle(90f, seed).BandPass(1700f, 1f) * Strike(decay * 1.2f, 0.08f) * 0.7f;
}
