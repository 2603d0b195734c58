using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Shows the frames of the ship's equipment. Each is a <see cref="Slot"/>, and follows what is mounted in it.</summary>
public sealed class AddShipInventory : Component
{
    /// <summary>The hangar's frames, in the order of <see cref="Mounts.HangarFrames"/>.</summary>
    public SceneObject[] sloty = [];

    /// <summary>The story's window has been opened before.</summary>
    private bool iscreate;

    /// <summary>Readies the story's window on its first opening.</summary>
    public void ReadInventory()
    {
        if (!WinOpen[WindowId.Equipment] || iscreate) return;

        iscreate = true;
        for (int slot = Slots.FirstEquipment; slot <= Slots.LastEquipment; slot++) AddInventory.Correct(slot);
    }

    /// <summary>Shows the frames of the ship chosen in the hangar.</summary>
    public void ReadInventoryMultak()
    {
        for (int slot = Slots.FirstEquipment; slot <= Slots.LastEquipment; slot++)
            AddInventory.Correct(slot, sparesDurability: true);

        // The story can leave an item in a slot that this ship lacks, and there must be a way to take it out.
        for (int frame = 0; frame < sloty.Length; frame++)
            sloty[frame].Active = Mounts.ShipHas(Mounts.HangarFrames[frame]) || Gear.Has(Mounts.HangarFrames[frame]);
    }

    /// <summary>Hides the frames, for a ship that is still locked.</summary>
    public void DisableInventoryMultak()
    {
        foreach (SceneObject frame in sloty) frame.Active = false;
    }
}
