/*
 * Plays the networking layer over an in-memory network, with a second player in its own
 * PlayerContext, a bare TestPlayer, or nobody else. SetUp registers templates and scenes and puts
 * up a Manager, whose callbacks load the arena when this player is master. Probe sits on the
 * networked objects, and both classes write what reaches them to Probe.Events, which the tests
 * empty with Take and compare in order. Messages arrive only as frames run and the network's time
 * advances, so each action is followed by frames before its result is checked.
 */
using Varnu.Tour;

namespace Varnu.Tests;

public sealed class NetworkTests
{
    private const int Lobby = 0, Arena = 1, NextArena = 2;

    [Fact]
    public void Two_players_share_a_scene_its_views_and_their_ships() => Fresh.Run(() =>
    {
        // Late messages and lost stream states are part of the test; both players must still agree
        // after a Wait.
        var network = new MemoryNetwork { Delay = 0.05, StreamLoss = 0.2 };
        // This player has static state of its own, Network, Stage and Probe.Events included. Code
        // reaches it through Import, with static lambdas that capture nothing from this side.
        var other = new PlayerContext("other");
        var stepOther = other.Import<Action<float>>(Runtime.Step);
        void Wait()
        {
            // 60 rounds of 1/60 s make one second, twenty times the network's delay.
            for (int i = 0; i < 60; i++)
            {
                network.Advance(1 / 60.0);
                stepOther(1 / 60f);
                Fresh.Frames(1);
            }
        }

        other.Import<Action<MemoryNetwork>>(JoinOnline)(network);
        Wait();
        // The ship is moved only after its creation at zero, so its place can reach the newcomer
        // only through later state and not through the arguments of Create.
        other.Import<Action>(static () => Network.Create("Ship", Vector3.Zero, Quaternion.Identity).At(1, 2, 3))();
        JoinOnline(network);
        Wait();

        // The other player came first and is master. Nothing here loads the arena for this player;
        // SyncScenes has to bring it along.
        Assert.Equal(Arena, Stage.Current);
        Assert.Equal(new Vector3(1, 2, 3), Stage.Require("Ship").Position);
        Assert.False(Stage.Require<NetworkView>("Ship").IsMine || Stage.Require<NetworkView>("Turret").IsMine);

        // The cast matters: Hit takes a short, and a plain 7 would be an int and match no method.
        other.Import<Action>(static () => Stage.Require<NetworkView>("Turret").Call(nameof(Probe.Hit), To.Others, (short)7))();
        Wait();
        Assert.Equal(["Turret hit 7 by 1"], Probe.Take());

        other.Import<Action>(static () => Network.LoadScene(NextArena))();
        Wait();
        Assert.Equal(NextArena, Stage.Current);
        Assert.Null(Stage.Find("Ship"));

        // Three kinds of object meet their creator's leaving: its own ship goes with it, while the
        // room's flag and the scene's turret stay and pass to the player who remains.
        other.Import<Action>(static () =>
        {
            Network.Create("Ship", Vector3.Zero, Quaternion.Identity);
            Network.CreateForRoom("Flag", Vector3.Zero, Quaternion.Identity);
            Network.LeaveRoom();
        })();
        Wait();
        Assert.Null(Stage.Find("Ship"));
        Assert.True(Stage.Require<NetworkView>("Flag").IsMine && Stage.Require<NetworkView>("Turret").IsMine);
    });

    [Fact]
    public void A_peer_reaches_only_marked_methods_with_their_exact_types_and_within_its_rights() => Fresh.Run(() =>
    {
        var network = new MemoryNetwork();
        // The game joins first and becomes actor 1 and master, which leaves the peer as actor 2
        // with no master's rights.
        JoinOnline(network);
        Fresh.Frames(3);
        TestPlayer peer = new TestPlayer(network.Open()).Join();
        peer.News();
        int mine = Network.Create("Ship", Vector3.Zero, Quaternion.Identity).Get<NetworkView>().Id;
        int theirs = peer.Create("Flag");
        // Its template has no NetworkView, so a peer must not be able to make one appear.
        peer.Create("Window", serial: 2);

        // The calls that must be dropped come first and the two good ones last, which also shows
        // that a refusal does not stop what follows.
        peer.Client.Call(mine, 1, nameof(Probe.Unmarked));
        // An int where Hit takes a short.
        peer.Client.Call(mine, 1, nameof(Probe.Hit), 7);
        peer.Client.Call(mine, 1, nameof(Probe.Hit));
        // Heal is for the owner, and this ship is the game's.
        peer.Client.Call(mine, 1, nameof(Probe.Heal));
        // Owning the flag is not enough here, as Tick is for the master only.
        peer.Client.Call(theirs, 1, nameof(Probe.Tick));
        // A text where ReadState expects a vector.
        peer.Client.SendState(theirs, "no position");
        peer.Client.Call(theirs, 1, nameof(Probe.Heal));
        peer.Client.Call(mine, 1, nameof(Probe.Hit), (short)7);
        Fresh.Frames(1);

        // The flag was created and healed within the same frame, so a call has to wait for the
        // start of its object; otherwise the note would say "healed before its start".
        Assert.Equal(["Flag healed", "Ship hit 7 by 2"], Probe.Take());
        Assert.Null(Stage.Find("Window"));
    });

    [Fact]
    public void Offline_a_call_to_oneself_waits_for_the_end_of_the_frame_and_dies_with_its_object() => Fresh.Run(() =>
    {
        SetUp();
        Network.Offline = true;
        Network.CreateRoom(new RoomOptions { MaxPlayers = 1 });
        Fresh.Frames(3);
        Assert.Equal(Arena, Stage.Current);
        var ship = Network.Create("Ship", Vector3.Zero, Quaternion.Identity).Get<NetworkView>();

        // One call for each kind of target. The single player counts as All, as Master and as
        // itself, but not among the Others, so call 2 is never heard.
        ship.Call(nameof(Probe.Hit), To.All, (short)1);
        ship.Call(nameof(Probe.Hit), To.Others, (short)2);
        ship.Call(nameof(Probe.Hit), To.Master, (short)3);
        ship.Call(nameof(Probe.Hit), Network.LocalPlayer, (short)4);
        Assert.Empty(Probe.Take());
        Fresh.Frames(1);
        Assert.Equal(["Ship hit 1 by 1", "Ship hit 3 by 1", "Ship hit 4 by 1"], Probe.Take());

        // The wrong type is reported at the call itself, before any frame runs and although
        // To.Others has no receiver here.
        ship.Call(nameof(Probe.Hit), To.Others, 5);
        Assert.Contains("Hit(Short)", Assert.Single(Fresh.TakeFaults()));

        ship.Call(nameof(Probe.TakeAway), To.Master);
        // The first call destroys the ship, so the second, already waiting, must be dropped and
        // "Ship taken" noted just once.
        ship.Call(nameof(Probe.TakeAway), To.Master);
        Fresh.Frames(1);
        Assert.Equal(["Ship taken"], Probe.Take());
        Assert.True(ship.IsGone);
    });

    [Fact]
    public void News_of_a_connection_that_was_replaced_is_never_heard() => Fresh.Run(() =>
    {
        SetUp();
        Network.OpenLink = new MemoryNetwork().Open;
        // Going offline and back leaves news of the offline connection unheard. Were it still
        // delivered, "connected" would come twice.
        Network.Offline = true;
        Network.Offline = false;
        Network.Connect("v1");
        Network.JoinRandomRoom("Kind", 1, maxPlayers: 10);
        Fresh.Frames(2);

        Assert.Equal(["connected", "no room"], Probe.Take());
    });

    [Fact]
    public void With_the_connection_lost_the_own_ship_stays_and_the_way_out_works() => Fresh.Run(() =>
    {
        var network = new MemoryNetwork();
        SetUp();
        // Opened ahead of Connect so that the test holds the very link it will cut.
        MemoryLink link = network.Open();
        Network.OpenLink = () => link;
        Network.Connect("v1");
        Network.CreateRoom(TestPlayer.Options(kind: 3));
        Fresh.Frames(3);
        SceneObject ship = Network.Create("Ship", Vector3.Zero, Quaternion.Identity);
        // Drops what joining has noted, so that the last check sees only the loss and the leaving.
        Probe.Take();

        link.Cut();
        network.Advance(10);
        Fresh.Frames(1);
        Assert.True(ship.Exists() && ship.Get<NetworkView>().IsMine);
        // The properties of the room can still be read without a connection.
        Assert.Equal(3, Network.Room.GetInt("Kind"));

        Network.LeaveRoom();
        Fresh.Frames(1);
        // The callbacks come in this order, and OnLeftRoom is called even though no server can
        // confirm the leaving.
        Assert.Equal(["ConnectionLost", "left"], Probe.Take());
        Assert.True(ship.IsGone);
    });

    private static void SetUp()
    {
        static SceneObject Networked(string name) => new SceneObject(name).With(new NetworkView(), new Probe());
        static void BuildArena()
        {
            // A second networked object in the scene: if a call for the turret went astray to it,
            // the note would begin with "Clock".
            Networked("Clock");
            Networked("Turret");
        }

        // The objects are built without a name and get that of their template, by which
        // Stage.Require finds them.
        Template.Register(new("Ship", () => Networked("")), new("Flag", () => Networked("")));
        Template.Register(new Template("Window", () => new SceneObject("")));
        Stage.Register(Lobby, () => Networked("Only in the lobby"));
        Stage.Register(Arena, BuildArena);
        Stage.Register(NextArena, BuildArena);
        // Has to survive the change from lobby to arena, or the later callbacks would have no
        // receiver.
        new SceneObject("Manager") { OutlivesScene = true }.Add<Manager>();
        Stage.Load(Lobby);
        Fresh.Frames(1);
        Network.SyncScenes = true;
    }

    /// <summary>
    /// Static and without captured state, so that it can also be run inside another PlayerContext.
    /// The same application, version and room name bring both players together: the first creates
    /// the room and the second joins it.
    /// </summary>
    private static void JoinOnline(MemoryNetwork network)
    {
        SetUp();
        Network.OpenLink = network.Open;
        Network.ApplicationId = TestPlayer.Usual.ApplicationId;
        Network.Connect(TestPlayer.Usual.GameVersion);
        Network.JoinOrCreateRoom("arena", TestPlayer.Options());
    }

    private sealed class Manager : NetworkBehaviour
    {
        protected internal override void OnConnected() => Probe.Events.Add("connected");
        protected internal override void OnDisconnected(Refusal reason) => Probe.Events.Add($"{reason}");
        protected internal override void OnNoRoomFound() => Probe.Events.Add("no room");
        protected internal override void OnLeftRoom() => Probe.Events.Add("left");

        protected internal override void OnJoinedRoom()
        {
            // Clears the news of connecting, so that tests which join a room start from an empty
            // list.
            Probe.Take();
            if (Network.IsMaster) Network.LoadScene(Arena);
        }
    }

    private sealed class Probe : NetworkBehaviour, IStreamed
    {
        public static readonly List<string> Events = [];

        public static string[] Take()
        {
            // Copied before the list is cleared, so each check sees only what came since the last
            // one.
            string[] taken = [.. Events];
            Events.Clear();
            return taken;
        }

        public void Unmarked() => Note("unmarked");

        /// <summary>
        /// With no From given, any player in the room may call it, as the peer does on a ship it
        /// does not own.
        /// </summary>
        [RemoteCall]
        public void Hit(short damage) => Note($"hit {damage} by {Network.Caller.Actor}");

        [RemoteCall(From.Owner)]
        public void Heal() => Note(HasStarted ? "healed" : "healed before its start");

        [RemoteCall(From.Master)]
        public void Tick() => Note("ticked");

        [RemoteCall]
        public void TakeAway()
        {
            Note("taken");
            Network.Destroy(Object);
        }

        /// <summary>
        /// Must stay in step with ReadState, which reads one vector for the one written here.
        /// </summary>
        public void WriteState(StateStream stream) => stream.Write(Object.Position);

        public void ReadState(StateStream stream) => Object.Position = stream.Read().AsVector();

        private void Note(string what) => Events.Add($"{Object.Name} {what}");
    }
}
