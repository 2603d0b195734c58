/*
 * Names the text numbers of the shop, cargo, equipment and service windows. The item kinds and the
 * equipment slots are runs whose order carries meaning, so inserting or swapping a number there
 * puts captions on the wrong tab or slot. The other constants stand alone, and only have to match
 * their entries in the resource.
 */
namespace Varnu.Game;

// Shops, cargo, equipment and station services.
public static partial class Txt
{
    // Windows.
    public const int CargoHold = 4000;
    public const int ShipEquipment = 4001;
    public const int UpgradeItem = 4002;
    public const int StationServices = 4003;
    public const int LootFound = 4004;

    // Buttons.
    public const int BuyItem = 4005;
    public const int SellItem = 4006;
    public const int EquipItem = 4007;
    public const int EquipFirst = 4008;
    public const int EquipSecond = 4009;
    public const int UnequipItem = 4010;
    public const int UseTools = 4011;
    public const int TakeAllLoot = 4012;
    public const int DoRepair = 4013;
    public const int DoUpgrade = 4014;
    public const int DoRecycle = 4015;
    /// <summary>
    /// Belongs with the buttons but is numbered 4044, after the last hint, because 4016 already
    /// starts the tabs.
    /// </summary>
    public const int CarryItem = 4044;

    // The hangar's buy confirmation.
    public const int BuyQuestion = 4300;
    public const int MoneyHeld = 4301;
    public const int UpgradePick = 4303;

    // The tabs, in the order of the item kinds.
    public const int KindGuns = 4016;
    /// <summary>
    /// The seven kinds fill 4016 to 4022. Counted from 0, kind 1 is 4017, and an eighth kind would
    /// run into MountGun1 at 4023.
    /// </summary>
    public const int KindTorpedoes = 4017;
    public const int KindShields = 4018;
    public const int KindArmor = 4019;
    public const int KindCells = 4020;
    public const int KindEngines = 4021;
    public const int KindSpecial = 4022;

    // The equipment slots, in their order.
    public const int MountGun1 = 4023;
    /// <summary>
    /// The ten slots fill 4023 to 4032. Counted from 0, slot 4 is 4027, the device, and an eleventh
    /// slot would show the text of Rare at 4033.
    /// </summary>
    public const int MountGun2 = 4024;
    public const int MountTorpedo1 = 4025;
    public const int MountTorpedo2 = 4026;
    public const int MountDevice = 4027;
    public const int MountMining = 4028;
    public const int MountCell = 4029;
    public const int MountEngine = 4030;
    public const int MountShield = 4031;
    public const int MountArmor = 4032;

    // Parts of lines.
    public const int Rare = 4033;
    public const int ScrapPays = 4034;

    // Refusals.
    public const int SlotTaken = 4035;
    public const int DoesNotFit = 4036;
    public const int NoSuchSlot = 4037;

    // Hints.
    public const int ShopHint = 4038;
    public const int CargoHint = 4039;
    public const int EquipmentHint = 4040;
    public const int UpgradeHint = 4041;
    public const int ServicesHint = 4042;
    public const int NothingListed = 4043;
}
