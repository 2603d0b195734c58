namespace Varnu.Net;

/// <summary>What a new room is like.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = RoomLimits.PlayersPerRoom;

    /// <summary>Listed in the lobby and found by random joins.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>Lets anyone but its creator in.</summary>
    public bool IsOpen { get; init; } = true;

    public Dictionary<string, NetValue> Properties { get; init; } = [];

    /// <summary>The properties that the lobby shows and that random joins can filter by.</summary>
    public IReadOnlyList<string> LobbyKeys { get; init; } = [];
}

public enum JoinMode : byte { Random, Create, JoinOrCreate }

/// <summary>A request for a room. For a random join, the options' properties and player limit are the filter.</summary>
/// <param name="Name">Empty lets the hub name a new room.</param>
public sealed record JoinRequest(JoinMode Mode, string Name, RoomOptions Options, Dictionary<string, NetValue> PlayerProperties)
{
    public WireWriter Write(WireWriter writer)
    {
        writer.Begin(MessageKind.Join).Byte((byte)Mode).Text(Name);
        writer.Byte((byte)Options.MaxPlayers).Bool(Options.IsVisible).Bool(Options.IsOpen).Table(Options.Properties);
        writer.Byte((byte)Options.LobbyKeys.Count);
        foreach (string key in Options.LobbyKeys) writer.Text(key);
        return writer.Table(PlayerProperties);
    }

    internal static JoinRequest Read(ref WireReader reader) =>
        new((JoinMode)reader.Byte(), reader.Text(), ReadOptions(ref reader), reader.Table());

    private static RoomOptions ReadOptions(ref WireReader reader) => new()
    {
        MaxPlayers = reader.Byte(),
        IsVisible = reader.Bool(),
        IsOpen = reader.Bool(),
        Properties = reader.Table(),
        LobbyKeys = ReadKeys(ref reader),
    };

    private static string[] ReadKeys(ref WireReader reader)
    {
        string[] keys = new string[reader.KeyCount()];
        foreach (ref string key in keys.AsSpan()) key = reader.Key();
        return keys;
    }
}
