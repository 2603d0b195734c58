namespace Varnu.Game;

// What the player owns and has achieved. A trailing "m" marks multiplayer, "zal" something pending or a backup.
public sealed partial class Main_menu
{
    /// <summary>The player's id, a GUID.</summary>
    public static string LogPlayerID = "";
    /// <summary>The multiplayer name.</summary>
    public static string p_namem = "Player";
    /// <summary>Multiplayer money.</summary>
    public static int moneym;
    /// <summary>Money earned or spent that the money label has yet to count in.</summary>
    public static int zalmoney;
    /// <summary>The multiplayer rank, 0 to <see cref="TopRank"/>.</summary>
    public static int p_levelm;
    /// <summary>Multiplayer experience.</summary>
    public static int p_expm;
    /// <summary>Experience earned that the rank display has yet to count in.</summary>
    public static int p_expm_buffer;
    /// <summary>The chosen multiplayer ship, 0 to 3.</summary>
    public static int p_shipm;
    /// <summary>The currency of loot boxes and outposts.</summary>
    public static int p_lootpoints;
    /// <summary>The pending money that a player who leaves a running game is set back to.</summary>
    public static int zalmoneym2;
    /// <summary>The pending experience that such a player is set back to.</summary>
    public static int zalexpm2;
    /// <summary>The highest emblem unlocked by rank.</summary>
    public static byte signnum;
    /// <summary>The chosen emblem, a row of <see cref="sign_bonus"/>.</summary>
    public static byte signselected;
    /// <summary>The hidden emblems are unlocked.</summary>
    public static bool sign_egg;
    /// <summary>How many extra skins are unlocked.</summary>
    public static int color_egg;
    /// <summary>The skin, 0 to 9, by ship.</summary>
    public static readonly int[] ship_texture_setting = new int[5];
    /// <summary>Every multiplayer ship's equipment: [ship + 1, grid row, slot 1 to 10].</summary>
    public static readonly int[,,] MultakInv = new int[ShipCount + 1, GridRow.Total, Slots.EquipmentCount + 1];
    /// <summary>The cargo as last stored: [grid row, slot 1 to 18].</summary>
    public static readonly int[,] MultakInvBig = new int[GridRow.Total, 20];
    /// <summary>The points of all achievements reached.</summary>
    public static int Achiev_points;
    /// <summary>Which achievements are reached.</summary>
    public static readonly bool[] achievs_done = new bool[28];
    /// <summary>The stage of the first-hangar help: 0 a new profile, 4 done.</summary>
    public static int FirstState;
    /// <summary>The first-hangar help may run.</summary>
    public static bool FirstHangar = true;
    /// <summary>The daily bonus is due.</summary>
    public static bool dailyexp;
    /// <summary>Today's date, stored once the daily bonus is paid.</summary>
    public static string newStringDate = "";
    /// <summary>A handicap set by the server: weak weapons, heavy hits.</summary>
    public static bool MyFriend;

    /// <summary>Story money.</summary>
    public static int money;
    /// <summary>The story level.</summary>
    public static int p_level;
    /// <summary>Story experience.</summary>
    public static int p_exp;
    /// <summary>The story ship, 1 to 3; 0 before a story begins.</summary>
    public static int p_ship;
    /// <summary>The class of the story's ship, 0 to 2.</summary>
    public static int StoryShipClass => Math.Max(p_ship, 1) - 1;
    /// <summary>The story character, 1 or 2.</summary>
    public static int p_character;
    /// <summary>What dialogues call the player.</summary>
    public static string p_name = "Player";
    /// <summary>How dialogues greet the player.</summary>
    public static string p_greeting = "Player";
    /// <summary>The reward of the running tutorial step.</summary>
    public static int help_money;
    /// <summary>Loot waiting to be taken aboard: [grid row, entry].</summary>
    public static readonly int[,] Loot = new int[GridRow.Total, 6];
    /// <summary>How many entries <see cref="Loot"/> holds.</summary>
    public static byte Loot_size;

    public static int STAT_Kills;
    public static int STAT_KillsInLine;
    public static int STAT_KillsInGame;
    public static int STAT_Asists;
    public static int STAT_AsistsInGame;
    public static int STAT_BonusGrab;
    public static int STAT_BonusGrabInGame;
    public static int STAT_RocketLaunch;
    public static int STAT_MinutsPlay;
    public static int STAT_MinutsPlayInGame;
    public static int STAT_Deaths;
    public static int STAT_Crash;
    public static int STAT_CrashDeath;
    public static int STAT_TurretsHacked;
    public static int STAT_TurretsHackedInGame;
    /// <summary>Turrets hacked away from another player.</summary>
    public static int STAT_TurretsReHacked;
    public static int STAT_TurretsKilled;
    /// <summary>Turrets destroyed while another player held them.</summary>
    public static int STAT_TurretsHackedKilled;
    /// <summary>Turrets destroyed while this player held them.</summary>
    public static int STAT_TurretsYourKilled;
    /// <summary>Own deaths by a turret.</summary>
    public static int STAT_TurretsDeaths;
    /// <summary>Kills made by turrets that this player held.</summary>
    public static int STAT_YourTurretsKilled;
    public static int STAT_EnemyHacked;
    public static int STAT_EnemyHackedInGame;
    /// <summary>Ships destroyed while they were hacked.</summary>
    public static int STAT_EnemyHackedKilled;
    public static int STAT_Jump;
}
