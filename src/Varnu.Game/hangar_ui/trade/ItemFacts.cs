/*
 * Turns an item's table entry, with the level and wear of a stack, into short captioned texts. The
 * wording is picked by shop_type, because the same fields mean different things for each kind:
 * damage_min is damage for a gun, the percentage absorbed for a shield and the lowest speed for an
 * engine. Damage and armour figures go through Upgraded, so they grow by the same factor.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>One line about an item. The default is a blank line.</summary>
public readonly record struct ItemFact(string? Caption, string? Value = null)
{
    /// <summary>
    /// Looks the caption up and adds a colon. Texts that stand alone, such as a description, use
    /// the main constructor and get none.
    /// </summary>
    public ItemFact(int caption, string value) : this(Lang.Text(caption) + ":", value) { }
}

/// <summary>What rows and tooltips say about items.</summary>
public static class ItemFacts
{
    private const string RareColour = "#ff00ffff";

    /// <summary>The name, marked if the item is of the better series that the ordinary hangar shop does not stock.</summary>
    public static string Title(int id)
    {
        // The series is told by whether the id is even or odd, and guns run opposite to the rest:
        // id 4 is marked for a gun, id 5 for a shield.
        bool isRare = item[id].shop_type switch
        {
            ItemKind.Gun => id % 2 == 0,
            ItemKind.Torpedo or ItemKind.Shield or ItemKind.Armor => id % 2 == 1,
            _ => false,
        };
        return isRare ? Lang.Coloured(RareColour, $"{Lang.Text(Txt.Rare)} {Lang.ItemName(id)}") : Lang.ItemName(id);
    }

    /// <summary>The one figure by which items of a kind are compared, or else what the item is for.</summary>
    public static ItemFact Headline(int id, int level)
    {
        Item gear = item[id];
        // Whole-number division drops the half: damage of 10 to 15 has a mean of 12. At a speed of
        // 1.5 that makes 18 per second, which an upgrade factor of 1.25 raises to 22, not 22.5.
        int mean = (gear.damage_min + gear.damage_max) / 2;
        return gear.shop_type switch
        {
            ItemKind.Gun or ItemKind.Torpedo =>
                new(Txt.Firepower, Amount(Upgraded((int)(gear.speed * mean), level), Txt.DamagePerSecond)),
            ItemKind.Shield => new(Txt.Absorption, $"{gear.damage_min + level}%"),
            ItemKind.Armor => new(Txt.Armor, "+" + Amount(Upgraded(gear.damage_min, level), Txt.AddedHull)),
            ItemKind.EnergyCell => new(Txt.Capacity, $"{gear.damage_min * level} KWh"),
            ItemKind.Engine => new(Txt.Speed, $"{mean} Km/h"),
            ItemKind.Quest => new(Lang.Text(Txt.MissionItem)),
            _ => new(Lang.ItemDescription(id)),
        };
    }

    /// <summary>The three lines below the headline.</summary>
    public static (ItemFact, ItemFact, ItemFact) Details(ItemStack stack)
    {
        Item gear = item[stack.Id];
        // The place in the tuple decides the line, and default leaves it blank, so special items
        // show durability on the third line, as guns do.
        return gear.shop_type switch
        {
            ItemKind.Gun => (Damage(), RateOfFire(), new(Txt.Durability, Amount(stack.Durability, Txt.Shots))),
            ItemKind.Torpedo => (Damage(), RateOfFire(), new(Txt.Ammunition, Amount(stack.Count, Txt.Pieces))),
            ItemKind.Shield => (new(Txt.Recharge, $"{gear.damage_max} /s"), default, default),
            ItemKind.Armor => (new(Txt.Durability, Amount(stack.Durability, Txt.Hits)), default, default),
            ItemKind.EnergyCell => (new(Txt.Recharge, $"{gear.speed + stack.Level} KW/s"), default, default),
            ItemKind.Engine => (new(Txt.MinSpeed, $"{gear.damage_min} Km/h"), new(Txt.MaxSpeed, $"{gear.damage_max} Km/h"),
                new(Txt.Consumption, $"{gear.consumable} KWh")),
            ItemKind.Special or ItemKind.Prospecting => (default, default, new(Txt.Durability, Numbers.Write(stack.Durability))),
            _ => default,
        };

        ItemFact Damage() =>
            new(Txt.Damage, $"{Upgraded(gear.damage_min, stack.Level)} - {Upgraded(gear.damage_max, stack.Level)}");

        // The invariant format writes 2.5 with a point whatever the system's language.
        ItemFact RateOfFire() => new(Txt.RateOfFire, FormattableString.Invariant($"{gear.speed} {Lang.Text(Txt.Shots)}/s"));
    }

    /// <summary>
    /// The highest level is recognised by equality, so a level above it would be written as a
    /// number.
    /// </summary>
    public static ItemFact Level(int id, int level) =>
        item[id].shop_type is ItemKind.Special or ItemKind.Quest ? default
        : new(Txt.Level, level == Maxlevel_items ? Lang.Text(Txt.MaxLevel) : Numbers.Write(level));

    public static string Amount(int amount, int unit) => $"{amount} {Lang.Text(unit)}";

    /// <summary>
    /// The cast cuts the fraction off instead of rounding.
    /// </summary>
    private static int Upgraded(int value, int level) => (int)(Gear.UpgradeFactor(level) * value);
}
