/*
 * Shows the gear and the money with which a new story starts, one tile to an item. Kit3D builds
 * the window once, with an empty tile for every equipment slot. LayOutKit fills it when the choice
 * of ship begins, after the new game has been started, since it reads the gear and the money of
 * that moment. The array kit, the tiles and the cells of the painted picture share one order, and
 * select_item counts along it from 1, with 0 for no selection.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// The 3D inventory: what the ship carries as the story begins.
internal sealed partial class NewStoryScreen
{
    private const int KitColumns = 4;
    /// <summary>
    /// Cells along each side of the picture that holds all the items: 8 by 8 gives 64, so a kit
    /// must not hold more.
    /// </summary>
    private const int AtlasSide = 8;
    private const float TileSize = 60f;

    private static readonly Mesh TileFace = MeshBuilder.Make("kit tile", b => b.At(0f, 0f, -1f).Quad(TileSize, TileSize));
    /// <summary>
    /// The rim is 66 units wide behind a face of 60, so only a border of 3 units shows on each
    /// side.
    /// </summary>
    private static readonly Mesh TileRim =
        MeshBuilder.Make("kit rim", b => b.At(0f, 0f, -0.5f).Quad(TileSize + 6f, TileSize + 6f));
    private static readonly Material Well = new(Shading.Unlit) { Color = Color.Hex(0x0A1A2C) };
    private static readonly Material Rim = new(Shading.Unlit) { Color = Amber };

    private readonly List<SceneObject> tiles = [];
    private int[] kit = [];
    private string cash = "";

    /// <summary>
    /// With five items, a select_item of 5 gives kit[4], while 0 or 6 gives None and leaves the
    /// description blank.
    /// </summary>
    private int SelectedItem => select_item >= 1 && select_item <= kit.Length ? kit[select_item - 1] : ItemId.None;

    private SceneObject Kit3D()
    {
        SceneObject description = Column("GUI_okno2_popis",
            Label("Name", () => SelectedItem == ItemId.None ? "" : Lang.ItemName(SelectedItem)).Bold().Tinted(Amber),
            Paragraph("Text", Live(() => SelectedItem == ItemId.None ? "" : Lang.ItemDescription(SelectedItem)))
                .Font(14f).High(72f))
            .Spaced(0f).Wide(272f).Pin(Anchor.Center).Hidden();
        SceneObject hint = Paragraph("Hint", Txt.StartingKitHint).Font(14f).Tinted(Muted).Fill();
        IEnumerable<int> numbers = Enumerable.Range(1, Slots.EquipmentCount);
        tiles.AddRange(numbers.Select(number => Tile(number, description)));

        // Every item is described in the same place, under the tiles.
        SceneObject page = Area("Page",
            [hint, description, .. numbers.Select(number => Area($"Popis{number}").Pin(Anchor.Center))]);
        // The follower sits on the page, which stays active, and not on the hint that it switches
        // off.
        return Window3D(KitWindow, -1f, Window("Kit", Txt.StartingKit,
            Grid("Tiles", KitColumns, new Vector2(TileSize + 2f), tiles).Aligned(Anchor.TopLeft),
            page.High(96f).With(new Follower(() => hint.Active = !description.Active)),
            Divider(),
            Fact("Cash", Txt.StartingCash, Live(() => cash))).Spaced(1.5f * Gap).Wide(320f));
    }

    private static SceneObject Tile(int number, SceneObject description)
    {
        SceneObject rim = new SceneObject("Outline") { Tag = Tags.NoRender }
            .With(new MeshVisual { Mesh = TileRim, Material = Rim });
        return Control($"KitSlot{number}", Skin.Well, new UiButton()).Holding(rim, new SceneObject("Seat").At(0f, 0f, -1f)).With(
            new MeshVisual { Mesh = TileFace, Material = Well },
            new Inv_select { num = number, outline_item = rim, popis = description });
    }

    /// <summary>Puts a picture of each fitted item on a tile, and takes the other tiles away.</summary>
    private void LayOutKit()
    {
        // Empty slots leave no gap: items in the first and third slots become kit[0] and kit[1].
        // The painting below captures this array, not the field, so a later layout cannot change
        // what it draws.
        int[] fitted = kit = [.. Enumerable.Range(Slots.FirstEquipment, Slots.EquipmentCount).Where(Gear.Has).Select(Gear.Id)];
        var pictures = new Material(Shading.Unlit)
            { Texture = Painter.Paint("kit", 1024, 1024, painter => PaintKit(painter, fitted)) };
        for (int i = 0; i < tiles.Count; i++)
        {
            SceneObject seat = tiles[i].Child("Seat");
            seat.DestroyChildren();
            tiles[i].Active = i < kit.Length;
            // The overlay layer was given out when the screen was built, so a picture made now has
            // to take it from its seat. Here item_type is the place in the kit, which is also the
            // picture's cell, and not an item's id.
            new SceneObject("Item", seat) { Layer = seat.Layer }
                .With(new MeshVisual { Mesh = TileFace, Material = pictures }, new Inv_item { item_type = i });
        }

        (cash, select_item) = (Lang.Money(money), 0);
    }

    private static void PaintKit(Painter atlas, int[] items)
    {
        // The same colour as the tile's face, so that a picture's edge does not show on it.
        atlas.Fill(Well.Color);
        for (int i = 0; i < items.Length; i++)
            ItemArt.Draw(new Easel(atlas.Cell(i, AtlasSide, AtlasSide, Easel.Units)), item[items[i]].item_type);
    }
}
