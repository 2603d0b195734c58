/*
 * Tests the rules of trade, stowage, upgrades, station services and salvage by calling them
 * directly, without windows or mouse. Each test starts in Fresh.Run, calls Begin to set up a
 * player and a game mode, fills slots through Gear and then checks slots and money. The mode
 * decides which purse is used: multiplayer pays from moneym and books the cost in zalmoney, story
 * mode pays from money.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public sealed class TradeTests
{
    private const int Gun = 2, Torpedo = 16, Shield = 30, Drone = 107, Alloy = 101, Ore = 88;

    /// <summary>
    /// Item 1 costs 500, so 1200 pays for two and the remaining 200 refuses the third. In the
    /// second half money is ample and the hold sets the limit: two single items and 16 packs of
    /// five torpedoes at 375 fill it up to the last slot.
    /// </summary>
    [Fact]
    public void Quick_purchases_stop_at_the_money_and_at_a_full_hold() => Fresh.Run(() =>
    {
        Begin(GameMode.Multiplayer);
        moneym = 1200;
        Assert.Equal([true, true, false], [Trade.Buy(1), Trade.Buy(1), Trade.Buy(1)]);
        Assert.Equal((1200, -1000), (moneym, zalmoney));

        moneym = 100_000;
        while (Trade.Buy(Torpedo)) { }
        Assert.Equal(ItemStack.New(Torpedo, 5), Gear.At(Slots.LastCargo));
        Assert.Equal(-1000 - 16 * 375, zalmoney);
        Assert.False(AddContent.SetItemToInventory(Gun));
    });

    /// <summary>
    /// A durability of 2500 brings half of the price of 500, and 20,000 brings no more than the
    /// full price. The loop then checks that a fresh pack of each existing item sells for what the
    /// hangar charges.
    /// </summary>
    [Fact]
    public void A_sale_pays_the_price_less_the_wear() => Fresh.Run(() =>
    {
        Begin(GameMode.Multiplayer);
        Assert.Equal(250, Trade.SaleValue(new ItemStack(1, 2500, 1, 4)));
        Assert.Equal(500, Trade.SaleValue(new ItemStack(1, 20_000, 1, 1)));
        Assert.Equal(225, Trade.SaleValue(ItemStack.New(Torpedo, 3)));
        for (int id = 1; id <= ItemId.LastStowed; id++)
            if (FindItem(id) is not null) Assert.Equal(PackPrice(Shops.Hangar, id), Trade.SaleValue(Trade.Pack(id)));
    });

    /// <summary>
    /// The last two values are the pieces in slots 1 and 2 after the move. Two and three make a
    /// full pack of five; three and three would make six, so neither stack changes, and the target
    /// isn't topped up.
    /// </summary>
    [Theory]
    [InlineData(Torpedo, 2, Torpedo, 3, 0, 5)] // they join
    [InlineData(Torpedo, 3, Torpedo, 3, 3, 3)] // more than a pack
    [InlineData(Torpedo, 2, 17, 3, 3, 2)]      // they change places
    public void Stacks_join_up_to_a_pack(int id, int count, int otherId, int otherCount, int left, int arrived) => Fresh.Run(() =>
    {
        Begin(GameMode.Multiplayer);
        Gear.Put(1, ItemStack.New(id, count));
        Gear.Put(2, ItemStack.New(otherId, otherCount));
        Stowage.Move(1, 2);
        Assert.Equal((left, arrived), (Gear.Count(1), Gear.Count(2)));
    });

    [Theory]
    [InlineData(Gun, Slots.Shield, 29, false)]
    [InlineData(Gun, Slots.Gun2, 29, false)] // the first ship has one gun
    [InlineData(ItemId.UpgradeTool, Slots.Device, 29, false)]
    [InlineData(Drone, Slots.Device, 1, false)]
    [InlineData(Drone, Slots.Device, 2, true)]
    [InlineData(Shield, Slots.Shield, 2, false)]
    [InlineData(Shield, Slots.Shield, 3, true)]
    public void Mounting_needs_a_fitting_slot_and_the_rank(int id, int slot, byte rank, bool mounted) => Fresh.Run(() =>
    {
        Begin(GameMode.Multiplayer);
        p_levelm = rank;
        Gear.Put(1, ItemStack.New(id));
        Assert.Equal(mounted, Stowage.Move(1, slot));
        // The item must be in exactly one of the two places, neither copied nor lost.
        Assert.Equal((mounted, !mounted), (Gear.Has(slot), Gear.Has(1)));

        // Nor may a swap push it into the place of a gun.
        if (!mounted) Assert.Equal(id == Gun, Stowage.Move(Slots.Gun1, 1));
    });

    /// <summary>
    /// Level 4 is the top, so the second row must keep its tool. The selected inventory slot holds
    /// a shield, not the tool, and the shield must survive: the tool is taken from slot 3.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4, false)]
    [InlineData(4, true, 4, true)]
    [InlineData(1, false, 1, false)]
    public void Tools_are_spent_only_on_a_real_upgrade(int level, bool hasTools, int after, bool toolsLeft) => Fresh.Run(() =>
    {
        Begin(GameMode.Multiplayer);
        Gear.Put(1, ItemStack.New(Gun) with { Level = level });
        Gear.Put(2, ItemStack.New(Shield));
        if (hasTools) Gear.Put(3, ItemStack.New(ItemId.UpgradeTool));
        (upgradebutton, upgrade_go, inventory_slotnum) = (ItemKind.Gun, 1, 2);

        AddContent.UpgradeButton();
        Assert.Equal((after, Shield, toolsLeft), (Gear.Level(1), Gear.Id(2), Gear.Has(3)));
    });

    /// <summary>
    /// One alloy costs 56, and the 44 left can't buy another, even with 5000 in the multiplayer
    /// purse. The weapons shop then pays 70 for the alloy but refuses the ore, which leaves 114.
    /// </summary>
    [Fact]
    public void Stations_trade_in_story_money_at_their_own_prices() => Fresh.Run(() =>
    {
        Begin(GameMode.Story);
        (money, moneym, cisloshopu) = (100, 5000, Shops.TradeGoods);
        Assert.True(Trade.Buy(Alloy));
        Assert.False(Trade.Buy(Alloy));
        Assert.False(Trade.Sell(1));

        (cisloshopu, WinOpen[WindowId.StationShop]) = (Shops.Weapons, true);
        Gear.Put(2, ItemStack.New(Ore));
        Assert.Equal([true, false], [Trade.Sell(1), Trade.Sell(2)]);
        Assert.Equal((100 - 56 + 70, 5000, 0), (money, moneym, zalmoney));
    });

    /// <summary>
    /// 20 * 56 pays for exactly 20 pieces, so the loop ends when the money reaches 0.
    /// </summary>
    [Fact]
    public void A_haul_of_goods_bought_by_the_piece_takes_one_slot() => Fresh.Run(() =>
    {
        Begin(GameMode.Story);
        (money, cisloshopu) = (20 * 56, Shops.TradeGoods);
        while (Trade.Buy(Alloy)) { }
        Assert.Equal((20, false, 0), (Gear.Count(1), Gear.Has(2), money));
    });

    [Fact]
    public void A_station_repairs_upgrades_and_recycles() => Fresh.Run(() =>
    {
        Begin(GameMode.Story);
        Gear.Put(1, new ItemStack(Gun, 1000, 1, 3));
        Assert.Equal(791, StationServices.Fee(Skill.Repair, Gear.At(1)));
        Assert.False(StationServices.Accepts(Skill.Upgrade, Gear.At(1)));

        // The repair comes first because an upgrade of the worn gun is refused. The second upgrade
        // must change nothing, as the first has already reached level 4.
        foreach (byte service in (byte[])[Skill.Repair, Skill.Upgrade, Skill.Upgrade]) StationServices.Complete(service, 1);
        Assert.Equal(new ItemStack(Gun, 2000, 1, 4), Gear.At(1));

        StationServices.Complete(Skill.Recycle, 1);
        Assert.Equal((false, 2375), (Gear.Has(1), money));
    });

    /// <summary>
    /// Only slots 1 and 2 are free. The ore, picked by its column, takes slot 1, the gun takes slot
    /// 2, and the alloy moves up to the head of the list.
    /// </summary>
    [Fact]
    public void Loot_that_does_not_fit_stays_in_the_list() => Fresh.Run(() =>
    {
        Begin(GameMode.Story);
        for (int slot = 3; slot <= Slots.LastCargo; slot++) Gear.Put(slot, ItemStack.New(Shield));
        foreach (int id in (int[])[Gun, Ore, Alloy]) LootList.Add(id, 1);

        Salvage.Take(column: 1);
        Salvage.TakeAll();
        Assert.Equal((Ore, Gun, 1, Alloy), (Gear.Id(1), Gear.Id(2), (int)Loot_size, Salvage.At(0).Id));
    });

    private static void Begin(byte mode)
    {
        Boot.Player();
        mselect = mode;
    }
}
