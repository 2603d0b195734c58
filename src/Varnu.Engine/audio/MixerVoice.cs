namespace Varnu.Engine;

/// <summary>One sound on its way through the mixer. Gains and pitch glide to their settings, since a jump would click.</summary>
internal sealed class MixerVoice
{
    private const float GainGlide = 1f / (0.008f * Sound.Rate);
    private const float PitchGlide = 1f / (0.03f * Sound.Rate);
    private const float FadedOut = 1e-4f;

    private Sound? sound;
    private double cursor;
    private Vector2 gains;
    private float pitch;
    private bool isFading;

    public long Serial { get; private set; }
    public Mixer.Setting Setting { get; set; }

    public bool IsFree => sound is null;

    /// <summary>It plays and has not been told to stop.</summary>
    public bool IsHeld => sound is not null && !isFading;

    /// <summary>How much it would be missed: a sound that is nearly over counts for little.</summary>
    public float Weight => Setting.Loudness * (Setting.Loop ? 1f : 1f - (float)cursor / (sound!.Seconds * Sound.Rate));

    public void Begin(long serial, Sound next, float fromSeconds, Mixer.Setting setting)
    {
        (Serial, sound, Setting, pitch, isFading) = (serial, next, setting, setting.Pitch, false);
        cursor = (double)fromSeconds * Sound.Rate;

        // A sound's own attack must stay sharp; a loop, or a sound joined midway, has none and fades in.
        gains = fromSeconds > 0f || next.Loops ? Vector2.Zero : setting.Gains;
    }

    public void FadeOut() => isFading = true;

    public void AddTo(Span<float> block)
    {
        if (sound is { IsReady: true }) Mix(sound.Samples, sound.IsStereo ? 2 : 1, block);
        if (isFading && (sound is { IsReady: false } || gains.X + gains.Y < FadedOut)) sound = null;
    }

    private void Mix(float[] samples, int channels, Span<float> block)
    {
        int frames = samples.Length / channels;
        (Vector2 wantedGains, float wantedPitch, bool loop) = Setting;
        if (isFading) wantedGains = Vector2.Zero;

        for (int i = 0; i + 1 < block.Length; i += 2)
        {
            if (cursor >= frames)
            {
                if (!loop || frames == 0)
                {
                    sound = null;
                    return;
                }

                cursor %= frames;
            }

            int frame = (int)cursor, here = frame * channels, next = frame + 1 < frames ? here + channels : loop ? 0 : here;
            float between = (float)(cursor - frame);
            block[i] += gains.X * float.Lerp(samples[here], samples[next], between);
            block[i + 1] += gains.Y * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);

            gains += (wantedGains - gains) * GainGlide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            cursor += pitch;
        }

        // A gain left to decay for ever would turn denormal, which is slow to compute with.
        if (Vector2.Distance(gains, wantedGains) < FadedOut) gains = wantedGains;
    }
}
