namespace Varnu.Engine;

public static partial class Runtime
{
    /// <summary>This player's service addresses and keys. The host sets them before the first scene loads.</summary>
    public static ServiceSettings Settings { get; set; } = new();

    /// <summary>The version of the installed build, such as "1.1.9".</summary>
    public static string Version { get; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);
}
