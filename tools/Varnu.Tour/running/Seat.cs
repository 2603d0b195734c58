/*
 * Runs one copy of the game for one player, with all its state in statics, which PlayerContext
 * keeps apart by loading this code once per player. Take must come first: it stores the Seating
 * and wires up logging, folder and links before it loads a scene. Step then advances the game by
 * one frame. A script that waits calls NextFrame, which goes out to the director, and that steps
 * every player in turn. Vacate ends it by disposing what was opened.
 */
using Varnu.Desktop;

namespace Varnu.Tour;

/// <summary>What a player's copy of the game needs from the director.</summary>
internal sealed record Seating(Launch Launch, string Folder, ServiceSettings Settings, int Seed)
{
    public required Func<RoomLink> OpenLink { get; init; }
    public required List<string>? Faults { get; init; }
    public required Action NextFrame { get; init; }
    public required Action<string> Note { get; init; }

    /// <summary>Names the next picture's file; null when none are taken.</summary>
    public required Func<string, string>? PictureFile { get; init; }
}

/// <summary>The host inside one player's copy of the game: it stands where the desktop program would.</summary>
internal static class Seat
{
    private const int OwnScene = 100;

    private static readonly List<RoomLink> Links = [];
    private static Seating seating = null!;
    private static IDisposable? dataFolder;
    private static Renderer? renderer;
    /// <summary>
    /// The first error logged while no Faults list was given. It is not reset, so later steps fail
    /// on it too.
    /// </summary>
    private static string? fault;

    /// <summary>What the player keeps doing, before every frame.</summary>
    public static Action? Habit { get; set; }

    public static Cost LastStep { get; private set; }

    /// <summary>
    /// Throws if the game has not opened a link yet.
    /// </summary>
    public static RoomLink LatestLink => Links[^1];

    public static void Take(Seating given)
    {
        seating = given;
        Log.Written += given.Note;
        // With a list, errors gather there and play goes on. Without one, the handler only
        // remembers the first, and FailOnFault throws it once the frame is over.
        Log.Faulted += given.Faults is { } faults ? faults.Add : line => fault ??= line;
        Dice.Seed(given.Seed);
        Clock.Date = given.Launch.Date;
        Screen.Resize(given.Launch.Width, given.Launch.Height);
        Screen.IsWatched = given.PictureFile is not null;
        if (given.Launch.Quality is { } quality) Screen.Quality = quality;
        if (given.Launch.InHeadset) Headset.Device = new ScriptedHeadset();

        dataFolder = DataFolder.Open(given.Folder);
        Runtime.Settings = given.Settings;
        // Each link is kept as it is opened, for Vacate to dispose and for LatestLink to find
        // after a reconnect.
        Network.OpenLink = () =>
        {
            Links.Add(given.OpenLink());
            return Links[^1];
        };

        GameContent.Install();
        if (given.Launch.Scene is { } scene) Stage.Register(OwnScene, scene);
        Stage.Load(given.Launch.Scene is null ? SceneId.Menu : OwnScene);
    }

    /// <summary>Lets every player, this one included, live through one frame.</summary>
    public static void NextFrame() => seating.NextFrame();

    public static void Step()
    {
        Habit?.Invoke();
        WebPost.AwaitAll();
        LastStep = Cost.Of(static () => Runtime.Step(Director.FrameTime));
        FailOnFault();
    }

    public static void SavePicture(string title)
    {
        if (seating.PictureFile is null) return;

        // Made at the first picture, so a player who takes none has no renderer.
        renderer ??= new Renderer();
        renderer.SavePng(seating.PictureFile(title));
    }

    public static void ShutDown()
    {
        Runtime.ShutDown();
        FailOnFault();
    }

    public static void Vacate()
    {
        foreach (RoomLink link in Links) link.Dispose();
        renderer?.Dispose();
        dataFolder?.Dispose();
    }

    private static void FailOnFault()
    {
        if (fault is not null) throw new TourFailedException($"An error was logged: {fault}");
    }
}
