namespace Varnu.Net;

/// <summary>The first byte of every room message. All are reliable and ordered, except <see cref="State"/>.</summary>
public enum MessageKind : byte
{
    /// <summary>To the hub, first of all: the <see cref="Credentials"/>.</summary>
    Hello = 1,

    /// <summary>To the hub: a <see cref="JoinRequest"/>.</summary>
    Join,

    /// <summary>To the hub, and back once the player is out.</summary>
    Leave,

    /// <summary>To the hub: the actor whose table it is (0 for the room's), then <see cref="PropertyChange"/>s.</summary>
    Write,

    /// <summary>From the master to the others: the index of the room's next scene.</summary>
    Scene,

    /// <summary>Relayed: header, <see cref="ObjectCreation"/>.</summary>
    Create,

    /// <summary>Relayed: header.</summary>
    Destroy,

    /// <summary>Relayed: header, <see cref="CallTarget"/>, method name, arguments.</summary>
    Call,

    /// <summary>Relayed, and may be lost or overtaken: header, serial number, items.</summary>
    State,

    /// <summary>From the hub: the credentials were accepted.</summary>
    Welcome,

    /// <summary>From the hub: players online, players in rooms, then rooms to the end of the message.</summary>
    Lobby,

    /// <summary>From the hub: own actor, epoch, room name, player limit, scene, properties, then players in join order.</summary>
    Joined,

    /// <summary>From the hub: the kind of the refused message and the <see cref="Refusal"/>.</summary>
    Refused,

    /// <summary>From the hub: actor, properties.</summary>
    PlayerJoined,

    /// <summary>From the hub: actor.</summary>
    PlayerLeft,

    /// <summary>From the hub to everyone, the writer too: writer, the actor whose table it is, the resulting values.</summary>
    Written,
}

/// <summary>Opens every message about a network view.</summary>
/// <param name="Epoch">Goes up with each scene of a room, so that a message never outlives the scene it was meant for.</param>
/// <param name="Sender">Stamped by the hub, whatever the client wrote.</param>
/// <param name="View">See <see cref="ViewIds"/>.</param>
public readonly record struct ViewHeader(int Epoch, int Sender, int View);

/// <summary>Whom a remote call is for, when it is not an actor number.</summary>
public static class CallTarget
{
    public const int Others = -1;
    public const int Master = -2;
}

/// <summary>
/// A view id starts with its creator's actor number, so nobody has to ask for one. A scene's own views have none.
/// </summary>
public static class ViewIds
{
    /// <summary>Serial numbers run from 1 to this.</summary>
    public const int LastSerial = ushort.MaxValue;

    public static int Of(int creator, int serial) => creator << 16 | serial;

    public static int Creator(int view) => view >> 16;

    public static bool IsPartOfScene(int view) => view is > 0 and <= LastSerial;
}
