using LiteNetLib;

namespace Varnu.Net;

/// <summary>What both ends of a UDP connection agree on.</summary>
public static class UdpTransport
{
    /// <summary>No secret: it only tells our clients from other programs that stray onto the port.</summary>
    public const string ConnectionKey = "varnu-rooms";

    /// <summary>
    /// Enough for the largest possible account of a room, and so a bound on what a peer can make us reassemble.
    /// </summary>
    private const int MaxFragments = 128;

    static UdpTransport() => NetDebug.Logger = new Silence();

    public static LiteNetManager CreateManager(ILiteNetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = RoomLimits.SilenceSeconds * 1000,
        MaxFragmentsCount = MaxFragments,
    };

    public static DeliveryMethod Method(bool reliable) => reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    /// <summary>The library would print a line for every stray datagram, which lets anyone fill the console.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
