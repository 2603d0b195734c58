using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The account form's buttons.
public sealed partial class RegToServer
{
    private const int Registration = 1;
    private const int LogIn = 2;

    /// <summary>It hides <see cref="joinbutton"/> while the player is logged in.</summary>
    public bool its_joinbutton;
    /// <summary>The button that comes and goes with logging out and in.</summary>
    public SceneObject? joinbutton;
    /// <summary>The button that a successful registration hides.</summary>
    public SceneObject? backbutton;
    /// <summary>The window for errors, with a text "ErrText" in it; on the import button, the status panel.</summary>
    public SceneObject? errwin;

    /// <summary>
    /// Registers, if the password is long enough and was typed the same twice. Logged in, it uploads under the credential
    /// kept since, with no password typed.
    /// </summary>
    public void SendRegButton()
    {
        bool uploadsUnderKeptCredential = Setting_password == "" && Credential != "";
        if (uploadsUnderKeptCredential)
        {
            SendRegistration(this);
            StartTask(Closewait(Registration));
        }
        else if (Setting_password != Setting_password2)
        {
            Log.Line("password1 and password not is equal");
            ShowError(Lang.Text(Txt.PasswordsDiffer));
        }
        else if (Setting_password.Length < AccountCredentials.ShortestPassword)
        {
            Log.Line($"password is short{Setting_password.Length}");
            ShowError(Lang.Text(Txt.PasswordTooShort));
        }
        else
        {
            Log.Line("password is ok");
            SendRegistration(this);
            StartTask(Closewait(Registration));
        }
    }

    /// <summary>Logs in with the password typed, or downloads again under the credential kept since the log-in.</summary>
    public void JoinButton()
    {
        if (Setting_email == "" || Setting_password == "" && Credential == "") return;

        SendGetData(this);
        StartTask(Closewait(LogIn));
    }

    /// <summary>Logs out: puts the account's profile away and takes out the device's own.</summary>
    public void UnJoinButton()
    {
        bool wasLoggedIn = Setting_joined && Setting_email != "";
        Setting_joined = false;
        joinbutton?.Active = true;
        if (!wasLoggedIn) return;

        SaveAllLocall();
        Setting_email = Setting_password = Credential = "";
        SaveOptions();
        SwitchToStoredProfile();
    }

    /// <summary>Imports the profile of the PIN typed.</summary>
    public void PinButton()
    {
        if (pinkod.Length != TransferPin.Length) return;

        Log.Line("pin ok ");
        ImportData(this);
        errwin?.Active = true;
    }

    public void ExportButton() => ExportData(this);

    /// <summary>Waits for the outcome of the registration (1) or log-in (2) that was started last, and shows it.</summary>
    public IEnumerator<Wait> Closewait(int num)
    {
        int request = LatestAccountRequest;
        yield return Wait.Until(() => closeaktual != "" || request != LatestAccountRequest);
        if (request != LatestAccountRequest) yield break;

        string outcome = closeaktual;
        closeaktual = "";
        if (outcome != WebScript.Accepted)
        {
            ShowError(ServerTexts.Refusal(outcome));
            yield break;
        }

        if (num == Registration) backbutton?.Active = false;
        joinbutton?.Active = num == Registration;
    }

    private void ShowError(string text)
    {
        if (errwin is null) return;

        errwin.Active = true;
        errwin.GetAllBelow<UiText>().First(label => label.Object.Name == "ErrText").Text = text;
    }

    private void HideJoinButtonIfJoined()
    {
        if (its_joinbutton && Setting_joined) joinbutton?.Active = false;
    }
}
