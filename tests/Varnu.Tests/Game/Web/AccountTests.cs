/*
 * Tests accounts from the form to the server: registering, logging in and out, the download at
 * start-up, and moving a profile by pin. Most tests open a form with OpenForm, set the static
 * settings it reads, and call its button methods through Press, which waits for the outcome. Each
 * Fresh.Run stands for a separate installation, so two of them that share a TestServer show what
 * travels through the server. CannedServer gives a fixed reply instead, for refusals and damaged
 * data. One test works through the real menus with a Director.
 */
using Varnu.Server;
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// Contains a comma, which profile texts use as a separator. The log check searches for the
    /// part after it.
    /// </summary>
    private const string Password = "open,sesame";
    private const int SecondGun = 2;

    [Fact]
    public void A_registered_profile_comes_to_a_second_installation_with_each_ships_own_equipment()
    {
        using var server = new TestServer();
        ServiceSettings settings = server.Settings;
        Fresh.Run(() =>
        {
            RegToServer form = OpenForm(settings);
            // The first ship is stored before the second is fitted, so that the starter gun stays
            // with ship 0 and the other gun goes to ship 1 alone.
            Gear.StoreShip(p_shipm);
            Gear.FitShip(p_shipm = 1);
            Gear.Put(Slots.Gun1, ItemStack.New(SecondGun));
            (moneym, p_namem) = (700, "Žofia");
            Press(form.SendRegButton);
            Assert.True(Setting_joined);
        });

        Fresh.Run(() =>
        {
            // Listens from the start, so the failed attempts, the login and the logout are all
            // covered by the check at the end.
            var log = new List<string>();
            Log.Written += log.Add;
            RegToServer form = OpenForm(settings, "not the password");
            // Registering an address that exists needs its password, just as logging in does. Both
            // are refused here, and nothing is joined.
            Press(form.SendRegButton);
            Press(form.JoinButton);
            Assert.Equal(("Wrong e-mail or password.", false), (ErrorOf(form), Setting_joined));

            Setting_password = Password;
            Press(form.JoinButton);
            SaveAllLocall();
            Assert.Equal((700, "Žofia", 1, false), (moneym, p_namem, p_shipm, form.joinbutton!.Active));
            // The first index is the ship number plus one: row 1 is ship 0 with the starter gun,
            // row 2 is ship 1.
            Assert.Equal((ItemId.StarterGun, SecondGun), (MultakInv[1, GridRow.Id, 1], MultakInv[2, GridRow.Id, 1]));

            Press(form.UnJoinButton);
            Assert.Equal((0, 0, "", true), (moneym, p_shipm, Setting_email, form.joinbutton.Active));
            Assert.DoesNotContain(log, line => line.Contains("sesame") || line.Contains("ada@"));
        });
    }

    /// <summary>
    /// Blanks around the address are dropped and capitals are lowered, also outside ASCII, as with
    /// Ž. The third value is the form in which the second installation keeps the address after
    /// login.
    /// </summary>
    [Theory]
    [InlineData("ada@example.org", " Ada@Example.ORG ", "ada@example.org")]
    [InlineData("  ada@example.org ", "ada@example.org", "ada@example.org")]
    [InlineData("žofia@example.sk", "ŽOFIA@Example.sk", "žofia@example.sk")]
    public void A_second_installation_logs_in_whatever_the_case_and_blanks_of_the_e_mail_typed(
        string registered, string typed, string account)
    {
        using var director = new Director();
        director.Start("first").Does(() =>
        {
            moneym = 700;
            FillInForm(registered);
            Type("Repeat", Password);
            Send("Register");
        });

        director.Start("second").Does(() =>
        {
            FillInForm(typed);
            Send("LogIn");
            Assert.Equal((account, 700), (Setting_email, moneym));
        });

        static void FillInForm(string email)
        {
            Click("AccountButton");
            Click("Server/Choice1");
            Click("RegisterButton");
            Type("Email", email);
            Type("Password", Password);
        }

        // Waits for either outcome, the logout button or the error window. Waiting for success
        // alone would end in a timeout that hides the server's reason, which is put in the failure
        // message here.
        static void Send(string button)
        {
            Click(button);
            Until(() => IsVisible("LogOut") || IsVisible("Dismiss"), what: "the server to answer");
            if (!IsVisible("LogOut")) Assert.Fail($"{button} was refused: {TextOf("ErrText")}");
        }
    }

    /// <summary>
    /// Money goes 100 (uploaded), 900 (only here), 0 (logged out), and 900 again after login, from
    /// what was kept locally. A second press of the same button, now while logged in, downloads and
    /// brings back 100.
    /// </summary>
    [Fact]
    public void Logging_out_and_in_keeps_what_was_not_uploaded_but_a_download_takes_it_back()
    {
        using var server = new TestServer();
        ServiceSettings settings = server.Settings;
        Fresh.Run(() =>
        {
            RegToServer form = OpenForm(settings);
            // Logging out empties the setting, so the address is kept here for the login that
            // follows.
            string email = Setting_email;
            moneym = 100;
            Press(form.SendRegButton);
            moneym = 900;
            Press(form.UnJoinButton);
            Assert.Equal(0, moneym);

            (Setting_email, Setting_password) = (email, Password);
            Press(form.JoinButton);
            Assert.Equal(900, moneym);
            Press(form.JoinButton);
            Assert.Equal(100, moneym);
        });
    }

    /// <summary>
    /// This installation first uploads 100. Its own upload is never taken back, not even in the
    /// second row, where 100 is ahead of 0. An upload from elsewhere is taken only if it is ahead:
    /// 120 loses to 150, but 900 wins.
    /// </summary>
    [Theory]
    [InlineData(null, 150, 150)] // played on since the upload
    [InlineData(null, 0, 0)] // wiped by an export since the upload
    [InlineData(120, 150, 150)] // played on elsewhere, but further here
    [InlineData(900, 150, 900)] // played on elsewhere
    public void The_download_at_start_up_takes_only_an_upload_that_is_ahead(int? uploadedElsewhere, int here, int expected)
    {
        using var server = new TestServer();
        ServiceSettings settings = server.Settings;
        // The context keeps its state between the upload and the restart, whereas Fresh.Run plays
        // the other installation.
        var player = new Tour.PlayerContext("here");
        player.Import<Action>(() => Upload(settings, 100))();
        // Registering again with the same address and password replaces the upload on the server.
        if (uploadedElsewhere is not null) Fresh.Run(() => Upload(settings, uploadedElsewhere.Value));

        Assert.Equal(expected, player.Import<Func<int, int>>(ExperienceAfterRestart)(here));

        static void Upload(ServiceSettings settings, int experience)
        {
            RegToServer form = OpenForm(settings);
            p_expm = experience;
            Press(form.SendRegButton);
        }

        static int ExperienceAfterRestart(int experience)
        {
            p_expm = experience;
            SaveAllLocall();
            Press(Stage.Require<Main_menu>("Camera").MyLoadGame);
            // The status is checked as well, because a request that failed could also leave the
            // experience unchanged.
            Assert.Equal("OK", closeaktual);
            return p_expm;
        }
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Slovak)]
    public async Task A_registration_too_many_from_the_address_is_told_in_the_players_language_and_keeps_the_profile(
        byte language)
    {
        using var server = new TestServer();
        var elsewhere = new ProfileTexts("1|", "0,0,0|", 0, 0, "Eve", "1,2,3,4|", "5,6|");
        // Uses up the allowance by posting straight to the server, so the registration from the
        // form is the first one over the limit.
        for (int account = 0; account < ServerLimits.AccountsAtOnce; account++)
        {
            string access = TextCipher.ForAccounts(server.Settings).Encrypt($"user{account}@example.org|{Password}|");
            await server.Post(WebScript.Upload, [(FormField.Access, access), .. elsewhere.FormEntries]);
        }

        ServiceSettings settings = server.Settings;
        Fresh.Run(() =>
        {
            RegToServer form = OpenForm(settings);
            Change_Language2(Setting_language = language);
            moneym = 700;
            // Taken after the money is set, so the comparison at the end would notice if the 700
            // were lost.
            ProfileTexts own = ProfileTexts.Capture();
            Press(form.SendRegButton);
            Assert.Equal((Lang.Text(Txt.TooManyAccounts), false), (ErrorOf(form), Setting_joined));
            Assert.Equal(own, ProfileTexts.Capture());
        });
    }

    /// <summary>
    /// The checks come in order: first the length, where seven characters are too few, then whether
    /// both passwords match. Only the third attempt reaches the server.
    /// </summary>
    [Fact]
    public void The_form_tells_what_is_wrong_and_never_shows_an_older_outcome() => Fresh.Run(() =>
    {
        using var server = new CannedServer("Closed for repairs");
        RegToServer form = OpenForm(server.Settings, "7 chars");
        Press(form.SendRegButton);
        Assert.Equal(Lang.Text(Txt.PasswordTooShort), ErrorOf(form));

        Setting_password = "8 chars!";
        Press(form.SendRegButton);
        Assert.Equal(Lang.Text(Txt.PasswordsDiffer), ErrorOf(form));

        (Setting_password2, closeaktual) = (Setting_password, "OK");
        // Called without Press, so the registration starts before the login has settled. Neither
        // that login nor the "OK" set beforehand may show up as the outcome.
        form.JoinButton();
        Press(form.SendRegButton);
        Assert.Equal(("Closed for repairs", false, ""), (ErrorOf(form), Setting_joined, loadsave));
    });

    /// <summary>
    /// The export leaves this installation with an empty purse, the starter gun and a new player
    /// id. The old id goes with the profile, and the second installation must hold it after the
    /// import.
    /// </summary>
    [Fact]
    public void An_export_moves_the_profile_and_the_player_id_to_whoever_enters_the_pin()
    {
        using var server = new TestServer();
        ServiceSettings settings = server.Settings;
        // Carries the pin and the player id from the first installation to the second, since each
        // run has its own game state.
        string[] exported = ["pin", "id"];
        Fresh.Run(() =>
        {
            RegToServer form = OpenForm(settings);
            WaitToExportScript panel = StatusPanel();
            (moneym, exported[1]) = (700, LogPlayerID);
            Press(form.ExportButton);
            exported[0] = panel.textpin.Text;
            Assert.Equal((0, ItemId.StarterGun, true), (moneym, Gear.Id(Slots.Gun1), panel.button1.Active));
            Assert.NotEqual(exported[1], LogPlayerID);
        });

        Fresh.Run(() =>
        {
            RegToServer form = OpenForm(settings);
            WaitToExportScript panel = StatusPanel();
            // A wrong pin is tried first; it must give an error and still leave the right pin
            // usable.
            pinkod = "00000";
            Press(form.PinButton);
            Assert.Contains("Import Error", panel.text1.Text);

            pinkod = exported[0];
            Press(form.PinButton);
            Assert.Equal((700, exported[1]), (moneym, Preferences.GetString("PIDLOG")));
            Assert.Equal(Lang.Text(Txt.Imported), panel.text1.Text);
        });
    }

    [Fact]
    public void A_reply_that_is_damaged_anywhere_changes_nothing() => Fresh.Run(() =>
    {
        using var server = new CannedServer("");
        RegToServer form = OpenForm(server.Settings);
        (moneym, pinkod) = (700, "AAAAA");
        ProfileTexts own = ProfileTexts.Capture();
        // The equipment is cut short by nine characters, while name and achievements are readable
        // but different. A reader that applied fields one by one would change those two before it
        // met the damage.
        ProfileTexts damaged = own with { Name = "Other", Achievements = 7, Equipment = own.Equipment[..^9] };

        (string Reply, Action Button)[] cases =
        [
            (damaged.Write(), form.JoinButton),
            ((own with { Name = "Other" }).Write() + "#", form.JoinButton),
            ($"{damaged.Convert(Encrypt).Write()}{Encrypt("id")}#", form.PinButton),
            ($"{(own with { Name = "Other" }).Convert(Encrypt).Write()}not a cipher text#", form.PinButton),
            ("Error", form.ExportButton),
            ("<html>Please accept our terms</html>", form.ExportButton),
        ];
        // Covers login, import and export. Some replies have a sound profile and only a bad
        // ending: an extra "#" or an id that can't be decrypted. The replies to the export aren't
        // pins, and must not cause the profile to be cleared.
        foreach (var (reply, button) in cases)
        {
            server.Reply = reply;
            Press(button);
            Assert.Equal((own, false), (ProfileTexts.Capture(), Setting_joined));
        }

        // Each kind of transfer keeps its own outcome, so all three can be checked after the loop.
        Assert.Equal(("Parse error", TransferState.Failed, TransferState.Failed), (ErrorOf(form), ImportEnd, ExportEnd));
    });

    [Fact]
    public void Tab_walks_down_the_fields_and_back_to_the_first() => Fresh.Run(() =>
    {
        SceneObject canvas = new SceneObject("Canvas").With(new UiCanvas());
        UiInputField email = Field(0f, new RegToServer { its_email = true, first = true, isSelected = true });
        UiInputField password = Field(-150f, new RegToServer { its_pass1 = true });
        Fresh.Frames(2);

        // The third step shows that the walk goes on after it has wrapped from the lowest field to
        // the first.
        foreach (UiInputField expected in (UiInputField[])[password, email, password])
        {
            InputFeed.Tap(Key.Tab);
            Fresh.Frames(3);
            Assert.True(expected.IsEditing);
        }

        UiInputField Field(float y, RegToServer role)
        {
            SceneObject box = new SceneObject("Field", canvas).With(new UiImage());
            UiInputField field = box.Add(new UiInputField { Display = Online.Label("Text", box) });
            field.Rect.AnchoredPosition = new Vector2(0f, y);
            box.Add(role);
            return field;
        }
    });

    /// <summary>
    /// Opens the menu before it fills in the settings, and sets both passwords alike, so a test of
    /// differing passwords must change one afterwards. The error window starts hidden.
    /// </summary>
    private static RegToServer OpenForm(ServiceSettings settings, string password = Password)
    {
        Online.OpenMenu(settings);
        (Setting_server, Setting_email, Setting_password, Setting_password2) = (1, "ada@example.org", password, password);

        SceneObject errors = Online.Label("ErrText", new SceneObject("Errors") { Active = false }).Object.Parent!;
        return new SceneObject("Form").Add(new RegToServer { errwin = errors, joinbutton = new SceneObject("Join") });
    }

    /// <summary>
    /// The panel isn't handed to the form. The tests create it before they press the export or pin
    /// button.
    /// </summary>
    private static WaitToExportScript StatusPanel() => new SceneObject("Panel").Add(new WaitToExportScript
    {
        text1 = Online.Label("Status"),
        text2 = new SceneObject("Caption"),
        textpin = Online.Label("Pin"),
        button1 = new SceneObject("Close"),
    });

    /// <summary>
    /// Gives null while the window is hidden, so a text left over in it can't pass for a current
    /// error.
    /// </summary>
    private static string? ErrorOf(RegToServer form) =>
        form.errwin!.Active ? form.errwin.Child("ErrText").Get<UiText>().Text : null;

    /// <summary>
    /// Buttons only start a request. Settling here lets the caller check the result on the next
    /// line.
    /// </summary>
    private static void Press(Action button)
    {
        button();
        Online.Settle();
    }
}
