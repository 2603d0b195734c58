/*
 * Creates the two text engines, ties profile fields to the dialogue engine, and formats numbers
 * for the chosen language. StartSession calls InitVars after loading the options, with the
 * language setting, and before StartProfile; until then PD and DSC are null. The profile values
 * stay in the static fields of this class, and PD reaches them through pairs of getter and setter
 * under a text name. A later change of language goes through Change_Language2, which keeps both
 * engines.
 */
using System.Globalization;

namespace Varnu.Game;

// The two text engines, and the profile fields that dialogues may read and write.
public sealed partial class Main_menu
{
    /// <summary>The engine of texts, dialogues, variables, quests and inventory. Set by <see cref="InitVars"/>.</summary>
    public static QuorvelDialogues PD = null!;

    /// <summary>The engine of the names and descriptions of items and quests. Set by <see cref="InitVars"/>.</summary>
    public static QuorvelDialogues DSC = null!;

    /// <summary>What the device's number format puts before the decimals.</summary>
    public static string SystemDecimalSeparator = ".";

    /// <summary>Loads both text resources in a language and binds the profile to the dialogue variables.</summary>
    public static void InitVars(byte num)
    {
        // A new PD replaces the old one along with the quest states and item counts read through
        // PD.Q and PD.I, so calling this in mid-session would lose them.
        DSC = new QuorvelDialogues("desc", num);
        PD = new QuorvelDialogues("test", num);
        // Only PD gets links: whole numbers go to VARLINK, strings to TXTLINK.
        PD.VARLINK.AddRange(ProgressBindings());
        PD.VARLINK.AddRange(StatisticBindings());
        PD.VARLINK.Add(new(() => Achiev_points, value => Achiev_points = value, "ACHIEVP"));
        PD.TXTLINK.Add(new(() => p_name, value => p_name = value, "PLAYER_NAME"));
        PD.TXTLINK.Add(new(() => p_greeting, value => p_greeting = value, "PLAYER_GREETING"));
        // Comes after the links are added; one added below this call would miss the
        // initialisation.
        PD.VARLINKInit();
    }

    /// <summary>Switches every text to another language.</summary>
    public static void Change_Language2(byte num)
    {
        Log.Line("zmena jazyka na " + num);
        // Both engines must have the new language before their caches are emptied and the shops
        // named again, or old texts could be picked up.
        PD.translation = DSC.translation = num;
        PD.ClearCache();
        DSC.ClearCache();
        NameShops();
    }

    /// <summary>A number in the current language's form, with 1 to 3 decimals or, for 0, as many of three as it needs.</summary>
    public static string FormatPDFloat(float num, int decimals, bool percentage)
    {
        // With 0, 2.5 gives "2.5" and 3 gives "3"; with 2 they give "2.50" and "3.00". A count
        // outside 0 to 3 leaves the number out, so only the percent sign can remain.
        string? format = decimals switch { 0 => "0.###", 1 => "0.0", 2 => "0.00", 3 => "0.000", _ => null };
        string text = format is null ? "" : num.ToString(format, CultureInfo.CurrentCulture);
        // StartSession reads the separator from the same culture that ToString uses; if the two
        // differed, nothing would be replaced. On a device that writes 2,50, English shows 2.50
        // and other languages 2,50.
        text = text.Replace(SystemDecimalSeparator, PD.translation == Languages.English ? "." : ",");
        return !percentage ? text : text + (PD.translation is Languages.English or Languages.Slovak ? "%" : " %");
    }

    /// <summary>
    /// The lambdas read and write the fields at the time of use, so values loaded later need no new
    /// binding. The names are keys for the engine and do not always mirror the fields: ZALMONEYM is
    /// zalmoney, not zalmoneym2.
    /// </summary>
    private static QuorvelDialogues.Ref<int>[] ProgressBindings() =>
    [
        new(() => money, value => money = value, "MONEY"),
        new(() => moneym, value => moneym = value, "MONEYM"),
        new(() => zalmoney, value => zalmoney = value, "ZALMONEYM"),
        new(() => p_character, value => p_character = value, "CHARACTER"),
        new(() => p_level, value => p_level = value, "LEVEL"),
        new(() => p_levelm, value => p_levelm = value, "LEVELM"),
        new(() => p_ship, value => p_ship = value, "SHIPS"),
        new(() => p_shipm, value => p_shipm = value, "SHIPSM"),
        new(() => p_exp, value => p_exp = value, "EXP"),
        new(() => p_expm, value => p_expm = value, "EXPM"),
        new(() => p_expm_buffer, value => p_expm_buffer = value, "EXPMBUFFER"),
        new(() => p_lootpoints, value => p_lootpoints = value, "LPM"),
    ];

    /// <summary>
    /// Some keys differ by little: STATKIL is kills in line and STATKIG kills in a game; STATTYK
    /// counts the player's turrets destroyed, STATYTK the kills those turrets made. A new STAT_
    /// field needs its own entry here before dialogues can use it.
    /// </summary>
    private static QuorvelDialogues.Ref<int>[] StatisticBindings() =>
    [
        new(() => STAT_Kills, value => STAT_Kills = value, "STATK"),
        new(() => STAT_KillsInLine, value => STAT_KillsInLine = value, "STATKIL"),
        new(() => STAT_KillsInGame, value => STAT_KillsInGame = value, "STATKIG"),
        new(() => STAT_Asists, value => STAT_Asists = value, "STATAS"),
        new(() => STAT_BonusGrab, value => STAT_BonusGrab = value, "STATBG"),
        new(() => STAT_BonusGrabInGame, value => STAT_BonusGrabInGame = value, "STATBGIG"),
        new(() => STAT_RocketLaunch, value => STAT_RocketLaunch = value, "STATRL"),
        new(() => STAT_MinutsPlay, value => STAT_MinutsPlay = value, "STATMP"),
        new(() => STAT_MinutsPlayInGame, value => STAT_MinutsPlayInGame = value, "STATMPIG"),
        new(() => STAT_AsistsInGame, value => STAT_AsistsInGame = value, "STATASIG"),
        new(() => STAT_Deaths, value => STAT_Deaths = value, "STATDE"),
        new(() => STAT_Crash, value => STAT_Crash = value, "STATCR"),
        new(() => STAT_CrashDeath, value => STAT_CrashDeath = value, "STATCRDE"),
        new(() => STAT_TurretsHacked, value => STAT_TurretsHacked = value, "STATTH"),
        new(() => STAT_TurretsHackedInGame, value => STAT_TurretsHackedInGame = value, "STATTHIG"),
        new(() => STAT_TurretsReHacked, value => STAT_TurretsReHacked = value, "STATTRH"),
        new(() => STAT_TurretsKilled, value => STAT_TurretsKilled = value, "STATTK"),
        new(() => STAT_TurretsHackedKilled, value => STAT_TurretsHackedKilled = value, "STATTHK"),
        new(() => STAT_TurretsYourKilled, value => STAT_TurretsYourKilled = value, "STATTYK"),
        new(() => STAT_TurretsDeaths, value => STAT_TurretsDeaths = value, "STATTD"),
        new(() => STAT_YourTurretsKilled, value => STAT_YourTurretsKilled = value, "STATYTK"),
        new(() => STAT_EnemyHacked, value => STAT_EnemyHacked = value, "STATEH"),
        new(() => STAT_EnemyHackedInGame, value => STAT_EnemyHackedInGame = value, "STATEHIG"),
        new(() => STAT_EnemyHackedKilled, value => STAT_EnemyHackedKilled = value, "STATEHK"),
        new(() => STAT_Jump, value => STAT_Jump = value, "STATJUMP"),
    ];
}
