namespace Varnu.Game;

// The HUD's weapon slots, and the special devices behind two of them.
public sealed partial class Main
{
    /// <summary>Where in <see cref="Weapon"/> the layout for mouse, gamepad and headset begins.</summary>
    public const int DesktopLayout = 10;

    /// <summary>Where the layout for a touch screen with the trigger on the right begins.</summary>
    public const int RightHandedLayout = 20;

    private static readonly int[] MountedSlots =
        [WeaponSlot.Gun1, WeaponSlot.Torpedo1, WeaponSlot.Torpedo2, WeaponSlot.Device, WeaponSlot.Mining, WeaponSlot.Shield];

    /// <summary>
    /// The HUD's buttons by <see cref="WeaponSlot"/>, both guns sharing the first; after them, the other layouts.
    /// </summary>
    public SceneObject?[] Weapon { get; } = new SceneObject?[30];

    public required DeviceBeams Beams { get; init; }

    private void ChooseWeaponLayout()
    {
        int layout = Main_menu.typ_ovladania == 1 ? DesktopLayout : Main_menu.FireRight ? RightHandedLayout : 0;
        foreach (int slot in MountedSlots) Weapon[slot] = Weapon[layout + slot] ?? Weapon[slot];
    }

    private void ShowWeaponMounts()
    {
        foreach (int slot in MountedSlots)
            Weapon[slot]?.Active = Gear.Has(Slots.EquipmentBase + slot) || (slot == WeaponSlot.Gun1 && Gear.Has(Slots.Gun2));

        // In the story a device is fitted in flight, and its button must know it before the first press.
        if (Gear.ItemIn(Slots.Device) is { } device) FitDevice(device);
    }

    private void DrawBeams() => Beams.Draw(main_ship.OrNull(), zamerany_obj.OrNull(), scanning, minning);

    private BScript FitDevice(Main_menu.Item device)
    {
        BScript button = Weapon[WeaponSlot.Device]!.Get<BScript>();
        (button.typ_progress, button.AINumber) = (device.colortype, (byte)device.consumable);
        return button;
    }

    // The beam goes on first, so that a device that refuses to start can put it out again.
    private void UseDevices()
    {
        if (isShot[WeaponSlot.Device] && Gear.ItemIn(Slots.Device) is { } device)
        {
            scanning |= device.colortype == DeviceKind.Scanner;
            hacking |= device.colortype is DeviceKind.TurretHack or DeviceKind.ShipHack;
            BScript button = FitDevice(device);
            if (device.colortype <= DeviceKind.LastManual) button.Progress();
        }

        if (isShot[WeaponSlot.Mining])
        {
            minning = true;
            Weapon[WeaponSlot.Mining]!.Get<BScript>().Progress();
        }

        isShot[WeaponSlot.Device] = isShot[WeaponSlot.Mining] = false;
    }
}
