namespace Varnu.Game;

/// <summary>Makes the icons of items.</summary>
public sealed class CreateItem : Component
{
    /// <summary>An image with a <see cref="DragHandler"/> and the texts "Text" (the count) and "Cena" (the price).</summary>
    public required Template Icon;
    /// <summary>The pictures, by item type less one.</summary>
    public required IReadOnlyList<Sprite> itemobjekt;

    /// <summary>
    /// Makes an icon under a parent: of a column of the loot list (counted from 1), of a shop's new pack
    /// (<paramref name="duplic"/>), or else of a slot. With no item id it is just a picture.
    /// </summary>
    public DragHandler CreateObject(
        int item_typ, int itemID, bool duplic, SceneObject parentpanel, int inSlot, bool nomove, bool loot)
    {
        var icon = Icon.Create(parentpanel).Get<DragHandler>();
        icon.Get<UiImage>().Sprite = itemobjekt[item_typ - 1];
        (icon.inSlot, icon.duplicate, icon.IsLoot, icon.nomove) = (inSlot, duplic, loot, nomove || itemID == ItemId.None);
        if (itemID != ItemId.None) icon.Show(loot ? Salvage.At(inSlot - 1) : duplic ? Trade.Pack(itemID) : Gear.At(inSlot));
        return icon;
    }
}
