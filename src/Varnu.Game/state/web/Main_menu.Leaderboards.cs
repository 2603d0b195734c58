namespace Varnu.Game;

// The login information: it reports the player's standing, and brings the leaderboards and the server's flags.
public sealed partial class Main_menu
{
    /// <summary>The pilots with the most experience, each with a platform.</summary>
    private const int BestPilotsBoard = 0;

    /// <summary>The pilots who opened the game most recently.</summary>
    private const int LatestPilotsBoard = 1;

    /// <summary>Sends the login information. The menu gives way to its loading caption until the request has ended.</summary>
    public IEnumerator<Wait> SaveInfo3()
    {
        ShowLoadingCaption(true);
        KeyValuePair<string, string>[] form = WebScript.LoginInfo.Fill(Runtime.Settings,
            (FormField.PlayerId, LogPlayerID), (FormField.Platform, PlatformParam()), (FormField.Rank, p_levelm),
            (FormField.Experience, p_expm), (FormField.Money, moneym), (FormField.Version, Runtime.Version),
            (FormField.LootPoints, p_lootpoints), (FormField.BoardName, p_namem));
        Log.Line($"version {Runtime.Version}");
        Log.Line($"hash {form.Single(field => field.Key == FormField.Hash).Value}");

        WebPost post = Post(WebScript.LoginInfo, form);
        yield return post.Done;
        ShowLoadingCaption(false);
        if (LoggedFailure(post)) yield break;

        if (post.Text.Split('*') is not [var latest, var best, var flagText, .. var rest])
        {
            Log.Line("Error:The login information is damaged.");
            yield break;
        }

        Log.Line($"newSaveok:{latest}*{best}");

        // A server that has taken enough newcomers from this address for now says so after the flags, and sends the boards.
        leaderboard_refusal = rest is [var refusal, ..] ? refusal : "";
        if (leaderboard_refusal != "") Log.Line($"Error:{leaderboard_refusal}");
        ReadBoard(LatestPilotsBoard, latest);
        ReadBoard(BestPilotsBoard, best);
        if (LoginFlags.Read(flagText) is { } flags) Obey(flags);
        leaderboard();
    }

    /// <summary>Shows both leaderboards, also in panels that are closed just now.</summary>
    public void leaderboard()
    {
        ShowBoard(BestPilotsBoard, containerSuffix: "");
        ShowBoard(LatestPilotsBoard, containerSuffix: "1");
    }

    private void ShowLoadingCaption(bool isLoading)
    {
        preload_napis?.Active = isLoading;
        preload_menu?.Active = !isLoading;
    }

    private static void Obey(LoginFlags flags)
    {
        hoptam = Encrypt(flags.RoomPass);
        MyFriend |= flags.Handicapped;
        serverfull &= !flags.Guarded;
        serverregion = flags.America ? "us" : "eu";
    }

    /// <summary>Keeps as many of the piece's rows as the board holds, leaving out the damaged ones.</summary>
    private void ReadBoard(int board, string piece)
    {
        int count = 0;
        foreach (string row in piece.Split('#')[..^1])
        {
            if (count < leaderboard_name.GetLength(1) && TryReadRow(board, count, row.Split('|'))) count++;
        }

        leaderboard_count[board] = count;
    }

    private bool TryReadRow(int board, int row, string[] fields)
    {
        if (fields is not [var sentName, var level, ..] || !WireText.TryNumber(level, out _)) return false;

        string name = WireText.Name(sentName);
        if (board == BestPilotsBoard)
        {
            if (fields is not [_, _, _, var platform, ..] || !WireText.TryNumber(platform, out _)) return false;

            string colour = GetPlatformColor(platform);
            leaderboard_platf[board, row] = $"<color={colour}><size=16>[{GetPlatform(platform)}] </size></color>";
            name = $"<color={colour}>{name}</color>";
        }

        leaderboard_name[board, row] = name;
        leaderboard_rank[board, row] = level;
        return true;
    }

    private void ShowBoard(int board, string containerSuffix)
    {
        SceneObject? numbers = FindEvenIfClosed($"CountContainer{containerSuffix}");
        SceneObject? names = FindEvenIfClosed($"NameContainer{containerSuffix}");
        SceneObject? emblems = FindEvenIfClosed($"FlagsContainer{containerSuffix}");
        SceneObject? platforms = board == BestPilotsBoard ? FindEvenIfClosed("PlatformContainer") : null;

        for (int row = 0; row < leaderboard_name.GetLength(1); row++)
        {
            int place = row + 1;
            bool isUsed = row < leaderboard_count[board];
            Show(numbers, $"{place}");
            Show(names, leaderboard_name[board, row]);
            Show(platforms, leaderboard_platf[board, row]);
            if (emblems?.Child($"Image{place}").Get<UiImage>() is { } emblem)
                ShowRankEmblem(emblem, isUsed ? leaderboard_rank[board, row] : null);

            void Show(SceneObject? column, string text) => column?.Child($"Name{place}").Get<UiText>().Text = isUsed ? text : "";
        }
    }

    private void ShowRankEmblem(UiImage emblem, string? levelText)
    {
        emblem.Enabled = WireText.TryNumber(levelText, out int level) && level >= 0 && level < rank.Length;
        if (emblem.Enabled) emblem.Sprite = rank[level];
    }

    private static SceneObject? FindEvenIfClosed(string name) =>
        Stage.Roots.ToArray().SelectMany(root => root.SelfAndBelow()).FirstOrDefault(found => found.Name == name);
}
