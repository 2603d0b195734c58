using System.Net;

namespace Varnu.Net;

/// <summary>A client as the hub sees it. A transport derives from it to carry the hub's messages.</summary>
public abstract class HubPeer
{
    internal bool IsConnected;
    internal double ConnectedAt;

    /// <summary>How much more it may send right now.</summary>
    internal double Allowance;

    /// <summary>Null until its credentials are accepted.</summary>
    internal HubLobby? Lobby;

    internal bool WantsRoomList;
    internal HubRoom? Room;
    internal int Actor;
    internal Dictionary<string, NetValue> Properties = [];

    /// <summary>Where it connects from, as <see cref="Net.Origin.Of"/> tells; null for a client in this process.</summary>
    protected internal abstract IPAddress? Origin { get; }

    /// <summary>Messages sent to it that have not left yet.</summary>
    protected internal abstract int Backlog { get; }

    /// <summary>Sends a message, without calling back into the hub.</summary>
    protected internal abstract void Send(ReadOnlySpan<byte> message, bool reliable = true);

    /// <summary>Ends the connection and tells the client why.</summary>
    protected internal abstract void Close(Refusal reason);
}
