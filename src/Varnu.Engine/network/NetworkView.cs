namespace Varnu.Engine;

/// <summary>Whom a remote call is for.</summary>
public enum To { All, Others, Master }

/// <summary>
/// Ties an object to its copies at the other players. One that a scene builds belongs to the room, and its id comes from the
/// order of building: a scene must make the same views in the same order for every player.
/// </summary>
public sealed class NetworkView : Component
{
    public int Id { get; private set; } = Views.NextSceneId();

    /// <summary>The player who created it; null when it belongs to the room.</summary>
    public RoomPlayer? Owner { get; private set; }

    /// <summary>The owner or, for what belongs to the room, the master.</summary>
    public RoomPlayer Controller => Owner ?? Network.Master;

    /// <summary>This player drives it, and the others show a copy.</summary>
    public bool IsMine => Owner?.IsLocal ?? Network.IsMaster;

    internal bool WasCreated => !ViewIds.IsPartOfScene(Id);

    /// <summary>Neither it nor its scene has been given up.</summary>
    internal bool IsShared => Views.Find(Id) == this;

    /// <summary>
    /// Runs the <see cref="RemoteCallAttribute"/> methods of that name on this object's components. The arguments' types must be
    /// exactly the parameters'. This player's own copy runs it when the frame is over, or at once from within another call.
    /// </summary>
    public void Call(string method, To target, params ReadOnlySpan<NetValue> arguments)
    {
        if (target == To.Master) Send(method, Network.IsMaster ? null : CallTarget.Master, runHere: Network.IsMaster, arguments);
        else Send(method, CallTarget.Others, runHere: target == To.All, arguments);
    }

    /// <summary>A call to one player. With null, as for a player who has left, nothing happens.</summary>
    public void Call(string method, RoomPlayer? player, params ReadOnlySpan<NetValue> arguments)
    {
        if (player is not null) Send(method, player.IsLocal ? null : player.Actor, runHere: player.IsLocal, arguments);
    }

    internal void Assign(int id, RoomPlayer? owner) => (Id, Owner) = (id, owner);

    protected override void OnCreate() => Views.Add(this);

    protected override void OnCopied() => Assign(Views.NextSceneId(), owner: null);

    protected override void OnDestroy()
    {
        // Otherwise its copies would haunt the other players for as long as we stay.
        if (IsShared && Owner is { IsLocal: true }) Network.Client.Destroy(Id);
        Views.Forget(this);
    }

    private void Send(string method, int? target, bool runHere, ReadOnlySpan<NetValue> arguments)
    {
        if (!IsShared || !RemoteCalls.IsSound(this, method, arguments)) return;

        if (target is int remote) Network.Client.Call(Id, remote, method, arguments);
        if (runHere) RemoteCalls.RunOwn(this, method, arguments);
    }
}
