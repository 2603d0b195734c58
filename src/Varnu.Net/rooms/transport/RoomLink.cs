using System.Buffers;

namespace Varnu.Net;

/// <summary>A client's connection to a hub, with the inbox where messages wait to be delivered.</summary>
public abstract class RoomLink : IDisposable
{
    private readonly Queue<Packet> inbox = new();

    /// <summary>Set once the connection has ended or could not be made. What came before it is still in the inbox.</summary>
    public Refusal? ClosedBecause { get; private set; }

    /// <summary>Sends a message. Reliable ones wait for the connection if it is still being made.</summary>
    public abstract void Send(ReadOnlySpan<byte> message, bool reliable = true);

    public abstract void Dispose();

    /// <summary>Moves what has arrived into the inbox.</summary>
    internal virtual void Poll() { }

    internal virtual void Flush() { }

    internal bool TryReceive(out Packet packet) => inbox.TryDequeue(out packet);

    internal void Arrive(ReadOnlySpan<byte> message, bool reliable)
    {
        // States give way first: newer ones will follow.
        if (ClosedBecause is not null || (!reliable && inbox.Count >= RoomLimits.Backlog / 8)) return;

        if (inbox.Count < RoomLimits.Backlog)
        {
            inbox.Enqueue(Packet.CopyOf(message));
            return;
        }

        End(Refusal.TooSlow);
        Dispose();
    }

    internal void End(Refusal reason) => ClosedBecause ??= reason;
}

/// <summary>A message in a borrowed buffer.</summary>
internal readonly struct Packet(byte[] buffer, int length)
{
    public ReadOnlySpan<byte> Bytes => buffer.AsSpan(0, length);

    public static Packet CopyOf(ReadOnlySpan<byte> message)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(buffer);
        return new Packet(buffer, message.Length);
    }

    public void Recycle() => ArrayPool<byte>.Shared.Return(buffer);
}
