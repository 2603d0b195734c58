/*
 * Tests the room hub and its clients over an in-memory network whose clock moves when a test
 * advances it. Connect opens a link without joining, RoomOf fills a room and forgets the news of
 * joining, and Wait moves time on and delivers messages. Asserts mostly compare a player's News, a
 * list of readable lines that is emptied by reading, so the order of reads matters. Tests that
 * need another address limit, message rate or a fresh hub build a network of their own.
 */
using System.Net;
using CsCheck;
using Varnu.Tour;

namespace Varnu.Tests;

public sealed class RoomHubTests
{
    private const int SceneView = 1;

    /// <summary>The epoch of a hub's first room.</summary>
    private const int FirstEpoch = 1 << 16;

    private readonly List<string> log = [];
    /// <summary>
    /// In order of connecting. In a room made by RoomOf, index 0 is player number 1 and the master,
    /// index 1 is number 2, and so on.
    /// </summary>
    private readonly List<TestPlayer> players = [];
    private readonly MemoryNetwork network;

    /// <summary>
    /// The delay applies each way: a message needs 0.05 seconds to the hub and as long again to
    /// another player. Several tests choose their pauses by this.
    /// </summary>
    public RoomHubTests() => network = new MemoryNetwork(new RoomHub { Log = log.Add }) { Delay = 0.05 };

    /// <summary>
    /// The first row fits the waiting room. Each of the others changes one thing, the version, the
    /// region, the kind or the size, and that is enough for a refusal.
    /// </summary>
    [Theory]
    [InlineData("v1", "eu", 1, 10, "joined")]
    [InlineData("v2", "eu", 1, 10, "refused NoMatch")]
    [InlineData("v1", "us", 1, 10, "refused NoMatch")]
    [InlineData("v1", "eu", 0, 10, "refused NoMatch")]
    [InlineData("v1", "eu", 1, 4, "refused NoMatch")]
    public void A_random_join_finds_only_a_room_that_fits(string version, string region, int kind, int size, string answer)
    {
        RoomOf(1);
        TestPlayer seeker = Connect(TestPlayer.Usual with { GameVersion = version, Region = region });

        seeker.Client.Join(JoinMode.Random, "", new RoomOptions { MaxPlayers = size, Properties = { ["Kind"] = kind } });
        Wait();

        Assert.Equal([answer], seeker.News());
    }

    [Fact]
    public void A_full_room_is_listed_and_refuses_until_somebody_leaves()
    {
        // A limit of one makes the room full with its founder alone, so the guest is online but
        // not in a room: two online, one in rooms.
        TestPlayer host = Connect().Join(maxPlayers: 1);
        TestPlayer guest = Connect().Join();
        Wait(2);

        Assert.Equal(["refused RoomFull"], guest.News());
        Assert.Equal((2, 1), (guest.Client.Lobby.PlayersOnline, guest.Client.Lobby.PlayersInRooms));
        Assert.Equal(["Kind"], Assert.Single(guest.Client.Lobby.Rooms).Properties.Keys);

        host.Client.Leave();
        Wait(2);
        Assert.Empty(guest.Client.Lobby.Rooms);

        // The name is set after the join request has left and before its answer comes, so it must
        // not be lost when the room is entered.
        guest.Join().Client.LocalPlayer.Name = "named while joining";
        Wait();
        host.Join();
        Wait();
        Assert.Equal("named while joining", host.Room.Players[0].Name);
    }

    [Fact]
    public void A_writer_sees_its_write_at_once_and_rivals_end_with_the_same_value()
    {
        var (first, second, _) = RoomOf(3);
        first.Room.Set("Map", 1);
        // The first write reaches the second player at 0.10. The second write, made at 0.03,
        // returns at 0.13. In between, the second player must go on reading 2 and not fall back to
        // 1.
        Wait(0.03);
        second.Room.Set("Map", 2);

        // The first write reaches the second writer before its own comes back.
        for (int step = 0; step < 30; step++)
        {
            Assert.Equal(2, second.Room.GetInt("Map"));
            Wait(0.01);
        }

        Assert.All(players, player => Assert.Equal(2, player.Room.GetInt("Map")));
    }

    /// <summary>
    /// Three players add at the same moment: 3 times 10 gives 30, while 3 times 100 would give 300
    /// and is held at 240.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(100, 240)]
    public void Adding_at_once_loses_no_point_and_stops_at_the_ceiling(int each, byte total)
    {
        RoomOf(3);
        foreach (TestPlayer player in players) player.Room.Add("Score", each, ceiling: 240);
        // Before any time has passed, a player sees its own addition and none of the others'.
        Assert.Equal(each, players[2].Room.GetInt("Score"));
        Wait();

        Assert.All(players, player => Assert.Equal(total, player.Room["Score"].AsByte()));
    }

    [Fact]
    public void Calls_reach_their_targets_under_the_true_senders_name()
    {
        var (master, sender, third) = RoomOf(3);
        sender.Client.Call(SceneView, CallTarget.Others, "others");
        sender.Client.Call(SceneView, CallTarget.Master, "master");
        // A positive target is a player number, so this call goes to the third player alone.
        sender.Client.Call(SceneView, 3, "one", (short)5, "five");
        // The NaN keeps this call from arriving: neither receiver lists "poison".
        sender.Client.Call(SceneView, CallTarget.Others, "poison", new Vector3(0, float.NaN, 0));
        // The message claims to come from player 1 but travels over player 2's link. The hub goes
        // by the link, so it arrives as "2: forged()".
        sender.Link.Send(ByHand(MessageKind.Call, SceneView).Short(3).Text("forged").Written);
        Wait();

        Assert.Equal(["2: others()", "2: master()"], master.News());
        Assert.Equal(["2: others()", "2: one(5, five)", "2: forged()"], third.News());
        Assert.Empty(sender.News());
    }

    [Fact]
    public void Only_the_owner_and_the_master_have_a_say_over_an_object_and_nobody_renames_another()
    {
        var (master, owner, stranger) = RoomOf(3);
        int ship = owner.Create("Ship");
        Wait();
        ForgetNews();

        // Five requests without the right to them: two on another's ship, one on a scene object,
        // one for a room object and one for another's name. The refusals come back in the same
        // order.
        stranger.Client.SendState(ship, 1);
        stranger.Client.Destroy(ship);
        stranger.Client.Destroy(SceneView);
        stranger.Create("Flag", forRoom: true);
        stranger.Room.Players[1].Name = "Fool";
        Wait();
        string[] refused = ["State", "Destroy", "Destroy", "Create", "Write"];
        Assert.Equal(refused.Select(request => $"{request} NotAllowed"), stranger.News());
        Assert.Empty(owner.News());
        Assert.Equal("", stranger.Room.Players[1].Name);

        owner.Client.SendState(ship, 2);
        // The master does not own the ship, yet may destroy it.
        master.Client.Destroy(ship);
        Wait();
        Assert.Equal(["state 2", $"destroyed {ship}"], stranger.News());
    }

    [Fact]
    public void A_late_joiner_gets_the_room_as_a_lost_master_left_it()
    {
        var (master, heir, _) = RoomOf(2);
        master.Client.ChangeScene(4);
        Wait();
        // Belongs to the master itself, so it disappears with him, while the Flag made for the
        // room stays and is reported as "Flag of 0".
        master.Create("Bonus");
        master.Create("Flag", forRoom: true, serial: 2);
        master.Client.Destroy(SceneView);
        heir.Create("Ship");
        heir.Client.LocalPlayer.Set(("Team", (byte)2), ("Kills", (byte)7));
        Wait();
        ForgetNews();

        ((MemoryLink)master.Link).Cut();
        // A cut link sends no goodbye, so the hub needs this longer time to give the player up as
        // lost.
        Wait(10);
        // The newcomer is told the scene first, then the objects that remain, then the scene
        // object that was destroyed. The heir's Kills arrive as well.
        TestPlayer late = Connect().Join();
        Wait();

        Assert.Equal(["disconnected ConnectionLost"], master.News());
        Assert.Equal(["master 1 left", "3 joined"], heir.News());
        Assert.True(heir.Client.IsMaster);
        Assert.Equal(["joined", "scene 4", "Flag of 0", "Ship of 2", $"destroyed {SceneView}"], late.News());
        Assert.Equal(7, late.Room.Players[0].GetByte("Kills"));
    }

    [Theory]
    [InlineData(0.0)]   // the hub hears of the new scene first
    [InlineData(0.07)]  // the call is already on its way to the master
    public void What_was_meant_for_the_previous_scene_never_reaches_the_next(double headStart)
    {
        // With no head start, the hub already has the new scene when the old call comes in. With
        // 0.07, the call passed the hub at 0.05 and is due at the master at 0.10, so the master's
        // own client has to drop it.
        var (master, other, _) = RoomOf(2);
        if (headStart == 0) master.Client.ChangeScene(3);
        other.Client.Call(SceneView, CallTarget.Others, "stale");
        other.Create("Ghost");
        // A wait of zero runs no step at all.
        Wait(headStart);
        if (headStart > 0) master.Client.ChangeScene(3);
        Wait();
        other.Client.Call(SceneView, CallTarget.Others, "fresh");
        TestPlayer late = Connect().Join();
        Wait();

        Assert.Equal(["2: fresh()", "3 joined"], master.News());
        Assert.Equal(["joined", "scene 3"], late.News());
    }

    [Fact]
    public void A_pause_holds_everything_back_in_order_and_leaving_works_in_spite_of_it()
    {
        var (master, paused, _) = RoomOf(2);
        paused.Client.Paused = true;
        // Create returns the view id at once, so the call can name a ship that the others have not
        // yet heard of. It works because messages keep their order.
        master.Client.Call(master.Create("Ship"), CallTarget.Others, "hello");
        master.Room.Set("Map", 2);
        Wait();
        Assert.Empty(paused.News());
        Assert.Equal(0, paused.Room.GetInt("Map"));

        // Lifting the pause hands over what was held back right here, without another Wait.
        paused.Client.Paused = false;
        Assert.Equal(["Ship of 1", "1: hello()"], paused.News());

        paused.Client.Paused = true;
        // A pause holds back what comes in, not what goes out, so this write still reaches the
        // master.
        paused.Room.Set("Map", 3);
        paused.Client.Leave();
        Wait();
        Assert.Equal(["left"], paused.News());
        Assert.Equal(3, master.Room.GetInt("Map"));
    }

    [Theory]
    [InlineData(Refusal.Flooding)]
    [InlineData(Refusal.Malformed)]
    public void An_offender_is_thrown_out_with_the_reason_and_the_room_plays_on(Refusal offence)
    {
        var (master, offender, third) = RoomOf(3);
        // Player 99 does not exist, so the flood itself leaves no lines in the others' news. The
        // other offence puts a byte of 99 where the values of the call should begin.
        if (offence == Refusal.Flooding)
            for (int i = 0; i < 5000; i++) offender.Client.Call(SceneView, 99, "spam");
        else
            offender.Link.Send(ByHand(MessageKind.Call, SceneView).Short(1).Text("x").Byte(99).Written);
        master.Client.Call(SceneView, 3, "on");
        Wait();

        Assert.Equal([$"disconnected {offence}"], offender.News());
        Assert.Contains($"{offence}", Assert.Single(log));
        Assert.Equal(["2 left"], master.News());
        Assert.Equal(["2 left", "1: on()"], third.News());
    }

    [Fact]
    public void No_damaged_message_hurts_the_hub_or_a_bystander()
    {
        // The attacker joins first on a new network, so player 1 and the first epoch are its true
        // address, and an undamaged message would be accepted.
        WireWriter About(MessageKind kind) => ByHand(kind, ViewIds.Of(1, 1));
        WireWriter[] sound =
        [
            new ObjectCreation("Ship", Vector3.One, Quaternion.Identity).Write(About(MessageKind.Create)),
            About(MessageKind.Call).Short(CallTarget.Others).Text("shot").Values("text", Vector3.One, (short)1),
            About(MessageKind.State).Int(1).Values(Quaternion.Identity, 1f),
            new WireWriter().Begin(MessageKind.Write).Short(2).Byte(1).Text("Kills").Value(1).Bool(true).Int(9),
            new WireWriter().Begin(MessageKind.Scene).Int(2),
            new WireWriter().Begin(MessageKind.Leave),
            new JoinRequest(JoinMode.JoinOrCreate, "arena", TestPlayer.Options(), new() { ["Team"] = "blue" }).Write(new()),
        ];

        // Picks one to three faults, each a message, a place, a new byte value and a cut. Since
        // cut / 3 is 1 for 3 and otherwise 0, about one fault in four also drops the last byte.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Int[0, 99], Gen.Byte, Gen.Int[0, 3]).Array[1, 3].Sample(faults =>
        {
            var memory = new MemoryNetwork();
            TestPlayer attacker = new TestPlayer(memory.Open()).Join();
            TestPlayer bystander = new TestPlayer(memory.Open()).Join();
            // Copied for each sample, so the faults do not pile up in the shared sound messages.
            byte[][] messages = [.. sound.Select(message => message.Written.ToArray())];
            foreach ((int which, int place, byte value, int cut) in faults)
            {
                byte[] message = messages[which];
                message[place % message.Length] = value;
                // At least one byte is kept, because a second fault may hit the same message and
                // takes its place modulo the length.
                messages[which] = message[..Math.Max(1, message.Length - cut / 3)];
            }

            foreach (byte[] message in messages) attacker.Link.Send(message);
            memory.Advance(2);
            bystander.Client.Deliver();
            // The attacker may be thrown out; what counts is that the bystander is still in the
            // room.
            return bystander.Client.InRoom;
        }, iter: 5000, threads: 1);
    }

    [Fact]
    public void One_address_holds_only_its_share_of_connections_and_the_neighbour_gets_in()
    {
        const int share = 4;
        var crowded = new MemoryNetwork(new RoomHub { Log = log.Add, ConnectionsPerAddress = share });
        IPAddress home = IPAddress.Loopback, neighbour = IPAddress.Parse("127.0.0.2");
        // Twelve links from one address with a share of four: the first four stay, eight are
        // refused, and the log still gets a single line.
        List<TestPlayer> flood = [.. Enumerable.Range(0, 3 * share).Select(_ => new TestPlayer(crowded.Open(home)))];
        TestPlayer next = new(crowded.Open(neighbour));
        crowded.Advance(1);

        Assert.All(flood.Take(share), player => Assert.Empty(player.News()));
        Assert.All(flood.Skip(share), player => Assert.Equal(["failed LimitReached"], player.News()));
        Assert.Empty(next.News());
        Assert.Equal(RoomClientState.InLobby, next.Client.State);
        Assert.Contains("127.0.0.1 holds 4 connections", Assert.Single(log));

        // Giving up one connection frees its place for a new one from the same address.
        flood[0].Client.Disconnect();
        crowded.Advance(1);
        TestPlayer after = new(crowded.Open(home));
        crowded.Advance(1);
        Assert.Empty(after.News());
        Assert.Equal(RoomClientState.InLobby, after.Client.State);
    }

    [Fact]
    public void A_member_changes_what_others_keep_but_adds_no_key_to_them_so_owner_and_master_can_always_write()
    {
        var (master, victim, stranger) = RoomOf(3);
        victim.Client.LocalPlayer.Set("Asist", (byte)0);
        Wait();
        RoomPlayer strangersView = stranger.Room.Find(victim.Client.LocalPlayer.Actor)!;
        // Tries as many new keys as the limit allows, on the victim and on the room. Were they
        // kept, the later writes by owner and master would find no space.
        for (int junk = 0; junk < RoomLimits.Keys; junk++)
        {
            strangersView.Set($"junk{junk}", 1);
            stranger.Room.Set($"junk{junk}", 1);
        }

        // Asist exists since the victim set it, so a stranger may change it, though it may not add
        // a key.
        strangersView.Add("Asist", 1, byte.MaxValue);
        stranger.Room.Add("Score", 1, ceiling: 240);
        Wait();
        victim.Client.LocalPlayer.Set("Team", (byte)2);
        master.Room.Set("Flag", 7);
        master.Room.Find(victim.Client.LocalPlayer.Actor)!.Set("SpawnNum", (byte)3);
        Wait();

        Assert.Equal(2 * RoomLimits.Keys, stranger.News().Count(line => line == "Write NotAllowed"));
        Assert.Equal(ValueKind.None, victim.Client.LocalPlayer["junk0"].Kind);
        Assert.Equal(ValueKind.None, master.Room["junk0"].Kind);
        Assert.Equal((1, 1, 2, 3), (victim.Client.LocalPlayer.GetByte("Asist"), master.Room.GetByte("Score"),
            stranger.Room.Find(victim.Client.LocalPlayer.Actor)!.GetByte("Team"), victim.Client.LocalPlayer.GetByte("SpawnNum")));
        Assert.Equal(7, stranger.Room.GetInt("Flag"));
    }

    [Fact]
    public void A_room_outlives_every_player_number_and_gives_none_out_that_is_still_in_use()
    {
        // Joining this often would be flooding, and thrown out as such; how often is beside the point here.
        var quick = new MemoryNetwork(new RoomHub { MessagesPerSecond = int.MaxValue });
        TestPlayer founder = new TestPlayer(quick.Open()).Join(), heir = new TestPlayer(quick.Open()).Join();
        TestPlayer guest = new(quick.Open());
        quick.Advance(1);
        founder.Create("Flag", forRoom: true);
        quick.Advance(1);
        founder.Client.Leave();
        quick.Advance(1);

        var numbers = new List<int>();
        // The guest starts at number 3, so join n gets n + 3 until index 32764 gets 32767. The
        // next join starts again at 3: number 2 is the heir's, and 1 stays taken by the flag its
        // founder left in the room.
        for (int join = 0; join < short.MaxValue + 2; join++)
        {
            guest.Join();
            guest.Client.Deliver();
            numbers.Add(guest.Client.LocalPlayer.Actor);
            guest.Client.Leave();
            guest.Client.Deliver();
            heir.Client.Deliver();
        }

        Assert.DoesNotContain(guest.News(), line => line.StartsWith("refused"));
        Assert.Equal((3, short.MaxValue, 3), (numbers[0], numbers[short.MaxValue - 3], numbers[short.MaxValue - 2]));
        Assert.Equal(numbers.Count, numbers.Count(number => number is not (1 or 2)));
    }

    /// <summary>A message that claims to be from the first player.</summary>
    private static WireWriter ByHand(MessageKind kind, int view) => new WireWriter().Begin(kind, new(FirstEpoch, 1, view));

    private TestPlayer Connect(Credentials? credentials = null)
    {
        players.Add(new TestPlayer(network.Open(), credentials));
        return players[^1];
    }

    /// <summary>
    /// Indices wrap around, so with two players the third result is the first player again, and
    /// with one all three are the same. Must run before any other Connect in a test, as it returns
    /// the front of the list.
    /// </summary>
    private (TestPlayer, TestPlayer, TestPlayer) RoomOf(int count)
    {
        for (int i = 0; i < count; i++) Connect().Join();
        Wait();
        ForgetNews();
        return (players[0], players[1 % count], players[2 % count]);
    }

    private void ForgetNews() => players.ForEach(player => player.News());

    /// <summary>
    /// Moves in steps of 0.01 and delivers after each, so clients react in between. The bound of
    /// 0.005 absorbs rounding, which could otherwise add a step.
    /// </summary>
    private void Wait(double seconds = 0.5)
    {
        for (; seconds > 0.005; seconds -= 0.01)
        {
            network.Advance(0.01);
            players.ForEach(player => player.Client.Deliver());
        }
    }
}
