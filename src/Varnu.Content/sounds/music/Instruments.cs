/*
 * Builds the voices of the music as Signal graphs from Synth's oscillators, filters and curves.
 * The pitched ones fit the Instrument delegate, so they can be handed over as methods; the drums
 * take no pitch or length and are called directly. Oscillators and filters keep state, so each
 * note or drum layer needs a Signal from a call of its own.
 */
using static Varnu.Content.Synth;

namespace Varnu.Content;

/// <summary>
/// One note of a pitch, held for a time. It has died away <see cref="Instruments.Release"/> seconds after that.
/// </summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    public const float Release = 2f;

    /// <summary>Three saws a little out of tune with each other, behind a filter that opens and closes with the note.</summary>
    public static Signal Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.9965f) * 0.6f + Saw(hertz) + Saw(hertz * 1.0041f) * 0.6f)
        .LowPass(450f + Swell(seconds * 0.55f, seconds * 0.6f, seconds + Release) * 1100f)
        * Swell(1.2f, seconds - 0.2f, seconds + 1.6f) * 0.4f;

    public static Signal Bass(float hertz, float seconds) =>
        Bent(hertz, Sine(hertz) * 0.8f) * Swell(0.03f, seconds * 0.8f, seconds + 0.1f) * Settle(1f, 0.6f, 0.6f);

    /// <summary>
    /// The saw climbs through its cycle, which makes its fundamental a negative sine. The factor of
    /// -0.5 therefore strengthens that fundamental, where +0.5 would partly cancel it.
    /// </summary>
    public static Signal DrivingBass(float hertz, float seconds) =>
        (Saw(hertz).LowPass(Settle(1300f, 220f, 0.07f), 1.6f) + Sine(hertz) * -0.5f) * Swell(0.005f, seconds * 0.6f, seconds);

    /// <summary>
    /// The filter follows the pitch, so high and low notes keep the same colour: at 440 Hz it falls
    /// from 2640 to 484 Hz.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Saw(hertz).LowPass(Settle(hertz * 6f, hertz * 1.1f, 0.08f)) * Strike(0.12f + seconds * 0.4f, 0.004f);

    /// <summary>
    /// The bend dies faster than the note, so the tone starts bright and thins out to a plain sine.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) =>
        (Bent(hertz, Sine(hertz * 2f) * Strike(0.35f) * 0.8f) + Sine(hertz * 4f) * Strike(0.15f) * 0.1f)
            * Strike(0.5f + seconds * 0.3f, 0.006f);

    public static Signal Keys(float hertz, float seconds) =>
        Bent(hertz, Sine(hertz) * Settle(1.5f, 0.4f, 0.35f)) * Strike(1.3f, 0.005f) * Wobble(4.2f, 0.12f)
        * Swell(0.002f, seconds, seconds + 0.4f);

    /// <summary>
    /// The square lies an octave below, and 0.501 instead of 0.5 keeps it drifting slowly against
    /// the saw.
    /// </summary>
    public static Signal Lead(float hertz, float seconds) =>
        (Saw(hertz * Wobble(5f, 0.003f)) + Square(hertz * 0.501f) * 0.4f).LowPass(hertz * 2.6f)
            * Swell(0.09f, seconds * 0.85f, seconds + 0.3f);

    public static Signal Kick() => Thump(150f, 48f, 0.11f);

    public static Signal Tom() => Thump(190f, 92f, 0.14f) + Hiss().LowPass(1100f) * Strike(0.03f);

    public static Signal Snare() => Hiss().BandPass(2100f, 0.7f) * Strike(0.07f) * 1.5f + Thump(260f, 180f, 0.04f) * 0.6f;

    public static Signal Shaker() => Hiss().BandPass(7500f, 1.2f) * Strike(0.022f, 0.005f);
}
