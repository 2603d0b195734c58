/*
 * Defines the command line and turns it into one Options record for the play callback, whose
 * result becomes that of the command. The two parsers and the validator check the text during
 * parsing and report what is wrong as an error on the argument. Such an error keeps the action
 * from running, so play does not start on a bad command line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Varnu.Net;

namespace Varnu.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Server">Null to host one.</param>
internal sealed record Options(
    string DataFolder, (int Width, int Height) Size, bool Fullscreen, bool Vr, (string Host, int Port)? Server)
{
    private const int LongestSide = 8192;

    private static readonly (int, int) DefaultSize = (1366, 768);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would then be empty, and the data would go to a folder under the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varnu");

    /// <summary>The command line of a program that plays with these options.</summary>
    public static RootCommand Command(Func<Options, int> play)
    {
        var server = new Option<(string, int)?>("--server")
        {
            Description = "The server to play on; if left out, the game hosts its own",
            HelpName = "HOST[:PORT]",
            CustomParser = ParseServer,
        };
        var data = new Option<string?>("--data") { Description = "The folder of the player's files", HelpName = "DIR" };
        data.Validators.Add(given =>
        {
            // An empty name is not null, so it would slip past the default folder below.
            if (given.Tokens is [{ Value: "" }]) given.AddError("--data needs a folder.");
        });
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches" };
        var vr = new Option<bool>("--vr") { Description = "Play in a headset" };

        var command = new RootCommand("Varnu, a game of space combat and trading.") { server, data, size, fullscreen, vr };
        // Up to here null means left out, and now the defaults come in. The server stays null,
        // which leaves the choice to the settings in OwnServer.
        command.SetAction(given => play(new Options(
            given.GetValue(data) ?? DefaultDataFolder,
            given.GetValue(size) ?? DefaultSize,
            given.GetValue(fullscreen),
            given.GetValue(vr),
            given.GetValue(server))));
        return command;
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Takes exactly two whole numbers, limits included: 1366 and 1x2x3 fail by their number of
        // parts, and a number too large for an int fails in TryParse.
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height)
            && width is >= GameWindow.LeastWidth and <= LongestSide && height is >= GameWindow.LeastHeight and <= LongestSide)
            return (width, height);

        string least = $"{GameWindow.LeastWidth}x{GameWindow.LeastHeight}";
        given.AddError($"--size needs a size from {least} to {LongestSide}x{LongestSide}, not '{text}'.");
        return null;
    }

    private static (string, int)? ParseServer(ArgumentResult given)
    {
        // A scheme of our own has no default port, so a port that was left out shows as -1.
        string text = given.Tokens[0].Value;
        // The types above Basic are DNS names and IP addresses. The other tests turn away port 0,
        // a path, a query and a user name. IdnHost drops the brackets of IPv6, so [::1]:7000 gives
        // ::1 and 7000.
        if (Uri.TryCreate($"varnu://{text}", UriKind.Absolute, out Uri? address)
            && address is { HostNameType: > UriHostNameType.Basic, Port: not 0, PathAndQuery: "/", UserInfo: "" })
            return (address.IdnHost, address.IsDefaultPort ? ServiceSettings.DefaultPort : address.Port);

        given.AddError($"--server needs HOST or HOST:PORT, not '{text}'.");
        return null;
    }
}
