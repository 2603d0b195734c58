namespace Varnu.Net;

/// <summary>The stock sentences that a request can end with and a player gets to read. The game translates them.</summary>
public static class ServerWords
{
    public const string NoEmail = "Enter an e-mail.";
    public const string ShortPassword = "The password is too short.";
    public const string EmailTaken = "This e-mail is registered with another password.";
    public const string WrongPassword = "Wrong e-mail or password.";
    public const string TooManyGuesses = "Too many wrong attempts. Wait a minute.";
    public const string TooManyAccounts = "Too many new accounts from here. Try again later.";
    public const string TooManyPilots = "Too many new pilots from here. Yours joins the boards at a later start.";
    public const string TooManyOutposts = "Too many new pilots from here. Save the outpost again at a later start.";
    public const string TooManyChatLines = "Too many lines at once. Wait a moment.";
    public const string SeparatorInProfile = "A profile cannot hold the character #.";
    public const string WrongHash = "The hash is wrong.";
    public const string Breakdown = "The server could not do that.";

    // What the game says in the place of a server that has not.
    public const string Silent = "The server does not answer.";
    public const string Unreachable = "The server cannot be reached";
    public const string ErrorPage = "The server answered with error";
    public const string Unreadable = "Parse error";

    /// <summary>The news of a server whose keeper has written none.</summary>
    public const string Welcome = """
        <b>Welcome aboard, pilot.</b>

        New to the cockpit? Fly the training from the hangar before you join a battle.

        Spend your loot points on an outpost of your own: every raid that it holds off earns you more.

        Register an account to keep your ships on this server, or export them under a PIN to move to another computer.
        """;
}
