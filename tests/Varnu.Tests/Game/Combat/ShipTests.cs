/*
 * Tests ships against each other: weapons, kills and their rewards, hacks, the flag, collisions,
 * the self-flying mode and the smoothness of a remote copy. In a script, Own is the running
 * player's ship and Other is that player's copy of the opponent. A change made by one player
 * therefore needs a little game time before another can see it, which is what the short Seconds
 * calls are for. Players are entered at a z position, mostly 300 units apart.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tests.Arena;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class ShipTests
{
    private const int LaserGun = 8, Torpedo = 16, Shield = 30, ShieldDrone = 108;

    [Fact]
    public void Every_weapon_hits_the_ship_ahead_and_spends_what_it_should()
    {
        using var director = new Director();
        Enter(director, "target", 300f, () => p_shipm = 3);
        Enter(director, "gunner", 0f, () =>
        {
            Gear.Put(Slots.Gun2, ItemStack.New(LaserGun, 1));
            Gear.Put(Slots.Torpedo1, ItemStack.New(Torpedo, 1));
        }).Does(() =>
        {
            int durability = Gear.Durability(Slots.Gun1);
            // Nothing is fired before the aim has locked on to the target, otherwise a miss would
            // say nothing about the weapon.
            Until(() => Main.zamerany_obj == Other.Object);
            (int, float)[] shots = [(WeaponSlot.Gun1, 0.6f), (WeaponSlot.Gun2, 0.2f), (WeaponSlot.Torpedo1, 4f)];
            foreach ((int slot, float flight) in shots)
            {
                // Lifts the copy's hull far above its maximum before each shot. Damage left from
                // the previous weapon then cannot pass the check; only a new hull value from this
                // hit can.
                Other.p_hull_min = short.MaxValue;
                Main.isShot[slot] = true;
                Seconds(flight);
                Assert.True(Other.p_hull_min < Other.p_hull_max, $"slot {slot} did no damage");
            }

            // One shot costs the gun one point of durability, while the torpedo was a stack of one
            // and leaves its slot empty.
            Assert.Equal(durability - 1, Gear.Durability(Slots.Gun1));
            Assert.False(Gear.Has(Slots.Torpedo1));
        });
    }

    [Fact]
    public void A_kill_is_paid_once_and_the_victim_returns_whole_and_immune()
    {
        using var director = new Director();
        Player victim = Enter(director, "victim", 300f);
        Player killer = Enter(director, "killer", 0f);

        killer.Does(() =>
        {
            // The victim is hacked first, so the kill must also count as the kill of a hacked
            // enemy.
            Other.View.Call(nameof(Ship.hack), To.All, Network.LocalPlayer.Actor, Other.View.Controller.Actor);
            Seconds(0.2f);
            // Either hit is fatal. The second reaches a dead ship and must not raise the counters
            // to two.
            HitOther(1000);
            HitOther(1000);
            Assert.Equal((1, 1), (Network.LocalPlayer.Kills, STAT_EnemyHackedKilled));
            Assert.False(Other.isalive || Other.Get<Collider>().Enabled || Other.Get<Visual>().Enabled);
        });
        victim.Does(() =>
        {
            Assert.False(Own.hacked);
            Until(() => Main.isAlive, 11f);
            Assert.InRange(Vector3.Distance(Own.Object.Position, SpawnPoint), 0f, 5f);
            Assert.Equal(1, Network.LocalPlayer.Deaths);
            // Gives the news of the return time to reach the killer, who looks at the copy next.
            Seconds(0.3f);
        });
        killer.Does(() =>
        {
            // The victim has only just returned and is immune, so even a fatal hit must leave its
            // hull full.
            HitOther(1000);
            Assert.True(Other.isalive && Other.immun && Other.Get<Collider>().Enabled);
            Assert.Equal(Other.p_hull_max, Other.p_hull_min);
        });
    }

    [Fact]
    public void Whoever_hit_the_victim_before_the_killer_gets_an_assist()
    {
        using var director = new Director();
        Enter(director, "victim", 300f);
        Player helper = Enter(director, "helper", 0f);
        helper.Does(() => HitOther(10));

        Enter(director, "killer", -300f).Does(() =>
        {
            // Two other ships are on the stage here, so the victim is picked by its controller's
            // name instead of through Other.
            Ship victim = Stage.Tagged(Tags.Ship).ToArray().Select(o => o.Get<Ship>())
                .Single(ship => ship.View.Controller.Name.EndsWith("victim"));
            Hit(victim, 1000);
            Assert.Equal((1, 0), Scores());
        });
        helper.Does(() => Assert.Equal((0, 1), Scores()));

        // Reads the counters of whichever player is running, so it must be called inside that
        // player's Does.
        static (int Kills, int Assists) Scores() =>
            (Network.LocalPlayer.GetByte(PlayerKey.Kills), Network.LocalPlayer.GetByte(PlayerKey.Asist));
    }

    /// <summary>
    /// A crew with the defence skill at its highest level breaks the hack after 2.5 s; without the
    /// skill it lasts 20 s.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 20f)]
    public void A_hack_holds_the_guns_until_the_crew_breaks_it_or_it_runs_out(bool skilled, float seconds)
    {
        using var director = new Director();
        Enter(director, "victim", 0f).Does(() =>
        {
            (aicka[Skill.HackDefence].active, aicka[Skill.HackDefence].level) = (skilled, byte.MaxValue);
            Own.hack(0, Network.LocalPlayer.Actor);
            Main.isShot[WeaponSlot.Gun1] = true;
            // Checks 0.2 s before and 0.2 s after the expected end. The shot asked for at the
            // start stays pending while the hack holds and is taken once it is over.
            Seconds(seconds - 0.2f);
            Assert.True(Own.hacked && Main.isShot[WeaponSlot.Gun1]);
            Seconds(0.4f);
            Assert.False(Own.hacked || Main.isShot[WeaponSlot.Gun1]);
        });
    }

    [Fact]
    public void The_end_of_a_game_refits_the_ship_as_it_began_and_its_copy_keeps_one_drone()
    {
        using var director = new Director();
        Player veteran = Enter(director, "veteran", 300f, () =>
        {
            Gear.Put(Slots.Shield, ItemStack.New(Shield, 1));
            PD.SetInventory(GridRow.Level, Slots.Shield, 3);
            Gear.Put(Slots.Device, ItemStack.New(ShieldDrone, 1));
        });
        Player newcomer = Enter(director, "newcomer", 0f);

        newcomer.Does(() =>
        {
            Assert.Equal(13, Other.powershield);
            HitOther(100);
            // Power 13 absorbs 13 of the 100 points, so the hull loses 87.
            Assert.Equal(Other.p_hull_max - 87, Other.p_hull_min);
        });
        // The owner's ship is refitted by the end of the game, and the newcomer's copy has to
        // follow without being told anything else.
        veteran.Does(() => game_state = MatchPhase.MatchGameEnd);
        newcomer.Does(() =>
        {
            Seconds(0.3f);
            Assert.Equal((13, 100, Other.p_hull_max), (Other.powershield, Other.p_shield, Other.p_hull_min));
            // Fitting the device again must replace the drone on the copy, not add a second one.
            Assert.Single(Other.Object.GetAllBelow<NewRotateAroundPointScript1>());
        });
    }

    [Fact]
    public void Nobody_else_can_speak_for_a_ship_or_heal_it_with_a_hit()
    {
        using var director = new Director();
        Player honest = Enter(director, "honest", 300f);
        Enter(director, "cheat", 0f).Does(() =>
        {
            // Four forged calls: a zero hull for someone else's ship, a negative hit, and settings
            // and a shot sent through the sender's own ship. The honest player's own values must
            // not change.
            Other.View.Call(nameof(Ship.HealthUpdate), To.Others, (short)0);
            // A negative hit would push the hull over its maximum, which is why the final check
            // asks for equality and not just for a living ship.
            HitOther(-500);
            Own.View.Call(nameof(Ship.HealthSetting), To.Others, (short)0, (short)0, (short)0, 0, 0, (byte)255, 99, (byte)99);
            Own.View.Call(nameof(Ship.shot), To.Others, (byte)15, Vector3.Zero, Quaternion.Identity, -1);
            Seconds(0.3f);
        });
        honest.Does(() => Assert.True(Own.isalive && Own.p_hull_min == Own.p_hull_max));
    }

    [Fact]
    public void A_carrier_drops_the_flag_where_it_dies_and_scores_by_bringing_it_home()
    {
        using var director = new Director();
        Player master = Enter(director, "master", 0f);
        Player carrier = Enter(director, "carrier", 300f);
        // Sets up by hand what picking up the flag would: the room names the carrier, and the ship
        // is blue and marked as owner. The wait lets the others learn of it.
        static void CarryRedFlag()
        {
            Network.Room.Set(RoomKey.FlagR, Network.LocalPlayer.Actor);
            (Own.team, Own.FlagOwner) = (Teams.Blue, true);
            Seconds(0.2f);
        }

        carrier.Does(() =>
        {
            Network.Room.Set(RoomKey.ScoreB, (byte)235);
            CarryRedFlag();
            var zone = new SceneObject("Zone") { Tag = Tags.BlueCaptureZone, Layer = Layers.Zone };
            // The zone is laid over the ship where it stands, so the capture needs no flight and
            // the ship stays at z 300.
            zone.At(Own.Object.Position).Add(new SphereCollider(30f) { IsTrigger = true });
            Seconds(0.3f);
            // Bringing the flag home adds 5 to the 235, and 0 in the room means that nobody
            // carries it.
            Assert.Equal((240, 0), (Network.Room.GetByte(RoomKey.ScoreB), Network.Room.GetInt(RoomKey.FlagR)));
            // Takes the flag once more, so that there is one to drop when the master destroys this
            // ship.
            CarryRedFlag();
        });
        master.Does(() =>
        {
            FlagRedDrop = false;
            HitOther(1000);
            Assert.Equal((true, new Vector3(0f, 0f, 300f), 0), (FlagRedDrop, FlagPos, Network.Room.GetInt(RoomKey.FlagR)));
        });
    }

    [Fact]
    public void Ramming_a_wall_hurts_once_and_does_not_get_through()
    {
        using var director = new Director();
        Enter(director, "pilot", 0f).Does(() =>
        {
            new SceneObject("Wall") { Layer = Layers.Scenery }.At(0f, 0f, 100f).Add(new BoxCollider(new Vector3(500f, 500f, 2f)));
            Camera_move.setSpeed = SpeedStep.Full;
            // The engine stays at full speed for the whole five seconds, so the ship keeps pushing
            // at the wall. That must still count as one crash, cost 5 to 14 points of hull and
            // leave the ship on the near side.
            Seconds(5f);
            Assert.Equal(1, STAT_Crash);
            Assert.InRange(Own.p_hull_max - Own.p_hull_min, 5, 14);
            Assert.InRange(Own.Object.Position.Z, 80f, 100f);
        });
    }

    [Fact]
    public void The_self_bot_finds_a_ship_and_shoots_it()
    {
        using var director = new Director();
        Enter(director, "target", -350f);
        Enter(director, "bot", 0f).Does(() =>
        {
            new SceneObject("Eye1").At(120f, 0f, 0f);
            demo = true;
            Until(() => Other.p_hull_min < Other.p_hull_max, 30f);

            // Too near to aim, it ceases fire and backs off.
            Own.Object.Position = Other.Object.Position + Vector3.Up * 35f;
            // The ship was just moved to 35 units from its target. Firing must stop within 0.2 s,
            // and the distance must then grow beyond 100.
            Seconds(0.2f);
            Assert.False(Main.vystrel);
            Until(() => Own.Object.DistanceTo(Other.Object) > 100f, 6f);
        });
    }

    [Fact]
    public void A_copy_flies_smoothly_over_a_slow_and_lossy_line()
    {
        // A delay of 0.15 s and the loss of a tenth of the stream make the copy fill gaps between
        // position updates.
        using var director = new Director { Rooms = new MemoryNetwork { Delay = 0.15, StreamLoss = 0.1 } };
        Player watcher = Enter(director, "watcher", -500f);
        Enter(director, "flyer", 0f).Does(() =>
        {
            Camera_move.setSpeed = SpeedStep.Full;
            InputFeed.Set(Analog.PadLeftX, 1f);
            Seconds(4f);
            // Makes sure the stick has taken effect, so the copy is measured in a curve and not in
            // plain straight flight.
            Assert.True(Ship.moveSpeedx > 15f);
        });
        watcher.Does(() =>
        {
            SceneObject copy = Other.Object;
            for (int frame = 0; frame < 600; frame++)
            {
                Vector3 before = copy.Position;
                Frames(1);
                // Turns the step of a single frame into a speed, which must lie between 72.25 and
                // 97.75 around the expected 85. Because each frame is checked, one stall or one
                // jump is enough to fail.
                Assert.InRange(Vector3.Distance(before, copy.Position) / Director.FrameTime, 85f * 0.85f, 85f * 1.15f);
            }
        });
    }
}
