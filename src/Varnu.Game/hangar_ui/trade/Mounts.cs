using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Which equipment slots the player may fill.</summary>
public static class Mounts
{
    private const int DeviceRank = 2;
    private const int ShieldRank = 3;

    /// <summary>The slots of the hangar's equipment frames, in the order of <see cref="ship_slots"/>.</summary>
    public static ReadOnlySpan<int> HangarFrames =>
        [Slots.Gun1, Slots.Gun2, Slots.Torpedo1, Slots.Torpedo2, Slots.Shield, Slots.Device, Slots.Armor];

    /// <summary>The rank that opens a slot in the hangar.</summary>
    public static int RankNeeded(int slot) => slot switch
    {
        Slots.Device => DeviceRank,
        Slots.Shield => ShieldRank,
        _ => 0,
    };

    /// <summary>The chosen multiplayer ship is built with this slot.</summary>
    public static bool ShipHas(int slot) => HangarFrames.IndexOf(slot) is >= 0 and var frame && ship_slots[p_shipm, frame] == 1;

    /// <summary>The story knows no ranks, and its ship has every slot.</summary>
    public static bool IsUsable(int slot) =>
        mselect == GameMode.Story || (ShipHas(slot) && p_levelm >= RankNeeded(slot) && p_levelm >= ship_unlock[p_shipm]);
}
