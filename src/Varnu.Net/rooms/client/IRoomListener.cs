namespace Varnu.Net;

/// <summary>Hears what happens to a <see cref="RoomClient"/>, always from within its <see cref="RoomClient.Deliver"/>.</summary>
public interface IRoomListener
{
    void Connected();
    void ConnectFailed(Refusal reason);
    void Disconnected(Refusal reason);
    void LobbyChanged();
    void JoinedRoom();
    void JoinRefused(Refusal reason);
    void LeftRoom();
    void PlayerJoined(RoomPlayer player);
    void PlayerLeft(RoomPlayer player, bool wasMaster);

    /// <summary>The room is in another scene, and every created object is gone.</summary>
    void SceneChanged(int scene);

    void ObjectCreated(int view, RoomPlayer? owner, ObjectCreation creation);
    void ObjectDestroyed(int view);
    void Called(int view, RoomPlayer sender, string method, ReadOnlySpan<NetValue> arguments);

    /// <summary>A state newer than any heard before for that view.</summary>
    void StateReceived(int view, ReadOnlySpan<NetValue> items);

    /// <summary>Something other than a join was turned down.</summary>
    void Refused(MessageKind request, Refusal reason);
}
