namespace Varnu.Tour;

/// <summary>
/// One running copy of the game. The code handed to it runs inside that copy, where the game's statics and the verbs of
/// <see cref="Script"/> are this player's. It sees copies of the variables it captures, so results come back by
/// <see cref="Reads"/>.
/// </summary>
public sealed class Player : IStaysOutside
{
    private readonly PlayerContext context;
    private readonly Director director;

    internal Player(string name, Director director)
    {
        (Name, this.director, context) = (name, director, new PlayerContext(name));
        Step = context.Import<Action>(Seat.Step);
    }

    public string Name { get; }

    internal Action Step { get; }

    /// <summary>Plays a piece of script. The other players' games run on meanwhile.</summary>
    public void Does(Action script) => context.Import(script)();

    /// <summary>Reads state, as a number, a text or a collection of them.</summary>
    public T Reads<T>(Func<T> question) => context.Import(question)();

    /// <summary>Closes the window, so that the game has its last word.</summary>
    public void Quit()
    {
        Does(Seat.ShutDown);
        Kill();
    }

    /// <summary>Ends the game without warning.</summary>
    public void Kill()
    {
        director.Forget(this);
        Does(Seat.Vacate);
    }

    /// <summary>Pulls the cable. The game runs on, and the room learns of it only from the silence.</summary>
    public void Unplug() => director.Cut(Reads(() => Seat.LatestLink));

    internal void Note(string line) => director.Note($"{Name}: {line}");

    internal void Sit(Seating seating) => Does(() => Seat.Take(seating));
}

/// <summary>How a player's game is started.</summary>
public readonly record struct Launch()
{
    public const int UsualWidth = 1366;
    public const int UsualHeight = 768;

    public int Width { get; init; } = UsualWidth;
    public int Height { get; init; } = UsualHeight;
    public DateTime Date { get; init; } = new(2026, 3, 14, 18, 0, 0);

    /// <summary>The engine's quality before the menu first starts, as a device would set it; by default the engine's own.</summary>
    public int? Quality { get; init; }

    /// <summary>Wearing the scripted headset.</summary>
    public bool InHeadset { get; init; }

    /// <summary>Builds a scene of the tour's own, which is loaded in place of the menu.</summary>
    public Action? Scene { get; init; }
}
