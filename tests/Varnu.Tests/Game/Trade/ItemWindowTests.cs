/*
 * Checks item handling in the flat trade windows of a station and in the slots of the 3D
 * inventory. The first test starts a player in the scene that Station builds, drags and presses as
 * a user would, and reads the game's shared static state after each step. The second builds only
 * the scene objects it needs and calls the slot's handler directly.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class ItemWindowTests
{
    [Fact]
    public void At_a_station_loot_is_dragged_aboard_and_a_repair_is_paid_for_until_it_works()
    {
        using var director = new Director();
        director.Start("trader", new Launch { Scene = Station }).Does(() =>
        {
            Frames(2);
            Gear.Put(1, new ItemStack(2, 1000, 1, 1));
            LootList.Add(30, 1);
            Stage.Require<AddContent>("GameController").LootContent();
            TradeWindows.OpenShop(Shops.Weapons);

            Drag(Visible("LootContainer/Slot1"), Visible("Shop/List"));
            Assert.Equal((1, 20_000), (Loot_size, money));
            Drag("LootContainer/Slot1", "InventoryContainer/Slot5");
            Assert.Equal((2, 30, false), (Gear.Id(1), Gear.Id(5), WinOpen[WindowId.Loot]));

            WinManager.Of(WindowId.Services)!.OpenWin();
            // A try can fail and still costs 791, so two tries leave 18,418. The range check lets
            // tries 0 to 4 pass, and a sixth fails the test.
            int attempts = 0;
            for (; Gear.Durability(1) < 2000; attempts++)
            {
                PadPress("RepairContainer/Button");
                Seconds(1.2f);
                Assert.InRange(attempts, 0, 4);
            }

            Assert.Equal(20_000 - attempts * 791, money);
        });
    }

    [Fact]
    public void A_slot_of_the_3D_inventory_is_described_until_it_is_pressed_again() => Fresh.Run(() =>
    {
        var description = new SceneObject("GUI_okno2_popis");
        SceneObject outline = Shape("Outline"), marker = new SceneObject("Popis2").At(1f, 2f, 3f);
        Inv_select slot = Shape("Slot").Add(new Inv_select { num = 2, outline_item = outline, popis = description });
        Inv_item picture = Shape("Item").Add(new Inv_item { item_type = 64 + 9, vInv = marker, move = true });

        slot.OnPointerDown(new UiPointer());
        Fresh.Seconds(0.2f);
        Assert.True(description.Active);
        Assert.Equal((marker.Position, marker.Position), (description.Position, picture.Object.Position));
        // The offset fits a sheet of 8 by 8 pictures: 64 + 9 leaves 9 after one whole sheet, which
        // is column 1 (1/8) and the second row from the top (1 - 2/8).
        Assert.Equal(new Vector2(0.125f, 0.75f), picture.Get<Visual>().Material.TextureOffset);

        slot.OnPointerDown(new UiPointer());
        Fresh.Frames(1);
        Assert.Equal((false, false), (description.Active, outline.Get<Visual>().Enabled));

        static SceneObject Shape(string name) => new SceneObject(name).With(new SpriteVisual());
    });

    private static void Station()
    {
        Boot.Player();
        (mselect, money) = (GameMode.Story, 20_000);
        // The rig comes first, because the windows are built on its canvas and controller.
        SpaceRig rig = SpaceRig.Build();
        TradeWindows.Build(rig.Canvas, rig.Controller);
    }
}
