using System.Net;
using System.Net.Sockets;

namespace Varnu.Net;

/// <summary>Where a request comes from, as far as allowances go: one subscriber's address.</summary>
public static class Origin
{
    private const int SubscriberBytes = 8;

    /// <summary>
    /// An IPv4 address as it is, also when it comes dressed as IPv6; of an IPv6 address the first half, since a subscriber
    /// is handed the whole of such a block and can send from any address in it.
    /// </summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[SubscriberBytes..].Clear();
        return new IPAddress(bytes);
    }
}
