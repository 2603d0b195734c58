using System.CommandLine;
using Varnu.Content;
using Varnu.Game;

namespace Varnu.Desktop;

/// <summary>The program that players start.</summary>
internal static class Program
{
    private const int CannotRun = 1, BadOption = 2;

    private static int Main(string[] arguments)
    {
        ParseResult parsed = Options.Command(Start).Parse(arguments);
        if (parsed.Errors is [var first, ..]) return Fail(BadOption, $"{first.Message} See --help.");

        // Signals are the game loop's business, so that the game gets to save.
        return parsed.Invoke(
            new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }

    private static int Start(Options options)
    {
        try
        {
            // The log is there before the preferences are read, so that it tells of any damaged file.
            using DataFolder folder = DataFolder.Hold(options.DataFolder);
            using var log = new LogFile(folder.Path);
            folder.LoadPreferences();
            using OwnServer? server = OwnServer.HostIfNeeded(options, log.Write);
            if (!GameWindow.TryOpen(options.Size.Width, options.Size.Height, out string? problem))
                return Fail(CannotRun, problem);

            // The menu's first start takes this for a player who has not chosen a quality yet.
            Screen.Quality = Renderer.FittingQuality;

            Play(options);
            GameWindow.Close();
            Log.Line("Ended");
            return 0;
        }
        catch (Exception error) when (error is DataFolderInUseException or InvalidDataException)
        {
            return Fail(CannotRun, error.Message);
        }
        catch (HeadsetException error)
        {
            return Fail(CannotRun, $"The headset is gone ({error.Message}), so the game has saved and ended.");
        }
    }

    private static void Play(Options options)
    {
        if (options.Fullscreen) GameWindow.ToggleFullscreen();
        using OpenXrHeadset? headset = options.Vr ? OpenHeadset() : null;
        Headset.Device = headset;

        using Speakers? speakers = Speakers.Open();
        using var loop = new GameLoop(headset);
        GameContent.Install();
        Stage.Load(SceneId.Menu);
        loop.Run();
    }

    private static OpenXrHeadset? OpenHeadset()
    {
        OpenXrHeadset? headset = OpenXrHeadset.TryOpen(out string? problem);
        if (headset is null) Console.Error.WriteLine($"No headset can be used ({problem}), so the game starts flat.");
        return headset;
    }

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
