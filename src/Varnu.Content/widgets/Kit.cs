using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>
/// The widgets that every screen is built from; meant for <c>using static</c>. In a row or column a widget takes the width on
/// offer unless it is given one. Anywhere else it is placed with <see cref="Placement"/>.
/// </summary>
public static partial class Kit
{
    private const float DefaultWidth = 240f;
    private const float WindowWidth = 440f;
    private const float ScrollbarWidth = 8f;

    /// <summary>The room that a focus ring needs inside a list, which would otherwise cut it.</summary>
    private const float RingRoom = 5f;

    /// <summary>Fills the screen: at least 1366 by 768, with more along one axis in a window of another shape.</summary>
    public static SceneObject ScreenCanvas(string name, params IEnumerable<SceneObject> children) =>
        Canvas(name, new UiCanvas()).Holding(children);

    /// <summary>A canvas of some size in its own units that is <paramref name="worldWidth"/> wide in the scene.</summary>
    public static SceneObject WorldCanvas(string name, Vector2 size, float worldWidth,
        params IEnumerable<SceneObject> children) =>
        Canvas(name, new UiCanvas { InWorld = true }).Sized(size.X, size.Y).Scaled(worldWidth / size.X).Holding(children);

    /// <summary>A rectangle that shows nothing, whose children are placed by hand.</summary>
    public static SceneObject Area(string name, params IEnumerable<SceneObject> children) =>
        Element(name, ControlHeight).Holding(children);

    /// <summary>A window without a title: a column on the large frame, as high as its content unless given a height.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Column(name, children).With(new UiImage { Sprite = Skin.Panel }, new UiFocusScope()).Padded(3f * Gap, 2.5f * Gap)
            .Wide(WindowWidth);

    /// <summary>A panel whose first child, "Header", holds the title "Text".</summary>
    public static SceneObject Window(string name, Caption title, params IEnumerable<SceneObject> children) =>
        Panel(name, [Header(title), .. children]);

    /// <summary>A window with the button "Header/Close".</summary>
    public static SceneObject Window(string name, Caption title, Action close, params IEnumerable<SceneObject> children)
    {
        SceneObject window = Window(name, title, children);
        SceneObject button = IconButton("Close", Glyphs.Close, close).Skinned(Skin.Card).Pin(Anchor.TopRight, 0f, 0f, 32f, 32f);
        window.Child("Header").Holding(button.Set<UiButton>(closer => closer.IsLastResort = true));
        return window;
    }

    /// <summary>Dims the screen and keeps pointer and gamepad from all that lies behind: the ground of a question.</summary>
    public static SceneObject Veil(string name, params IEnumerable<SceneObject> children) =>
        Block(name, Night.WithAlpha(0.66f)).Fill().Holding(children);

    /// <summary>A column on a lighter ground, to set a group apart within a panel.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Column(name, children).With(new UiImage { Sprite = Skin.Card.Normal }).Padded(1.5f * Gap, 1.5f * Gap);

    /// <summary>
    /// A small dark ground for a tooltip or a read-out, which lets the pointer through. Its children are placed by hand.
    /// </summary>
    public static SceneObject Plate(string name, params IEnumerable<SceneObject> children) =>
        Area(name, children).With(new UiImage { Sprite = Skin.Plate, CatchesPointer = false });

    /// <summary>A sunken square that keeps whatever is put into it in its middle, a little smaller than itself.</summary>
    public static SceneObject Cell(string name, float size = 64f)
    {
        // With the spacing taking back a whole cell, a second child lies on the first instead of below it.
        var inner = new Vector2(size - Gap);
        var centring = new UiGrid { Columns = 1, CellSize = inner, Spacing = -inner, Alignment = Anchor.Center };
        return Picture(name, Skin.Well.Normal).Sized(size, size).With(centring);
    }

    /// <summary>As high as its content unless given a height.</summary>
    public static SceneObject Column(string name, params IEnumerable<SceneObject> children) =>
        Area(name, children).With(new UiStack { Spacing = Gap, FitsHeight = true, Alignment = Anchor.Top });

    /// <summary>
    /// As high as its highest child unless given a height. Children without a width of their own share the rest.
    /// </summary>
    public static SceneObject Row(string name, params IEnumerable<SceneObject> children) =>
        Area(name, children).With(new UiStack { IsRow = true, Spacing = Gap, FitsHeight = true, Alignment = Anchor.Left });

    /// <param name="cell">With a width of 0, the columns share the grid's width.</param>
    public static SceneObject Grid(string name, int columns, Vector2 cell, params IEnumerable<SceneObject> children) =>
        Area(name, children).With(new UiGrid { Columns = columns, CellSize = cell, FitsHeight = true, Alignment = Anchor.Top })
            .Spaced(Gap);

    /// <summary>
    /// Shows a column or a grid, which keeps its name, through a viewport with a scrollbar. It takes the spare height of a
    /// window that has been given one.
    /// </summary>
    public static SceneObject ScrollList(string name, SceneObject content, UiScrollView? view = null)
    {
        SceneObject viewport = Area("Viewport", content.Along(Anchor.Top, 0f).Padded(RingRoom, RingRoom));
        viewport.Fill(-RingRoom, 0f, ScrollbarWidth + 2f, 0f).Set<UiRect>(rect => rect.Clips = true);
        content.Get<UiLayout>().FitsHeight = true;
        SceneObject scrollbar = Scrollbar("Scrollbar").Along(Anchor.Right, ScrollbarWidth);

        view ??= new UiScrollView();
        (view.Viewport, view.Content, view.Scrollbar) =
            (viewport.Get<UiRect>(), content.Get<UiRect>(), scrollbar.Get<UiScrollbar>());
        return Block(name, Color.Clear).High(200f).Grow(1f, 1f).Holding(viewport, scrollbar).With(view);
    }

    /// <summary>Empty room in a row or column: of some length, or else all that is spare.</summary>
    public static SceneObject Spacer(float length = 0f) =>
        length > 0f ? Element("Spacer", length).Wide(length) : Element("Spacer", 0f).Grow(1f, 1f);

    private static SceneObject Canvas(string name, UiCanvas canvas) =>
        new SceneObject(name).With(canvas, new SoundSource(Sounds.Click), new WidgetSounds());

    private static SceneObject Element(string name, float height) =>
        new SceneObject(name).With(new UiRect { Size = new Vector2(DefaultWidth, height), Grow = Vector2.UnitX });

    private static SceneObject Header(Caption title) =>
        Area("Header", Heading("Text", title).Fill(0f, 0f, ControlHeight, 12f), Divider().Along(Anchor.Bottom, 1f, 4f)).High(44f);

    private static SceneObject Scrollbar(string name)
    {
        SceneObject handle = Picture("Handle", Skin.Solid).Tinted(Cyan).Fill();
        return Block(name, Night.WithAlpha(0.6f)).Holding(handle).With(new UiScrollbar
        {
            Handle = handle.Get<UiRect>(),
            Target = handle.Get<UiImage>(),
            Colors = new ByState<Color>(Color.White) { Normal = Color.White.WithAlpha(0.55f) },
        });
    }
}
