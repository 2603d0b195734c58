/*
 * Builds the account page and the form to register and log in, and sends their requests through
 * `RegToServer` behaviours. No state of the login is kept here: it is read from the static fields
 * of `Main_menu`, where a non-empty `loadsave` means that a request is under way. The form copies
 * what is typed into the settings and sends; a follower then waits for the end and closes the form
 * or wipes the settings. The senders sit on `dialogs`, which must be put into the scene through
 * `Dialogs`.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>The account's page of the options, and the form to register and log in.</summary>
internal sealed partial class AccountScreens
{
    /// <summary>
    /// The page's place among the options, which the menu passes to `ChangePanel` for the pilot's
    /// button. Putting a page ahead of it means changing this number.
    /// </summary>
    public const int AccountPageIndex = 2;

    private readonly SceneObject errors = Veil("Error").Hidden();

    /// <summary>Always active, and so the home of all who send: a request would end with a page or window that is left.</summary>
    private readonly SceneObject dialogs = Area("Dialogs").Fill();

    /// <summary>
    /// The address alone proves nothing, since `Send` stores it before the server has answered.
    /// </summary>
    private static bool IsLoggedIn => Setting_joined && Setting_email != "";

    private static bool IsWaiting => loadsave != "";

    private static Caption Progress => Live(() => IsWaiting ? Lang.Text(Txt.ContactingServer) : "");

    public SceneObject AccountPage()
    {
        SceneObject invitation = Column("LoggedOut",
            Paragraph("Text", Txt.AccountExplained).Tinted(Muted),
            MainButton("RegisterButton", Txt.RegisterOrLogIn, GameWindows.Toggle(WindowId.Account))).Spaced(2f * Gap);
        SceneObject loggedIn = LoggedInPanel(), local = Paragraph("Local", Txt.LocalProfileExplained).Tinted(Muted);

        // An account's profile is stored under its address, so leaving account mode without logging out would hide it.
        var lockedWhileLoggedIn = new UiGroup();
        SceneObject mode = OptionsWindow.Choices(OptionsScript.Server, Txt.OnThisComputer, Txt.InAnAccount)
            .With(lockedWhileLoggedIn);
        // Each choice gets both panels, so whichever is picked can show one and hide the other.
        foreach (OptionsScript choice in mode.GetAllBelow<OptionsScript>())
            (choice.panel_regbutton, choice.panel_server) = (invitation, loggedIn);

        // The two panels start hidden and are left to the choices; only the local text is switched
        // here.
        return Column("AccountPage",
                OptionsWindow.Captioned(Txt.ProfileKept, mode), Divider(), local, invitation.Hidden(), loggedIn.Hidden(),
                GazePoint())
            .With(new Follower(() => (lockedWhileLoggedIn.Interactable, local.Active) = (!IsLoggedIn, Setting_server == 0)));
    }

    /// <summary>Where the gaze of a headset aims in space, for a player whose eyes look through the view off its middle.</summary>
    private static SceneObject GazePoint()
    {
        RegToServer across = new() { its_width = true, first = true }, down = new() { its_height = true };
        SceneObject section = Column("GazePoint",
            Divider(),
            OptionsWindow.Captioned(Txt.GazePoint, Row("Fields",
                Coordinate("GazeX", "x", across, across.Change_width), Coordinate("GazeY", "y", down, down.Change_height))
                .Spaced(2f * Gap)),
            Paragraph("Text", Txt.GazePointExplained).Font(SmallText).Tinted(Muted));
        // Decided once, while the page is built: a headset that turns up later does not bring the
        // section in.
        section.Active = Headset.IsPresent;
        return section;

        // The filter judges single characters, so a sign or a comma is turned away. With five
        // characters, 0.475 just fits.
        static SceneObject Coordinate(string name, string axis, RegToServer field, Action changed) => Row($"{name}Row",
            Label("Axis", axis).Bold().Tinted(Muted).Snug(),
            TextField(name, Txt.GazeMiddle, _ => changed(), maxLength: 5)
                .Set<KeyboardField>(input => input.Accepts = typed => char.IsAsciiDigit(typed) || typed == '.')
                .Wide(120f).With(field)).Spaced(Gap);
    }

    public SceneObject Form(out WinManager manager)
    {
        RegToServer email = new() { its_email = true, first = true }, password = new() { its_pass1 = true }, repeated = new();
        RegToServer requests = dialogs.Add(new RegToServer { errwin = errors });
        // The repeated password is left out, so a player can log in without typing it.
        bool IsFilledIn() => !IsWaiting && email.Get<UiInputField>().Text != "" && password.Get<UiInputField>().Text != "";

        SceneObject window = GameWindows.Numbered(WindowId.Account, "Registration", Txt.RegisterOrLogIn, out manager,
            TextField("Email", Txt.Email).With(email),
            TextField("Password", Txt.Password, password: true).With(password),
            TextField("Repeat", Txt.RepeatPassword, password: true).With(repeated),
            Paragraph("Warning", Txt.LogInExplained).Font(SmallText).Tinted(Muted),
            Note("Progress", Progress).Tinted(Amber),
            Row("Buttons",
                Button("LogIn", Txt.LogIn, () => Send(requests.JoinButton)).UsableWhen(IsFilledIn),
                MainButton("Register", Txt.Register, () => Send(requests.SendRegButton)).UsableWhen(IsFilledIn)));
        manager.first_selected = email.Object;
        manager.Opened = () => repeated.Get<UiInputField>().Text = "";
        // `Dialogs` keeps the form open during a request, so this follower is still there to see
        // how it ends.
        return window.Wide(480f).With(new Follower(FollowOutcome));

        // The address prefixes the local saves, so what is typed counts only for as long as the server has not refused it.
        void Send(Action request)
        {
            // The order matters. Saving comes first, while the old address is still set; after
            // `ChangeEmail` the present profile would be stored under the typed one.
            // `Setting_joined` is cleared so that an earlier login cannot pass for success. The
            // request comes last and must make `IsWaiting` true before the follower next runs, or
            // `FollowOutcome` would wipe what was just stored.
            SaveEverything();
            Setting_joined = false;
            email.ChangeEmail();
            password.ChangePass1();
            repeated.ChangePass2();
            request();
        }
    }

    private static void FollowOutcome()
    {
        // Until the wait ends, the typed address and password must stay in the settings.
        // Afterwards either the login holds and the form closes, or all three values are emptied,
        // which also happens while the form stands open before a first request.
        if (IsWaiting) return;

        if (IsLoggedIn) WinManager.Of(WindowId.Account)?.Clous();
        else Setting_email = Setting_password = Credential = "";
    }

    private SceneObject LoggedInPanel()
    {
        SceneObject uploaded = Note("Uploaded", Txt.ProfileUploaded).Tinted(Good).Hidden();
        // Uploads have a sender of their own because only they may bring up the note; a download
        // or a logout goes through `account`, which does not know it.
        RegToServer upload = dialogs.Add(new RegToServer { errwin = errors, joinbutton = uploaded });
        RegToServer account = dialogs.Add(new RegToServer { errwin = errors });
        return Column("LoggedIn",
            Row("Who", Label("Text", Txt.LoggedInAs).Tinted(Muted).Wide(128f),
                Label("Address", () => Setting_email).Bold().Set<UiText>(text => text.ReadsTags = false)),
            Paragraph("Text", Txt.UploadExplained).Font(SmallText).Tinted(Muted),
            Row("Buttons",
                MainButton("Upload", Txt.Upload, Upload).UsableWhen(() => !IsWaiting),
                Button("Download", Txt.Download, account.JoinButton).UsableWhen(() => !IsWaiting),
                Button("LogOut", Txt.LogOut, LogOut).UsableWhen(() => !IsWaiting)),
            uploaded,
            Note("Progress", Progress).Tinted(Amber));

        void Upload()
        {
            // Takes away the note of an earlier upload, so that it speaks only for this one.
            // Uploading uses the same call as registering.
            uploaded.Active = false;
            upload.SendRegButton();
        }

        void LogOut()
        {
            uploaded.Active = false;
            account.UnJoinButton();
        }
    }
}
