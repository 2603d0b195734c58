/*
 * Runs a ServerHost inside the test process and lets tests post to it, hashed or raw, from two
 * loopback addresses. The data folder, clock, limits and log belong to this class and outlive the
 * host, so Restart can put a new host over the same files. Settings is read from the current host
 * at each use, because a restart replaces it. Disposal stops the host before deleting its folder.
 */
using System.Net;
using System.Net.Sockets;
using Varnu.Server;

namespace Varnu.Tests;

/// <summary>A real server on a free port, with a data folder and a clock of its own.</summary>
internal sealed class TestServer : IDisposable
{
    /// <summary>Another address of this machine, from which a player comes who has nothing to do with the first.</summary>
    public static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    private readonly SettableTime time = new();
    private readonly ServerLimits limits;
    private ServerHost host;

    public TestServer(ServerLimits? limits = null)
    {
        this.limits = limits ?? new();
        // Start reads the limits, so they must be assigned first; the folder and the clock already
        // exist through their initialisers.
        host = Start();
        FromNeighbour = new HttpClient(new SocketsHttpHandler { ConnectCallback = ConnectFromNeighbour });
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("varnu-server-").FullName;
    public HttpClient Http { get; } = new();

    /// <summary>Posts from the <see cref="Neighbour"/>.</summary>
    public HttpClient FromNeighbour { get; }
    public List<string> Log { get; } = [];
    public ServiceSettings Settings => host.Settings;

    public void Pass(TimeSpan span) => time.Now += span;

    public void Restart(Action? whileStopped = null)
    {
        host.Dispose();
        // Runs while no host is up, so the action can change the data folder before the next host
        // reads it.
        whileStopped?.Invoke();
        host = Start();
    }

    /// <summary>Posts a properly hashed form.</summary>
    public Task<Reply> Post(WebScript script, params IEnumerable<(string Field, object Value)> entries) =>
        PostRaw(script.Name, script.Fill(Settings, entries));

    /// <summary>Posts a properly hashed form from the <see cref="Neighbour"/>.</summary>
    public Task<Reply> PostFromNeighbour(WebScript script, params IEnumerable<(string Field, object Value)> entries) =>
        PostRaw(script.Name, script.Fill(Settings, entries), FromNeighbour);

    /// <summary>
    /// The form goes out exactly as given, with no hash added, which lets a test send a spoiled
    /// one.
    /// </summary>
    public async Task<Reply> PostRaw(string script, IEnumerable<KeyValuePair<string, string>> form, HttpClient? client = null)
    {
        using var response = await (client ?? Http).PostAsync(Settings.AddressOf(script), new FormUrlEncodedContent(form));
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        host.Dispose();
        Http.Dispose();
        FromNeighbour.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private ServerHost Start() => ServerHost.Start(new ServerOptions(DataFolder) { Time = time, Limits = limits, Log = Note });

    private static async ValueTask<Stream> ConnectFromNeighbour(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Binding the source address is what makes the server see another client; port 0
            // leaves the choice of port to the system.
            socket.Bind(new IPEndPoint(Neighbour, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // From here the stream closes the socket; the catch covers failures before that.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private void Note(string line)
    {
        lock (Log) Log.Add(line);
    }

    public sealed record Reply(HttpStatusCode Status, string Text)
    {
        public bool IsRefusal => (int)Status is >= 400 and < 500 || Text.Contains("ERR R");
    }

    private sealed class SettableTime : TimeProvider
    {
        /// <summary>
        /// Stands still until Pass moves it. Only GetUtcNow is overridden, so timers and timestamps
        /// from this provider still follow real time.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
