namespace Varnu.Game;

// The captions and units of item rows and tooltips.
public static partial class Txt
{
    // Captions. The lists add the colon.
    public const int Firepower = 299;
    public const int Damage = 314;
    public const int RateOfFire = 319;
    public const int Durability = 318;
    public const int Ammunition = 320;
    public const int Absorption = 301;
    public const int Recharge = 322;
    public const int Armor = 302;
    public const int Capacity = 304;
    public const int Speed = 305;
    public const int MinSpeed = 183;
    public const int MaxSpeed = 184;
    public const int Consumption = 324;
    public const int Level = 394;
    public const int Price = 306;
    public const int Chance = 309;
    public const int RepairPrice = 310;
    public const int UpgradePrice = 311;
    public const int RecyclePrice = 312;

    // Units, which follow a number. Slovak shortens those that would have to agree with it.
    public const int DamagePerSecond = 300;
    public const int ArmorPoints = 303;
    public const int AddedHull = 307;
    public const int Shots = 317;
    public const int Pieces = 321;
    public const int Hits = 323;
    public const int OutOf = 308;

    // Whole lines.
    public const int MissionItem = 190;
    public const int MaxLevel = 440;
    public const int QuestDone = 313;
    public const int HangarShop = 295;

    // The three station shops, by shop number.
    public const int StationShopFirst = 661;
}
