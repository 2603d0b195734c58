namespace Varnu.Net;

/// <summary>
/// The shared properties of a room or a player. A write shows here at once, laid over what the hub has confirmed until the hub
/// confirms it too; so the writer never sees it undone by older news, and everyone ends with the hub's values.
/// </summary>
public abstract class PropertyTable
{
    private readonly List<PropertyChange> unconfirmed = [];
    private readonly RoomClient client;
    private Dictionary<string, NetValue> confirmed = [];

    private protected PropertyTable(RoomClient client) => this.client = client;

    /// <summary>The value of a key; of kind None when there is none.</summary>
    public NetValue this[string key]
    {
        get
        {
            NetValue value = confirmed.GetValueOrDefault(key);
            foreach (PropertyChange change in unconfirmed)
            {
                if (change.Key == key) value = change.ApplyTo(value);
            }

            return value;
        }
    }

    /// <summary>A whole number; 0 when the key is missing or holds something else.</summary>
    public int GetInt(string key) => this[key].Whole;

    /// <inheritdoc cref="GetInt"/>
    public byte GetByte(string key) => (byte)GetInt(key);

    public void Set(string key, NetValue value) => Change(new PropertyChange(key, value));

    /// <summary>Sets several keys so that nobody sees one without the others.</summary>
    public void Set(params ReadOnlySpan<(string Key, NetValue Value)> values)
    {
        var changes = new PropertyChange[values.Length];
        for (int i = 0; i < values.Length; i++) changes[i] = new PropertyChange(values[i].Key, values[i].Value);
        Change(changes);
    }

    /// <summary>
    /// Adds to a counter at the hub, so that no point is lost when two players add at once. It keeps its type and never wraps.
    /// </summary>
    public void Add(string key, int amount, int ceiling = int.MaxValue) => Change(new PropertyChange(key, amount, ceiling));

    /// <summary>The values as they show now.</summary>
    internal Dictionary<string, NetValue> Snapshot() =>
        confirmed.Keys.Union(unconfirmed.Select(change => change.Key)).ToDictionary(key => key, key => this[key]);

    internal void Reset(Dictionary<string, NetValue> values)
    {
        confirmed = values;
        unconfirmed.Clear();
    }

    internal void Confirm(string key, NetValue value, bool isOwnWrite)
    {
        if (value.Kind == ValueKind.None) confirmed.Remove(key);
        else confirmed[key] = value;
        if (isOwnWrite && unconfirmed.Count > 0) unconfirmed.RemoveAt(0);
    }

    private void Change(params ReadOnlySpan<PropertyChange> changes)
    {
        if (client.SendWrite(this, changes))
        {
            unconfirmed.AddRange(changes);
            return;
        }

        // With no hub to confirm anything, what shows is all there is.
        if (unconfirmed.Count > 0) Reset(Snapshot());
        foreach (PropertyChange change in changes) confirmed[change.Key] = change.ApplyTo(this[change.Key]);
    }
}
