namespace Varnu.Game;

/// <summary>The web service does not know the player's language, so its stock sentences are translated here.</summary>
public static class ServerTexts
{
    private static readonly (string Opening, int Text)[] Known =
    [
        (ServerWords.NoEmail, Txt.EmailMissing),
        (ServerWords.ShortPassword, Txt.PasswordTooShort),
        (ServerWords.EmailTaken, Txt.EmailTaken),
        (ServerWords.WrongPassword, Txt.WrongPassword),
        (ServerWords.TooManyGuesses, Txt.TooManyGuesses),
        (ServerWords.TooManyAccounts, Txt.TooManyAccounts),
        (ServerWords.TooManyPilots, Txt.TooManyPilots),
        (ServerWords.TooManyOutposts, Txt.TooManyOutposts),
        (ServerWords.TooManyChatLines, Txt.TooManyChatLines),
        (ServerWords.SeparatorInProfile, Txt.NameHasSeparator),
        (ServerWords.WrongHash, Txt.ServerMismatched),
        (ServerWords.Breakdown, Txt.ServerBrokeDown),
        (ServerWords.ErrorPage, Txt.ServerBrokeDown),
        (ServerWords.Silent, Txt.ServerUnreachable),
        (ServerWords.Unreachable, Txt.ServerUnreachable),
        (ServerWords.Unreadable, Txt.ReplyUnreadable),
    ];

    /// <summary>Why a request failed. The technical details that follow a stock sentence are for the log.</summary>
    public static string Refusal(string words)
    {
        foreach (var (opening, text) in Known)
            if (words.StartsWith(opening, StringComparison.Ordinal)) return Lang.Text(text);
        return words;
    }

    /// <summary>News that the server's keeper wrote stay as they were written.</summary>
    public static string News(string words) => words == ServerWords.Welcome ? Lang.Text(Txt.StockNews) : words;
}
