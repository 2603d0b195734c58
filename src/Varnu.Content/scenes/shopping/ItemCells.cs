/*
 * Makes the cells in which items lie, the icons that lie in them, and the picture shown during a
 * drag. Cargo, Loot and Mount all go through SlotCell, which puts a Slot with its number and
 * holder on a Choosable control; they differ in the button's flags and in what they add to the
 * cell. Install readies a scene with the icon factory and returns the list builder.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>Item icons, and the cells that hold them.</summary>
public static class ItemCells
{
    public const float Side = 56f;

    private const float CaptionHeight = 18f;

    /// <summary>
    /// Both labels let the pointer through, so a press on one of them still reaches the picture's
    /// DragHandler.
    /// </summary>
    public static readonly Template ItemIcon = new("Item", () =>
        Picture("Item", null).Fill().With(new DragHandler()).Holding(
            Label("Text").Font(SmallText, bold: true).Outlined().Aligned(Anchor.Right).Along(Anchor.Top, 16f).Intangible(),
            Label("Cena").Font(11f, bold: true).Tinted(Amber).Outlined().Aligned(Anchor.Center).Along(Anchor.Bottom, 14f, -1f)
                .With(new Item_price()).Intangible()));

    /// <summary>Readies a scene for items: the list builder and the icon factory, and the picture that a drag carries.</summary>
    public static AddContent Install(SceneObject canvas, SceneObject controller)
    {
        // A factory or list builder already on the controller is kept. The drag picture is added
        // at each call, so a canvas should be readied once.
        if (controller.TryGet<CreateItem>() is null) controller.Add(Factory());
        // This picture travels with the pointer, and if it caught it, the cell beneath would not
        // get the drop.
        canvas.Holding(Picture("Bod", Skin.Well.Selected).Pin(Anchor.Center, 0f, 0f, Side, Side)
            .With(new UiGroup { CatchesPointer = false, Opacity = 0f }).Holding(Icon("Icon", null).Fill(3f)));
        return controller.TryGet<AddContent>() ?? controller.Add<AddContent>();
    }

    public static CreateItem Factory() => new() { Icon = ItemIcon, itemobjekt = Icons.Items };

    public static SceneObject Cargo(int slot) => SlotCell(slot, new AllFunctionButton { inventory = true });

    /// <summary>
    /// Neither button flag is set for loot; IsLoot on the slot tells it apart.
    /// </summary>
    public static SceneObject Loot(int place) => SlotCell(place, new AllFunctionButton()).Set<Slot>(cell => cell.IsLoot = true);

    /// <summary>An equipment cell above its caption.</summary>
    public static SceneObject Mount(int slot, float width, bool hasRankLock)
    {
        SceneObject empty = Icon("Empty", GlyphOf(slot)).Tinted(Muted.WithAlpha(0.3f)).Fill(14f);
        SceneObject fits = Mark("Fits", Skin.FocusRing, out UiImage fitMark).Tinted(Good);
        // The slot gets both images directly, so they can be switched without a search by name.
        SceneObject cell = SlotCell(slot, new AllFunctionButton { shipinv = true }).Holding(empty, fits)
            .Set<Slot>(mount => (mount.EmptyMark, mount.FitMark) = (empty.Get<UiImage>(), fitMark));
        // A slot whose needed rank is not above 0 gets no lock, even where the caller asks for
        // locks.
        if (hasRankLock && Mounts.RankNeeded(slot) is > 0 and var rank) cell.Holding(GameWindows.RankLock(rank));

        // The caption is found by offset: the slot two after Gun1 takes the text two after
        // MountGun1. The texts therefore have to stay in the same order as the slots.
        SceneObject caption = Note("Caption", Txt.MountGun1 + slot - Slots.Gun1).Font(12f).Aligned(Anchor.Center);
        // The cell's 56, the caption's 18 and a gap of 2 make a height of 76.
        return Area($"Mount{slot}", cell.Pin(Anchor.Top), caption.Along(Anchor.Bottom, CaptionHeight))
            .Sized(width, Side + CaptionHeight + 2f);
    }

    /// <summary>A cell or row that shows when it is the chosen one.</summary>
    public static SceneObject Choosable(string name, ByState<Sprite?> skin, AllFunctionButton button)
    {
        SceneObject chosen = Mark("Chosen", Skin.Chosen, out UiImage mark).Tinted(Color.White.WithAlpha(0.6f));
        button.ChosenMark = mark;
        return Control(name, skin, button).Holding(chosen);
    }

    /// <summary>
    /// A kind not listed gets the general device's glyph, so a new kind shows an icon instead of
    /// throwing.
    /// </summary>
    public static Sprite GlyphOfKind(int kind) => kind switch
    {
        ItemKind.Gun => Glyphs.Gun,
        ItemKind.Torpedo => Glyphs.Torpedo,
        ItemKind.Shield => Glyphs.Shield,
        ItemKind.Armor => Glyphs.Hull,
        ItemKind.EnergyCell => Glyphs.Energy,
        ItemKind.Engine => Glyphs.Drive,
        _ => Glyphs.Device,
    };

    /// <summary>
    /// Takes a slot number and not a kind: paired slots share a glyph, and the mining slot has one
    /// of its own, which GlyphOfKind does not give.
    /// </summary>
    private static Sprite GlyphOf(int slot) => slot switch
    {
        Slots.Gun1 or Slots.Gun2 => Glyphs.Gun,
        Slots.Torpedo1 or Slots.Torpedo2 => Glyphs.Torpedo,
        Slots.MiningDevice => Glyphs.Mining,
        Slots.EnergyCell => Glyphs.Energy,
        Slots.Engine => Glyphs.Drive,
        Slots.Shield => Glyphs.Shield,
        Slots.Armor => Glyphs.Hull,
        _ => Glyphs.Device,
    };

    private static SceneObject SlotCell(int number, AllFunctionButton button)
    {
        // The margin of 3 leaves 50 of the cell's 56 for the item.
        SceneObject holder = Area("Holder").Fill(3f);
        return Choosable($"Slot{number}", Skin.Well, button).Sized(Side, Side).Holding(holder)
            .With(new Slot { SlotNum = number, Holder = holder });
    }

    /// <summary>
    /// The image starts switched off and lets the pointer through, so a mark over a cell does not
    /// block clicks or drags. The caller switches it through the out parameter.
    /// </summary>
    private static SceneObject Mark(string name, Sprite sprite, out UiImage image)
    {
        image = new UiImage { Sprite = sprite, CatchesPointer = false, Enabled = false };
        return Area(name).Fill().With(image);
    }
}
