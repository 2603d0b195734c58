namespace Varnu.Net;

// What a player tells the room. Outside a room none of it goes anywhere.
public sealed partial class RoomClient
{
    private int epoch;
    private int statesSent;

    private bool MaySend => State == RoomClientState.InRoom;

    /// <summary>
    /// Moves the room to another scene; only the master may. What is still on its way for the old one is dropped.
    /// </summary>
    public void ChangeScene(int scene)
    {
        if (!MaySend || !IsMaster) return;

        EnterScene(epoch + 1, scene);
        Send(writer.Begin(MessageKind.Scene).Int(scene));
    }

    public void Create(int view, ObjectCreation creation)
    {
        if (MaySend) Send(creation.Write(About(view, MessageKind.Create)));
    }

    public void Destroy(int view)
    {
        if (MaySend) Send(About(view, MessageKind.Destroy));
    }

    /// <summary>Sends a remote call to an actor or a <see cref="CallTarget"/>.</summary>
    public void Call(int view, int target, string method, params ReadOnlySpan<NetValue> arguments)
    {
        if (arguments.Length > RoomLimits.Values) ReportTooLarge(MessageKind.Call);
        else if (MaySend) Send(About(view, MessageKind.Call).Short(target).Text(method).Values(arguments));
    }

    public void SendState(int view, params ReadOnlySpan<NetValue> items)
    {
        if (items.Length > RoomLimits.Values) ReportTooLarge(MessageKind.State);
        else if (MaySend) Send(About(view, MessageKind.State).Int(++statesSent).Values(items), reliable: false);
    }

    /// <summary>Returns whether the hub will answer the write.</summary>
    internal bool SendWrite(PropertyTable table, ReadOnlySpan<PropertyChange> changes)
    {
        int actor = (table as RoomPlayer)?.Actor ?? 0;
        if (!MaySend || table != TableOf(actor)) return false;

        writer.Begin(MessageKind.Write).Short(actor).Byte((byte)changes.Length);
        foreach (PropertyChange change in changes) change.Write(writer);
        return Send(writer);
    }

    private PropertyTable? TableOf(int actor) => actor == 0 ? Room : Room.Find(actor);

    private WireWriter About(int view, MessageKind kind) => writer.Begin(kind, new ViewHeader(epoch, LocalPlayer.Actor, view));

    private void EnterScene(int newEpoch, int scene)
    {
        epoch = newEpoch;
        Room.Scene = scene;
        latestStates.Clear();
    }
}
