/*
 * Starts the real game as a child process on a virtual display and judges it only from outside, by
 * its exit code, its error output and the files in its data folder. The long test takes one folder
 * through a running game, a refused second start, a quit by signal and a restart on a damaged
 * save, so its steps depend on their order. The theory covers starts that must fail with a single
 * line.
 */
using System.Diagnostics;
using static Varnu.Tests.Desktop.VirtualScreen;

namespace Varnu.Tests.Desktop;

[Collection(nameof(RealTime))]
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly VirtualScreen screen = new();

    /// <summary>
    /// Reads the file anew at each use and gives an empty text while there is no log, so it can be
    /// polled from the start.
    /// </summary>
    private string LogText => Path.Combine(data.Path, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        // The game goes first, as it works in the folder that is deleted next.
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_real_program_is_played_into_the_hangar_keeps_its_folder_saves_on_a_signal_and_logs_a_damaged_save()
    {
        Process game = screen.StartGame("--data", data.Path, "--size", "1366x768", "--vr");
        // An early exit also ends the wait, so that the next line can report it with its error
        // output.
        Await(() => game.HasExited || (LogText.Contains("First frame") && LogText.Contains("Hosting on port")));
        if (game.HasExited) Assert.Fail($"The game ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}\n{LogText}");

        (int code, string[] complaints) = EndOf(screen.StartGame("--data", data.Path));
        Assert.NotEqual(0, code);
        Assert.Contains("--data", Assert.Single(complaints));

        // The first button of the menu leads to the hangar, as soon as it has slid in.
        Await(() =>
        {
            // The click is repeated on each poll, as one that comes before the button is in place
            // has no effect.
            screen.Run("xdotool", "mousemove", "260", "290", "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "0.5");
            return LogText.Contains("hangar start");
        });

        string preferences = Path.Combine(data.Path, "preferences.json");
        // With the file gone while the game runs, the one that Quit reads must have been written
        // on the signal.
        File.Delete(preferences);
        Quit(game);

        // A damaged save is told of in the log of the start that finds it, and costs no more than that save.
        string saved = File.ReadAllText(preferences);
        File.WriteAllText(preferences, saved[..(saved.Length / 2)]);
        // Without the old log, the lines awaited below can only come from the second start.
        File.Delete(Path.Combine(data.Path, "log.txt"));
        game = screen.StartGame("--data", data.Path, "--vr");
        Await(() => game.HasExited || LogText.Contains("First frame"));
        Assert.Contains("preferences.json cannot be read and is set aside", LogText);
        Assert.Contains("restored from", LogText);
        Quit(game);
        Assert.Equal(PlayerId(saved), PlayerId(File.ReadAllText(preferences)));
    }

    private void Quit(Process game)
    {
        // Process.Kill would end the game at once on Unix; TERM leaves it time to save.
        screen.Run("bash", "-c", $"kill -TERM {game.Id}");
        (int code, string[] complaints) = EndOf(game);
        Assert.Equal(0, code);
        // Fits only games started with --vr, which have this one complaint.
        Assert.Contains("starts flat", Assert.Single(complaints));
        Assert.Contains("PIDLOG", File.ReadAllText(Path.Combine(data.Path, "preferences.json")));
        Assert.DoesNotContain("Exception", LogText);
    }

    private static string PlayerId(string preferences) =>
        System.Text.Json.JsonDocument.Parse(preferences).RootElement.GetProperty("PIDLOG").GetString()!;

    [Theory]
    [InlineData("--size", "tiny", "--size needs")]
    [InlineData("--server", "no such/host", "--server needs")]
    [InlineData("--size", "800x600", "no display")]
    public void A_game_that_cannot_start_says_why_in_one_line(string option, string value, string reason)
    {
        // No server has this display, so a bad option must be reported ahead of the missing
        // screen.
        screen.Display = ":4711";
        (int code, string[] complaints) = EndOf(screen.StartGame("--data", data.Path, option, value));

        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(complaints));
    }
}
