namespace Varnu.Game;

/// <summary>The values of <see cref="Main_menu.Item.shop_type"/>; 1 to 7 are also the shop's tabs.</summary>
public static class ItemKind
{
    public const byte None = 0;
    public const byte Gun = 1;
    public const byte Torpedo = 2;
    public const byte Shield = 3;
    public const byte Armor = 4;
    public const byte EnergyCell = 5;
    public const byte Engine = 6;
    /// <summary>Special devices, tools and trade goods.</summary>
    public const byte Special = 7;
    /// <summary>Quest items, and the devices that gather them.</summary>
    public const byte Quest = 8;
    /// <summary>The scanner and the mining device that gather for no quest.</summary>
    public const byte Prospecting = 9;
}

/// <summary>The items that the rules name.</summary>
public static class ItemId
{
    public const int None = 0;
    public const int StarterGun = 1;
    public const int StarterEnergyCell = 58;
    public const int StarterEngine = 72;
    public const int UpgradeTool = 106;

    /// <summary>Items with higher ids are only counted: they take no room in the hold.</summary>
    public const int LastStowed = 279;
    public const int Last = 300;
}

/// <summary>Shop numbers.</summary>
public static class Shops
{
    public const byte Weapons = 1;
    public const byte PowerAndEngines = 2;
    public const byte TradeGoods = 3;
    public const byte Hangar = 21;
    public const byte CrossPlatformHangar = 22;

    /// <summary>A shop's tabs are numbered from 1 to this.</summary>
    public const int LastTab = 7;
}
