using System.Net;

namespace Varnu.Server;

/// <summary>Where a server listens and what it keeps where.</summary>
/// <param name="DataFolder">Holds the database and the news; made if it is missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>As <see cref="Port"/>: whichever port is free.</summary>
    public const int AnyFreePort = 0;

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The port of both services: HTTP on TCP, rooms on UDP.</summary>
    public int Port { get; init; } = AnyFreePort;

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>What one address or pilot may ask for. Whoever plays many pilots from one address may raise them.</summary>
    public ServerLimits Limits { get; init; } = new();

    /// <summary>Takes the server's log lines, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>What one player may keep sending. Players whose clock runs faster than the real one need more.</summary>
    public double RoomMessagesPerSecond { get; init; } = RoomLimits.MessagesPerSecond;
}
