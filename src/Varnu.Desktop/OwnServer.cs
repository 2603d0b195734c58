using System.Net;
using System.Net.Sockets;
using Varnu.Net;
using Varnu.Server;

namespace Varnu.Desktop;

/// <summary>
/// The server that a game hosts on loopback. It starts in the background, and yields to one that holds the port already
/// for as long as that one lasts.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    private readonly ServerOptions options;
    private Task<ServerHost?> starting;

    private OwnServer(ServerOptions options)
    {
        this.options = options;
        starting = Task.Run(TryStart);
        WebPost.StartService = TakeOverIfFree;
        Func<RoomLink> openLink = Network.OpenLink;
        Network.OpenLink = () =>
        {
            // A link keeps dialling for longer than the server needs to start.
            TakeOverIfFree();
            return openLink();
        };
    }

    /// <summary>Points the game at its server, and hosts that unless the options or the settings name another.</summary>
    /// <exception cref="InvalidDataException">The settings are unusable.</exception>
    public static OwnServer? HostIfNeeded(Options options, Action<string> log)
    {
        ServiceSettings settings = ServiceSettings.Load(options.DataFolder);
        bool hosts = options.Server is null && settings.RoomHost == IPAddress.Loopback.ToString();
        if (options.Server is var (host, port)) settings = settings.WithServer(host, port);
        else if (settings.WebAddress == new ServiceSettings().WebAddress)
            settings = settings.WithServer(settings.RoomHost, settings.RoomPort);

        Runtime.Settings = settings;
        if (!hosts) return null;

        ServerLimits limits = ServerLimits.Load(options.DataFolder);
        return new OwnServer(new ServerOptions(options.DataFolder)
        {
            Port = settings.RoomPort,
            Settings = settings,
            Limits = limits,
            Log = log,
        });
    }

    public void Dispose() => starting.Result?.Dispose();

    private Task TakeOverIfFree()
    {
        if (starting is { IsCompletedSuccessfully: true, Result: null } && IsPortFree()) starting = Task.Run(TryStart);
        return starting;
    }

    // Far cheaper than a start that fails, and the hangar's chat asks every few seconds.
    private bool IsPortFree()
    {
        try
        {
            new UdpClient(new IPEndPoint(IPAddress.Loopback, options.Port)).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private ServerHost? TryStart()
    {
        try
        {
            ServerHost host = ServerHost.Start(options);
            options.Log($"Hosting on port {host.Port}");
            return host;
        }
        catch (IOException error)
        {
            options.Log(error is PortTakenException ? $"Joining the server that holds port {options.Port}" : error.Message);
            return null;
        }
    }
}
