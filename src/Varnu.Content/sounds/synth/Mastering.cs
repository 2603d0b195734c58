using System.Runtime.CompilerServices;

namespace Varnu.Content;

/// <summary>
/// Turns signals into finished sounds. Each is given its loudness in decibels below full scale, measured over its loudest fifth
/// of a second, so the balance of the whole game can be read from those numbers.
/// </summary>
internal static class Mastering
{
    private const float LoudnessWindow = 0.2f;
    private const float HighestPeak = 0.89f;
    private const float LowestHeard = 28f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Sound.Rate);

    /// <summary>A sound that is played once; the echo is how much of it comes back from the walls.</summary>
    public static Sound Shot(float seconds, float decibels, Func<Signal> signal, float echo = 0f,
        [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            float[] samples = signal().HighPass(LowestHeard).Render(seconds);
            if (echo > 0f) new Reverb(seconds).AddTo(samples, channels: 1, echo);
            return Level(FadeEnds(samples), decibels, channels: 1);
        });

    /// <summary>An endless sound. Every oscillator in it must fit a whole number of cycles into its length.</summary>
    public static Sound Drone(float seconds, float decibels, Func<Signal> signal, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            Signal wave = signal().HighPass(LowestHeard);

            // The first round only leaves the filters as the end of the loop leaves them.
            wave.Render(seconds);
            return Level(wave.Render(seconds), decibels, channels: 1);
        })
        { Loops = true };

    public static float[] Level(float[] samples, float decibels, int channels)
    {
        int window = Frames(LoudnessWindow) * channels;
        double energy = 0.0, mostEnergy = 0.0;
        float peak = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        float gain = MathF.Min(MathF.Pow(10f, decibels / 20f) / (float)Math.Sqrt(mostEnergy / window), HighestPeak / peak);
        foreach (ref float sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    /// <summary>Begins and ends in silence, so that neither end clicks.</summary>
    public static float[] FadeEnds(float[] samples)
    {
        const int FadeIn = 16;
        int fadeOut = samples.Length / 5;
        for (int i = 0; i < FadeIn; i++) samples[i] *= (float)i / FadeIn;
        for (int i = 0; i < fadeOut; i++) samples[^(i + 1)] *= Maths.Ease(0f, fadeOut, i);
        return samples;
    }
}
