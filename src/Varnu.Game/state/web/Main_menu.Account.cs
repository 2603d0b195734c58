namespace Varnu.Game;

// The profile kept on the web service under an e-mail and a password.
public sealed partial class Main_menu
{
    /// <summary>Counts registrations and downloads. Only the latest one reports in <see cref="closeaktual"/>.</summary>
    public static int LatestAccountRequest { get; private set; }

    /// <summary>Starts the upload, which registers an e-mail that is new to the server.</summary>
    public static byte SendRegistration(Behaviour instance) => StartOn(instance, SaveReg());

    /// <summary>Starts the download: logs in.</summary>
    public static byte SendGetData(Behaviour instance) => StartOn(instance, LoadAllServer());

    /// <summary>Starts the download on the menu's controller.</summary>
    public void LoadServerData() => SendGetData(this);

    /// <summary>Registers and uploads the profile.</summary>
    public static IEnumerator<Wait> SaveReg()
    {
        int request = BeginAccountRequest("Save");
        string email = Setting_email;
        Task<string> credential = TakeCredential();
        ProfileTexts upload = ProfileTexts.Capture();
        WebPost post = PostToAccount(WebScript.Upload, email, credential, upload.FormEntries);
        yield return post.Done;

        if (!LoggedFailure(post)) Log.Line($"Ok:{post.Text}");
        if (post.Text == WebScript.Accepted && email == Setting_email) Join(upload, credential.Result);
        EndAccountRequest(request, post.Error ?? (post.Text == "" ? ServerWords.Unreadable : post.Text));
    }

    /// <summary>Downloads the profile and takes it in place of the device's.</summary>
    /// <param name="onlyIfAhead">The player did not ask for it, so it must not undo anything played since the upload.</param>
    public static IEnumerator<Wait> LoadAllServer(bool onlyIfAhead = false)
    {
        Log.Line("Load data from server - begin");
        int request = BeginAccountRequest("Load");
        string email = Setting_email;
        Task<string> credential = TakeCredential();
        WebPost post = PostToAccount(WebScript.Download, email, credential, [(FormField.Type, 1)]);
        yield return post.Done;

        if (post.Failed) Log.Line(post.Error);
        bool isStillWanted = request == LatestAccountRequest && email == Setting_email;
        EndAccountRequest(request, isStillWanted ? post.Error ?? TakeDownload(post.Text, onlyIfAhead, credential.Result) : "");
    }

    /// <summary>
    /// The credential of the password just typed, made off the main loop since that takes a moment; without one, the
    /// credential kept since the log-in.
    /// </summary>
    private static Task<string> TakeCredential()
    {
        if (Setting_password == "") return Task.FromResult(Credential);

        (string email, string password) = (Setting_email, Setting_password);
        return Task.Run(() => AccountCredentials.Derive(email, password));
    }

    /// <summary>Posts an account request as soon as its credential is there.</summary>
    private static WebPost PostToAccount(
        WebScript script, string email, Task<string> credential, IEnumerable<(string Field, object Value)> entries)
    {
        ServiceSettings settings = Runtime.Settings;
        Task<IEnumerable<KeyValuePair<string, string>>> form = credential.ContinueWith(
            made => (IEnumerable<KeyValuePair<string, string>>)script.Fill(settings, [AccessOf(email, made.Result), .. entries]),
            TaskScheduler.Default);
        return new WebPost(settings.AddressOf(script.Name), form);
    }

    private static (string Field, object Value) AccessOf(string email, string credential) =>
        (FormField.Access, EncryptString(new AccountCredentials(email, credential).Write()) ?? "");

    /// <summary>Applies a download whole or not at all, and gives the outcome.</summary>
    private static string TakeDownload(string reply, bool onlyIfAhead, string credential)
    {
        string[] pieces = reply.Split(ProfileTexts.Separator);
        if (pieces.Length != ProfileTexts.PieceCount + 1 || ProfileTexts.Read(pieces) is not { } upload)
            return ServerWords.Unreadable;
        if (!Profile.TryRead(upload, out var profile)) return ServerWords.Unreadable;

        Log.Line("Load data from server - end");

        // Logging out left the account's profile here, with all that was played since this very upload.
        if (!Setting_joined && IsKnown(upload)) SwitchToStoredProfile();
        else if (!onlyIfAhead || IsAhead(upload, profile)) profile.Apply();
        Join(upload, credential);
        return WebScript.Accepted;
    }

    /// <summary>An upload is ahead of this device if it was made elsewhere and has more experience, which never falls.</summary>
    private static bool IsAhead(ProfileTexts upload, Profile profile) =>
        !IsKnown(upload) && (long)profile.Variable("EXPM") + profile.Variable("EXPMBUFFER") > (long)p_expm + p_expm_buffer;

    private static bool IsKnown(ProfileTexts upload) =>
        Md5Sum(upload.Write()) == LoadString(PreferenceKeys.KnownUpload, "", true);

    // Saved at once: starting the story reloads the stored profile, and would not fetch a known upload again.
    // The typed password is done with: only its credential is kept.
    private static void Join(ProfileTexts upload, string credential)
    {
        (Setting_joined, Credential, Setting_password, Setting_password2) = (true, credential, "", "");
        SaveString(PreferenceKeys.KnownUpload, Md5Sum(upload.Write()), true);
        SaveEverything();
    }

    private static int BeginAccountRequest(string notice)
    {
        loadsave = notice;
        closeaktual = "";
        return ++LatestAccountRequest;
    }

    private static void EndAccountRequest(int request, string outcome)
    {
        if (request != LatestAccountRequest) return;

        closeaktual = outcome;
        loadsave = "";
    }

    private static byte StartOn(Behaviour instance, IEnumerator<Wait> task)
    {
        instance.StartTask(task);
        return 0;
    }
}
