namespace Varnu.Game;

/// <summary>The columns of the inventory grid: the cargo hold and the equipment of the ship being flown.</summary>
public static class Slots
{
    public const int FirstCargo = 1;
    public const int LastCargo = 18;

    /// <summary>Weapon slot n of the HUD, and slot n of a ship in <see cref="Main_menu.MultakInv"/>, is this plus n.</summary>
    public const int EquipmentBase = 100;
    public const int EquipmentCount = 10;

    public const int Gun1 = 101;
    public const int Gun2 = 102;
    public const int Torpedo1 = 103;
    public const int Torpedo2 = 104;
    /// <summary>The special device fired from the HUD: scanner, hacking, jump and charge devices.</summary>
    public const int Device = 105;
    public const int MiningDevice = 106;
    public const int EnergyCell = 107;
    public const int Engine = 108;
    public const int Shield = 109;
    public const int Armor = 110;

    public const int FirstEquipment = Gun1;
    public const int LastEquipment = Armor;

    /// <summary>The last column of the grid.</summary>
    public const int Last = 120;
}

/// <summary>The rows of the inventory grid, of the stored equipment and cargo, and of the loot list.</summary>
public static class GridRow
{
    /// <summary>The item's id; 0 is an empty slot.</summary>
    public const int Id = 0;
    /// <summary>Durability; for an energy cell its stored energy, for a device its charges.</summary>
    public const int Durability = 1;
    public const int Count = 2;
    public const int Level = 3;

    /// <summary>How many rows there are.</summary>
    public const int Total = 4;
}
