namespace Varnu.Game;

// The outposts kept on the web service. Whoever starts a load sets load_outpost first and waits for it to clear.
public sealed partial class Main_menu
{
    private static TextCipher RecordCipher => TextCipher.ForProfiles(Runtime.Settings);

    /// <summary>Starts loading the player's own outpost.</summary>
    public static void LoadOutpost(Behaviour instance) => instance.StartTask(loadmyoutpost());

    /// <summary>Starts loading an outpost to raid.</summary>
    public static void LoadAnyOutpost(Behaviour instance) => instance.StartTask(loadanyoutpost());

    /// <summary>Starts saving the player's own outpost.</summary>
    /// <param name="whenDone">
    /// Is told whether the server has kept it, and if not, why, unless the behaviour is gone by then. The reason is null
    /// after a reply that is not a refusal.
    /// </param>
    public static void SaveOutpost(Behaviour instance, Action<bool, string?>? whenDone = null) =>
        instance.StartTask(savemyoutpost(whenDone));

    /// <summary>Saves the own outpost as the program ends, and tells whether the server has kept it.</summary>
    public static bool SaveOutpostAndWait()
    {
        WebPost post = PostAsPlayer(WebScript.SaveOutpost, (FormField.Data, Encrypt(base_data)), (FormField.Level, base_level));
        return post.AwaitText() == WebScript.Accepted;
    }

    /// <summary>Starts reporting the result of a raid.</summary>
    public static void SaveAnyOutpost(Behaviour instance) => instance.StartTask(saveanyoutpost());

    /// <summary>Loads the own outpost and the points that it has earned.</summary>
    private static IEnumerator<Wait> loadmyoutpost() => LoadRecord(WebScript.LoadOutpost, TryTakeOwnOutpost);

    /// <summary>Loads an outpost to raid, and the token under which the result is reported.</summary>
    private static IEnumerator<Wait> loadanyoutpost() => LoadRecord(WebScript.StartRaid, TryTakeRaidTarget);

    /// <summary>Saves the own outpost.</summary>
    private static IEnumerator<Wait> savemyoutpost(Action<bool, string?>? whenDone) =>
        SendRecord(WebScript.SaveOutpost, Encrypt(base_data), base_level, whenDone);

    /// <summary>Reports the result of a raid.</summary>
    private static IEnumerator<Wait> saveanyoutpost() => SendRecord(WebScript.EndRaid, base_anypid, base_win, whenDone: null);

    private static IEnumerator<Wait> LoadRecord(WebScript script, Func<string, bool> tryTake)
    {
        WebPost post = PostAsPlayer(script);
        yield return post.Done;

        if (!LoggedFailure(post)) Log.Line($"text:{post.Text}");
        load_outpost_error = post.Failed || !tryTake(post.Text);
        load_outpost = false;
    }

    private static IEnumerator<Wait> SendRecord(WebScript script, string data, int level, Action<bool, string?>? whenDone)
    {
        WebPost post = PostAsPlayer(script, (FormField.Data, data), (FormField.Level, level));
        yield return post.Done;

        if (!LoggedFailure(post)) Log.Line($"Save outpost end{post.Text}");
        whenDone?.Invoke(post.Text == WebScript.Accepted, post.Error);
    }

    private static bool TryTakeOwnOutpost(string reply)
    {
        if (reply is "" or OutpostRecord.NoneStored)
        {
            base_data = OutpostRecord.Empty.Write();
            base_points = 0;
            return true;
        }

        if (reply.Split('|') is not [var record, var earned, ..] || !WireText.TryNumber(earned, out int points)) return false;
        if (points < 0 || (record != "" && !TryTakeRecord(record))) return false;

        base_points = points;
        return true;
    }

    private static bool TryTakeRaidTarget(string reply)
    {
        if (reply.Split('|') is not [var token, var record, ..]) return false;

        base_anypid = token;
        return TryTakeRecord(record);
    }

    // A raid's record was written by another player, so the scene gets to see none that is damaged or out of range.
    private static bool TryTakeRecord(string cipherText)
    {
        if (OutpostRecord.Read(cipherText, RecordCipher) is not { } record) return false;

        base_data = record.Write();
        return true;
    }
}
