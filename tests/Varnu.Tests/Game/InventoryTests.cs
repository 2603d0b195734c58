/*
 * Checks that an inventory keeps two views of the same goods in step: a count for each item and a
 * grid of stacks in slots. Setting a count through PD.Item changes the grid or is refused as a
 * whole, and Recount works the counts out again from the grid. The tests share the static player
 * that Boot.Player sets up, so they run inside Fresh.Run and the random one stays on a single
 * thread. Quest items and shop prices are checked as well.
 */
using CsCheck;
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public sealed class InventoryTests
{
    // Grids are written as slot:id*count. Item 5 is a gun; item 16 is a torpedo, twenty to a stack.
    [Theory]
    [InlineData("", 16, 45, "1:16*20 2:16*20 3:16*5")]
    [InlineData("1:16*18 3:16*19", 16, 42, "1:16*20 2:16*2 3:16*20")]
    [InlineData("4:5*1", 5, 3, "1:5*1 2:5*1 4:5*1")]
    [InlineData("2:16*10 3:16*10", 16, 4, "3:16*4")]
    [InlineData("2:16*10", 16, -5, "")]
    [InlineData("102:5*1", 5, 0, "")]
    [InlineData("", 280, 7, "")]
    [InlineData("1:16*2 103:16*10", 16, 4, null)]
    [InlineData("1:16*1", 5, 18, null)]
    public void The_grid_follows_a_count_or_nothing_changes(string before, int id, int count, string? after) => Fresh.Run(() =>
    {
        // Gains fill up stacks already begun before opening new ones: 18 and 19 become 20 each,
        // and the last 2 of 42 go to the first free place. Losses start at the lowest slot: going
        // from 20 to 4 empties slot 2 and takes 6 from slot 3. A negative count works as 0, and
        // item 280 is counted without taking a slot. A null result marks a refusal.
        Boot.Player();
        // The gun slot is emptied so that the grid holds just what the row lists.
        Gear.Empty(Slots.Gun1);
        foreach (string stack in before.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] parts = [.. stack.Split(':', '*').Select(int.Parse)];
            Gear.Put(parts[0], ItemStack.New(parts[1], parts[2]));
        }
        int held = PD.Item(id);

        // PD.Item with a count returns 1 when the change was made and 0 when it was refused.
        Assert.Equal(after is null ? 0 : 1, PD.Item(id, count));

        Assert.Equal(after is null ? held : Math.Max(count, 0), PD.Item(id));
        Assert.Equal(after ?? before, string.Join(' ',
            Enumerable.Range(1, Slots.Last).Where(Gear.Has).Select(slot => $"{slot}:{Gear.Id(slot)}*{Gear.Count(slot)}")));
    });

    [Fact]
    public void Counts_and_grid_agree_after_any_run_of_gains_and_losses() => Fresh.Run(() =>
    {
        Boot.Player();
        int[] ids = [1, 5, 16, 17, 88, 100];
        Gen.Select(Gen.Int[0, 5].Select(pick => ids[pick]), Gen.Int[0, 60]).Sample((id, count) =>
        {
            // The counts range up to 120 for stackable items and up to 7 for others, so the hold
            // can fill up. The result is ignored because a refused change must leave counts and
            // grid in agreement too. Nothing is reset between samples, so they form one long run.
            PD.Item(id, item[id].stockable ? count * 2 : count / 8);
            int[] counts = [.. PD.I];
            PD.Recount();
            Assert.Equal(counts, PD.I);
            for (int slot = Slots.FirstCargo; slot <= Slots.LastCargo; slot++)
                Assert.InRange(Gear.Count(slot), Gear.Has(slot) ? 1 : 0, Gear.ItemIn(slot)?.max_stock ?? 0);
        }, iter: 500, threads: 1);
    });

    [Fact]
    public void Firing_a_torpedo_does_not_cost_quest_progress() => Fresh.Run(() =>
    {
        Boot.Player();
        DSC = QuorvelDialogues.FromText("x;0;0;1\n810■0■0■■■R[280]=5■Hunt(Five tags)", 0);
        PD.Quest(1, QuestState.Active);
        PD.Quest(810, QuestState.Active);
        PD.Item(280, 3);

        // Writing a torpedo count to the grid must leave alone the count of item 280, which has no
        // stack there to be counted from.
        PD.SetInventory(GridRow.Count, Slots.Torpedo1, 4);

        // Item numbers are compared whole: 28 must not match R[280].
        Assert.Equal((810, 0), (QuestFromItem(280), QuestFromItem(28)));
        Assert.Equal((280, 3, 5), (QuestRequirement(810, out int have, out int need), have, need));
    });

    [Fact]
    public void Shops_sell_only_items_that_exist_at_rounded_prices() => Fresh.Run(() =>
    {
        Boot.Player();
        Assert.Equal(103, item.Count(record => record is not null));
        Assert.Equal((35, 63), (item_size[Shops.Hangar], item_size[Shops.CrossPlatformHangar]));
        for (int shop = 0; shop < item_size.Length; shop++)
        {
            for (int place = 1; place <= item_size[shop]; place++)
                Assert.True(shop_buttons[shop, item[items[shop, place]].shop_type]);
        }

        item_avrg[Shops.TradeGoods, 100] = 5;
        Assert.Equal((395, 1350), (PackPrice(Shops.Weapons, 16), PackPrice(Shops.Weapons, 19)));
        Assert.Equal([52, 56, 29], Enumerable.Range(100, 3).Select(id => PackPrice(Shops.TradeGoods, id)));
    });
}
