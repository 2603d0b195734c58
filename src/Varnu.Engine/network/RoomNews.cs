/*
 * Passes each event from the room client on to the listeners through TellAll, and keeps the
 * scene's views in step with the room. Where an event does both, the order decides what listeners
 * still find: on a disconnect the views go first, while on leaving a room or losing a player the
 * listeners hear first. Calls and states are matched to a view by id and handed to RemoteCalls and
 * StateStream.
 */
using static Varnu.Engine.NetworkBehaviour;

namespace Varnu.Engine;

/// <summary>Carries what the room client hears into the scene.</summary>
internal sealed class RoomNews : IRoomListener
{
    public void Connected() => TellAll(static listener => listener.OnConnected());

    public void ConnectFailed(Refusal reason)
    {
        Log.Line($"Could not connect to the room service: {reason}");
        TellAll(listener => listener.OnConnectFailed(reason));
    }

    public void Disconnected(Refusal reason)
    {
        if (reason != Refusal.Requested) Log.Line($"Lost the room service: {reason}");
        // Only views owned by another player go; those with no owner or a local one stay.
        Views.RemoveWhere(static view => view.Owner is { IsLocal: false });
        TellAll(listener => listener.OnDisconnected(reason));
    }

    public void LobbyChanged() => TellAll(static listener => listener.OnLobbyChanged());

    public void JoinedRoom() => TellAll(static listener => listener.OnJoinedRoom());

    public void JoinRefused(Refusal reason)
    {
        // Finding no match has its own callback, so OnJoinRefused never gets NoMatch.
        if (reason == Refusal.NoMatch) TellAll(static listener => listener.OnNoRoomFound());
        else TellAll(listener => listener.OnJoinRefused(reason));
    }

    public void LeftRoom()
    {
        TellAll(static listener => listener.OnLeftRoom());
        Views.RemoveWhere(static view => view.WasCreated);
    }

    public void PlayerJoined(RoomPlayer player) => TellAll(listener => listener.OnPlayerJoined(player));

    public void PlayerLeft(RoomPlayer player, bool wasMaster)
    {
        // Listeners learn of the new master before the departure, and the leaver's views outlast
        // both callbacks.
        if (wasMaster) TellAll(static listener => listener.OnMasterChanged(Network.Master));
        TellAll(listener => listener.OnPlayerLeft(player));
        Views.RemoveWhere(view => view.Owner == player);
    }

    public void SceneChanged(int scene)
    {
        // A scene that is not entered still ends the created objects of the old one.
        if (Network.SyncScenes && Stage.SceneIndices.Contains(scene)) Network.EnterScene(scene);
        else Views.RemoveWhere(static view => view.WasCreated);
    }

    public void ObjectCreated(int view, RoomPlayer? owner, ObjectCreation creation)
    {
        // An id already in use keeps its first object, and an unknown template name creates
        // nothing.
        if (Views.Find(view) is not null || Template.Named(creation.Template) is not { } template) return;

        template.Create(made =>
        {
            made.Place(creation.Position, creation.Rotation);
            if (made.TryGet<NetworkView>() is { } madeView)
            {
                madeView.Assign(view, owner);
                return;
            }

            // A template without a view is not for other players to make.
            made.Active = false;
            made.Destroy();
        });

        // Calls for it may come with the same delivery, and must find it set up.
        Scheduler.StartNewcomers();
    }

    public void ObjectDestroyed(int view)
    {
        if (Views.Find(view) is { } found) Views.Remove(found);
    }

    public void Called(int view, RoomPlayer sender, string method, ReadOnlySpan<NetValue> arguments)
    {
        if (Views.Find(view) is { } found) RemoteCalls.Run(found, sender, method, arguments);
    }

    public void StateReceived(int view, ReadOnlySpan<NetValue> items)
    {
        // A state for a view that is driven here is dropped, as it would overwrite the newer local
        // one.
        if (Views.Find(view) is { IsMine: false } found) StateStream.Receive(found, items);
    }

    public void Refused(MessageKind request, Refusal reason) => Log.Line($"The room service refused a {request}: {reason}");
}
