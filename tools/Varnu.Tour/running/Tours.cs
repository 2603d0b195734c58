namespace Varnu.Tour;

/// <summary>A path through the game. A class called SomethingTour is played by the name "something".</summary>
public interface ITour
{
    void Play(Director director);
}

/// <summary>A tour that takes minutes of real time, and is left out of the tests.</summary>
public interface ILongTour : ITour;

/// <summary>Something that a tour expected did not happen.</summary>
public sealed class TourFailedException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Finds a tour by its name and plays it.</summary>
public static class Tours
{
    private const int LogLinesShown = 25;

    private static readonly SortedDictionary<string, Type> Known = new(typeof(Tours).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
        .ToDictionary(type => type.Name[..^"Tour".Length].ToLowerInvariant()));

    public static IEnumerable<string> Names => Known.Keys;

    public static IEnumerable<string> QuickNames => Names.Where(name => !Known[name].IsAssignableTo(typeof(ILongTour)));

    /// <param name="pictureFolder">Without one there is no window.</param>
    /// <exception cref="TourFailedException">With where in the script, and the last lines of the log.</exception>
    public static void Play(string name, string? pictureFolder = null, Action<string>? log = null)
    {
        using var director = new Director(pictureFolder, log);
        try
        {
            ((ITour)Activator.CreateInstance(Known[name])!).Play(director);
        }
        catch (Exception failure)
        {
            director.PhotographEveryone("failed");
            string lastLines = string.Join('\n', director.Journal.TakeLast(LogLinesShown));
            throw new TourFailedException($"Tour {name} failed.\n{lastLines}\n\n{failure}", failure);
        }
    }
}
