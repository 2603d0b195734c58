using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;

namespace Varnu.Server;

/// <summary>A running server: the web service and the room service on one port number. Disposing stops it.</summary>
public sealed class ServerHost : IDisposable
{
    private const int FreePortAttempts = 5;

    /// <summary>What was started, to be stopped in reverse.</summary>
    private readonly Stack<IDisposable> running = [];

    private ServerHost()
    {
    }

    public int Port { get; private set; }

    /// <summary>The settings with which a game on this machine reaches this server.</summary>
    public ServiceSettings Settings { get; private set; } = new();

    /// <summary>Starts both services and returns once they listen.</summary>
    /// <exception cref="PortTakenException">Another program, perhaps another Varnu, holds the port.</exception>
    /// <exception cref="IOException">The address or the data folder cannot be used.</exception>
    public static ServerHost Start(ServerOptions options)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return StartOnce(options);
            }
            catch (PortTakenException) when (options.Port == ServerOptions.AnyFreePort && attempt < FreePortAttempts)
            {
                // The number that was free on TCP is in use on UDP.
            }
        }
    }

    public void Dispose()
    {
        while (running.TryPop(out var part)) part.Dispose();
    }

    private static ServerHost StartOnce(ServerOptions options)
    {
        var host = new ServerHost();
        try
        {
            host.Open(options);
            return host;
        }
        catch (PortTakenException) when (options.Port == 0)
        {
            // The port that was free for TCP happens to be held for UDP.
            host.Dispose();
            return Start(options);
        }
        catch (Exception error) when (error is IOException or SocketException or SqliteException or UnauthorizedAccessException)
        {
            host.Dispose();
            throw error is PortTakenException || error.InnerException is AddressInUseException
                ? new PortTakenException(options.Port)
                : new IOException($"The server cannot start: {error.Message}", error);
        }
    }

    private void Open(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        var database = Keep(new Database(options.DataFolder, options.Time));
        Port = Keep(new WebListener(new WebService(database, options), options)).Port;
        Keep(new RoomServer(new IPEndPoint(options.Address, Port), new RoomHub
        {
            Gate = new RoomGate(options.Settings).Check,
            Log = options.Log,
            MessagesPerSecond = options.RoomMessagesPerSecond,
            ConnectionsPerAddress = options.Limits.ConnectionsPerAddress,
        }));

        var listensEverywhere = options.Address.Equals(IPAddress.Any) || options.Address.Equals(IPAddress.IPv6Any);
        Settings = options.Settings.WithServer((listensEverywhere ? IPAddress.Loopback : options.Address).ToString(), Port);
    }

    private T Keep<T>(T part) where T : IDisposable
    {
        running.Push(part);
        return part;
    }
}

/// <summary>The port that a server was to listen on is in use.</summary>
public sealed class PortTakenException(int port) : IOException($"Port {port} is already in use.");
