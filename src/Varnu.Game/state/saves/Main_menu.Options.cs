namespace Varnu.Game;

// The options, packed into two words. Bits that mean nothing here are carried along untouched.
public sealed partial class Main_menu
{
    private const byte MusicBit = 8;
    private const byte SoundsBit = 9;
    private const byte VoicesBit = 10;
    private const byte JoinedBit = 11;

    /// <summary>Quality, server mode and language in the top byte; music, sounds, voices and "joined" in bits 8 to 11.</summary>
    public static int Optionvalue1;
    /// <summary>The chosen emblem in the top byte, the highest unlocked one in the next.</summary>
    public static int Optionvalue2;
    /// <summary><see cref="Optionvalue1"/> as it is stored.</summary>
    public static int zalOptionvalue1;
    /// <summary><see cref="Optionvalue2"/> as it is stored.</summary>
    public static int zalOptionvalue2;

    public static void LoadOptions()
    {
        Optionvalue1 = zalOptionvalue1 = LoadInt(PreferenceKeys.Options, PackOptions(), true);

        byte top = (byte)(Optionvalue1 >> 24);
        Setting_quality = Decombine224(top, 0);
        Setting_server = Decombine224(top, 1);
        Setting_language = Decombine224(top, 2);
        Setting_music = Get32Bool(Optionvalue1, MusicBit);
        Setting_sounds = Get32Bool(Optionvalue1, SoundsBit);
        Setting_voices = Get32Bool(Optionvalue1, VoicesBit);
        Setting_joined = Get32Bool(Optionvalue1, JoinedBit);

        if (Setting_server == 1)
            TryLoad(PreferenceKeys.Credentials, true, ReadCredentials);
    }

    /// <summary>Loads the emblem choice.</summary>
    public static void LoadOption2()
    {
        zalOptionvalue2 = LoadInt(PreferenceKeys.EmblemOptions, sig(), false);
        lsig(zalOptionvalue2);
    }

    public static void SaveOptions()
    {
        Optionvalue1 = PackOptions();
        if (Optionvalue1 != zalOptionvalue1)
        {
            zalOptionvalue1 = Optionvalue1;
            Log.Line("Save options");
            SaveInt(PreferenceKeys.Options, Optionvalue1, true);
        }

        if (Setting_server == 1)
            SaveString(PreferenceKeys.Credentials, Encrypt(Setting_email + "," + Credential), true);
    }

    /// <summary>Saves the emblem choice.</summary>
    public static void SaveOptions2()
    {
        if (sig() == zalOptionvalue2)
            return;

        zalOptionvalue2 = Optionvalue2;
        SaveInt(PreferenceKeys.EmblemOptions, Optionvalue2, false);
    }

    /// <summary>Packs the emblem choice into <see cref="Optionvalue2"/> and returns it.</summary>
    public static int sig() => Optionvalue2 = signselected << 24 | signnum << 16 | Optionvalue2 & 0xFFFF;

    /// <summary>The reverse of <see cref="sig"/>. An emblem that does not exist counts as none.</summary>
    public static void lsig(int Opt)
    {
        Optionvalue2 = Opt;
        signselected = Opt >>> 24 < EmblemCount ? (byte)(Opt >>> 24) : (byte)0;
        signnum = (byte)(Opt >> 16);
    }

    private static int PackOptions()
    {
        int word = Combine224(Setting_quality, Setting_server, Setting_language) << 24 | Optionvalue1 & 0xFFFFFF;
        word = Set32Bool(word, Setting_music, MusicBit);
        word = Set32Bool(word, Setting_sounds, SoundsBit);
        word = Set32Bool(word, Setting_voices, VoicesBit);
        return Set32Bool(word, Setting_joined, JoinedBit);
    }

    private static void ReadCredentials(string text)
    {
        // Only the first comma separates: a password kept by an older version may hold more.
        if (text.Split(',', 2) is not [string email, string secret])
            throw new FormatException("There is no password");

        (Setting_email, Credential) = (email, secret);
        if (secret == "" || AccountCredentials.IsCredential(secret)) return;

        // Once, and at the start, before anything can copy the preferences with the password in them.
        Credential = AccountCredentials.Derive(email, secret);
        Preferences.Supersede(PreferenceKeys.Credentials, Encrypt(email + "," + Credential));
        Log.Line("The account's password is no longer kept, only a key made from it");
    }
}
