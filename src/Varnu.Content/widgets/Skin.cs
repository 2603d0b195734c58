/*
 * Paints the widgets' sprites once, when the class is first used, and shares them from then on.
 * Private frames hold the shapes and colours, and the properties paint them, some with a few
 * values changed. States makes a control's whole set from one frame and an accent, and
 * Styling.Skinned puts such a set on a widget. Fade and Symbol are painted without a frame.
 */
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The sprites of the widgets.</summary>
public static class Skin
{
    private const float ControlCut = 8f;
    private const float SmallCut = 4f;

    /// <summary>
    /// Static fields are set in the order in which they stand, so the frames must stay above the
    /// properties that paint them.
    /// </summary>
    private static readonly Frame Glass = new(16f, Color.Hex(0x0D2340, 0.91f), Color.Hex(0x060F20, 0.91f), Cyan.WithAlpha(0.45f));
    private static readonly Frame Blue =
        new(ControlCut, Color.Hex(0x17405F, 0.92f), Color.Hex(0x0E2A45, 0.92f), Cyan.WithAlpha(0.5f));
    private static readonly Frame Gold = new(ControlCut, Color.Hex(0xFFC552), Color.Hex(0xE8921A), Color.Hex(0xFFDE96));
    private static readonly Frame Red =
        new(ControlCut, Color.Hex(0x5E1E28, 0.92f), Color.Hex(0x3A121C, 0.92f), Danger.WithAlpha(0.7f));
    private static readonly Frame Raised = new(6f, Color.Hex(0x1C4468, 0.45f), Color.Hex(0x143352, 0.45f), Cyan.WithAlpha(0.16f));
    private static readonly Frame Sunken =
        new(SmallCut, Night.WithAlpha(0.75f), Color.Hex(0x08172A, 0.75f), Cyan.WithAlpha(0.32f));

    public static Sprite Panel { get; } = (Glass with { Glow = Cyan.WithAlpha(0.16f), Brackets = 22f }).ToSprite();

    /// <summary>A small, nearly solid plate for tooltips and for text over the scene.</summary>
    public static Sprite Plate { get; } = (Glass with { Cut = 6f }).ToSprite();

    /// <summary>A white plate, to be tinted.</summary>
    public static Sprite Solid { get; } = new Frame(3f, Color.White, Color.White * 0.78f, Color.White).ToSprite();

    /// <summary>
    /// Clear inside, so that the control under it shows. Its cut follows ControlCut, 2 larger
    /// because the ring runs outside the control's edge.
    /// </summary>
    public static Sprite FocusRing { get; } = new Frame(ControlCut + 2f, Color.Clear, Color.Clear, Bright)
    {
        Glow = Cyan.WithAlpha(0.55f),
        EdgeWidth = 1.6f,
        Outset = 3f,
    }.ToSprite();

    /// <summary>Lies over a tab or a choice that is on.</summary>
    public static Sprite Chosen { get; } = new Frame(6f, Cyan.WithAlpha(0.16f), Cyan.WithAlpha(0.42f), Cyan.WithAlpha(0.8f))
    {
        Underline = 3f,
    }.ToSprite();

    public static ByState<Sprite?> Button { get; } = States(Blue, Cyan);
    /// <summary>
    /// The amber glow lasts for the normal state only, as States gives the lit and pressed frames a
    /// glow of the accent.
    /// </summary>
    public static ByState<Sprite?> MainButton { get; } = States(Gold with { Glow = Amber.WithAlpha(0.25f) }, Color.Hex(0xFFE9B0));
    public static ByState<Sprite?> DangerButton { get; } = States(Red, Danger);

    /// <summary>Cards, list rows and tabs.</summary>
    public static ByState<Sprite?> Card { get; } = States(Raised, Cyan);

    /// <summary>Fields, cells and tracks.</summary>
    public static ByState<Sprite?> Well { get; } = States(Sunken, Cyan, lift: 0.08f);

    /// <summary>White that dies away toward the right.</summary>
    public static Sprite Fade { get; } = new(Painter.Shade("fade", 64, 1, at => Color.White.WithAlpha(1f - 0.92f * at.X)));

    /// <summary>A white sprite of a figure that lies between -1 and 1 both ways.</summary>
    public static Sprite Symbol(string name, Figure figure) =>
        new(Painter.Paint(name, 96, 96, painter => painter.Centred().Fill(figure, Color.White), units: 2f));

    private static ByState<Sprite?> States(Frame normal, Color accent, float lift = 0.24f)
    {
        // The accent is mixed into the top by lift and into the bottom by half of that, 0.24 and
        // 0.12 by default. Opacity is raised to at least 0.65: a Card goes from 0.45 to 0.65,
        // while a Button keeps its 0.92.
        Frame lit = normal with
        {
            Top = Maths.Lerp(normal.Top, accent, lift).WithAlpha(MathF.Max(normal.Top.A, 0.65f)),
            Bottom = Maths.Lerp(normal.Bottom, accent, lift / 2f).WithAlpha(MathF.Max(normal.Bottom.A, 0.65f)),
            Edge = accent,
            Glow = accent.WithAlpha(0.4f),
        };
        // The top takes the normal bottom colour, dimmed, so that the shading turns over and the
        // control looks pushed in. The glow stays that of the lit frame.
        Frame pressed = lit with { Top = normal.Bottom * 0.7f, Bottom = lit.Bottom, Edge = Bright };
        Sprite hovered = lit.ToSprite();
        // The hovered sprite serves two states, and the last state has none of its own.
        return new ByState<Sprite?>(normal.ToSprite(), hovered, pressed.ToSprite(), hovered, null);
    }
}
