namespace Varnu.Game;

/// <summary>The names under which things are stored on the device.</summary>
public static class PreferenceKeys
{
    public const string Options = "Options1";
    public const string EmblemOptions = "Options2";
    public const string Credentials = "Options_Data";
    public const string PlayerId = "PIDLOG";
    public const string LastDailyBonus = "PlayDateNew";
    public const string StoryPosition = "gpos";
    public const string NewsRead = "web_mail";
    public const string FirstHangarStage = "eft";

    public const string BiggerInterface = "BGUI";
    public const string VrHands = "VRHANDS";
    public const string FireOnRight = "FGUI";
    public const string TouchControls = "TGUI";
    public const string ChatHeldOpen = "HGUI";
    public const string HiddenEmblems = "SGUI";
    public const string Docking = "AGUI";
    public const string InvertY = "YGUI";
    public const string ExtraSkins = "CGUI";
    public const string Skins = "LGUI";

    // Each account has a profile of its own on the device; without an account the prefix is empty.
    public static string PlayerName => Main_menu.Setting_email + "PNM";
    public static string Achievements => Main_menu.Setting_email + "AchivM";
    public static string Crew => Main_menu.Setting_email + "AIOther";
    public static string VariableNames => Main_menu.Setting_email + "VARS1";
    public static string VariableValues => Main_menu.Setting_email + "VARS2";
    public static string Equipment => Main_menu.Setting_email + "Minv";
    public static string Cargo => Main_menu.Setting_email + "Bigminv";

    /// <summary>The hash of the last upload of the account that this device sent or saw.</summary>
    public static string KnownUpload => Main_menu.Setting_email + "KnownUpload";
}
