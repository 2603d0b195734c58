namespace Varnu.Engine;

/// <summary>
/// A component beside a <see cref="NetworkView"/> whose state flows from whoever drives the object to its copies.
/// </summary>
public interface IStreamed
{
    void WriteState(StateStream stream);

    /// <summary>Reads the items in the order of writing. Some states never arrive, but none arrives after a newer one.</summary>
    void ReadState(StateStream stream);
}

/// <summary>The items of one state of one view.</summary>
public sealed class StateStream
{
    private static readonly StateStream Shared = new();
    private static float sinceLastSent;

    private readonly NetValue[] items = new NetValue[RoomLimits.Values];
    private int count;
    private int next;

    private StateStream() { }

    public void Write(params ReadOnlySpan<NetValue> values)
    {
        values.CopyTo(items.AsSpan(count));
        count += values.Length;
    }

    /// <summary>The next item: <c>stream.Read().AsVector()</c>.</summary>
    public NetValue Read() => next < count ? items[next++] : default;

    internal static void SendDue()
    {
        float interval = 1f / Network.StreamRate;
        sinceLastSent += Clock.Delta;
        if (sinceLastSent < interval) return;

        sinceLastSent %= interval;
        if (Network.Players.Count == 1) return;

        foreach (NetworkView view in Views.All)
            if (view is { IsMine: true, IsRunning: true }) Guard.Run(view, Send);
    }

    internal static void Receive(NetworkView view, ReadOnlySpan<NetValue> state)
    {
        Shared.count = Shared.next = 0;
        Shared.Write(state);
        try
        {
            foreach (Component component in view.Object.Components) (component as IStreamed)?.ReadState(Shared);
        }
        catch (MalformedMessageException fault)
        {
            Log.Line($"{view.Object} ignored a state with {fault.Message}");
        }
    }

    private static void Send(NetworkView view)
    {
        Shared.count = 0;
        foreach (Component component in view.Object.Components) (component as IStreamed)?.WriteState(Shared);
        if (Shared.count > 0) Network.Client.SendState(view.Id, Shared.items.AsSpan(0, Shared.count));
    }
}
