/*
 * Checks enemy ships and what they leave behind, mostly in a moored story. Launch puts a ship 600
 * above the player's, and Kill gives one its drops and shoots it down, so experience, trophies,
 * quests and the loot list can be read afterwards. Loot passes from the static Loot table into the
 * cargo, by itself or through Salvage, and what arrives may finish a quest.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;
using Drop = Varnu.Game.AAAProcessing.Drop;

namespace Varnu.Tests;

public sealed class EnemyAndLootTests
{
    private const int Gun = 3, Shield = 30, Ore = StoryProps.Ore, Core = StoryShips.GleanerCore;
    private const int ThreeCores = 801, FourOre = 812;

    [Fact]
    public void Only_a_hostile_ship_picks_a_target_and_one_without_any_roams() => Moored.In(StoryScene.Venus, () =>
    {
        // The three ships start at the same place and differ in one thing each: the first is no
        // enemy by its type, and the last sees only 100 far while the player is 600 away.
        Aicka friend = Launch(new Aicka { ship_type = MarkerType.Landmark, state = Aicka.Combat, life = 1, speed = 20f });
        Aicka foe = Launch(new Aicka { state = Aicka.Combat, life = 1, speed = 20f });
        Aicka shortSighted = Launch(new Aicka { state = Aicka.Combat, life = 1, speed = 20f, Range = 100f });
        Vector3 start = shortSighted.Object.Position;

        Seconds(2f);
        Assert.Equal((false, false, OwnShip), (friend.Aiming, shortSighted.Aiming, foe.Target));
        // Two seconds at speed 20 make about 40, so the bounds show that it moves without
        // demanding a straight line.
        Assert.InRange(Vector3.Distance(start, shortSighted.Object.Position), 20f, 61f);
    });

    [Theory]
    [InlineData(Languages.English, true, "was destroyed by a Gleaner")]
    [InlineData(Languages.Slovak, true, "padá v súboji so Zberačom")]
    [InlineData(Languages.English, false, "was destroyed by a Raider")]
    [InlineData(Languages.Slovak, false, "padá v súboji s Pirátom")]
    public void The_kill_line_names_the_story_ship_that_shot_the_pilot_down(byte language, bool gleaners, string line) =>
        Moored.In(StoryScene.Venus, () =>
        {
            Change_Language2(Setting_language = language);
            SceneObject band = StoryShips.Patrol(gleaners ? StoryShips.Scouts : StoryShips.LaneRaiders,
                OwnShip.Position + OwnShip.Forward * 300f);
            // With one point of hull left, the next hit that does damage ends the ship and brings
            // the line.
            OwnShip.Get<Ship>().p_hull_min = 1;
            Until(() => Shows(line), within: 20f, what: "the kill line to name the ship that fired");
            // The general line for a computer pilot must not appear in place of the name.
            Assert.False(Shows(Lang.Text(Txt.KillerBot)));
            Assert.Equal(Lang.Text(gleaners ? Txt.Gleaner : Txt.Raider), band.Children.ToArray()[0].Name);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_route_starts_over_or_ends_its_ship(bool loops) => Fresh.Run(() =>
    {
        // The second point lies abeam, where a ship that turns slowly could circle it for ever.
        var ship = new SceneObject("Freighter").Add(new Aicka
        {
            life = 1, speed = 26f, state = Aicka.ToWaypoint, Loop_points = loops,
            points = [new(0f, 0f, 200f), new(70f, 0f, 160f)],
        });

        int waits = 0;
        for (int frame = 0; frame < 3600 && ship.Object.Exists(); frame++)
        {
            // The state is read before the frame, so an arrival counts once, however many frames
            // the ship then waits at the point.
            bool flew = ship.state == Aicka.ToWaypoint;
            Fresh.Frames(1);
            if (flew && ship.state == Aicka.AtWaypoint) waits++;
        }

        Assert.Equal(loops, ship.Object.Exists());
        // Without a loop both points are reached once and the ship is gone; with one, a third
        // arrival proves that the route began again.
        Assert.True(loops ? waits > 2 : waits == 2);
    });

    [Fact]
    public void A_wreck_pays_once_and_its_trophy_counts_only_while_a_quest_is_short_of_it() => Moored.In(StoryScene.Venus, () =>
    {
        int experience = p_exp;
        Kill(new Drop(Core, 1, 0, instant_loot: true));
        // No quest asks for the core yet, so it is neither taken nor left as loot, while the
        // experience is still paid.
        Assert.Equal((0, experience + 10, 0), (PD.Item(Core), p_exp, (int)Loot_size));
        Assert.True(Shows("You gained 10 experience points."));

        PD.Quest(ThreeCores, QuestState.Active);
        // Two cores leave the quest one short, so the next two are still taken and make 4. The
        // third wreck finds it done and adds nothing.
        for (int i = 0; i < 3; i++) Kill(new Drop(Core, 2, 0, instant_loot: true));
        Assert.Equal((4, QuestState.Done), (PD.Item(Core), PD.Quest(ThreeCores)));

        // Nine drops meet a list of six rows. The first row keeps its 2 ore, so the last drop,
        // beyond the limit, is not added to it either.
        Kill([new(Ore, 2, 0), .. Enumerable.Repeat(new Drop(Gun, 1, 0), 7), new(Ore, 1, 0)]);
        Assert.Equal((6, Ore, 2), ((int)Loot_size, Loot[GridRow.Id, 0], Loot[GridRow.Count, 0]));
    });

    [Fact]
    public void Loot_that_does_not_fit_stays_unannounced_until_there_is_room() => Moored.In(StoryScene.Venus, () =>
    {
        // The loop stops before LastCargo, so exactly one cargo slot is left free for two finds.
        for (int slot = Slots.FirstCargo; slot < Slots.LastCargo; slot++) Gear.Put(slot, ItemStack.New(ItemId.StarterGun));
        LootList.Add(Shield, 1);
        LootList.Add(Gun, 1);
        Main.isloot = true;

        Seconds(2.5f);
        // The gun, listed last, gets the free slot, and the shield moves up to be the only row
        // left.
        Assert.Equal((Gun, 1, Shield), (Gear.Id(Slots.LastCargo), (int)Loot_size, Loot[GridRow.Id, 0]));
        Assert.False(Shows($"1</color> <color=#FFFFFFEE>{Lang.ItemName(Shield)}"));
        Assert.True(Shows($"1</color> <color=#FFFFFFEE>{Lang.ItemName(Gun)}"));

        Gear.Empty(Slots.FirstCargo);
        Until(() => Gear.Id(Slots.FirstCargo) == Shield, within: 1f);
    });

    [Fact]
    public void Loot_taken_by_hand_finishes_a_quest_too() => Moored.In(StoryScene.Venus, () =>
    {
        PD.Quest(FourOre, QuestState.Active);
        LootList.Add(Ore, 3);
        LootList.Add(Ore, 3);
        Salvage.TakeAll();
        // Both lots are taken although the second exceeds the four needed, so the surplus stays
        // with the player.
        Assert.Equal((6, QuestState.Done), (PD.Item(Ore), PD.Quest(FourOre)));
    });

    private static Aicka Launch(Aicka ship) => new SceneObject("Raider").At(OwnShip.Position + Vector3.Up * 600f).Add(ship);

    /// <summary>
    /// The drops must be on the ship before the hit that kills it. The hit equals its life of 5,
    /// and a few frames later the wreck has to be inactive.
    /// </summary>
    private static void Kill(params Drop[] drops)
    {
        Aicka ship = Launch(new Aicka { life = 5 });
        ship.Object.Add(new AAAProcessing { drop = drops });
        ship.TakeHit(5);
        Frames(4);
        Assert.False(ship.Object.Active);
    }
}
