namespace Varnu.Server;

/// <summary>The menu's news: a file that whoever runs the server may edit at any time.</summary>
internal static class News
{
    public const string FileName = "news.txt";

    public static string Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(path) ? File.ReadAllText(path).ReplaceLineEndings("\n").TrimEnd() : ServerWords.Welcome;
    }
}
