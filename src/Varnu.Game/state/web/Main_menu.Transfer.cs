namespace Varnu.Game;

// Moving the profile to another device by a PIN.
public sealed partial class Main_menu
{
    /// <summary>The profile's pieces, the player id, and the empty piece after the last separator.</summary>
    private const int ImportPieces = ProfileTexts.PieceCount + 2;

    public static byte ExportData(Behaviour instance) => StartOn(instance, ExportServer());

    public static byte ImportData(Behaviour instance) => StartOn(instance, ImportServer());

    /// <summary>Parks the profile on the server under a PIN, and then wipes it here.</summary>
    public static IEnumerator<Wait> ExportServer()
    {
        ExportEnd = TransferState.Running;
        ProfileTexts profile = ProfileTexts.Capture().Convert(Encrypt);
        WebPost post = Post(WebScript.Export, [.. profile.FormEntries, (FormField.PlayerId, Encrypt(LogPlayerID))]);
        yield return post.Done;

        // Only a PIN proves that the server has the profile. Any other page must not cost the player their only copy.
        if (!TransferPin.IsWellFormed(post.Text))
        {
            ExportEnd = TransferState.Failed;
            yield break;
        }

        ExportEnd = TransferState.Done;
        ExportPIN = post.Text;
        ClearAll();
    }

    /// <summary>Takes the profile parked under <see cref="pinkod"/>, and its player id, in place of the device's.</summary>
    public static IEnumerator<Wait> ImportServer()
    {
        ImportEnd = TransferState.Running;
        Log.Line("Load data from server - begin");
        WebPost post = Post(WebScript.Import, (FormField.Access, pinkod));
        yield return post.Done;

        if (post.Failed) Log.Line(post.Error);
        ImportEnd = TryImport(post.Text) ? TransferState.Done : TransferState.Failed;
    }

    private static bool TryImport(string reply)
    {
        if (reply == "" || reply.Contains(TransferPin.Refusal)) return false;

        string[] pieces = reply.Split(ProfileTexts.Separator);
        Log.Line($"lenght {pieces.Length}");
        if (Decipher(pieces) is not var (texts, playerId) || playerId == "") return false;
        if (!Profile.TryRead(texts, out var profile)) return false;

        LogPlayerID = playerId;
        Log.Line("Load data from server - parse end");
        profile.Apply();
        Setting_joined = true;
        SaveString(PreferenceKeys.PlayerId, LogPlayerID, true);
        SaveEverything();
        return true;
    }

    private static (ProfileTexts Texts, string PlayerId)? Decipher(string[] pieces)
    {
        if (pieces.Length != ImportPieces || ProfileTexts.Read(pieces) is not { } texts) return null;

        try
        {
            return (texts.Convert(Decrypt), Decrypt(pieces[ProfileTexts.PieceCount]));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
