/*
 * Adds a decaying echo to samples in place, one frame at a time. AddTo feeds each frame to Step,
 * which reads all the delay lines, mixes them and writes them back; even lines sound on the left,
 * odd ones on the right. The lines keep their contents between calls, so an instance should serve
 * one sound.
 */
namespace Varnu.Content;

/// <summary>A hall: eight delay lines that feed each other and lose their highs each time round.</summary>
internal sealed class Reverb(float secondsToSilence)
{
    private const float Brightness = 0.55f;

    /// <summary>Primes, so that no two echoes keep falling together.</summary>
    private static readonly int[] Delays = [887, 1259, 1613, 1979, 2423, 2857, 3331, 3907];

    private readonly float[][] lines = [.. Delays.Select(length => new float[length])];
    /// <summary>
    /// A factor of 0.001 is a fall of 60 dB. The longer a line, the fewer rounds it makes in that
    /// time and the more it must lose in each, so all lines fade together.
    /// </summary>
    private readonly float[] feedback = [.. Delays.Select(length => MathF.Pow(0.001f, length / (secondsToSilence * Sound.Rate)))];
    private readonly float[] returning = new float[Delays.Length];
    private readonly int[] cursors = new int[Delays.Length];

    public void AddTo(Span<float> samples, int channels, float amount)
    {
        for (int i = 0; i < samples.Length; i += channels)
        {
            // With one channel both arguments are the same sample, and only the left echo is used.
            Vector2 echo = Step(samples[i], samples[i + channels - 1]) * amount;
            samples[i] += echo.X;
            if (channels == 2) samples[i + 1] += echo.Y;
        }
    }

    private Vector2 Step(float left, float right)
    {
        Vector2 heard = Vector2.Zero;
        for (int n = 0; n < lines.Length; n++)
        {
            returning[n] += (lines[n][cursors[n]] * feedback[n] - returning[n]) * Brightness;
            heard += returning[n] * (n % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
        }

        // Taking twice the average from every line mixes them without adding energy: eight values
        // of 1 give a share of 2 and become eight of -1. Another factor could make the echo grow
        // or die early.
        float shared = (heard.X + heard.Y) * 2f / lines.Length;
        for (int n = 0; n < lines.Length; n++)
        {
            lines[n][cursors[n]] = returning[n] - shared + (n % 2 == 0 ? left : right) * (n % 4 < 2 ? 0.5f : -0.5f);
            if (++cursors[n] == Delays[n]) cursors[n] = 0;
        }

        return heard;
    }
}
