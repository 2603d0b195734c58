namespace Varnu.Game;

// How the game is being played right now: mode, controls, options.
public sealed partial class Main_menu
{
    /// <summary>The <see cref="GameMode"/> chosen in the menu.</summary>
    public static byte mselect;
    /// <summary>The current space of the story, or the map of a match; 11 in the hangar.</summary>
    public static byte space_type;
    /// <summary>1 when multiplayer was entered through the cross-platform button, else 0.</summary>
    public static int CrossThis;
    /// <summary>True until the menu scene has started once.</summary>
    public static bool firststart = true;
    /// <summary>Seconds since the menu's intro began.</summary>
    public static float introtimer;
    /// <summary>The player has just cut the intro short.</summary>
    public static bool skip_intro;
    /// <summary>The last story position reached; 0 when there is no story to continue.</summary>
    public static int gamepos;
    /// <summary>1 while the story ship is docked at a station.</summary>
    public static int in_station;
    /// <summary>The hangar ship has finished docking.</summary>
    public static bool indock;

    /// <summary>Control type: <see cref="TouchScreen"/>, or <see cref="PointerAndKeys"/> for mouse, gamepad or headset.</summary>
    public static byte typ_ovladania = PointerAndKeys;
    public const byte TouchScreen = 0;
    public const byte PointerAndKeys = 1;
    /// <summary>The player has asked for the controls on the screen. A headset has no use for them.</summary>
    public static bool touchcontrols;
    /// <summary>The UI follows a selection, so that a gamepad can work it.</summary>
    public static bool isJoy;
    /// <summary>The game is played in a headset.</summary>
    public static bool headset_on;
    /// <summary>The pixel column through which the gaze aims; 0 for the middle of the view.</summary>
    public static float headset_width;
    /// <summary>Its row, likewise.</summary>
    public static float headset_height;
    /// <summary>Asks for the headset's view to fade out.</summary>
    public static bool headset_fade;
    /// <summary>Asks for the headset's centre circle.</summary>
    public static bool headset_circle;

    /// <summary>
    /// The sound options are the volumes of their buses, so that switching one off also silences what is playing already.
    /// </summary>
    public static bool Setting_music
    {
        get => Listener.VolumeOf(SoundBus.Music) > 0f;
        set => Listener.SetVolume(SoundBus.Music, value ? 1f : 0f);
    }

    public static bool Setting_sounds
    {
        get => Listener.VolumeOf(SoundBus.Effects) > 0f;
        set => Listener.SetVolume(SoundBus.Effects, value ? 1f : 0f);
    }

    public static bool Setting_voices
    {
        get => Listener.VolumeOf(SoundBus.Voice) > 0f;
        set => Listener.SetVolume(SoundBus.Voice, value ? 1f : 0f);
    }

    /// <summary>One of <see cref="Languages"/>.</summary>
    public static byte Setting_language;
    /// <summary>Graphics quality, 0 to 3.</summary>
    public static byte Setting_quality = 1;
    /// <summary>1 when the profile is tied to an account.</summary>
    public static byte Setting_server;
    /// <summary>The account's address; also the prefix of its profile's keys.</summary>
    public static string Setting_email = "";
    /// <summary>The password as typed on the account form, until a request has turned it into <see cref="Credential"/>.</summary>
    public static string Setting_password = "";
    /// <summary>The password as repeated on the account form.</summary>
    public static string Setting_password2 = "";
    /// <summary>What the server knows the account by, made from its e-mail and password; kept in place of the password.</summary>
    public static string Credential = "";
    /// <summary>The account is registered.</summary>
    public static bool Setting_joined;
    public static bool BiggerGUI;
    /// <summary>The hand controllers work the cockpit.</summary>
    public static bool useVRhands = true;
    /// <summary>The touch layout has its fire control on the right.</summary>
    public static bool FireRight;

    /// <summary>Takes the control type from the option, for the next scene in space.</summary>
    public static void ChooseControls() =>
        typ_ovladania = touchcontrols && !headset_on ? TouchScreen : PointerAndKeys;
    public static bool invertY;
    /// <summary>The hangar chat opens by itself.</summary>
    public static bool chatholdopen = true;
    /// <summary>The ship flies in and docks when the hangar starts.</summary>
    public static bool use_dock = true;
}
