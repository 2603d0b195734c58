namespace Varnu.Game;

// The way to the preferences, and the cipher of what is kept there.
public sealed partial class Main_menu
{
    /// <summary>0 keeps everything on the device; otherwise only what is marked as local is.</summary>
    public static byte save_type;

    public static string LoadString(string name, string defaultx, bool local_load) =>
        UsesDevice(local_load) ? Preferences.GetString(name, defaultx) : defaultx;

    public static int LoadInt(string name, int defaultx, bool local_load) =>
        UsesDevice(local_load) ? Preferences.GetInt(name, defaultx) : defaultx;

    public static float LoadFloat(string name, float defaultx, bool local_load) =>
        UsesDevice(local_load) ? Preferences.GetFloat(name, defaultx) : defaultx;

    public static void SaveString(string name, string value, bool local_save)
    {
        if (UsesDevice(local_save))
            Preferences.SetString(name, value);
    }

    public static void SaveInt(string name, int value, bool local_save)
    {
        if (UsesDevice(local_save))
            Preferences.SetInt(name, value);
    }

    public static void SaveFloat(string name, float value, bool local_save)
    {
        if (UsesDevice(local_save))
            Preferences.SetFloat(name, value);
    }

    /// <summary>The text under the profile key, in base64.</summary>
    public static string Encrypt(string text) => TextCipher.ForProfiles(Runtime.Settings).Encrypt(text);

    /// <exception cref="FormatException">The text is damaged or was made under another key.</exception>
    public static string Decrypt(string text) => TextCipher.ForProfiles(Runtime.Settings).Decrypt(text);

    /// <summary>The character at a position of a text of one-character settings; empty beyond its end.</summary>
    public static string GetSettingValue(string setting, int pos) => pos < setting.Length ? setting.Substring(pos, 1) : "";

    /// <summary>Such a text with one setting replaced, padded with blanks when it was too short.</summary>
    public static string SetSettingValue(string setting, int pos, string val) =>
        setting.PadRight(pos + 1).Remove(pos, 1).Insert(pos, val);

    private static bool UsesDevice(bool local) => save_type == 0 || local;

    /// <summary>The plain form of an encrypted stored text; empty when there is none.</summary>
    private static string LoadEncrypted(string name, bool local) =>
        LoadString(name, "", local) is { Length: > 0 } stored ? Decrypt(stored) : "";

    /// <summary>
    /// Hands an encrypted stored text, if there is one, to a reader that takes all of it or throws. A damaged one is left out,
    /// and the preferences are copied before the next save can write over it.
    /// </summary>
    private static bool TryLoad(string name, bool local, Action<string> read)
    {
        try
        {
            if (LoadEncrypted(name, local) is { Length: > 0 } text)
                read(text);
            return true;
        }
        catch (FormatException error)
        {
            // The account's address is part of the key, and does not belong in the log.
            string shown = name.StartsWith(Setting_email, StringComparison.Ordinal) ? name[Setting_email.Length..] : name;
            Preferences.KeepCopy($"The stored \"{shown}\" is damaged and was not loaded ({error.Message})");
            return false;
        }
    }
}
