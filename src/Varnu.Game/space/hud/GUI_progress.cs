namespace Varnu.Game;

/// <summary>What a <see cref="GUI_progress"/> shows. The values 1 to 6 are the <see cref="WeaponSlot"/>s.</summary>
public static class BarRole
{
    public const int ShieldRecharge = WeaponSlot.Shield;
    public const int Hull = 15;
    public const int Speed = 16;
    public const int Energy = 17;
    public const int Shield = 18;
    public const int Experience = 500;
}

/// <summary>
/// A bar of the HUD. The bars do more than show: energy and shield regenerate through theirs, and a weapon fires only from a
/// full one. So a HUD is hidden by fading it, never by deactivating it.
/// </summary>
/// <param name="progress_num">A <see cref="BarRole"/> or a <see cref="WeaponSlot"/>.</param>
public sealed partial class GUI_progress(int progress_num) : Behaviour
{
    /// <summary>A gauge's fill at 0 %. At 100 % it is the fill that its image starts with.</summary>
    public const float EmptyFill = 0.24f;

    /// <summary>The energy that each speed step takes from the cell every second.</summary>
    private const int DrainPerSpeedStep = 2;

    private UiImage image = null!;
    private Color calm;
    private float fullFill;
    private float partOfSecond;
    private float sinceChange = 1f;
    private int shownPercent = -1;

    protected override int UpdateOrder => UpdateOrders.WeaponCharge;

    protected override void OnStart()
    {
        image = Get<UiImage>();
        (calm, fullFill) = (image.Color, image.Fill);
    }

    protected override void OnFrame()
    {
        if (Main_menu.PD is null) return;
        partOfSecond += Clock.Delta;
        bool tick = partOfSecond >= 1f;
        if (tick) partOfSecond -= 1f;

        switch (progress_num)
        {
            case BarRole.Experience: ShowExperience(); break;
            case BarRole.Hull: Show(Main.gui_hull = Percent(Main_menu.p_hull_min, Main_menu.p_hull_max)); break;
            case BarRole.Speed: Show(Main.gui_kmh = (short)(Camera_move.Speed * 100f)); break;
            case BarRole.Energy: Show(Main.gui_energy = RunEnergyCell(tick)); break;
            case BarRole.Shield: Show(RunShield(tick)); break;
            case BarRole.ShieldRecharge: ShowShieldRecharge(); break;
            case <= WeaponSlot.Mining: RunWeapon(); break;
        }
    }

    private static short Percent(int part, int whole) => (short)(whole > 0 ? Math.Max(part, 0) * 100 / whole : 0);

    private static short RunEnergyCell(bool tick)
    {
        if (Gear.ItemIn(Slots.EnergyCell) is not { } cell) return 1;

        int level = Gear.Level(Slots.EnergyCell), capacity = level * cell.damage_min;
        int gain = tick ? (int)(cell.speed + level) - DrainPerSpeedStep * Camera_move.setSpeed : 0;
        int stored = Math.Max(Math.Min(Gear.Durability(Slots.EnergyCell) + gain, capacity), 1);
        Main_menu.PD.SetInventory(GridRow.Durability, Slots.EnergyCell, stored);
        return Percent(stored, capacity);
    }

    private static short RunShield(bool tick)
    {
        Main.gui_shield = Math.Max(Main.gui_shield, (short)0);
        if (Gear.ItemIn(Slots.Shield) is not { } generator) return 0;

        if (tick) Main.gui_shield = (short)Math.Min(Main.gui_shield + generator.damage_max, 100);
        return Main.gui_shield;
    }

    /// <summary>Fills the gauge, which lights up for a second whenever its value changes.</summary>
    private void Show(int percent)
    {
        sinceChange = percent == shownPercent ? sinceChange + Clock.Delta : 0f;
        shownPercent = percent;
        image.Fill = Maths.Lerp(EmptyFill, fullFill, percent / 100f);
        image.Color = Maths.Lerp(calm.WithAlpha(1f), calm, sinceChange);
    }

    private void ShowExperience() =>
        image.Fill = (float)Main_menu.p_expm / Main_menu.expm_need[Math.Min(Main_menu.p_levelm + 1, Main_menu.TopRank)];
}
