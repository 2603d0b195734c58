/*
 * Parses one tour name and two options from the command line, then plays that tour through
 * Tours.Play. The outcome reaches the shell as the exit code of Play: 0 when the tour returns, 1
 * when it throws TourFailedException, whose message goes to the error stream.
 */
using System.CommandLine;

namespace Varnu.Tour;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var name = new Argument<string>("NAME") { Description = "The tour to play" };
        // A name outside this list is refused during parsing, so Play does not run for it.
        name.AcceptOnlyFromAmong([.. Tours.Names]);
        var pictures = new Option<string?>("--out")
        {
            Description = "Opens the window and saves pictures here", HelpName = "DIR",
        };
        var log = new Option<bool>("--log") { Description = "Prints every player's log" };

        var command = new RootCommand("Plays Varnu the way a player does, and photographs it.") { name, pictures, log };
        command.SetAction(given => Play(given.GetRequiredValue(name), given.GetValue(pictures), given.GetValue(log)));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Other exceptions than TourFailedException are not turned into a result here.
    /// </summary>
    private static int Play(string name, string? pictureFolder, bool printLog)
    {
        try
        {
            Tours.Play(name, pictureFolder, printLog ? Console.WriteLine : null);
            Console.WriteLine($"Tour {name} went as expected.");
            return 0;
        }
        catch (TourFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
