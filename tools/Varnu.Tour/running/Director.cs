using System.Runtime.CompilerServices;
using Varnu.Desktop;
using Varnu.Server;

namespace Varnu.Tour;

/// <summary>Runs a server and any number of players, who all live through the same frames on one stepped clock.</summary>
public sealed class Director : IStaysOutside, IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("varnu-tour-");
    private readonly List<Player> players = [];
    private readonly string? pictureFolder;
    private readonly Action<string>? echo;
    private ServerHost? server;
    private ServiceSettings settings = new();
    private int launches;
    private int pictures;
    private long frames;

    /// <summary>The server's clock: the stepped one, so that its allowances see players at their own pace.</summary>
    private readonly SteppedTime serverTime;

    public Director(string? pictureFolder = null, Action<string>? echo = null)
    {
        (this.pictureFolder, this.echo) = (pictureFolder, echo);
        serverTime = new SteppedTime(() => Volatile.Read(ref frames) * (double)FrameTime);
        if (pictureFolder is not null)
        {
            Directory.CreateDirectory(pictureFolder);
            if (!GameWindow.TryOpen(Launch.UsualWidth, Launch.UsualHeight, out string? problem))
                throw new TourFailedException(problem);
        }

        StartServer();
    }

    /// <summary>
    /// The rooms of players who start from now on: the server's hub in memory, on the stepped clock, so that a tour always
    /// goes the same way. Null sends them through the server's UDP socket instead.
    /// </summary>
    public MemoryNetwork? Rooms { get; set; } = new();

    /// <summary>Set in place of <see cref="Rooms"/>: bad lines to the server's UDP socket, which also set the pace.</summary>
    public LossyLines? Lines { get; private set; }

    /// <summary>If given, the errors that players log are gathered here instead of ending the tour.</summary>
    public List<string>? Faults { get; init; }

    /// <summary>What every player has logged.</summary>
    public List<string> Journal { get; } = [];

    public string ServerFolder => Path.Combine(scratch.FullName, "server");

    /// <summary>The data folder of a player, where a tour may put a prepared preferences file before they start.</summary>
    public string FolderOf(string name) => Directory.CreateDirectory(Path.Combine(scratch.FullName, "players", name)).FullName;

    /// <summary>Starts the game. A name that has played before finds its files again.</summary>
    public Player Start(string name, Launch? launch = null)
    {
        var player = new Player(name, this);
        player.Sit(new Seating(launch ?? new Launch(), FolderOf(name), settings, ++launches)
        {
            OpenLink = OpenLink,
            Faults = Faults,
            NextFrame = NextFrame,
            Note = player.Note,
            PictureFile = pictureFolder is null ? null : NextPictureFile,
        });
        players.Add(player);
        NextFrame();
        return player;
    }

    /// <summary>Has the game itself write the preferences that a player starts from, since they are enciphered.</summary>
    public void Prepare(string name, Action setState)
    {
        Player writer = Start(name);
        writer.Does(() => Script.Seconds(1f));
        writer.Does(setState);
        writer.Quit();
    }

    /// <summary>Sends the players who start from now on through real sockets, with real loss and delay.</summary>
    public void UseLossyLines() => (Rooms, Lines) = (null, new LossyLines(settings.RoomPort));

    /// <summary>A new connection to the rooms.</summary>
    public RoomLink OpenLink()
    {
        LinksOpened++;
        return Rooms?.Open() ?? Lines?.Open() ?? new UdpLink(settings.RoomHost, settings.RoomPort);
    }

    /// <summary>Waits for something that takes several players to tell, while each does what they keep doing.</summary>
    public void Until(Func<bool> condition, float within = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long end = frames + (long)(within / FrameTime); !condition(); NextFrame())
            Script.Expect(frames < end, $"within {within} s: {what}");
    }

    /// <summary>Starts the server, on the port that it had before if it had one, and the rooms in memory with it.</summary>
    public void StartServer()
    {
        int port = launches == 0 ? ServerOptions.AnyFreePort : settings.RoomPort;
        server ??= ServerHost.Start(
            new ServerOptions(ServerFolder) { Port = port, Time = serverTime, RoomMessagesPerSecond = int.MaxValue });
        settings = server.Settings;
        Rooms?.IsDown = false;
    }

    /// <summary>Stops the server. The rooms in memory go down with it, as a real server's would.</summary>
    public void StopServer()
    {
        server?.Dispose();
        server = null;
        Rooms?.IsDown = true;
    }

    /// <summary>How many connections to the rooms the players have opened.</summary>
    public int LinksOpened { get; private set; }

    public void Dispose()
    {
        foreach (Player player in players.ToArray()) player.Kill();
        Lines?.Dispose();
        StopServer();
        if (pictureFolder is not null) GameWindow.Close();
        scratch.Delete(recursive: true);
    }

    internal void Cut(RoomLink link)
    {
        if (link is MemoryLink inMemory) inMemory.Cut();
        else Lines!.Cut(link);
    }

    internal void Forget(Player player) => players.Remove(player);

    internal void PhotographEveryone(string title)
    {
        foreach (Player player in players) player.Does(() => Seat.SavePicture(title));
    }

    private void NextFrame()
    {
        frames++;
        Rooms?.Advance(FrameTime);
        Lines?.AwaitFrame();
        foreach (Player player in players) player.Step();
    }

    private string NextPictureFile(string title) => Path.Combine(pictureFolder!, $"{++pictures:00}-{title}.png");

    internal void Note(string line)
    {
        Journal.Add($"{frames * FrameTime,8:0.00} {line}");
        echo?.Invoke(Journal[^1]);
    }

    /// <summary>The real time at which the tour began, and as many seconds after it as the frames have stepped.</summary>
    private sealed class SteppedTime(Func<double> seconds) : TimeProvider
    {
        private readonly DateTimeOffset start = System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(seconds());
    }
}
