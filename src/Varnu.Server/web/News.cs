namespace Varnu.Server;

/// <summary>The menu's news: a file that whoever runs the server may edit at any time.</summary>
internal static class News
{
    public const string FileName = "news.txt";

    private const string Welcome = """
        <b>Welcome aboard, pilot.</b>

        New to the cockpit? Fly the training from the hangar before you join a battle.

        Spend your loot points on an outpost of your own: every raid that it holds off earns you more.

        Register an account to keep your ships on this server, or export them under a PIN to move to another computer.
        """;

    public static string Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path) ? File.ReadAllText(path).ReplaceLineEndings("\n").TrimEnd() : Welcome;
    }
}
