namespace Varnu.Game;

// A weapon slot charges, shows whether it could fire, and turns a request into a shot.
public sealed partial class GUI_progress
{
    /// <summary>The two guns share one ring.</summary>
    private const float GunFill = 0.5f;

    private static readonly Color Waiting = new(1f, 0.68f, 0f);
    private static readonly Color Ready = Color.Green;
    private static readonly Color Spent = Color.Red;

    /// <summary>The charge, 0 to 1.</summary>
    private float nabijac;

    /// <summary>The slot's picture, whose colour tells whether it is ready.</summary>
    public UiImage? Icon { get; init; }

    private bool IsGun => progress_num <= WeaponSlot.Gun2;
    private bool IsLoaded => nabijac >= 1f;
    private int EquipmentSlot => Slots.EquipmentBase + progress_num;

    // The slot is taken off the HUD along with its item.
    protected override void OnDisable()
    {
        if (progress_num <= WeaponSlot.Mining) (Main.isWeaponEnabled[progress_num], nabijac) = (false, 0f);
    }

    private void RunWeapon()
    {
        Main_menu.Item? weapon = Gear.ItemIn(EquipmentSlot);
        bool usable = Main.isWeaponEnabled[progress_num] = weapon is not null && !Helps.WeaponsSafe && IsUsable(weapon);
        nabijac = usable ? MathF.Min(nabijac + Clock.Delta * weapon!.speed, 1f) : 0f;

        // A request that finds the slot still charging is dropped.
        bool requested = Main.rocket == progress_num;
        if (requested) Main.rocket = 0;

        if (IsLoaded && progress_num == WeaponSlot.Device && weapon!.colortype > DeviceKind.LastManual)
            (nabijac, Main_menu.StartAkcie) = (0f, true);
        else if (IsLoaded && (requested || (IsGun && Main.vystrel)))
            (nabijac, Main.isShot[progress_num]) = (0f, true);

        image.Fill = IsGun ? nabijac * GunFill : nabijac;
        Icon?.Enabled = weapon is not null;
        if (weapon is not null) Icon?.Color = StateColour(weapon);
    }

    private bool NeedsNoTarget(Main_menu.Item weapon) =>
        IsGun || (progress_num == WeaponSlot.Device && weapon.colortype is DeviceKind.Jump or > DeviceKind.LastManual);

    private bool IsUsable(Main_menu.Item weapon)
    {
        if (NeedsNoTarget(weapon)) return true;

        // Once they have had a target, torpedoes and the drill go on charging without one.
        if (!Main.zamerany_obj.Exists()) return progress_num != WeaponSlot.Device && Main.isWeaponEnabled[progress_num];

        string target = Main.zamerany_obj.Tag;
        return (progress_num, weapon.colortype) switch
        {
            (WeaponSlot.Torpedo1 or WeaponSlot.Torpedo2, _) => target != Tags.Asteroid,
            (WeaponSlot.Device, DeviceKind.Scanner or DeviceKind.Miner) => target == Tags.Asteroid,
            (WeaponSlot.Device, DeviceKind.TurretHack) => target == Tags.Turret,
            (WeaponSlot.Device, DeviceKind.ShipHack) => target == Tags.Ship,
            _ => true,
        };
    }

    private Color StateColour(Main_menu.Item weapon)
    {
        if (IsGun && Gear.Durability(EquipmentSlot) < 1) return Spent;
        return IsLoaded && (NeedsNoTarget(weapon) || Main.jelocknuty) ? Ready : Waiting;
    }

    private void ShowShieldRecharge()
    {
        bool wanted = Main.isWeaponEnabled[WeaponSlot.Shield] = Main.gui_shield < 100;
        bool down = Main.gui_shield <= 0;
        image.Color = down ? Spent : wanted ? Ready : Waiting;
        Icon?.Enabled = !down || partOfSecond < 0.5f;
    }
}
