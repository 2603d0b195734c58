/*
 * Tests what a ship can do with its device slot, and two neighbours of it: paid services and
 * gates. Fit loads the slot while a player is entering, and PressUntil works the device key until
 * a condition holds. Tests with two players look at the result from the other side as well, since
 * each player has a stage and static state of its own. Timed devices are left to run and are
 * judged by the charges they spend.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tests.Arena;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class DeviceTests
{
    private const int Scanner = 86, Drill = 87, Ore = 88, JumpDevice = 104, ShipHack = 105, AimCharge = 109, Shield = 30;

    [Fact]
    public void One_key_scans_a_rock_and_then_mines_it_and_a_full_list_keeps_its_loot()
    {
        using var director = new Director();
        Enter(director, "miner", 0f, () => Fit(Scanner, Drill)).Does(() =>
        {
            // One possible drop with a chance of 100 makes the loot certain, so the ore can be
            // asserted by its id.
            var table = new AAAProcessing { drop = [new(Ore, value: 4, chance: 100)] };
            var marker = new AddMarker { ship_type = MarkerType.Asteroid, ast_junk_detected = true };
            new SceneObject("Rock") { Tag = Tags.Asteroid, Layer = Layers.Scenery }.At(0f, 0f, 300f)
                .With(new SphereCollider(40f), table, marker);

            PressUntil(() => table.isActive);
            Assert.StartsWith("100% ", marker.gui_sn!.desc1);
            // The press that completes the scan must not mine as well: the list is still empty,
            // and mining needs a further press of the same key.
            Assert.True(Loot_size == 0 && !Main.scanning);

            PressUntil(() => Loot_size == 1);
            Assert.Equal(Ore, Loot[GridRow.Id, 0]);
            // One ore and eight shields make nine, but the list stops at six and the ore keeps its
            // first place.
            for (int i = 0; i < 8; i++) LootList.Add(Shield, 1);
            Assert.Equal((6, Ore), ((int)Loot_size, Loot[GridRow.Id, 0]));
        });
    }

    [Fact]
    public void A_ship_can_be_hacked_and_a_start_without_a_target_leaves_no_beam()
    {
        using var director = new Director();
        Player victim = Enter(director, "victim", 300f, () => Fit(ShipHack));
        victim.Does(() =>
        {
            // The hacker has not entered yet, so the device is fired with nobody to aim at.
            // Neither the hacking flag nor the progress object may remain, or the device would
            // look busy.
            Main.isShot[WeaponSlot.Device] = true;
            Frames(3);
            Assert.True(!Main.hacking && Stage.Find(BScript.ProgressAction) is null);
        });
        Enter(director, "hacker", 0f, () => Fit(ShipHack)).Does(() => PressUntil(() => STAT_EnemyHacked == 1));
        victim.Does(() => Until(() => Own.hacked, within: 1f));
    }

    [Fact]
    public void The_jump_device_leaps_ahead()
    {
        using var director = new Director();
        Enter(director, "jumper", 0f, () => Fit(JumpDevice)).Does(() => PressUntil(() => OwnShip.Position.Z > 990f));
    }

    [Theory]
    [InlineData(107)]
    [InlineData(108)]
    public void A_charge_is_spent_only_when_there_is_something_to_mend(int device)
    {
        using var director = new Director();
        Enter(director, "pilot", 0f, () =>
        {
            Fit(device);
            Gear.Put(Slots.Shield, ItemStack.New(Shield));
        }).Does(() =>
        {
            // With hull and shield whole, eleven seconds must pass without a charge being spent.
            // The same span is then enough for one use after the damage.
            int charges = Gear.Durability(Slots.Device);
            Seconds(11f);
            Assert.Equal(charges, Gear.Durability(Slots.Device));

            Own.take_damage(40, default, HitType.Crash.Packed, 0, Network.LocalPlayer.Actor);
            // Hull and shield are added up so that one check serves both devices, whichever of the
            // two values they mend.
            int before = Own.p_hull_min + Main.gui_shield;
            Until(() => Gear.Durability(Slots.Device) == charges - 1, within: 11f);
            Assert.True(Own.p_hull_min + Main.gui_shield > before);
        });
    }

    [Fact]
    public void An_aim_charge_lasts_until_the_hangar()
    {
        using var director = new Director();
        Enter(director, "pilot", 0f, () => Fit(AimCharge)).Does(() =>
        {
            Until(() => improvetarget == Gear.ItemIn(Slots.Device)!.damage_max, within: 12f);
            // Leaving for the hangar is what ends the bonus; it must be back at zero there.
            MenuScript.MultiplayerButton();
            Until(() => Stage.Current == SceneId.Hangar && improvetarget == 0f);
        });
    }

    /// <summary>
    /// Durability starts at 10 and money at 100. Success lifts durability to 5000, failure leaves
    /// it at 10, and both leave 70 after the price of 30.
    /// </summary>
    [Theory]
    [InlineData(100, 5000)]
    [InlineData(0, 10)] // a failure costs the same
    public void A_service_is_charged_once_and_not_started_by_the_devices_key(int chance, int durabilityAfter)
    {
        using var director = new Director();
        Enter(director, "customer", 0f).Does(() =>
        {
            Gear.Put(Slots.LastCargo, new ItemStack(ItemId.StarterGun, 10, 1, 1));
            zalmoney = 100;
            var button = new SceneObject("Button", new SceneObject("Row")).Add(new BScript
            {
                typ_progress = ServiceKind.Repair, ActionSlotButton = Slots.LastCargo, Chance = chance, cena = 30,
                AINumber = Skill.Repair,
            });
            // Digit4 is the key that works the device, and the service button must not take it for
            // its own.
            Tap(Key.Digit4);
            Assert.False(button.IsWorking);

            // The second click comes while the first is still being worked on and must not take
            // another 30. After success the button is gone; after a failure it stays.
            button.spracujclick();
            button.spracujclick();
            Seconds(2.5f);
            Assert.Equal((durabilityAfter, 70, chance == 0), (Gear.Durability(Slots.LastCargo), zalmoney, button.Exists()));
        });
    }

    [Fact]
    public void A_gate_moves_only_the_ship_that_enters_it()
    {
        var exit = new Vector3(2000f, 0f, 0f);
        // Passed to both players on entry, because a gate built on one player's stage does not
        // exist on the other's.
        void StandGate() =>
            Stage.Build(() => Gates.Within(new Pose(new Vector3(0f, 0f, 200f), Quaternion.Identity), new Pose(exit, default)));

        using var director = new Director();
        Player bystander = Enter(director, "bystander", -400f, StandGate);
        Enter(director, "traveller", 0f, StandGate).Does(() =>
        {
            ChangeSpeed(SpeedStep.Full);
            Until(() => DistanceTo(exit) < 10f);
            Seconds(0.5f);
        });
        // The bystander must see the traveller's copy near the exit at x 2000 while its own ship
        // has kept x 0.
        Assert.True(bystander.Reads(() => OwnShip.Position.X == 0f && Other.Object.Position.X > 1900f));
    }

    /// <summary>
    /// Fills the device slot of the player being set up. The mining slot is touched only if a drill
    /// is given, so other tests keep what Enter put there.
    /// </summary>
    private static void Fit(int device, int drill = ItemId.None)
    {
        Gear.Put(Slots.Device, ItemStack.New(device));
        if (drill != ItemId.None) Gear.Put(Slots.MiningDevice, ItemStack.New(drill));
    }

    /// <summary>
    /// Taps the key on every 30th frame rather than once, so a press that came too early or found
    /// no target is followed by another. Gives up after 150 s.
    /// </summary>
    private static void PressUntil(Func<bool> done) => Until(done, within: 150f, meanwhile: () =>
    {
        if (Clock.Frame % 30 == 0) InputFeed.Tap(Key.Digit4);
    });
}
