namespace Varnu.Game;

// The room, the match in it, and what ship, HUD and devices leave for each other during flight.
public sealed partial class Main_menu
{
    /// <summary>Only players of one version meet.</summary>
    public static string VERSION = "v1.1.9";
    /// <summary>The version in use.</summary>
    public static string VERSIONTHIS = "";
    /// <summary>The version of the cross-platform entry.</summary>
    public static string VERSIONCROSS = "v1.1.9";
    /// <summary>This platform's code as rich text, shown before the name in cross-platform rooms.</summary>
    public static string MyPlatform = "";
    /// <summary>The room service's authentication value, encrypted; a placeholder until the login reply.</summary>
    public static string hoptam = "empty";
    /// <summary>Which of the two room applications to connect to.</summary>
    public static bool serverfull = true;
    public static string serverregion = "eu";
    /// <summary>The hangar has connected or fallen back to offline play, so battles can be asked for.</summary>
    public static bool hangar_connected;
    public static byte max_players = 10;
    /// <summary>The private room's name as typed.</summary>
    public static string privateroom = "";
    /// <summary>Players in the room or, seen from the lobby, in battles.</summary>
    public static int battleplayerscount;

    public static MatchPhase game_state = MatchPhase.MatchLeaving;
    /// <summary>The wait screen is up: steering, firing and the clocks are held.</summary>
    public static bool multakfade;
    /// <summary>The room is a single player's training.</summary>
    public static bool training;
    public static bool TeamBattle;
    /// <summary>The team battle is played with flags.</summary>
    public static bool FlagsMap;
    /// <summary>One of <see cref="OutpostMode"/>.</summary>
    public static int outpost;
    /// <summary>One of <see cref="Teams"/>.</summary>
    public static byte myTeam;
    /// <summary>The team that won the last game; <see cref="Teams.None"/> for a tie.</summary>
    public static byte winTeam;
    /// <summary>This player was the best of the last game.</summary>
    public static bool bestplayer;
    /// <summary>This player had the most assists in the last game.</summary>
    public static bool bestasist;
    /// <summary>Who joined last, and so must be told the state of ships and turrets.</summary>
    public static int newplayer;
    /// <summary>The network view of the own ship.</summary>
    public static int viewID;
    /// <summary>Bonus pickups in the room, as the master counts them.</summary>
    public static byte numofbonus;
    /// <summary>Bots in the room.</summary>
    public static byte botscount;

    /// <summary>A game's length in minutes.</summary>
    public static readonly byte staticmin = 5;
    /// <summary>The countdown's length in seconds.</summary>
    public static readonly byte staticsecStart = 11;
    /// <summary>The length of the wait between games in seconds.</summary>
    public static readonly byte staticNsec = 37;
    /// <summary>Minutes left on the match clock.</summary>
    public static byte min = 5;
    /// <summary>Seconds left on the match clock.</summary>
    public static byte sec;
    /// <summary>Seconds left of the countdown.</summary>
    public static byte secStart = 11;
    /// <summary>Seconds left of the wait between games.</summary>
    public static byte nsec = 37;

    /// <summary>The own ship has just spawned and takes no damage.</summary>
    public static bool spawn_immnunity;
    /// <summary>Seconds left of that.</summary>
    public static byte spawn_counter = 9;
    /// <summary>A kill has opened the window for a second one.</summary>
    public static bool double_kill;
    /// <summary>The second kill came in time: rewards are doubled.</summary>
    public static bool double_active;
    /// <summary>Seconds left of the double-kill window.</summary>
    public static byte double_counter = 60;
    /// <summary>That window's length in seconds.</summary>
    public static readonly byte double_static = 60;
    /// <summary>The own ship is inside a mining point.</summary>
    public static bool minning_point;
    /// <summary>Seconds until the team scores there.</summary>
    public static byte minning_counter = 15;
    /// <summary>Seconds of mining to a point.</summary>
    public static readonly byte minning_static = 15;
    /// <summary>The team whose mining point the ship is to announce, or 0.</summary>
    public static int sendmessagepoint;
    /// <summary>Asks the master to create the blue flag again.</summary>
    public static bool FlagBlueDrop;
    /// <summary>Asks the master to create the red flag again.</summary>
    public static bool FlagRedDrop;
    /// <summary>Where the flag was dropped; zero puts it back on its base.</summary>
    public static Vector3 FlagPos;

    /// <summary>The hidden self-bot mode: the ship flies and fights by itself.</summary>
    public static bool demo;
    /// <summary>The self-bot's variant, 1 to 3.</summary>
    public static int demo_typ;

    /// <summary>The name that the self-bot has made up. It is kept apart from the player's own, which is saved.</summary>
    public static string? SelfBotName;

    /// <summary>The name under which the ship flies.</summary>
    public static string PilotName => demo ? SelfBotName ?? p_namem : p_namem;

    /// <summary>That name as a room sees it.</summary>
    public static string NameInRoom => CrossThis == 1 ? $"{MyPlatform} {PilotName}" : PilotName;
    /// <summary>What the self-bot pursues.</summary>
    public static SceneObject? demo_target;
    /// <summary>Asks the waypoint eyes to report what they see.</summary>
    public static bool NeedEye;
    /// <summary>The autopilot has the ship.</summary>
    public static bool automode;

    /// <summary>The own ship's full hull.</summary>
    public static short p_hull_max = 500;
    /// <summary>The own ship's present hull.</summary>
    public static short p_hull_min = 500;
    /// <summary>The ship has not yet reached its speed step.</summary>
    public static bool accelerate;
    /// <summary>Steering is held, as while the cursor is free.</summary>
    public static bool stop_rotation;
    /// <summary>Seconds of combat music left.</summary>
    public static float playsuspense;
    /// <summary>Asks the own ship to sound the crack of a jump on all its copies.</summary>
    public static bool tresk;
    /// <summary>The percentage that an aim charge adds to the aim.</summary>
    public static float improvetarget;
    /// <summary>Hull that an armor charge asks the ship to regain.</summary>
    public static int INCArmor;
    /// <summary>A charge device was fired from the HUD.</summary>
    public static bool StartAkcie;
    /// <summary>Asks the ship's drone to flash its shield.</summary>
    public static bool Startblik;
    /// <summary>The HUD's aim circle.</summary>
    public static SceneObject? Target;
    /// <summary>The aim circle's rectangle on the screen.</summary>
    public static Rect TargetBorder;
    /// <summary>The HUD marker of the locked target.</summary>
    public static SceneObject? Oznaceny;
    /// <summary>The screen position of the steering cursor.</summary>
    public static Vector2 lockpos;
}
