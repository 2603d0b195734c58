using System.Net;
using Varnu.Net;
using Varnu.Server;

namespace Varnu.Desktop;

/// <summary>
/// The server that a game hosts on loopback. It starts in the background, and yields to one that holds the port already.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    private readonly Task<ServerHost?> starting;

    private OwnServer(ServerOptions options)
    {
        starting = Task.Run(() => TryStart(options));
        WebPost.ServiceStarted = starting;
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
        return hosts
            ? new OwnServer(new ServerOptions(options.DataFolder) { Port = settings.RoomPort, Settings = settings, Log = log }) : null;
    }

    public void Dispose() => starting.Result?.Dispose();

    private static ServerHost? TryStart(ServerOptions options)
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
