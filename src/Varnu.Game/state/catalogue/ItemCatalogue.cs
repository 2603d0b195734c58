/*
 * Fills Main_menu.item, the table that shops, prices and equipment slots look up by item id. Fill
 * runs one method for each group of items; their rows go through small helpers that put a group's
 * figures into the shared fields of Item, whose meaning changes with the kind. MyNewGame calls it
 * before it stocks the shops, and ShopPrice needs it done, since an id without an item holds null.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Every item of the game, with its values and its price.</summary>
internal static class ItemCatalogue
{
    /// <summary>Equipment has the icon of its own id, and the text of that id plus this.</summary>
    private const int FirstText = 1000;

    /// <summary>
    /// Each row stores a new Item at its id, so running this again only puts equal items in place
    /// of the old ones. Two rows with one id would not fail: the later would silently replace the
    /// earlier. An id has to stay below ItemId.Last, the length of the table.
    /// </summary>
    public static void Fill()
    {
        AddWeapons();
        AddDefences();
        AddPowerAndEngines();
        AddDevicesAndGoods();
    }

    /// <summary>
    /// The upper damage figure is exclusive: gun 2, with 19 and 22, does 19 to 21.
    /// </summary>
    private static void AddWeapons()
    {
        // id, charge per second, damage from and below, durability, price, energy per shot, colour
        Gun( 1, 1, 15, 18, 5000,    500, 2,  0);
        Gun( 2, 2, 19, 22, 2000,   4750, 2,  1);
        Gun( 3, 2, 15, 18, 2000,   2000, 2,  2);
        Gun( 4, 2, 25, 28, 4000,  10000, 2,  3);
        Gun( 5, 2, 21, 24, 4000,   8000, 2,  4);
        Gun( 6, 2, 31, 34, 4000,  20000, 4,  5);
        Gun( 7, 2, 27, 30, 6000,  15000, 4,  6);
        // Colour 10 is colour 0 plus the 10 that marks a laser.
        Gun( 8, 2, 38, 41, 6000,  50750, 4, 10);
        Gun( 9, 2, 33, 36, 6000,  30000, 4,  2);
        Gun(10, 2, 43, 46, 6000,  80250, 4,  3);
        Gun(11, 2, 39, 42, 6000,  61000, 4,  4);
        Gun(12, 2, 49, 50, 6000, 115750, 4,  5);
        Gun(13, 2, 45, 48, 6000,  90000, 4,  6);
        Gun(14, 2, 60, 63, 6000, 190250, 4,  7);
        Gun(15, 2, 55, 63, 6000, 162000, 4,  1);

        // id, charge per second, damage from and below, price of one, how many are sold at once
        Torpedo(16, 0.5f,  50, 100,   75,  5);
        // The price is for one torpedo, and PackPrice multiplies it by the pack after ShopPrice
        // has rounded it. Torpedo 17 costs 95 * 5 = 475 where the shop has no change of its own;
        // with 5 percent added, one would be 99.75, rounded to 100, and the pack 500.
        Torpedo(17, 0.5f,  70, 120,   95,  5);
        Torpedo(18, 0.5f,  90, 140,  115,  5);
        Torpedo(19, 0.5f, 110, 160,  135, 10);
        Torpedo(20, 0.5f, 130, 180,  155, 10);
        Torpedo(21,    1, 150, 200,  175, 10);
        Torpedo(22,    1, 170, 220,  195, 10);
        Torpedo(23,    1, 325, 375, 1025, 10);
        Torpedo(24,    1,  50, 450,  900, 10);
        // A pack of 20 fills a whole slot, as a torpedo slot holds 20.
        Torpedo(25,    1, 100, 700, 1700, 20);
        Torpedo(26,    1, 350, 400, 1550, 20);
        Torpedo(27,    2, 550, 600, 1900, 20);
        Torpedo(28,    2, 500, 550, 1800, 20);
        Torpedo(29,    2, 600, 650, 2100, 20);
    }

    private static void AddDefences()
    {
        // id, speed, strength, points per recharge step, capacity, price
        Shield(30, 1, 10, 1,  200,  1000);
        Shield(31, 1, 15, 1,  200,  1500);
        Shield(32, 1, 15, 2,  200,  4000);
        Shield(33, 1, 20, 2,  200,  5000);
        Shield(34, 2, 20, 3,  200,  7000);
        Shield(35, 2, 25, 3,  200,  8500);
        Shield(36, 2, 25, 4,  200, 10000);
        Shield(37, 2, 30, 4, 2000, 12000);
        Shield(38, 2, 30, 5, 2000, 25000);
        Shield(39, 2, 35, 5, 2000, 27500);
        Shield(40, 2, 35, 6, 2000, 31000);
        Shield(41, 2, 40, 6, 2000, 34000);
        Shield(42, 2, 40, 7, 2000, 48000);
        Shield(43, 3, 45, 7, 2000, 51500);

        // id, hull added, rating, durability, price
        Armor(44,  120,   7, 2000,   500);
        Armor(45,  170,   9, 2000,  2000);
        Armor(46,  220,  10, 2000,  3500);
        Armor(47,  270,  12, 2000,  5750);
        Armor(48,  330,   9, 4000,  7500);
        Armor(49,  480,  22, 4000, 25500);
        Armor(50,  430,  30, 4000,  9000);
        Armor(51,  580,  33, 4000, 30500);
        Armor(52,  350,  45, 4000, 12000);
        Armor(53,  650,  75, 6000, 39750);
        Armor(54,  470, 150, 6000, 18500);
        Armor(55,  750, 225, 6000, 49000);
        Armor(56,  550, 300, 6000, 28500);
        Armor(57, 1100, 325, 6000, 65000);
    }

    private static void AddPowerAndEngines()
    {
        // One rate for each model, and the length of this list also sets how many engines there
        // are. The starter cell regains 10 per step, the next model only 2, and from the eighth on
        // it is 10 again.
        byte[] rechargeRates = [10, 2, 3, 4, 5, 6, 7, 10, 10, 10, 10, 10, 10, 10];
        for (int model = 0; model < rechargeRates.Length; model++)
        {
            // Cells and engines each take a run of ids as long as the list, so the two starter ids
            // must lie at least that far apart, or one run would overwrite the other.
            EnergyCell(ItemId.StarterEnergyCell + model, rechargeRates[model]);
            // The first three engines last 1000, the others 2000. Without the casts the
            // conditional would be an int, which does not convert to the short parameter by
            // itself.
            Engine(ItemId.StarterEngine + model, durability: model < 3 ? (short)1000 : (short)2000);
        }
    }

    /// <summary>
    /// Icon and text are written out here because they do not follow the id: device 90 shares icon
    /// 86 and text 1086 with device 86, and device 103 has icon 104 and text 1095.
    /// </summary>
    private static void AddDevicesAndGoods()
    {
        // id, kind, icon, text, charge per second, two values, durability, price, slot, item gathered, skill or use, action
        Device( 86,       ItemKind.Quest,  86, 1086, 0.1f, 50,    0, 2000,     0,       Slots.Device, 89,   6,  4);
        // Gathers quest item 88, as device 86 gathers 89; both goods are defined below. Devices
        // with 0 in that column gather no quest item.
        Device( 87,       ItemKind.Quest,  87, 1087, 0.1f, 50,    0, 2000,     0, Slots.MiningDevice, 88,  10,  5);
        Device( 90, ItemKind.Prospecting,  86, 1086, 0.1f, 20,    0, 2000,  4500,       Slots.Device,  0,   6,  4);
        Device( 91, ItemKind.Prospecting,  87, 1087, 0.1f, 20,    0, 2000,  5800, Slots.MiningDevice,  0,  10,  5);
        Device(103,     ItemKind.Special, 104, 1095, 0.1f, 20,    0, 2000, 10000,       Slots.Device,  0,   8,  7);
        Device(104,     ItemKind.Special, 105, 1096, 0.1f, 50, 1000, 2000, 80000,       Slots.Device,  0,  14,  8);
        Device(105,     ItemKind.Special, 106, 1097, 0.1f, 20,    0, 2000, 12000,       Slots.Device,  0,  10,  9);
        // Slot 0 means no slot, and Item.Fits refuses 0, so this device cannot be mounted.
        Device(106,     ItemKind.Special, 107, 1098, 0.1f, 20,    0, 2000,  1000,                  0,  0,  10,  9);
        Device(107,     ItemKind.Special, 111, 1099, 0.2f, 20,    2, 5000,  5000,       Slots.Device,  0, 100, 11);
        Device(108,     ItemKind.Special, 112, 1100, 0.1f, 20,    0, 2000, 20000,       Slots.Device,  0, 100, 12);
        Device(109,     ItemKind.Special, 113, 1101, 0.2f, 20,   20, 5000,  5000,       Slots.Device,  0, 100, 13);

        // id, kind, icon, text, speed, level, durability, price, largest stack, use
        Goods( 88,   ItemKind.Quest,  88, 1093, 0.1f, 1, 2000,  0, 100, 10);
        Goods( 89,   ItemKind.Quest,  89, 1094, 0.1f, 1, 2000,  0, 100, 10);
        Goods(100, ItemKind.Special, 100, 1090,    0, 1,   50, 50, 255,  0);
        Goods(101, ItemKind.Special, 101, 1091,    0, 1,   50, 70, 255,  0);
        Goods(102, ItemKind.Special, 102, 1092,    0, 1,  600, 25, 255,  0);
        // An icon is a byte, so it could not be the id 280 itself.
        Goods(280,   ItemKind.Quest,   1, 1280,    0, 0,  600,  0, 255,  0);
        Goods(281,   ItemKind.Quest,   1, 1281,    0, 0,  600,  0, 255,  0);
    }

    /// <summary>
    /// The icon is the id cut to a byte, so ids above 255 cannot use this helper, nor those for
    /// torpedoes and fittings. Either gun slot takes the gun, and it does not stack.
    /// </summary>
    private static void Gun(
        int id, float speed, short least, short most, short durability, int price, short energy, byte colour) =>
        item[id] = new(ItemKind.Gun, (byte)id, Text(id), speed, least, most, 1, durability, price,
            Slots.Gun1, Slots.Gun2, false, 1, 1, 0, energy, colour);

    /// <summary>
    /// Torpedoes stack, have a fixed durability of 10 and use no energy per shot.
    /// </summary>
    private static void Torpedo(int id, float speed, short least, short most, int price, byte pack) =>
        item[id] = new(ItemKind.Torpedo, (byte)id, Text(id), speed, least, most, 1, 10, price,
            Slots.Torpedo1, Slots.Torpedo2, true, pack, 20, 0, 0, 1);

    /// <summary>
    /// The capacity is stored twice, as the shield's durability and as its consumable, so changing
    /// a row's capacity changes both.
    /// </summary>
    private static void Shield(int id, float speed, short strength, short recharge, short capacity, int price) =>
        Fitting(id, ItemKind.Shield, Slots.Shield, speed, strength, recharge, capacity, price, use: capacity);

    /// <summary>
    /// Hull goes to damage_min and the rating to damage_max; speed is the same 10 for each armor.
    /// </summary>
    private static void Armor(int id, short hull, short rating, short durability, int price) =>
        Fitting(id, ItemKind.Armor, Slots.Armor, 10, hull, rating, durability, price, use: 0);

    /// <summary>
    /// Cells differ only in id and rate; 1500 is the capacity, kept in damage_min.
    /// </summary>
    private static void EnergyCell(int id, float rate) =>
        Fitting(id, ItemKind.EnergyCell, Slots.EnergyCell, rate, 1500, 2000, durability: 2000, price: 1900, use: 0);

    private static void Engine(int id, short durability) =>
        Fitting(id, ItemKind.Engine, Slots.Engine, 10, 10, 70, durability, price: 1900, use: 1000);

    /// <summary>
    /// Shared by shields, armor, cells and engines: one slot, no second one, no stacking, sold
    /// singly and at level 1.
    /// </summary>
    private static void Fitting(
        int id, byte kind, byte slot, float speed, short first, short second, short durability, int price, short use) =>
        item[id] = new(kind, (byte)id, Text(id), speed, first, second, 1, durability, price, slot, 0, false, 1, 1, 0, use, 1);

    private static void Device(int id, byte kind, byte icon, short text, float speed, short first, short second,
        short durability, int price, byte slot, byte gathers, short use, byte action) =>
        item[id] = new(kind, icon, text, speed, first, second, 1, durability, price, slot, 0, false, 1, 1, gathers, use, action);

    /// <summary>
    /// Goods fit no slot and stack up to the given number, at most 255 in a byte. A shop sells them
    /// one at a time, so the pack price is the price of one.
    /// </summary>
    private static void Goods(
        int id, byte kind, byte icon, short text, float speed, byte level, short durability, int price, byte stack, short use) =>
        item[id] = new(kind, icon, text, speed, 0, 0, level, durability, price, 0, 0, true, 1, stack, 0, use, 1);

    /// <summary>
    /// The sum is an int and needs the cast; item 44 gets text 1044.
    /// </summary>
    private static short Text(int id) => (short)(FirstText + id);
}
