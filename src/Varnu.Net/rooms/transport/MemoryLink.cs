/*
 * Joins a client to the hub within one process, through the clock of its MemoryNetwork. The link
 * is the client's end and its nested HubEnd the hub's; both send through Carry, which loses, hands
 * over or delays a message. IsCut stops new messages both ways, but not those already in flight.
 */
using System.Net;

namespace Varnu.Net;

/// <summary>A client's connection within a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLink : RoomLink
{
    private readonly MemoryNetwork network;
    private readonly HubEnd hubEnd;
    internal bool IsCut { get; private set; }

    internal MemoryLink(MemoryNetwork network, IPAddress? origin)
    {
        this.network = network;
        hubEnd = new HubEnd(this, origin);
        // The network field must be set by now: the hub may turn the peer away during this call,
        // and Close reads it.
        network.Hub.Connect(hubEnd);
    }

    public override void Send(ReadOnlySpan<byte> message, bool reliable = true) => Carry(message, reliable, toHub: true);

    /// <summary>Pulls the cable: nothing more gets through, and both ends find out only from the silence.</summary>
    public void Cut()
    {
        if (IsCut) return;

        IsCut = true;
        network.After(RoomLimits.SilenceSeconds, () =>
        {
            network.Hub.Disconnect(hubEnd);
            End(Refusal.ConnectionLost);
        });
    }

    public override void Dispose()
    {
        if (IsCut) return;

        // Never at once: an overflowing inbox hangs up while the hub is in the middle of a broadcast.
        IsCut = true;
        // After runs a wait of zero on the spot, so the tiny minimum puts this in the queue.
        // Messages sent earlier with the same delay are ahead of it and still reach the hub.
        network.After(Math.Max(network.Delay, double.Epsilon), () => network.Hub.Disconnect(hubEnd));
    }

    private void Carry(ReadOnlySpan<byte> message, bool reliable, bool toHub)
    {
        if (IsCut || network.Loses(reliable)) return;

        // A span cannot outlive the call, so only a delayed message is copied to an array.
        if (network.Delay == 0) Hand(message, reliable, toHub);
        else HandLater(message.ToArray(), reliable, toHub);
    }

    private void HandLater(byte[] message, bool reliable, bool toHub) =>
        network.After(network.Delay, () => Hand(message, reliable, toHub));

    private void Hand(ReadOnlySpan<byte> message, bool reliable, bool toHub)
    {
        if (toHub) network.Hub.Receive(hubEnd, message);
        else Arrive(message, reliable);
    }

    private sealed class HubEnd(MemoryLink link, IPAddress? origin) : HubPeer
    {
        protected internal override IPAddress? Origin => origin;

        protected internal override int Backlog => 0;

        public override string ToString() => origin is null ? "a player in this process" : $"a player as if from {origin}";

        protected internal override void Send(ReadOnlySpan<byte> message, bool reliable) =>
            link.Carry(message, reliable, toHub: false);

        /// <summary>
        /// Waits as long as a message does, so the client gets what the hub sent before the end.
        /// </summary>
        protected internal override void Close(Refusal reason) => link.network.After(link.network.Delay, () => link.End(reason));
    }
}
