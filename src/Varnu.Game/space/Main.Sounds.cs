/*
 * Turns game state into sound: `PlayAmbience` and `PlayEngine` keep loops in step with settings,
 * speed and turning, while `PlayCue` consumes the one-shot requests left in `prepare_energy` and
 * `playfx`. Spoken lines go through `Speak`, which remembers the last one in `speaking`. Fades
 * subtract `Clock.Delta`, so the methods holding them must run once a frame.
 */
namespace Varnu.Game;

// Music, engine and the ship's voice.
public sealed partial class Main
{
    private const float WelcomeDelay = 0.5f;
    private const float JumpChargeDelay = 1f;
    private const float JumpDelay = 2.9f;
    private const float ShieldWarningPause = 3f;
    private const float LoudestMusic = 0.9f;
    /// <summary>
    /// Volume a second: from silence to 0.9 takes 3 seconds, and the ebb back at 0.2 takes 4.5.
    /// </summary>
    private const float MusicSwell = 0.3f;
    private const float MusicEbb = 0.2f;

    /// <summary>Degrees a second from which the thrusters are heard, and those that would double the engine's pitch.</summary>
    private const float AudibleTurn = 10f, TurnPerOctave = 600f;

    private const float VolumePerSpeed = 5f;

    private double nextShieldWarning;

    /// <summary>The line that the ship's computer said last.</summary>
    private SoundSource? speaking;
    private float musicVolume;
    private bool inCockpit;

    public required SpaceAudio Audio { get; init; }

    private static void PlaySound(SoundSource source, float delay = 0f)
    {
        if (Main_menu.Setting_sounds) source.Play(delay);
    }

    /// <summary>An announcement cuts short the line before it, so that the computer never talks over itself.</summary>
    private void Speak(SoundSource source, float delay = 0f)
    {
        if (!Main_menu.Setting_voices) return;
        // Only a different line is stopped; the same source is simply played again. With voices
        // off, `speaking` keeps its old value.
        if (speaking != source) speaking?.Stop();
        speaking = source;
        source.Play(delay);
    }

    private static void KeepPlaying(SoundSource source, bool wanted)
    {
        if (wanted) source.KeepPlaying();
        else if (source.IsPlaying) source.Stop();
    }

    private void PlayAmbience()
    {
        PlayMusic();
        KeepPlaying(Audio.audioLevelAmbient, Main_menu.Setting_sounds && IsFlying);

        // Entering the cockpit registers at once, but leaving waits until `SetInOut` is false.
        // Flipping `inCockpit` makes the sound play once for each change.
        if (inCockpit != Camera_move.insphere && !(inCockpit && Camera_move.SetInOut))
        {
            inCockpit = !inCockpit;
            PlaySound(Audio.audioFPS);
        }

        if (zal_money) PlaySound(Audio.audioCink);
        // Cleared even when sounds are off, so that turning them on later doesn't play an old
        // request.
        zal_money = false;
    }

    private void PlayMusic()
    {
        // Depends on the setting alone: without suspense the track runs on at zero volume, and a
        // swell fades it in wherever it has got to.
        KeepPlaying(Audio.flyMusic1, Main_menu.Setting_music);
        // Read before the time is deducted, so the frame in which the suspense runs out still
        // swells.
        bool suspense = Main_menu.playsuspense > 0f;
        Main_menu.playsuspense = MathF.Max(Main_menu.playsuspense - Clock.Delta, 0f);
        musicVolume = Math.Clamp(musicVolume + (suspense ? MusicSwell : -MusicEbb) * Clock.Delta, 0f, LoudestMusic);
        Audio.flyMusic1.Volume = musicVolume;
    }

    private void PlayEngine()
    {
        (SoundSource engine, SoundSource surge) = (Audio.audioShip, Audio.audioShipAccelerate);
        bool audible = Main_menu.Setting_sounds && !IsHeld;
        float speed = MathF.Max(Camera_move.Speed, 0f);
        // The faster of the two turning axes counts, not their sum.
        float turnRate = MathF.Max(MathF.Abs(Ship.moveSpeedx), MathF.Abs(Ship.moveSpeedy));
        // At 60 degrees a second the strain is 0.1, which adds 0.1 to both volume and pitch; at 10
        // or less it is 0.
        float strain = turnRate > AudibleTurn ? turnRate / TurnPerOctave : 0f;

        KeepPlaying(engine, audible && speed + strain > 0f);
        (engine.Volume, engine.Pitch) = (speed * VolumePerSpeed + strain, 1f + speed + strain);

        // While accelerating, the surge follows the speed; afterwards it fades by 1 a second at
        // its last pitch.
        if (Main_menu.accelerate) (surge.Volume, surge.Pitch) = (speed * VolumePerSpeed, 1f + speed);
        else surge.Volume -= Clock.Delta;
        // Once acceleration ends, a surge that is still sounding may fade out, but a stopped one
        // is not started again.
        KeepPlaying(surge, audible && surge.Volume > 0f && (Main_menu.accelerate || surge.IsPlaying));
    }

    private void PlayCue()
    {
        // Handled before the `IsHeld` check, so the jump sounds are scheduled even while the ship
        // is held.
        if (prepare_energy)
        {
            prepare_energy = false;
            PlaySound(Audio.audioEnergy, JumpChargeDelay);
            PlaySound(Audio.audioJump, JumpDelay);
        }

        // A cue that arrives while held stays in `playfx` and plays afterwards, unless another
        // overwrites it first.
        if (playfx == Cue.None || IsHeld) return;
        switch (playfx)
        {
            case Cue.Welcome: Say(Audio.audioWelcome, Txt.VoiceWelcome, WelcomeDelay); break;
            case Cue.Hit: SayOneOf(Audio.audioShipHitNormal, Txt.VoiceHitFirst); break;
            case Cue.CriticalHit: SayOneOf(Audio.audioShipHitCritical, Txt.VoiceCriticalFirst); break;
            case Cue.PowerUp: SayOneOf(Audio.audioPowerUp, Txt.VoicePowerUpFirst); break;
            case Cue.ShieldDown: WarnOfShield(); break;
            case Cue.Energy: PlaySound(Audio.audioEnergy); break;
            case Cue.Thunder: PlaySound(Audio.audioThunder); break;
            case Cue.SkillUp: PlaySound(Audio.audioSkillup); break;
            case Cue.BlueFlagTaken: Speak(Audio.audioBAS); break;
            case Cue.RedFlagTaken: Speak(Audio.audioRAS); break;
            case Cue.BlueFlagCaptured or Cue.BlueFlagReturned: Speak(Audio.audioBAD); break;
            case Cue.RedFlagCaptured or Cue.RedFlagReturned: Speak(Audio.audioRAD); break;
            case Cue.BlueFlagDropped: Speak(Audio.audioBADR); break;
            case Cue.RedFlagDropped: Speak(Audio.audioRADR); break;
        }

        playfx = Cue.None;
    }

    private void Say(SoundSource line, int text, float delay = 0f)
    {
        // The text is logged even when voices are off and `Speak` does nothing.
        Speak(line, delay);
        MessageLog.AddFromAI(text);
    }

    /// <summary>Remarks on hits and bonuses come often: one is only written down while another line is still being said.</summary>
    private void SayOneOf(SoundSource[] lines, int firstText)
    {
        // One draw picks both sound and text, so the texts must follow `firstText` in the order of
        // `lines`.
        int drawn = Dice.Roll(0, lines.Length);
        if (speaking is { IsPlaying: true }) MessageLog.AddFromAI(firstText + drawn);
        else Say(lines[drawn], firstText + drawn);
    }

    private void WarnOfShield()
    {
        // A warning that comes too early is dropped, not postponed, because `PlayCue` clears the
        // cue anyway. With voices off it isn't logged either.
        if (Clock.Exact < nextShieldWarning || !Main_menu.Setting_voices) return;
        nextShieldWarning = Clock.Exact + ShieldWarningPause;
        Say(Audio.audioShielddown, Txt.VoiceShieldDown);
    }
}
