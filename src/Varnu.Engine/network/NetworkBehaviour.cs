namespace Varnu.Engine;

/// <summary>A behaviour that hears the room service while it runs, and has its object's view at hand if there is one.</summary>
public abstract class NetworkBehaviour : Behaviour
{
    private static readonly Roster<NetworkBehaviour> Listeners = new();

    public NetworkView View => field ??= Get<NetworkView>();

    /// <summary>The service has accepted us, online or offline.</summary>
    protected internal virtual void OnConnected() { }

    /// <summary>The service was not reached, or turned our credentials down.</summary>
    protected internal virtual void OnConnectFailed(Refusal reason) { }

    /// <summary>A connection has ended; when we ended it, the reason is <see cref="Refusal.Requested"/>.</summary>
    protected internal virtual void OnDisconnected(Refusal reason) { }

    /// <summary>There is news in <see cref="Network.Lobby"/>.</summary>
    protected internal virtual void OnLobbyChanged() { }

    protected internal virtual void OnJoinedRoom() { }

    /// <summary>A random join found no room that fits.</summary>
    protected internal virtual void OnNoRoomFound() { }

    /// <summary>A request for a room was refused for any other reason.</summary>
    protected internal virtual void OnJoinRefused(Refusal reason) { }

    /// <summary>The objects created over the network are still there; they go right after.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnPlayerJoined(RoomPlayer player) { }

    /// <summary>If it was the master, the next one is already in office.</summary>
    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>Comes just before the old master's <see cref="OnPlayerLeft"/>.</summary>
    protected internal virtual void OnMasterChanged(RoomPlayer master) { }

    internal static void TellAll(Action<NetworkBehaviour> news)
    {
        foreach (NetworkBehaviour listener in Listeners) Guard.Run(listener, news);
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (IsRunning) Listeners.Add(this);
        else Listeners.Remove(this);
    }
}
