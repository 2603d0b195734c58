namespace Varnu.Net;

/// <summary>Why a request was refused or a connection ended.</summary>
public enum Refusal : byte
{
    /// <summary>The client itself hung up.</summary>
    Requested,
    Unreachable,
    ConnectionLost,
    ServerStopped,
    ServerFull,
    WrongProtocol,
    UnknownApplication,
    AuthenticationFailed,
    Malformed,
    Flooding,
    TooSlow,
    NotConnected,
    AlreadyInRoom,
    NoMatch,
    RoomFull,
    RoomClosed,
    NameTaken,
    NotAllowed,
    LimitReached,
}
