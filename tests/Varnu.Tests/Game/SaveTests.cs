/*
 * Checks that profile and options survive saving, restarts, damage and texts from older versions.
 * Tests of one session run inside a single Fresh.Run; tests of a restart use one Fresh.Run after
 * another on the same temporary folder, so the files carry the profile across. The folder has to
 * be opened before the game boots, because booting loads from it. Play sets the sample values,
 * such as 900 money and ship 2, that later assertions expect.
 */
using System.Text.Json;
using CsCheck;
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public sealed class SaveTests
{
    private const int Torpedo = 16;

    [Fact]
    public void Stored_texts_keep_their_exact_form() => Fresh.Run(() =>
    {
        Boot.Player();
        (Setting_quality, Setting_server, Setting_language, Setting_sounds, Setting_voices) = (3, 1, 2, false, false);
        (Setting_email, Credential) = ("a@b.sk", AccountCredentials.Derive("a@b.sk", "one,two"));
        (signselected, signnum, ship_texture_setting[1], achievs_done[27]) = (5, 12, 3, true);
        (aicka[1].spomalovac, aicka[1].level, aicka[1].exp) = (2, 3, 4);
        Gear.Put(2, ItemStack.New(Torpedo, 5));
        SaveEverything();

        // The literal is larger than int.MaxValue, so the constant cast compiles only when
        // unchecked.
        Assert.Equal(unchecked((int)0xD2000100), Preferences.GetInt("Options1"));
        // signselected 5 is the top byte and signnum 12, or 0x0C, the one below it.
        Assert.Equal(0x050C0000, Preferences.GetInt("Options2"));
        // Achievement 27 is bit 27 of the number.
        Assert.Equal(1 << 27, Preferences.GetInt("a@b.skAchivM"));
        // Crew entries start at index 1, so the changed member comes first, followed by 29
        // untouched ones.
        Assert.Equal("2,3,4|" + Repeat("0,0,0|", 29), Stored("a@b.skAIOther"));
        // Slot 1 is empty and slot 2 holds the five torpedoes, followed by 16 empty slots.
        Assert.Equal("0,0,0,0|16,10,5,1|" + Repeat("0,0,0,0|", 16), Stored("a@b.skBigminv"));
        // Ten rows of 16 numbers each: the starter gun takes the first four of the first row, and
        // everything else is 0.
        Assert.Equal("1,5000,1,1" + Repeat(",0", 12) + "|" + Repeat("0" + Repeat(",0", 15) + "|", 9), Stored("a@b.skMinv"));

        // What openssl enc -aes-256-ecb makes of "03000" under the default key.
        Assert.Equal("hsFHW2Y+wxwQuhFpTKC5fA==", Preferences.GetString("LGUI"));
        Assert.Equal($"a@b.sk,{Credential}", Stored("Options_Data"));

        // The fields are emptied after a copy is taken, so only LoadOptions can bring the values
        // back.
        string credential = Credential;
        (Setting_email, Credential) = ("", "");
        LoadOptions();
        Assert.Equal(("a@b.sk", credential), (Setting_email, Credential));
    });

    [Fact]
    public void A_password_kept_by_an_older_version_gives_way_to_its_credential() => Fresh.Run(() =>
    {
        Boot.Player();
        Setting_server = 1;
        // Writes a complete set of options first; the older text then replaces just the
        // credentials.
        SaveOptions();

        // What openssl enc -aes-256-ecb makes of "a@b.sk,one,two" under the default key.
        Preferences.SetString("Options_Data", "ip9SwEjWtqpODBIObp4+OT==");
        LoadOptions();
        SaveOptions();

        // Space and capitals in the address make no difference to the credential, and the password
        // keeps its own comma, as only the first comma separates the two.
        Assert.Equal(("a@b.sk", AccountCredentials.Derive(" A@b.SK", "one,two")), (Setting_email, Credential));
        Assert.Equal($"a@b.sk,{Credential}", Stored("Options_Data"));
    });

    [Fact]
    public void A_restart_finds_the_profile_with_its_counts_in_step()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        PlayAndSave(path);

        Fresh.Run(() =>
        {
            using var data = DataFolder.Open(path);
            Boot.Player();

            Assert.Equal((900, 2, 3, Languages.Slovak), (moneym, p_shipm, (int)aicka[Skill.Mining].level, Setting_language));
            Assert.True(aicka[Skill.Mining].active);
            Assert.Equal((8, ItemId.StarterGun), (Gear.Id(Slots.Gun1), MultakInv[1, GridRow.Id, 1]));
            // Counts follow what is held: one gun 8, five torpedoes and four of item 280. The
            // starter gun, still in MultakInv, counts as 0.
            Assert.Equal((1, 0, 5, 4), (PD.Item(8), PD.Item(ItemId.StarterGun), PD.Item(Torpedo), PD.Item(280)));
        });
    }

    [Theory]
    [InlineData("VARS1", null)]
    [InlineData("VARS2", "7|7|7|")]
    [InlineData("AIOther", "0,9,9|")]
    [InlineData("Bigminv", "17,10,5,1|299,1,1,1|")]
    [InlineData("Minv", "1,2,3|")]
    [InlineData("LGUI", "7x")]
    public void A_damaged_text_is_kept_and_left_out_while_the_rest_loads(string key, string? plain)
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        PlayAndSave(path);

        Fresh.Run(() =>
        {
            using var data = DataFolder.Open(path);
            // A null row is not even base64; the others decrypt properly, and only their content
            // is wrong.
            string damaged = plain is null ? "not base64!" : Encrypt(plain);
            Preferences.SetString(key, damaged);
            Boot.Player();
            SaveAllLocall();

            Assert.Equal(key.StartsWith("VARS") ? 0 : 900, moneym);
            // The damaged crew row offers 9 as the first member's level, yet 0 is expected: no
            // part of a damaged text is taken over.
            Assert.Equal((0, key == "AIOther" ? 0 : 3), (aicka[1].level, aicka[Skill.Mining].level));
            // The damaged cargo starts with a well-formed stack of item 17, but slot 1 has to stay
            // empty.
            Assert.Equal(key == "Bigminv" ? ItemId.None : Torpedo, Gear.Id(1));
            Assert.Equal(key != "Minv", Gear.Has(Slots.Gun1));
            Assert.Equal(0, ship_texture_setting[0]);
            // The save above has overwritten the damaged text, so exactly one kept copy must still
            // hold it.
            Assert.Contains(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(path, "preferences.kept-*"))));
        });
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("emptied")]
    [InlineData("garbled")]
    [InlineData("zeroed")]
    [InlineData("junk")]
    [InlineData("another shape")]
    [InlineData("deleted")]
    public void A_file_damaged_after_the_very_first_start_loses_neither_profile_nor_player_id(string damage)
    {
        using var folder = new TempFolder();
        string[] first = FirstStartAndQuit(folder.Path, []);
        string file = Path.Combine(folder.Path, "preferences.json");
        byte[] saved = File.ReadAllBytes(file);

        // Null stands for a deleted file. "garbled" puts a quote at bytes 3, 10, 17 and so on;
        // "junk" is the same on each run, starting 13, 110, 207, 48.
        byte[]? damaged = damage switch
        {
            "cut" => saved[..(saved.Length / 2)],
            "emptied" => [],
            "garbled" => [.. saved.Select((b, i) => i % 7 == 3 ? (byte)'"' : b)],
            "zeroed" => new byte[saved.Length],
            "junk" => [.. Enumerable.Range(0, 600).Select(i => (byte)(i * 97 + 13))],
            "another shape" => """[{ "PIDLOG": "none" }]"""u8.ToArray(),
            _ => null,
        };
        if (damaged is null) File.Delete(file);
        else File.WriteAllBytes(file, damaged);

        var log = new List<string>();
        // Player id and rookie name are made up anew for a new profile, so equal values mean that
        // the old one was restored.
        Assert.Equal(first, FirstStartAndQuit(folder.Path, log));
        Assert.Contains(log, line => line.Contains("restored from"));
        // A deleted file leaves nothing to set aside; an emptied one still does.
        Assert.Equal(damaged is not null, log.Any(line => line.Contains("set aside")));
    }

    [Theory]
    [InlineData("readable")]
    [InlineData("cut")]
    public void A_password_kept_by_an_older_version_is_left_in_no_copy_of_the_preferences(string stateOfTheFile)
    {
        // What openssl enc -aes-256-ecb makes of "a@b.sk,one,two" under the default key; the server choice is "online".
        const string OlderCredentials = "ip9SwEjWtqpODBIObp4+OT==";
        // With two dollar signs the single braces are JSON and only the double ones insert a
        // value.
        string older = $$"""
            { "Options1": 1342179072, "Options_Data": "{{OlderCredentials}}", "PIDLOG": "older", "a@b.skAIOther": "damaged" }
            """;
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.previous.json"), older);
        File.WriteAllText(Path.Combine(folder.Path, "preferences.kept-0ld0c0py.json"), older);
        // Dropping the last 20 characters leaves the JSON unclosed, so the id has to come from the
        // previous copy.
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), stateOfTheFile == "cut" ? older[..^20] : older);

        Assert.Equal("older", FirstStartAndQuit(folder.Path, [])[0]);

        // The damaged crew text has the preferences copied once more, and a cut file is set aside: none may keep the password.
        string[] copies = Directory.GetFiles(folder.Path, "preferences*.json");
        // One kept copy was planted above, the other is made for the damaged crew text.
        Assert.Equal(2, copies.Count(copy => copy.Contains("kept")));
        Assert.Equal(stateOfTheFile == "cut", copies.Any(copy => copy.Contains("damaged")));
        Assert.All(copies, copy => Assert.DoesNotContain(OlderCredentials, File.ReadAllText(copy)));

        // Read straight from the file, as no game is running here to decrypt it through its own
        // settings.
        string stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Path, "preferences.json")))
            .RootElement.GetProperty("Options_Data").GetString()!;
        Assert.Equal($"a@b.sk,{AccountCredentials.Derive("a@b.sk", "one,two")}", TextCipher.ForProfiles(new()).Decrypt(stored));
    }

    [Fact]
    public void The_starter_gun_survives_the_first_pickup_and_a_wipe_brings_no_items_back() => Fresh.Run(() =>
    {
        Boot.Player();
        PD.Item(Torpedo, 5);
        Assert.Equal(new ItemStack(ItemId.StarterGun, 5000, 1, 1), Gear.At(Slots.Gun1));

        (string id, STAT_Jump, moneym) = (LogPlayerID, 3, 50);
        ClearAll();
        // The first pickup after the wipe would bring old items back if their counts had survived;
        // item 100 has to be alone in slot 1.
        PD.Item(100, 1);

        Assert.Equal((100, ItemId.None, ItemId.None), (Gear.Id(1), Gear.Id(2), Gear.Id(Slots.Gun1)));
        Assert.Equal((0, 0, 0), (STAT_Jump, moneym, FirstState));
        Assert.NotEqual(id, LogPlayerID);
        Assert.Matches(@"^Rookie\d{4}$", p_namem);
    });

    [Theory]
    [InlineData(Languages.English, "Rookie")]
    [InlineData(Languages.Slovak, "Nováčik")]
    public void A_wiped_profile_is_a_rookie_in_the_players_language(byte language, string name) => Fresh.Run(() =>
    {
        Boot.Player();
        // The assignment also yields the language, so the setting and the loaded texts change
        // together.
        Change_Language2(Setting_language = language);
        ClearAll();
        Assert.Matches($@"^{name}\d{{4}}$", p_namem);
    });

    [Fact]
    public void A_profile_from_elsewhere_fits_the_equipment_of_its_own_ship() => Fresh.Run(() =>
    {
        Boot.Player();
        Play();
        var sent = ProfileTexts.Capture();
        ClearAll();

        Assert.True(Profile.TryRead(sent, out var profile));
        // TryRead has only parsed: the profile knows of 900 while the wiped game still has 0,
        // until Apply.
        Assert.Equal((900, 0), (profile.Variable("MONEYM"), moneym));
        profile.Apply();

        Assert.Equal(sent, ProfileTexts.Capture());
    });

    [Fact]
    public void A_mangled_profile_is_refused_untouched_or_is_sound_enough_to_play_and_save() => Fresh.Run(() =>
    {
        Boot.Player();
        Play();
        var sound = ProfileTexts.Capture();
        // A splice is a position, a number of characters to remove and up to 12 to insert, drawn
        // from digits and separators so that many results look almost right.
        var splices = Gen.Select(Gen.Int[0, 130], Gen.Int[0, 4], Gen.String[Gen.Char["0123456789,|-x "], 0, 12]);

        // Runs on one thread because all samples share the game's static state, and an accepted
        // profile stays applied for the next sample.
        Gen.Select(Gen.Int[0, 3], splices).Sample((which, splice) =>
        {
            // Remove throws beyond the end of a text, so each of the four has to be at least 134
            // characters long: position 130 plus 4.
            string Mangle(string text) => text.Remove(splice.Item1, splice.Item2).Insert(splice.Item1, splice.Item3);
            var before = ProfileTexts.Capture();
            bool accepted = Profile.TryRead(which switch
            {
                0 => sound with { Values = Mangle(sound.Values) },
                1 => sound with { Crew = Mangle(sound.Crew) },
                2 => sound with { Cargo = Mangle(sound.Cargo) },
                _ => sound with { Equipment = Mangle(sound.Equipment) },
            }, out var profile);
            // Holds for accepted and refused texts alike: reading must not touch the game.
            Assert.Equal(before, ProfileTexts.Capture());
            if (!accepted)
                return;

            profile!.Apply();
            // Changes the applied profile as play would, then checks that the outcome can still be
            // read back.
            PD.Item(100, 1);
            Assert.True(Profile.TryRead(ProfileTexts.Capture(), out _));
        }, iter: 400, threads: 1);
    });

    /// <summary>Starts the menu on the folder as the program does, and quits; gives the player id, name and first gun.</summary>
    private static string[] FirstStartAndQuit(string path, List<string> log)
    {
        string[] found = new string[3];
        Fresh.Run(() =>
        {
            // Hooked up before the folder is opened, so that messages about restoring files are
            // caught.
            Log.Written += log.Add;
            using (DataFolder.Open(path))
            {
                GameContent.Install();
                new SceneObject("Camera").Add(new Main_menu());
                Fresh.Frames(2);
                // Shuts down while the folder is still open, so that what is saved on quitting has
                // somewhere to go.
                Runtime.ShutDown();
                (found[0], found[1], found[2]) = (Preferences.GetString("PIDLOG"), p_namem, $"{Gear.Id(Slots.Gun1)}");
            }
        });
        return found;
    }

    private static void PlayAndSave(string path) => Fresh.Run(() =>
    {
        using var data = DataFolder.Open(path);
        Boot.Player();
        Play();
        Setting_language = Languages.Slovak;
        SaveEverything();
    });

    private static void Play()
    {
        (moneym, p_shipm, aicka[Skill.Mining].level) = (900, 2, 3);
        // Needs p_shipm to be set already, and comes before the gun and torpedoes are put into
        // their slots.
        Gear.FitShip(p_shipm);
        PD.Item(280, 4);
        Gear.Put(Slots.Gun1, ItemStack.New(8));
        Gear.Put(1, ItemStack.New(Torpedo, 5));
    }

    private static string Stored(string key) => Decrypt(Preferences.GetString(key));

    private static string Repeat(string text, int count) => string.Concat(Enumerable.Repeat(text, count));
}
