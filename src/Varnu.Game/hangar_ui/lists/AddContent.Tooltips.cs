using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The panels that describe an item.</summary>
public static class ItemTooltip
{
    public const int Cargo = 1;
    public const int Shop = 2;
    public const int Equipment = 3;
    public const int Upgrade = 4;
}

// The selected item's description and price.
public sealed partial class AddContent
{
    private const int LevelLine = 6;
    private const int ValueLine = 7;

    /// <summary>Each has the lines 1 to 4; all but the shop's also "Name" and the lines 6 and 7.</summary>
    public SceneObject? TooltipInv, TooltipShop, TooltipShip, TooltipUpgrade;

    /// <summary>Shows an item on one <see cref="ItemTooltip"/>.</summary>
    public void SetTooltip(int InvOrShop, int itemID, int durab, int pocet, int lvl)
    {
        var stack = new ItemStack(itemID, durab, pocet, lvl);
        if (InvOrShop == ItemTooltip.Cargo) ClearTooltip(ItemTooltip.Equipment);
        if (InvOrShop == ItemTooltip.Equipment) ClearTooltip(ItemTooltip.Cargo);
        if (TooltipOf(InvOrShop) is not { } panel) return;

        panel.Active = true;
        (ItemFact second, ItemFact third, ItemFact fourth) = ItemFacts.Details(stack);
        WriteFact(panel, 1, ItemFacts.Headline(itemID, lvl));
        WriteFact(panel, 2, second);
        WriteFact(panel, 3, third);
        WriteFact(panel, 4, fourth);
        if (InvOrShop == ItemTooltip.Shop) return;

        int value = Trade.SaleValue(stack);
        panel.Child("Name").Get<UiText>().Text = ItemFacts.Title(itemID);
        WriteFact(panel, LevelLine, ItemFacts.Level(itemID, lvl));
        WriteFact(panel, ValueLine, item[itemID].shop_type == ItemKind.Quest ? default : new(Txt.Price, Lang.Money(value)));
    }

    /// <summary>Hides a tooltip. The shop's stays, to be compared with what the player owns.</summary>
    public void ClearTooltip(int InvOrShop)
    {
        if (InvOrShop != ItemTooltip.Shop) TooltipOf(InvOrShop)?.Active = false;
    }

    private SceneObject? TooltipOf(int tooltip) => tooltip switch
    {
        ItemTooltip.Cargo => TooltipInv,
        ItemTooltip.Shop => TooltipShop,
        ItemTooltip.Equipment => TooltipShip,
        ItemTooltip.Upgrade => TooltipUpgrade,
        _ => null,
    };
}
