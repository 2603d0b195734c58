/*
 * Plays one free-for-all from meeting to vote, then part of a second game on the map voted for.
 * Each step hands a script to one pilot at a time, while orders given with KeepFlying go on for
 * the others until replaced or ended by Rest. Later steps lean on earlier ones: Boris works on his
 * turret from the start so that it is his when Cyril is sent to it, and Dana's early hits on Cyril
 * earn her the assist checked after his death.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Battle;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>Four pilots play a whole game in the Shatter Belt, and vote themselves on to the Twin Forts.</summary>
internal sealed class FreeForAllStory(Director director, Cast cast) : IStaysOutside
{
    private const int ShatterBelt = 0, TwinForts = 3;

    private readonly Player ada = cast["Ada"], dana = cast["Dana"], boris = cast["Boris"], cyril = cast["Cyril"];

    /// <summary>
    /// The order matters: Ada opens the room and Dana joins second, which the fly-past counts on.
    /// Built on first use, since a field initializer cannot read the other fields.
    /// </summary>
    private Party Party => field ??= new Party(director, ada, dana, boris, cyril);

    public void Play()
    {
        Party.Meet("Battle", ShatterBelt);
        boris.Does(() => KeepFlying(() => HackingTurret(0)));
        ada.Does(() =>
        {
            Tap(Key.Digit4);
            Expect(!Main.hacking, "no beam without a target");
        });
        Party.Chat(ada);
        FlyPastSmoothly();
        WoundAndRepair();
        HackAndDestroyAShip();
        LetAHackedTurretKill();
        Party.Brawl(photographer: boris);

        string table = Party.FinishGame();
        Party.Vote(TwinForts);
        ada.Does(() =>
        {
            // The table is compared again late in the vote, so it must still be the one all agreed
            // on when the game ended.
            Until(() => nsec == WaitForPlayersScript.VoteCloses - 2, within: 30f);
            ExpectEqual(table, Table());
            Photo("vote counted");
        });
        Party.AwaitGameOn(TwinForts);

        TakeTheGate();
        dana.Does(JumpAhead);
        Party.Brawl(photographer: ada);
        Party.All(Leave);
    }

    /// <summary>Works on a turret until it is ours.</summary>
    public static void HackingTurret(int index)
    {
        TurretAI turret = MapTurrets[index];
        Shadowing(turret.Object);
        // The key is pressed only while the turret belongs to somebody else, so this can stand as
        // a lasting order: should the turret change hands, the work starts again.
        if (turret.ownerID != Actor) PressingDeviceKey();
    }

    /// <summary>
    /// Must come before Dana gets any order to fly in this game, because the jump is measured from
    /// her spawn point and not from where she pressed the key.
    /// </summary>
    private static void JumpAhead()
    {
        Until(() => STAT_Jump == 1, within: 60f, meanwhile: PressingDeviceKey);
        Frames(5);
        Expect(DistanceTo(Places.Spawns[Network.LocalPlayer.SpawnNum].Position) > 950f, "the jump to carry a thousand units");
    }

    /// <summary>The first two seats face each other, so the second pilot need only speed up.</summary>
    private void FlyPastSmoothly()
    {
        int flyer = Party.ActorOf(dana);

        // A real line adds the jitter of a busy machine. Even so, a ship must neither stop nor leap.
        float leeway = director.Lines is null ? 0.5f : 1f;
        dana.Does(() => ChangeSpeed(SpeedStep.Full));
        ada.Does(() =>
        {
            Seconds(4f);
            Ship copy = ShipOf(flyer);
            // The way a ship of this type covers in one frame at full speed. Only movement along
            // its nose counts, so with a leeway of 0.5 each frame must bring between half and one
            // and a half strides; with 1, a standstill (0) and a double stride (2) still fail.
            float stride = highspeed[copy.typlode] * Ship.UnitsPerSpeed * Director.FrameTime;
            for (int frame = 0; frame < 180; frame++)
            {
                Vector3 before = copy.Object.Position;
                Frames(1);
                float share = Vector3.Dot(copy.Object.Position - before, copy.Object.Forward) / stride;
                Expect(MathF.Abs(share - 1f) < leeway, $"another ship to move evenly, not by {share:P0} of its stride");
            }
        });
        dana.Does(Rest);
    }

    /// <summary>
    /// Cyril holds still at the centre as a target, and Dana watches his hull from her own screen,
    /// so both the damage and the repair have to travel over the network.
    /// </summary>
    private void WoundAndRepair()
    {
        int victim = Party.ActorOf(cyril);
        cyril.Does(() =>
        {
            KeepFlying(() => Parking(Vector3.Zero));
            Until(() => DistanceTo(Vector3.Zero) < 50f, within: 40f);
        });
        dana.Does(() =>
        {
            KeepFlying(() => Attacking(ShipOf(victim).Object));
            Until(() => ShipOf(victim).p_hull_min < ShipOf(victim).p_hull_max, within: 40f);
            // The new order replaces the attack. The three seconds let late hits arrive before the
            // hull is read; after that, any rise is the drone's work.
            KeepFlying(() => Parking(Places.Eyes[^2]));
            Seconds(3f);
            int hull = ShipOf(victim).p_hull_min;
            Until(() => ShipOf(victim).p_hull_min > hull, what: "the repair drone to mend the other's hull");
        });
    }

    private void HackAndDestroyAShip()
    {
        int victim = Party.ActorOf(cyril);
        ada.Does(() =>
        {
            KeepFlying(() => Shadowing(ShipOf(victim).Object));
            Until(() => Main.zamerany_obj == ShipOf(victim).Object, within: 30f);
            Until(() => Main.hacking, within: 60f, meanwhile: PressingDeviceKey);
            Seconds(0.8f);
            // A second press in the middle of hacking must not start another progress display
            // beside the first.
            Tap(Key.Digit4);
            ExpectEqual(1, Stage.Named(BScript.ProgressAction).ToArray().Length);
            Photo("hacking a ship");
            Until(() => STAT_EnemyHacked == 1, within: 120f, meanwhile: PressingDeviceKey);
        });
        cyril.Does(() =>
        {
            Until(() => Own.hacked);
            Seconds(0.3f);
            Photo("hacked");
        });
        Party.ShootDown(ada, cyril);
        ada.Does(() => ExpectEqual(1, STAT_EnemyHackedKilled));
        // Dana has fired only in WoundAndRepair, so those hits must count as her part in this
        // kill.
        dana.Does(() => Until(() => Network.LocalPlayer.Assists == 1));
        Party.Agree(Tallies);
    }

    private void LetAHackedTurretKill()
    {
        int hacker = Party.ActorOf(boris);
        Party.UntilAll(() => MapTurrets[0].ownerID == hacker, within: 90f);
        // Seven tenths of the way from the centre to the turret: for one 500 units out, Cyril
        // waits at 350, which is 150 from its guns. He goes only when everybody sees Boris as the
        // owner, so that the kill is credited to him.
        cyril.Does(() => KeepFlying(() => Parking(MapTurrets[0].Object.Position * 0.7f)));
        boris.Does(() =>
        {
            Photo("a hacked turret");
            Until(() => STAT_YourTurretsKilled > 0, within: 60f);
        });
    }

    /// <summary>With guns blazing, so that shots reach the gate before the ship does.</summary>
    private void TakeTheGate()
    {
        int traveller = Party.ActorOf(ada);
        Player[] others = [dana, boris, cyril];
        Vector3[] Whereabouts() => [.. others.Select(other => other.Reads(() => OwnShip.Position))];

        ada.Does(() => Seconds(1f));
        Vector3[] before = Whereabouts();
        ada.Does(() =>
        {
            // Ends any standing order, which would otherwise steer against the flight to the gate.
            KeepDoing(null);
            Pose mouth = Places.Gates[1].Mouth;
            // Stops short of the mouth, 240 units away give or take 40, so at most 280. That is
            // why a distance under 300 after the shooting proves that the ship was not carried
            // off.
            FlyTo(mouth.Position - mouth.Rotation * Vector3.Forward * 240f, near: 40f);
            TurnToward(mouth.Position);
            Hold(Key.Space, 1.5f);
            Expect(DistanceTo(mouth.Position) < 300f, "a shot to leave the ship where it is");
            Photo("gate");
            Vector3 arrival = Places.Gates[1].Arrival.Position;
            FlyUntil(() => DistanceTo(arrival) < 30f, () => FlyingTo(mouth.Position), 20f, "the gate to work");
            Rest();
        });
        Party.UntilAll(() => Vector3.Distance(ShipOf(traveller).Object.Position, Places.Gates[1].Arrival.Position) < 150f);
        // The others have had no orders since the last game ended, so each should be where he was.
        // Both lists are in the same order, which lets Zip pair every pilot with himself.
        float furthest = before.Zip(Whereabouts(), Vector3.Distance).Max();
        Expect(furthest < 1f, $"the gate to move nobody else, but one is {furthest} from his place");
    }
}
