/*
 * Starts one server and takes several installations of the game through news, boards and accounts
 * against it. Play fixes the order, because the steps lean on what earlier ones left behind: the
 * profile that Ada registers is the one that Boris logs in to, and the code that Export reads from
 * Boris's screen is what Import types into Cyril's. Each step is a static method run through Does
 * on one player, so the steps share nothing but the two constants, the server and the screen that
 * the step before left open.
 */
using Varnu.Server;
using System.Text.Json;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>
/// News and boards; one profile registered, logged in to from a second installation, and moved to a third by PIN.
/// </summary>
public sealed class AccountTour : ITour
{
    /// <summary>
    /// Goes both into the form and into the derivation that ExpectPasswordForgotten repeats, so the
    /// typed and the expected account cannot drift apart.
    /// </summary>
    private const string Address = "ada@example.org";
    /// <summary>
    /// Contains a comma, the same character that parts the address from the derived value in the
    /// stored account text.
    /// </summary>
    private const string Password = "long,enough";

    public void Play(Director director)
    {
        // The server has to run first, since the news, the boards and the accounts come from it.
        director.StartServer();
        Player first = Install(director, "Ada"), second = Install(director, "Boris"), third = Install(director, "Cyril");
        third.Does(ReadNewsAndBoards);
        // Runs after Cyril has seen the real names on the boards and before Dora starts, so that
        // Dora is the one who arrives when the server takes no more pilots.
        third.Does(MakeUpPilots);
        Player fourth = Install(director, "Dora");
        fourth.Does(ReadWhyTheBoardsLeaveOneOut);
        fourth.Quit();
        first.Does(Register);
        // Ada's game is closed before her folder is searched, so the check reads what she leaves
        // on disk after the end of a session.
        first.Quit();
        string folder = director.FolderOf("Ada");
        List<string> journal = director.Journal;
        // The folder and the journal are fetched beforehand and handed in, because the check
        // itself runs as a step of Boris's game, Ada's being closed by now.
        second.Does(() => ExpectPasswordForgotten(folder, journal));
        second.Does(LogInAndOut);

        string pin = second.Reads(Export);
        third.Does(() => Import(pin));
    }

    /// <summary>
    /// The name is written to the preferences before the start, so the game comes up with it. It
    /// goes into the JSON as it stands, so it must hold no quotes or backslashes. Waiting for the
    /// news button means that the caller gets a player whose menu is ready.
    /// </summary>
    private static Player Install(Director director, string name)
    {
        File.WriteAllText(Path.Combine(director.FolderOf(name), "preferences.json"), $$"""{ "PNM": "{{name}}" }""");
        Player player = director.Start(name);
        player.Does(() => Visible("NewsButton"));
        return player;
    }

    private static void ReadNewsAndBoards()
    {
        // The mark must be there before the news is opened, or its absence afterwards would prove
        // nothing.
        Expect(Stage.Find("Unread") is not null);
        Click("NewsButton");
        Expect(Shows("Welcome aboard") && Stage.Find("Unread") is null);
        Photo("news");
        Click("News/Close");
        Click("BoardsButton");
        Expect(TextOf("NameContainer").Contains("Ada") && TextOf("NameContainer1").Contains("Boris"));
        Photo("leaderboards");
        Tap(Key.Escape);
    }

    /// <summary>Someone at the same address puts as many made-up pilots on the boards as the server takes for now.</summary>
    private static void MakeUpPilots()
    {
        using var http = new HttpClient();
        // Each pilot gets an id and a board name of its own, from 0 to PilotsAtOnce - 1, so the
        // server counts them as different ones.
        for (int pilot = 0; pilot < ServerLimits.PilotsAtOnce; pilot++)
        {
            KeyValuePair<string, string>[] form = WebScript.LoginInfo.Fill(Runtime.Settings,
                (FormField.PlayerId, $"made up {pilot}"), (FormField.Platform, 13), (FormField.Rank, 29),
                (FormField.Experience, 0), (FormField.Money, 0), (FormField.Version, "1"), (FormField.LootPoints, 0),
                (FormField.BoardName, $"Fake{pilot}"));
            using var content = new FormUrlEncodedContent(form);
            // Waiting on Result sends the forms one after another, and all of them are answered
            // before Dora is started.
            http.PostAsync(Runtime.Settings.AddressOf(WebScript.LoginInfo.Name), content).Result.Dispose();
        }
    }

    /// <summary>A newcomer whom the server leaves off the boards reads why, in either language, and sees the boards.</summary>
    private static void ReadWhyTheBoardsLeaveOneOut()
    {
        Click("BoardsButton");
        Until(() => Shows(Lang.Text(Txt.TooManyPilots)), within: 2f);
        Expect(TextOf("NameContainer").Contains("Fake") && !TextOf("NameContainer1").Contains("Dora"));
        Photo("boards that leave a newcomer out");
        Tap(Key.Escape);
        Click("OptionsButton");
        Click("Language/Choice1");
        Tap(Key.Escape);
        Click("BoardsButton");
        // Lang.Text follows the current language, so the text alone would match in either one; the
        // second condition makes sure that it is read in Slovak.
        Expect(Shows(Lang.Text(Txt.TooManyPilots)) && Setting_language == Languages.Slovak);
        Photo("boards that leave a newcomer out, in Slovak");
        Tap(Key.Escape);
    }

    private static void Register()
    {
        OpenForm();
        FillIn(Password, "mistyped");
        Photo("form");
        Click("Register");
        Expect(Shows(Lang.Text(Txt.PasswordsDiffer)));
        Photo("mistyped");
        // Puts away the message but leaves the form open with its address and password, so only
        // the repeated password is typed again.
        Tap(Key.Escape);
        Type("Repeat", Password);
        Click("Register");
        Click("Upload");
        Until(() => Shows(Lang.Text(Txt.ProfileUploaded)));
        Photo("logged in");
    }

    /// <summary>Neither the saves, nor their copies, nor the log hold the password, or anything that deciphers to it.</summary>
    private static void ExpectPasswordForgotten(string folder, List<string> journal)
    {
        TextCipher[] ciphers = [TextCipher.ForProfiles(Runtime.Settings), TextCipher.ForAccounts(Runtime.Settings)];
        // Collects the top-level texts of the preferences and their copies; numbers and nested
        // values are passed over.
        string[] stored =
        [
            .. Directory.GetFiles(folder, "preferences*.json").SelectMany(file =>
                JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateObject()
                    .Where(entry => entry.Value.ValueKind == JsonValueKind.String).Select(entry => entry.Value.GetString()!)),
        ];
        // Holds the stored texts as they are plus one result per text and cipher: 5 texts and 2
        // ciphers give 5 + 10 = 15 entries. A text that a cipher cannot read adds an empty entry.
        string[] readable = [.. stored, .. stored.SelectMany(text => ciphers.Select(cipher =>
            cipher.TryDecrypt(text, out string? plain) ? plain : ""))];

        Expect(!readable.Any(text => text.Contains(Password)), "no stored text to give the password away");
        Expect(!journal.Any(line => line.Contains(Password)), "the log not to hold the password");
        // Shows that the deciphering works at all; without a readable account, the search for the
        // password above could pass without having looked at anything.
        Expect(readable.Contains($"{Address},{AccountCredentials.Derive(Address, Password)}"), "the account to be kept");
    }

    private static void LogInAndOut()
    {
        Click("OptionsButton");
        Click("Language/Choice1");
        Tap(Key.Escape);
        Click("NewsButton");
        Expect(Shows("Vitaj na palube"));
        Photo("news in Slovak");
        Tap(Key.Escape);
        OpenForm();
        FillIn("not the password", "");
        Photo("form in Slovak");
        Click("LogIn");
        Visible("Dismiss");
        Expect(Shows("Nesprávny e-mail alebo heslo."));
        Photo("refused in Slovak");
        Click("Dismiss");
        // A refused login must leave no address behind and keep the installation's own profile.
        ExpectEqual(("", "Boris"), (Setting_email, p_namem));

        // The address from the refused attempt is still in the form, so the password alone is
        // replaced.
        Type("Password", Password);
        Click("LogIn");
        Visible("LogOut");
        ExpectEqual("Ada", p_namem);
        Photo("logged in in Slovak");
        Click("LogOut");
        ExpectEqual("Boris", p_namem);
        Photo("logged out in Slovak");
    }

    /// <summary>
    /// Needs the options to be open already, as LogInAndOut leaves them; hence no click on
    /// OptionsButton here, unlike in Import.
    /// </summary>
    private static string Export()
    {
        Click("Pages/Choice3");
        Photo("transfer in Slovak");
        Click("Export");
        Photo("export warning in Slovak");
        Click("Confirm");
        Visible("Status/Dismiss");
        Photo("exported in Slovak");
        Expect(p_namem != "Boris", "the exported profile to have left this installation");
        return TextOf("Code");
    }

    /// <summary>
    /// Starts from the bare menu. Cyril's profile gives way to the exported one, which is why the
    /// name ends as Boris.
    /// </summary>
    private static void Import(string pin)
    {
        Click("OptionsButton");
        Click("Pages/Choice3");
        Type("Pin", pin);
        Photo("transfer");
        Click("Import");
        Until(() => Shows(Lang.Text(Txt.Imported)));
        Photo("imported");
        Click("Status/Dismiss");
        ExpectEqual("Boris", p_namem);
    }

    private static void OpenForm()
    {
        Click("AccountButton");
        Photo("account");
        Click("Server/Choice1");
        Click("RegisterButton");
    }

    /// <summary>
    /// Logging in and registering share this form, so a login can leave the repeated password
    /// empty.
    /// </summary>
    private static void FillIn(string password, string repeated)
    {
        Type("Email", Address);
        Type("Password", password);
        Type("Repeat", repeated);
    }
}
