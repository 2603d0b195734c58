namespace Varnu.Game;

/// <summary>Turns the energy cell's store into shield when the player asks for it.</summary>
public sealed class EnergyToShield : Behaviour
{
    private const int FullShield = 100;
    private const int LeastUsefulEnergy = 5;

    /// <summary>
    /// Shield and energy after a recharge, with a shield that takes <paramref name="cost"/> to fill from nothing.
    /// </summary>
    public static (int Shield, int Energy) Recharge(int shield, int energy, int cost)
    {
        int need = Need(shield, cost);
        if (need <= 0 || energy < LeastUsefulEnergy) return (shield, energy);
        return energy >= need ? (FullShield, energy - need) : (shield + energy * FullShield / cost, 0);
    }

    public void GetEnergy()
    {
        if (Gear.ItemIn(Slots.Shield) is not { } generator || !Gear.Has(Slots.EnergyCell)) return;

        int stored = Gear.Durability(Slots.EnergyCell);
        Log.Line($"{stored} > {generator.consumable} > {Main.gui_shield} need>{Need(Main.gui_shield, generator.consumable)}");
        (int shield, int energy) = Recharge(Main.gui_shield, stored, generator.consumable);
        if (energy == stored) return;

        Main.gui_shield = (short)shield;
        Main_menu.PD.SetInventory(GridRow.Durability, Slots.EnergyCell, energy);
        if (Main.main_ship.OrNull()?.TryGet<ShipLook>() is { } look) AnimShield.Flash(look.ShieldObject);
    }

    private static int Need(int shield, int cost) => cost / FullShield * (FullShield - shield);
}
