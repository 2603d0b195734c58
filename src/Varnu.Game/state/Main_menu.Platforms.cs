namespace Varnu.Game;

// The platform ids that the web service keeps, and how a leaderboard shows them.
public sealed partial class Main_menu
{
    /// <summary>The id of the platform that the game is running on.</summary>
    public static string PlatformParam() =>
        OperatingSystem.IsWindows() ? "2"
        : OperatingSystem.IsMacOS() ? "1"
        : OperatingSystem.IsAndroid() ? "11"
        : OperatingSystem.IsLinux() ? "13"
        : OperatingSystem.IsIOS() ? "8"
        : OperatingSystem.IsBrowser() ? "17"
        : "99";

    /// <summary>The three-letter code of the platform that the game is running on.</summary>
    public static string GetPlatformParam() => GetPlatform(PlatformParam());

    /// <summary>The three-letter code of a platform id.</summary>
    public static string GetPlatform(string? s) => DescribePlatform(s).Code;

    /// <summary>The rich-text colour of a platform id.</summary>
    public static string GetPlatformColor(string? s) => DescribePlatform(s).Colour;

    private static (string Code, string Colour) DescribePlatform(string? id) => (Numbers.TryParse(id, out int n) ? n : 0) switch
    {
        1 => ("MAC", "#ffff00ff"),
        2 or 18 or 19 or 20 => ("WIN", "#00ffffff"),
        7 => ("TST", "#ff0000ff"),
        8 => ("IOS", "#ffa500ff"),
        11 => ("AND", "#00ff00ff"),
        13 => ("LNX", "#ff00ffff"),
        17 => ("WEB", "#ffffffff"),
        21 => ("WP8", "#add8e6ff"),
        _ => ("???", "#ff0000ff"),
    };
}
