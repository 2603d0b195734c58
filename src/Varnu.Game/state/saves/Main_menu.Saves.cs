namespace Varnu.Game;

// The profile on the device.
public sealed partial class Main_menu
{
    /// <summary>Names that a platform gives to everybody.</summary>
    private static readonly string[] StockNames = ["web_user", "somebody", "mobile"];

    /// <summary>Saves both words of options and the profile, as before leaving a scene or the program.</summary>
    public static void SaveEverything()
    {
        SaveOptions();
        SaveOptions2();
        SaveAllLocall();
        Preferences.Flush();
    }

    /// <summary>Saves the profile and flushes the preferences.</summary>
    public static void SaveAllLocall()
    {
        SaveDeviceFlags();
        if (PD is null)
            return;

        var (names, values) = PD.SaveVARsDataToString();
        SaveString(PreferenceKeys.VariableNames, Encrypt(names), true);
        SaveString(PreferenceKeys.VariableValues, Encrypt(values), false);
        SaveAILVLEXPToString(PreferenceKeys.Crew);
        SaveAchiev(PreferenceKeys.Achievements);
        SaveString(PreferenceKeys.PlayerName, p_namem, false);
        SaveBIGMINVToString(PreferenceKeys.Cargo);
        SaveMINVToString(PreferenceKeys.Equipment);
        Preferences.Flush();
    }

    /// <summary>Loads the profile. Whatever is missing or damaged stays as it is; the rest is loaded.</summary>
    public static void LoadAllLocal()
    {
        LoadDeviceFlags();
        TryLoad(PreferenceKeys.Skins, true, ReadSkins);
        LoadName();
        LoadAchiev(PreferenceKeys.Achievements);
        LoadAILVLEXPFromString(PreferenceKeys.Crew);
        TryLoad(PreferenceKeys.VariableValues, false, ReadVariables);
        LoadMINVFromString(PreferenceKeys.Equipment);
        LoadBIGMINVFromString(PreferenceKeys.Cargo);
        PD.Recount();
    }

    /// <summary>Loads the profile of the present address in place of another address's.</summary>
    public static void SwitchToStoredProfile()
    {
        // Loading only ever wakes crew modules, so the other profile's would stay on.
        aickaload();
        LoadAllLocal();
    }

    /// <summary><see cref="LoadAllLocal"/> for a control of the menu.</summary>
    public void loadallloc() => LoadAllLocal();

    private static void SaveDeviceFlags()
    {
        SaveFlag(PreferenceKeys.BiggerInterface, BiggerGUI);
        SaveFlag(PreferenceKeys.VrHands, useVRhands);
        SaveFlag(PreferenceKeys.Docking, use_dock);
        SaveFlag(PreferenceKeys.InvertY, invertY);
        SaveFlag(PreferenceKeys.FireOnRight, FireRight);
        SaveFlag(PreferenceKeys.TouchControls, touchcontrols);
        SaveFlag(PreferenceKeys.ChatHeldOpen, chatholdopen);
        SaveFlag(PreferenceKeys.HiddenEmblems, sign_egg);
        SaveInt(PreferenceKeys.ExtraSkins, color_egg, true);
        SaveString(PreferenceKeys.Skins, Encrypt(string.Concat(ship_texture_setting)), true);

        static void SaveFlag(string key, bool on) => SaveInt(key, on ? 1 : 0, true);
    }

    private static void LoadDeviceFlags()
    {
        BiggerGUI = LoadFlag(PreferenceKeys.BiggerInterface, false);
        use_dock = LoadFlag(PreferenceKeys.Docking, true);
        invertY = LoadFlag(PreferenceKeys.InvertY, false);
        FireRight = LoadFlag(PreferenceKeys.FireOnRight, false);
        touchcontrols = LoadFlag(PreferenceKeys.TouchControls, false);
        chatholdopen = LoadFlag(PreferenceKeys.ChatHeldOpen, true);
        sign_egg = LoadFlag(PreferenceKeys.HiddenEmblems, false);
        color_egg = LoadInt(PreferenceKeys.ExtraSkins, 0, true);

        // Every session begins with the hands at the controls, whatever the last one ended with.
        useVRhands = true;

        static bool LoadFlag(string key, bool fallback) => LoadInt(key, fallback ? 1 : 0, true) != 0;
    }

    private static void ReadSkins(string digits)
    {
        if (digits.Length < ship_texture_setting.Length || !digits.All(char.IsAsciiDigit))
            throw new FormatException("There is not a digit for each ship");

        for (int ship = 0; ship < ship_texture_setting.Length; ship++)
            ship_texture_setting[ship] = digits[ship] - '0';
    }

    private static void ReadVariables(string values)
    {
        string names = LoadEncrypted(PreferenceKeys.VariableNames, true);
        if (names.Length == 0)
            throw new FormatException("The variables' names are missing");
        PD.SetVariables(ProfileReader.Variables(names, values));
    }

    private static void LoadName()
    {
        p_namem = LoadString(PreferenceKeys.PlayerName, p_namem, false);
        if (p_namem != "Player" && !StockNames.Contains(p_namem))
            return;

        string user = Environment.UserName;
        p_namem = user.Length == 0 || StockNames.Contains(user) ? RookieName() : user;
        SaveString(PreferenceKeys.PlayerName, p_namem, false);
    }

    /// <summary>A name for a pilot who has not chosen one, in the language of the moment.</summary>
    public static string RookieName() => Lang.Text(Txt.RookieName) + Dice.Roll(1000, 9999);
}
