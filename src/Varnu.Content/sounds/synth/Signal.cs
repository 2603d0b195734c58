namespace Varnu.Content;

/// <summary>
/// A value over time: a wave, or a curve that steers one. Oscillators and filters have memory, so a signal is read once, sample
/// by sample, and in one place.
/// </summary>
internal sealed class Signal(Func<float, float> valueAt)
{
    /// <summary>A filter follows its frequency every so many samples; tuning it is the costly part.</summary>
    private const int RetuneInterval = 16;

    public readonly Func<float, float> At = valueAt;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Signal hertz, float resonance = 1.5f) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(Signal hertz) => Filter(hertz, 0.7f, Vector3.UnitZ);

    /// <summary>Rounds off the peaks, which adds grit and weight.</summary>
    public Signal Drive(float amount) => new(t => MathF.Tanh(At(t) * amount));

    /// <summary>The same, begun so many seconds later.</summary>
    public Signal After(float delay) => new(t => t < delay ? 0f : At(t - delay));

    public float[] Render(float seconds)
    {
        var samples = new float[Mastering.Frames(seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = At((float)i / Sound.Rate);
        return samples;
    }

    /// <summary>
    /// A state-variable filter, which stays stable while it is swept. The mix weighs its low, band and high output.
    /// </summary>
    private Signal Filter(Signal hertz, float resonance, Vector3 mix)
    {
        float damping = 1f / resonance, tuning = 0f, bandState = 0f, lowState = 0f;
        int count = 0;
        return new Signal(t =>
        {
            float frequency = hertz.At(t);
            if (count++ % RetuneInterval == 0) tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency, 10f, 18_000f) / Sound.Rate);

            float high = (At(t) - (damping + tuning) * bandState - lowState) / (1f + tuning * (damping + tuning));
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            return Vector3.Dot(mix, new Vector3(low, band, high));
        });
    }
}
