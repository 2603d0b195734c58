namespace Varnu.Net;

/// <summary>What a client connects with. Only clients with the same application, version and region meet each other.</summary>
public sealed record Credentials(string ApplicationId, string GameVersion, string Region)
{
    internal const byte Protocol = 1;

    /// <summary>The one parameter of custom authentication, or null for none.</summary>
    public (string Name, string Value)? Authentication { get; init; }

    /// <summary>Whether to receive the room list while not in a room.</summary>
    public bool JoinLobby { get; init; } = true;

    public WireWriter Write(WireWriter writer)
    {
        writer.Begin(MessageKind.Hello).Byte(Protocol).Text(ApplicationId).Text(GameVersion).Text(Region).Bool(JoinLobby);
        return Authentication is var (name, value) ? writer.Text(name).Text(value) : writer;
    }

    /// <summary>Leaves the authentication value out, so that credentials can be logged.</summary>
    public override string ToString() => $"{GameVersion} in {Region}";

    internal static Credentials Read(ref WireReader reader) => new(reader.Text(), reader.Text(), reader.Text())
    {
        JoinLobby = reader.Bool(),
        Authentication = reader.Rest.IsEmpty ? null : (reader.Text(), reader.Text()),
    };
}
