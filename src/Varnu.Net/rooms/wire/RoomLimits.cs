namespace Varnu.Net;

/// <summary>The bounds on sizes and queues that both ends know.</summary>
public static class RoomLimits
{
    /// <summary>The longest message that a client may send.</summary>
    public const int MessageBytes = 2048;

    /// <summary>A state message must fit the smallest datagram, since nothing reassembles it.</summary>
    public const int StateBytes = 400;

    /// <summary>Arguments of a call, or items of a state.</summary>
    public const int Values = 16;

    /// <summary>Characters in a name or a text property.</summary>
    public const int NameLength = 64;

    public const int KeyLength = 16;

    /// <summary>Properties of one room or player.</summary>
    public const int Keys = 24;

    public const int PlayersPerRoom = 16;
    public const int ObjectsPerPlayer = 128;

    /// <summary>What one client may keep sending.</summary>
    public const int MessagesPerSecond = 300;

    /// <summary>Messages that may wait for one client, at the hub or in its own paused inbox.</summary>
    public const int Backlog = 8192;

    /// <summary>How long the other end may stay silent before it is given up.</summary>
    public const int SilenceSeconds = 8;

    /// <summary>Cuts a name to the length that the hub accepts.</summary>
    public static string Clip(string name) => name.Length <= NameLength ? name : name[..NameLength];
}
