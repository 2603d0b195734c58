namespace Varnu.Net;

/// <summary>What the hub keeps of a room: all that a late joiner must be told.</summary>
internal sealed class HubRoom(string name, RoomOptions options, int epoch)
{
    private int lastActor;

    public string Name => name;
    public RoomOptions Options => options;
    public Dictionary<string, NetValue> Properties => options.Properties;
    public int Epoch { get; private set; } = epoch;
    public int Scene { get; private set; } = Room.NoScene;

    /// <summary>In join order.</summary>
    public List<HubPeer> Players { get; } = [];

    /// <summary>The master is whoever has been here longest, which every client can work out for itself.</summary>
    public HubPeer Master => Players[0];

    /// <summary>Created objects by view id: the owner (null for the room) and the message that created each.</summary>
    public OrderedDictionary<int, (HubPeer? Owner, byte[] Creation)> Objects { get; } = [];

    /// <summary>Views of the scene itself that have been destroyed.</summary>
    public HashSet<int> DestroyedSceneViews { get; } = [];

    /// <summary>Why one more player cannot come in, if so.</summary>
    public Refusal? Obstacle =>
        !options.IsOpen ? Refusal.RoomClosed
        : Players.Count >= options.MaxPlayers ? Refusal.RoomFull
        : null;

    public bool Matches(RoomOptions filter) =>
        options.IsVisible && Obstacle is null && options.MaxPlayers == filter.MaxPlayers
        && filter.Properties.All(wanted => options.LobbyKeys.Contains(wanted.Key) && Properties.Contains(wanted));

    public Dictionary<string, NetValue> LobbyProperties() =>
        Properties.Where(property => options.LobbyKeys.Contains(property.Key)).ToDictionary();

    public HubPeer? Find(int actor)
    {
        foreach (HubPeer player in Players)
        {
            if (player.Actor == actor) return player;
        }

        return null;
    }

    public void Broadcast(WireWriter message, HubPeer? except = null, bool reliable = true)
    {
        foreach (HubPeer player in Players)
        {
            if (player != except) player.Send(message.Written, reliable);
        }
    }

    public void Admit(HubPeer newcomer, WireWriter writer)
    {
        newcomer.Room = this;
        newcomer.Actor = NextActor();
        Broadcast(writer.Begin(MessageKind.PlayerJoined).Short(newcomer.Actor).Table(newcomer.Properties));
        Players.Add(newcomer);

        writer.Begin(MessageKind.Joined).Short(newcomer.Actor).Int(Epoch).Text(name).Byte((byte)options.MaxPlayers);
        writer.Int(Scene).Table(Properties);
        foreach (HubPeer player in Players) writer.Short(player.Actor).Table(player.Properties);
        newcomer.Send(writer.Written);

        foreach ((_, byte[] creation) in Objects.Values) newcomer.Send(creation);
        foreach (int view in DestroyedSceneViews)
            newcomer.Send(writer.Begin(MessageKind.Destroy, new(Epoch, Master.Actor, view)).Written);
    }

    /// <summary>
    /// Counts on from the last number given out, and starts again from 1 after the largest that the wire carries. A number
    /// comes round again only after thousands of joins, and never while its player or an object made under it is here.
    /// </summary>
    private int NextActor()
    {
        do lastActor = lastActor == short.MaxValue ? 1 : lastActor + 1;
        while (Find(lastActor) is not null || IsCreatorOfAnObject(lastActor));
        return lastActor;
    }

    private bool IsCreatorOfAnObject(int actor)
    {
        foreach (int view in Objects.Keys)
        {
            if (ViewIds.Creator(view) == actor) return true;
        }

        return false;
    }

    public void Remove(HubPeer leaver, WireWriter writer)
    {
        leaver.Room = null;
        Players.Remove(leaver);
        for (int i = Objects.Count - 1; i >= 0; i--)
        {
            if (Objects.GetAt(i).Value.Owner == leaver) Objects.RemoveAt(i);
        }

        Broadcast(writer.Begin(MessageKind.PlayerLeft).Short(leaver.Actor));
    }

    public void ChangeScene(int scene)
    {
        Scene = scene;
        Epoch++;
        Objects.Clear();
        DestroyedSceneViews.Clear();
    }
}
