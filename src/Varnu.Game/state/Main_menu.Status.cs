namespace Varnu.Game;

// What the web requests leave behind for the screens that wait on them.
public sealed partial class Main_menu
{
    /// <summary>"Load" or "Save" while a profile is on its way.</summary>
    public static string loadsave = "";
    /// <summary>The outcome of the last account request: "OK" or what went wrong.</summary>
    public static string closeaktual = "";
    /// <summary>The export's <see cref="TransferState"/>.</summary>
    public static byte ExportEnd;
    /// <summary>The import's state, with the same values.</summary>
    public static byte ImportEnd;
    /// <summary>The PIN that the last export was given.</summary>
    public static string ExportPIN = "";
    /// <summary>The PIN typed for an import.</summary>
    public static string pinkod = "";
    /// <summary>The news that the player last read.</summary>
    public static string oldmessage = "";
    /// <summary>The news last received.</summary>
    public static string newmessage = "";

    /// <summary>The match's chat window is expanded.</summary>
    public static bool chatopen;
    /// <summary>The chat line being typed.</summary>
    public static string chatstring = "";
    /// <summary>The lowest rank that may chat in a match.</summary>
    public static readonly byte chat_level_available = 4;
    /// <summary>A hangar chat request is under way.</summary>
    public static bool load_chat;
    /// <summary>The number of the last hangar chat line received.</summary>
    public static int last_chat_num;
    /// <summary>The pieces of the last chat reply.</summary>
    public static string[] chat_strings = [];
    /// <summary>How many of them are lines not yet shown.</summary>
    public static int chat_nums;
    /// <summary>The last hangar chat request found no server.</summary>
    public static bool chat_unreachable;
    /// <summary>The server turned down a line as one too many, and the chat has yet to say so.</summary>
    public static bool chat_refused;

    /// <summary>The outpost's record: its stages and levels, its owner, wins, losses and points.</summary>
    public static string base_data = OutpostRecord.Empty.Write();
    /// <summary>The outpost's level: one for each thing built or upgraded.</summary>
    public static int base_level;
    /// <summary>The turrets' level.</summary>
    public static int base_1;
    /// <summary>The dome's level.</summary>
    public static int base_2;
    /// <summary>The guard bot's level.</summary>
    public static int base_3;
    /// <summary>Loot points that the own outpost has earned.</summary>
    public static int base_points;
    /// <summary>Stands for the owner of the outpost being raided.</summary>
    public static string base_anypid = "";
    /// <summary>The raid's result as reported: 0 the outpost held, 1 the artefact was taken.</summary>
    public static int base_win;
    /// <summary>How the raid has just ended: 1 the raider was destroyed, 2 the raider reached the artefact.</summary>
    public static byte base_engame;
    /// <summary>An outpost request is under way.</summary>
    public static bool load_outpost;
    /// <summary>The last outpost request failed.</summary>
    public static bool load_outpost_error;
}
