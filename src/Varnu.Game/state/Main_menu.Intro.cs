namespace Varnu.Game;

// The menu's intro and its sounds.
public sealed partial class Main_menu
{
    /// <summary>The value of <see cref="introtimer"/> at which the menu slides in, while the intro plays on behind it.</summary>
    public const float MenuEntrance = 0.4f;

    /// <summary>The value of <see cref="introtimer"/> at which the intro ends.</summary>
    public const float IntroLength = 10f;

    /// <summary>A value of <see cref="introtimer"/> at which nothing of the intro is left.</summary>
    public const float AfterIntro = 20f;

    /// <summary>The object's first sound source.</summary>
    public SoundSource? MusicMenu;
    /// <summary>Its second: clicks and hovers.</summary>
    public SoundSource? BClick;
    /// <summary>Its third: the menu sliding in.</summary>
    public SoundSource? MenuSlide;

    /// <summary>Plays the click or hover that the widgets have asked for.</summary>
    public static void PlayButtonSounds(SoundSource? source)
    {
        if (!Setting_sounds || source is null || (ButtonClick == ClickSound.None && ButtonOver == 0))
            return;

        // There is one voice for both, and a hover must not cut off the click of the same frame.
        (source.Pitch, source.Volume) = ButtonClick switch
        {
            ClickSound.Normal => (1f, 1f),
            ClickSound.Low => (0.7f, 1f),
            _ => (2f, 0.1f),
        };
        ButtonClick = ButtonOver = 0;
        source.Play();
    }

    /// <summary>Keeps music playing exactly while its option is on.</summary>
    public static void FollowMusicOption(SoundSource? music)
    {
        if (Setting_music)
            music?.KeepPlaying();
        else
            music?.Stop();
    }

    private void TakeSoundSources()
    {
        SoundSource[] sources = Object.GetAll<SoundSource>();
        MusicMenu = sources.ElementAtOrDefault(0);
        BClick = sources.ElementAtOrDefault(1);
        MenuSlide = sources.ElementAtOrDefault(2);
    }

    private void RunIntro()
    {
        bool wasWaiting = introtimer < MenuEntrance;
        introtimer += Clock.Delta;
        if (headset_on || skip_intro && introtimer >= IntroLength + 1f)
            (skip_intro, introtimer) = (false, AfterIntro);
        else if (introtimer < IntroLength && WantsToSkip)
            (skip_intro, introtimer) = (true, IntroLength);

        if (wasWaiting && introtimer >= MenuEntrance && Setting_sounds)
            MenuSlide?.Play();
    }

    // The story's intro is skipped with the back key too, and a player expects the same of this one.
    private static bool WantsToSkip =>
        Input.IsHeld(Key.MouseLeft) || Input.WasPressed(Key.MouseLeft)
        || Input.WasPressed(Key.Return) || Input.WasPressed(Key.PadA) || Input.WasPressed(Inputs.Cancel);
}
