namespace Varnu.Engine;

/// <summary>Plays one sound at a time. It keeps time by the game's clock, whether or not anything is heard.</summary>
public sealed class SoundSource(Sound sound) : Component
{
    /// <summary>A sound up to this long is heard to its end even if its object goes away, as a bolt does when it hits.</summary>
    private const float LongestRingOut = 3f;

    /// <summary>Below it a sound would stand nearly still; above it the mixer would skip most of its samples.</summary>
    private const float LeastPitch = 0.05f, MostPitch = 4f;

    /// <summary>Seconds into the sound; negative while a delay runs.</summary>
    private float played;

    private Mixer.Ticket ticket;

    public Sound Sound { get; set; } = sound;
    public bool Loop { get; set; } = sound.Loops;

    /// <summary>The volume of this bus scales the source's, so the player's settings reach whatever is playing.</summary>
    public SoundBus Bus { get; set; } = sound.Bus;

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Saturate(value);
    } = 1f;

    /// <summary>The playing speed: 2 is an octave up and over in half the time.</summary>
    public float Pitch
    {
        get;
        set => field = value > LeastPitch ? MathF.Min(value, MostPitch) : LeastPitch;
    } = 1f;

    /// <summary>The distance at which it has faded out. At 0 it has no place and is heard everywhere alike.</summary>
    public float Range { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/>, through its delay, until the sound is over or stopped.</summary>
    public bool IsPlaying { get; private set; }

    internal static Roster<SoundSource> Playing { get; } = new();

    /// <summary>Starts the sound from its beginning. A source that is not running stays silent.</summary>
    public void Play(float delay = 0f)
    {
        if (!IsRunning) return;
        Stop();
        (IsPlaying, played) = (true, -delay);
        Playing.Add(this);
    }

    /// <summary>Plays, unless it is playing already.</summary>
    public void KeepPlaying()
    {
        if (!IsPlaying) Play();
    }

    public void Stop()
    {
        Listener.Mixer?.Stop(ticket);
        Release();
    }

    protected override void OnCreate()
    {
        if (Listener.Mixer is not null) Sound.Prepare();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (Loop || Sound.Seconds > LongestRingOut) Stop();
        else Release();
    }

    protected override void OnCopied() => (IsPlaying, ticket) = (false, default);

    /// <summary>Tells the mixer how it sounds now, then lets a frame's time pass.</summary>
    internal void Advance(float seconds)
    {
        if (played < 0f)
        {
            played = MathF.Min(played + seconds, 0f);
            return;
        }

        if (Listener.Mixer is { } mixer) Feed(mixer);
        played += seconds * Pitch;
        if (played < Sound.Seconds) return;

        if (Loop) played %= Sound.Seconds;
        else Release();
    }

    private void Feed(Mixer mixer)
    {
        float volume = Volume * Listener.VolumeOf(Bus);
        Vector2 gains = Range > 0f ? volume * Listener.GainsAt(Object.Position, Range) : new Vector2(volume);
        var setting = new Mixer.Setting(gains, Pitch, Loop);
        if (mixer.Adjust(ticket, setting)) return;

        // A loop takes up a voice again when one is free. Other sounds try only until they have had one.
        if (Loop || ticket == default) ticket = mixer.Start(Sound, played, setting);
    }

    private void Release()
    {
        (IsPlaying, ticket) = (false, default);
        Playing.Remove(this);
    }
}
