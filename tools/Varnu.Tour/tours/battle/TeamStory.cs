/*
 * Plays two team games in a row and then a vote during which the room's master leaves. The steps
 * build one situation on purpose: Boris hacks one turret, Cyril destroys another, and Emil carries
 * the red flag, so that a latecomer and then a new master have a state to take over. Their order
 * is therefore fixed. The Party's member list follows who is in the room, since its waits and
 * comparisons ask everyone on it.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Battle;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>Emil and Boris in blue against Fiona and Cyril in red: mining at the station, then flags in the Wreck Yard.</summary>
internal sealed class TeamStory(Director director, Cast cast) : IStaysOutside
{
    private const int MeridianStation = 1, WreckYard = 2, ShatterBelt = 0;
    private const int RedSideTurret = 0, BlueSideTurret = 2;
    private const int CapturePoints = 10;

    private readonly Player emil = cast["Emil"], fiona = cast["Fiona"], boris = cast["Boris"], cyril = cast["Cyril"];
    private readonly Player latecomer = cast["Ada"];

    private static Vector3 Midfield => new(0f, -25f, 0f);

    /// <summary>
    /// Kept after first use, because pilots are added to and removed from its list as the story
    /// goes on.
    /// </summary>
    private Party Party => field ??= new Party(director, emil, fiona, boris, cyril);

    public void Play()
    {
        Party.Meet("TeamBattle", MeridianStation);
        // Sides alternate in the order of joining, so Emil and Boris get 1, Fiona and Cyril 2. The
        // rest of the story depends on this.
        Expect(Party.Members.Select(member => member.Reads(() => (int)myTeam)).SequenceEqual([1, 2, 1, 2]), "even sides");
        MineTogether();
        RechargeShieldAndSharpenAim();
        Party.Brawl(photographer: emil);
        Party.FinishGame();
        Party.Vote(WreckYard);
        Party.AwaitGameOn(WreckYard);

        TakeDropAndReturnTheBlueFlag();
        cyril.Does(DestroyATurret);
        JoinLate();
        LoseTheMasterWithTheFlag();
        CaptureTheRedFlag();
        FaceTheHackedTurret();
        Party.Brawl(photographer: latecomer);
        Party.FinishGame();

        // The second master goes too, in the middle of the vote.
        Party.Vote(ShatterBelt);
        // Taken off the list before she leaves; otherwise the next wait would ask her for a game
        // she is no longer in, and run out of time.
        Party.Members.Remove(fiona);
        fiona.Does(Leave);
        Party.AwaitGameOn(ShatterBelt);
        Party.All(Leave);
    }

    private static void Fetch(int flag)
    {
        Until(() => FlagOf(flag) is not null);
        // The place is read once, since FlagOf gives null as soon as somebody carries the flag,
        // and the flying order goes on after that.
        Vector3 place = FlagOf(flag)!.Object.Position;
        KeepFlying(() => FlyingTo(place));
        Until(() => Own.FlagOwner, within: 60f);
    }

    private static void Park(Vector3 place)
    {
        // The order outlives this method, so the ship stays parked after the wait ends.
        KeepFlying(() => Parking(place));
        Until(() => DistanceTo(place) < 50f, within: 60f);
    }

    private static void DestroyATurret()
    {
        TurretAI turret = MapTurrets[RedSideTurret];
        int destroyed = STAT_TurretsKilled;
        KeepFlying(() => Attacking(turret.Object));
        Until(() => !turret.state, within: 60f);
        Until(() => STAT_TurretsKilled > destroyed);
        // Read after the counter has moved, so the reward must be in it by then. The attack goes
        // on for another second, and neither number may change: from 0 destroyed turrets the count
        // must be 1 and stay 1, not become 2 through a repeated report.
        int money = zalmoney;
        Seconds(1f);
        Photo("a turret destroyed");
        Rest();
        ExpectEqual((destroyed + 1, money), (STAT_TurretsKilled, zalmoney));
    }

    /// <summary>Two miners score at about the same time, and neither point may be lost.</summary>
    private void MineTogether()
    {
        // The two hover on opposite sides of the point, 55 units apart, so that both mine without
        // sharing a place.
        emil.Does(() => KeepFlying(() => Parking(Places.MiningPoint - Vector3.UnitX * 20f)));
        boris.Does(() => KeepFlying(() => Parking(Places.MiningPoint + Vector3.UnitX * 35f)));
        emil.Does(() =>
        {
            Until(() => minning_point && minning_counter < 8, within: 40f);
            Photo("mining");
        });
        // One point from each miner. If both had added to the same old score of 0, it would show 1
        // and this wait would fail.
        Party.UntilAll(() => Network.Room.ScoreOf(Teams.Blue) == 2 && Shows(Lang.Text(Txt.BlueMinedPoint)), within: 14f);
        foreach (Player miner in new[] { emil, boris }) miner.Does(Rest);
    }

    private void RechargeShieldAndSharpenAim()
    {
        int shielded = Party.ActorOf(emil);
        fiona.Does(() =>
        {
            Expect(improvetarget > 0f, "the targeting drone to widen the aim");
            KeepFlying(() => Attacking(ShipOf(shielded).Object));
            // Damaged but not gone, so the refill has something to do. Fiona then stops firing, as
            // hits would hold the shield below 100.
            Until(() => ShipOf(shielded).p_shield is > 0 and < 90, within: 40f);
            Photo("lasers on a shield");
            Rest();
            Until(() => ShipOf(shielded).p_shield == 100, within: 15f, what: "the shield drone to refill the other's shield");
        });
    }

    private void TakeDropAndReturnTheBlueFlag()
    {
        int thief = Party.ActorOf(fiona);
        fiona.Does(() => Fetch(Teams.Blue));
        // Started now because hacking takes time; JoinLate waits for the result.
        boris.Does(() => KeepFlying(() => FreeForAllStory.HackingTurret(BlueSideTurret)));
        fiona.Does(() =>
        {
            Park(Midfield);
            Photo("carrying the flag");
        });
        // A carried flag is shown by the ship alone, so nobody may still see it lying on the map.
        Party.UntilAll(() => FlagShownBy(ShipOf(thief)) == Teams.Blue && FlagOf(Teams.Blue) is null);
        emil.Does(() =>
        {
            KeepFlying(() => Shadowing(ShipOf(thief).Object));
            Until(() => DistanceTo(ShipOf(thief).Object.Position) < 200f, within: 30f);
            Photo("the thief");
        });
        Party.ShootDown(emil, fiona);
        Party.UntilAll(() => FlagOf(Teams.Blue) is { inbase: false } && Shows(Lang.Text(Txt.BlueFlagDropped)));
        // Without this her order to park in midfield would still be in force after she is shot
        // down.
        fiona.Does(Rest);
        emil.Does(() =>
        {
            // Remembered for the same reason as in Fetch: once returned, the flag is elsewhere,
            // and a fresh look would send Emil after it.
            Vector3 place = FlagOf(Teams.Blue)!.Object.Position;
            KeepFlying(() => FlyingTo(place));
            Until(() => DistanceTo(place) < 110f, within: 20f);
            Photo("a dropped flag");
        });
        Party.UntilAll(() => FlagOf(Teams.Blue) is { inbase: true } && Shows(Lang.Text(Txt.BlueFlagReturned)), within: 30f);
        emil.Does(Rest);
    }

    private void JoinLate()
    {
        int hacker = Party.ActorOf(boris), carrier = Party.ActorOf(emil);
        emil.Does(() =>
        {
            Fetch(Teams.Red);
            KeepFlying(() => Parking(Midfield));
        });
        // Has to precede Boris's next order, which replaces the hacking.
        Party.UntilAll(() => MapTurrets[BlueSideTurret].ownerID == hacker, within: 90f);
        boris.Does(() => KeepFlying(() => Parking(Places.RedSpawns[5].Position)));

        latecomer.Does(() => Depart("TeamBattle"));
        // From here on the comparisons include the latecomer, whose game must have learned
        // everything that happened before it joined.
        Party.Members.Add(latecomer);
        Party.Agree(Situation);
        Party.Agree(Tallies);
        latecomer.Does(() =>
        {
            // Four pilots and the latecomer make five ships. At least one must show damage, which
            // proves that hulls are passed on and not simply shown as full.
            Expect(Main.IsFlying && Ships.Count() == 5 && Ships.Any(ship => ship.p_hull_min < ship.p_hull_max));
            Expect(FlagShownBy(ShipOf(carrier)) == Teams.Red && !MapTurrets[RedSideTurret].state);
            Seconds(1f);
            Photo("joined late");
        });
    }

    private void LoseTheMasterWithTheFlag()
    {
        // Emil opened the room, so he is its master, and he still holds the red flag from
        // JoinLate. Unplugging him tests both losses at once.
        Expect(emil.Reads(() => Network.IsMaster));
        emil.Unplug();
        Party.Members.Remove(emil);
        director.Until(() => fiona.Reads(() => Network.IsMaster), within: 15f);
        // In seconds, so that minutes and seconds compare as one number: from 4:10, which is 250,
        // everybody must get to 247 or less. This shows that the clock still runs under the new
        // master.
        int clock = fiona.Reads(() => 60 * min + sec);
        Party.UntilAll(() => FlagOf(Teams.Red) is { inbase: true } && Ships.Count() == 4 && 60 * min + sec <= clock - 3);
        Party.Agree(Situation);
        Party.UntilAll(() => OnStage<RpcCallsScript>().Any(pickup => pickup.namex == RpcCallsScript.Bonus), within: 12f);
        // Emil is off the list but his game still runs, and has to notice the loss by itself.
        emil.Does(() =>
        {
            Until(() => Shows(Lang.Text(Txt.ConnectionLostInMatch)));
            Photo("connection lost");
            Leave();
        });
    }

    private void CaptureTheRedFlag()
    {
        // Taken beforehand, so that the capture is measured as a gain of ten whatever Blue has
        // already scored.
        int score = boris.Reads(() => Network.Room.ScoreOf(Teams.Blue));
        boris.Does(() =>
        {
            Fetch(Teams.Red);
            KeepFlying(() => FlyingTo(Places.Flags[0]));
            Until(() => DistanceTo(Places.Flags[0]) < 170f, within: 60f);
            Photo("bringing the flag home");
            // Losing the flag on the way would end this wait too; the score checked below tells a
            // capture from a loss.
            Until(() => !Own.FlagOwner);
            Rest();
        });
        Party.UntilAll(() => Network.Room.ScoreOf(Teams.Blue) == score + CapturePoints && FlagOf(Teams.Red) is { inbase: true });
    }

    /// <summary>It was the old master's copy that fired; now it has to be the new one's.</summary>
    private void FaceTheHackedTurret() => cyril.Does(() =>
    {
        // Counted from the present value, as turrets may have shot Cyril down before. He is on the
        // other side from Boris, who hacked the turret on the blue side, and parks at a blue spawn
        // point to be shot at.
        int deaths = STAT_TurretsDeaths;
        KeepFlying(() => Parking(Places.BlueSpawns[0].Position));
        Until(() => STAT_TurretsDeaths > deaths, within: 60f);
    });
}
