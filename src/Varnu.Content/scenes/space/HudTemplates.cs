/*
 * Defines the templates for markers, the lock and floating texts, each built by its own function.
 * Both markers share MarkerBody and differ in the script put on it, and the floating texts share
 * FloatingLabel. Variants for a headset are wrapped by InWorld, which SpaceRig also uses for its
 * sights. Install registers the two markers only; the other templates are reached through their
 * properties.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>What the HUD puts on things in space: markers, the lock, floating texts.</summary>
public static class HudTemplates
{
    private const float MarkerSize = 56f;
    private const float BarWidth = 56f;

    // The screen's marker stays still in a headset, where the marker in the world does its work.
    public static Template Marker { get; } = new(Markers.FlatTemplate, () => MarkerBody().With(
        new GUI_ShipNamesHeadset { spr1 = HudArt.MarkerArrow, spr2 = HudArt.MarkerFrame }));

    public static Template HeadsetMarker { get; } = new(Markers.HeadsetTemplate, () =>
    {
        // Made ahead of the marker because the script needs a reference to it, and hidden at the
        // start.
        SceneObject lockSign = Icon("Lock", HudArt.Lock).Tinted(Amber).Fill(-20f).Hidden();
        SceneObject marker = MarkerBody().Holding(lockSign).With(
            new GUI_ShipNames
            {
                spr1 = HudArt.MarkerArrow, spr2 = HudArt.MarkerFrame, llock = lockSign, MarkerRadar = RadarArrow,
                fieldOfViewAngle = 6f,
            });
        // MarkerScale sits on the canvas, not on the marker, as InWorld returns the canvas.
        return InWorld(marker).With(new MarkerScale { normalMarkerScale = 0.0013f });
    });

    public static Template LockMarker { get; } = new("Marker_target", () =>
        Icon("Lock", HudArt.Lock, 104f).Pin(Anchor.Center).With(new SoundSource(Sounds.LockOn), new LockCursor())
            .With(new UiGroup(), new Fading(() => Main.IsFlying)));

    public static Template FloatingText { get; } =
        new("FloatingText", () => FloatingLabel("Text", 22f).With(new SuccesScript2()));

    /// <summary>For the pool "TextPooler2".</summary>
    public static Template HeadsetFloatingText { get; } = new("HeadsetFloatingText", () =>
        InWorld(FloatingLabel("VyskakovaciText2", 40f)).With(new SuccesScript3()));

    public static Template PopUp { get; } = new("Vyskakovaci_text", () => FloatingLabel("Text", 28f).With(new SuccesScript()));

    /// <summary>
    /// Created on first use and then kept, so all headset markers share one arrow template.
    /// </summary>
    private static Template RadarArrow => field ??= new Template("MarkerRadar", () =>
        Icon("Arrow", HudArt.MarkerArrow, 24f).Pin(Anchor.Center).Holding(Icon("Image", HudArt.MarkerArrowRim).Fill()));

    internal static void Install() => Template.Register(Marker, HeadsetMarker);

    internal static SceneObject InWorld(SceneObject content) =>
        new SceneObject("Canvas").With(new UiCanvas { InWorld = true, OnTop = true, CatchesPointer = false }).Holding(content);

    /// <summary>
    /// The box grows with the font: size 22 gives a height of 66, size 40 gives 120.
    /// </summary>
    private static SceneObject FloatingLabel(string name, float size) =>
        Title(name).Font(size).Tinted(Amber).Pin(Anchor.Center, 0f, 0f, 900f, 3f * size);

    /// <summary>
    /// Starts at opacity 0, so a marker stays unseen until something raises its group. The bars'
    /// offsets, 9 and 15, differ by the bar height of 6, and the lines' offsets, 20 and 36, by the
    /// line height of 16; change a height and its offsets together.
    /// </summary>
    private static SceneObject MarkerBody() => Icon("Marker", HudArt.MarkerFrame, MarkerSize).Pin(Anchor.Center)
        .With(new UiGroup { CatchesPointer = false, Opacity = 0f })
        .Holding(
            Icon("Rim", HudArt.MarkerFrameRim).Fill(),
            Icon("topspr", HudArt.MarkerArrowRim).Fill(),
            Area("Label",
                Picture("Podklad", Skin.Solid).Tinted(Night.WithAlpha(0.8f)).Pin(Anchor.Top, 0f, -36f, 0f, 18f)
                    .Holding(Label("Text1").Font(12f, bold: true).Aligned(Anchor.Center).Fill()),
                MarkerBar("Image", "Lives", Good, above: 9f),
                MarkerBar("Image2", "Shield", Cyan, above: 15f),
                MarkerLine("Text2", below: 20f),
                MarkerLine("Text3", below: 36f)).Fill());

    /// <summary>
    /// Only the inner block has a fill direction; the dark block behind it keeps its full width as
    /// the track.
    /// </summary>
    private static SceneObject MarkerBar(string name, string fillName, Color color, float above) =>
        Block(name, Night.WithAlpha(0.75f)).Pin(Anchor.Top, 0f, -above, BarWidth, 6f)
            .Holding(Block(fillName, color).Fill(1f).Set<UiImage>(fill => fill.FillKind = FillKind.Rightward));

    private static SceneObject MarkerLine(string name, float below) =>
        Label(name).Font(12f).Outlined().Aligned(Anchor.Center).Pin(Anchor.Bottom, 0f, -below, 320f, 16f);
}
