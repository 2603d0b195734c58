namespace Varnu.Engine;

/// <summary>
/// Sums the playing sounds into one stereo signal. The main loop starts and steers the voices and the speakers' thread pulls
/// the signal, so a slow frame leaves no gap.
/// </summary>
public sealed class Mixer
{
    internal const int VoiceLimit = 40;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.2f * Sound.Rate);
    private const float Inaudible = 0.002f;

    private readonly Lock gate = new();

    // The spare half lets stopped and displaced voices fade out.
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, 2 * VoiceLimit).Select(_ => new MixerVoice())];
    private float limiterGain = 1f;
    private long lastSerial;

    /// <summary>Fills a block with the next samples, left and right in turn.</summary>
    public void Pull(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            foreach (MixerVoice voice in voices) voice.AddTo(block);
        }

        Limit(block);
    }

    /// <summary>Gives the sound a voice, unless it cannot be heard or every voice is taken by something louder.</summary>
    internal Ticket Start(Sound sound, float fromSeconds, Setting setting)
    {
        if (setting.Loudness < Inaudible) return default;
        sound.Prepare();
        lock (gate)
        {
            int place = Array.FindIndex(voices, static voice => voice.IsFree);
            if (place < 0 || !MakeRoomFor(setting.Loudness)) return default;

            voices[place].Begin(++lastSerial, sound, fromSeconds, setting);
            return new Ticket(place, lastSerial);
        }
    }

    /// <summary>False when the voice has ended or gone to another sound.</summary>
    internal bool Adjust(Ticket ticket, Setting setting)
    {
        lock (gate)
        {
            if (VoiceOf(ticket) is not { } voice) return false;
            voice.Setting = setting;
            return true;
        }
    }

    internal void Stop(Ticket ticket)
    {
        lock (gate) VoiceOf(ticket)?.FadeOut();
    }

    private MixerVoice? VoiceOf(Ticket ticket) =>
        voices[ticket.Place] is { IsHeld: true } voice && voice.Serial == ticket.Serial ? voice : null;

    private bool MakeRoomFor(float loudness)
    {
        MixerVoice? weakest = null;
        int held = 0;
        foreach (MixerVoice voice in voices)
        {
            if (!voice.IsHeld) continue;
            held++;
            if (weakest is null || voice.Weight < weakest.Weight) weakest = voice;
        }

        if (held < VoiceLimit) return true;
        if (weakest!.Weight >= loudness) return false;
        weakest.FadeOut();
        return true;
    }

    /// <summary>Ducks at once under a peak that would clip, and comes back up slowly.</summary>
    private void Limit(Span<float> block)
    {
        for (int i = 0; i + 1 < block.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            limiterGain += (1f - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }

    /// <summary>A claim on a voice. The default claims none.</summary>
    internal readonly record struct Ticket(int Place, long Serial);

    /// <summary>How a voice should sound; the gains are left and right.</summary>
    internal readonly record struct Setting(Vector2 Gains, float Pitch, bool Loop)
    {
        public float Loudness => MathF.Max(Gains.X, Gains.Y);
    }
}
