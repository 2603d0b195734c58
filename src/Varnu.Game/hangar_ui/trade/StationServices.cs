using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// What a station repairs, upgrades and recycles, for how much and with what result. A service goes by the <see cref="Skill"/>
/// that it trains.
/// </summary>
public static class StationServices
{
    private const int RecyclingFeePerLevel = 10;

    public static bool Accepts(byte service, ItemStack stack) => FindItem(stack.Id) is { } gear && service switch
    {
        Skill.Repair => stack.Durability < gear.durability,
        Skill.Upgrade => stack.Durability == gear.durability && stack.Level < Maxlevel_items
            && gear.shop_type is ItemKind.Gun or ItemKind.Shield or ItemKind.Armor or ItemKind.EnergyCell,
        Skill.Recycle => gear.shop_type is >= ItemKind.Gun and <= ItemKind.Engine,
        _ => false,
    };

    /// <summary>What one attempt costs, whatever comes of it.</summary>
    public static int Fee(byte service, ItemStack stack)
    {
        Item gear = item[stack.Id];
        return service switch
        {
            Skill.Repair => (int)MathF.Round((1f - (float)stack.Durability / gear.durability) * gear.avg_price) / 3,
            Skill.Upgrade => gear.avg_price / 2,
            _ => stack.Level * RecyclingFeePerLevel,
        };
    }

    /// <summary>The chance in percent before the crew's skill is added.</summary>
    public static int BaseChance(int level) => 50 - 5 * level;

    public static int Chance(byte service, int level) => (int)(Main.AIValue(service) + BaseChance(level));

    /// <summary>Half the usual price however worn, which beats a shop's offer for anything that is more than half gone.</summary>
    public static int ScrapValue(ItemStack stack) => item[stack.Id].avg_price * stack.PricedCount / 2;

    /// <summary>Carries out an attempt that has succeeded.</summary>
    public static void Complete(byte service, int slot)
    {
        ItemStack stack = Gear.At(slot);
        if (!Accepts(service, stack)) return;

        if (service == Skill.Recycle) Purse.Earn(ScrapValue(stack));
        Gear.Put(slot, service switch
        {
            Skill.Repair => stack with { Durability = item[stack.Id].durability },
            Skill.Upgrade => stack with { Level = stack.Level + 1 },
            _ => default,
        });
    }
}
