namespace Varnu.Content;

/// <summary>The raw material of every sound: oscillators, noise, curves, and a few small assemblies of them.</summary>
internal static class Synth
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, SawAt);

    public static Signal Square(Signal hertz) =>
        Oscillator(hertz, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1f, step));

    /// <summary>A sine whose phase is bent by another signal; the deeper the bend, the brighter the tone.</summary>
    public static Signal Bent(float hertz, Signal bend) =>
        new(t => MathF.Sin(MathF.Tau * (float)((double)hertz * t % 1.0) + bend.At(t)));

    /// <summary>White noise that depends only on the time, so a loop meets the same noise each time round.</summary>
    public static Signal Hiss(uint seed = 1) => new(t =>
    {
        uint bits = BitConverter.SingleToUInt32Bits(t) + seed * 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    });

    /// <summary>Sparse random spikes: sparks, debris, static.</summary>
    public static Signal Crackle(float perSecond, uint seed = 7)
    {
        Signal chance = Hiss(seed), size = Hiss(seed + 1);
        return new Signal(t => MathF.Abs(chance.At(t)) < perSecond / Sound.Rate ? 8f * size.At(t) : 0f);
    }

    /// <summary>Rises within the attack, then falls to about a third in each decay time.</summary>
    public static Signal Strike(float decay, float attack = 0.002f) =>
        new(t => t < attack ? t / attack : t < attack + 16f * decay ? MathF.Exp((attack - t) / decay) : 0f);

    /// <summary>Eases in until the first moment, holds until the second and has eased out by the third.</summary>
    public static Signal Swell(float full, float held, float over) =>
        new(t => Maths.Ease(0f, full, t) * (1f - Maths.Ease(held, over, t)));

    /// <summary>Leaves one value fast and settles on another.</summary>
    public static Signal Settle(float from, float to, float decay) => new(t => to + (from - to) * MathF.Exp(-t / decay));

    /// <summary>Goes from one frequency to another at an even musical pace, and stays there.</summary>
    public static Signal Sweep(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1f)));

    /// <summary>Swings about 1.</summary>
    public static Signal Wobble(Signal hertz, float depth) => 1f + Sine(hertz) * depth;

    /// <summary>The falling sine that gives a blow its weight.</summary>
    public static Signal Thump(float from, float to, float decay) => Sine(Settle(from, to, decay / 3f)) * Strike(decay);

    /// <summary>Struck metal: overtones that are not in tune with each other, the higher ones dying first.</summary>
    public static Signal Clang(float hertz, float decay) =>
        Sum([1f, 1.59f, 2.33f, 3.17f, 4.51f], (ratio, _) =>
            Sine(hertz * ratio) * Strike(decay / MathF.Sqrt(ratio)) * (0.5f / ratio));

    /// <summary>A glassy note.</summary>
    public static Signal Chime(float hertz, float decay) =>
        Bent(hertz, Sine(hertz * 3f) * Strike(decay / 3f) * 0.9f) * Strike(decay);

    /// <summary>Notes such as "C5 E5 G5", one after another.</summary>
    public static Signal Run(string notes, float gap, Func<float, Signal> instrument) =>
        Sum(Notes.Parse(notes), (hertz, place) => instrument(hertz).After(place * gap));

    public static Signal Sum(float[] values, Func<float, int, Signal> part) => values.Select(part).Aggregate((a, b) => a + b);

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        double phase = 0.0;
        return new Signal(t =>
        {
            double step = (double)hertz.At(t) / Sound.Rate;
            phase += step;
            phase -= Math.Floor(phase);
            return shape((float)phase, (float)Math.Abs(step));
        });
    }

    /// <summary>The drop is rounded over two samples; a sheer one would fold back as harsh false tones.</summary>
    private static float SawAt(float phase, float step)
    {
        float justAfter = MathF.Max(1f - phase / step, 0f), justBefore = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + justAfter * justAfter - justBefore * justBefore;
    }
}
