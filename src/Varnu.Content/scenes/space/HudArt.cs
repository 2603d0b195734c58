namespace Varnu.Content;

/// <summary>The HUD's shapes. They are white, to be tinted; the square ones are drawn from -1 to 1.</summary>
internal static class HudArt
{
    /// <summary>
    /// The size of a gauge's image. The arc leaves its lowest part empty, as <see cref="GUI_progress"/> expects.
    /// </summary>
    public static readonly Vector2 GaugeSize = new(40f, 200f);

    private const float GaugeRadius = 160f;
    private const float GaugeWidth = 8f;
    private const int GaugeSegments = 10;

    private static readonly Color Shade = Theme.Night.WithAlpha(0.7f);
    private static readonly Figure Pointer = Figure.Polygon(0f, 0.62f, 0.5f, -0.42f, 0f, -0.16f, -0.5f, -0.42f);
    private static readonly Figure Corners = Figure.Path(0.12f, 0.42f, 0.82f, 0.82f, 0.82f, 0.82f, 0.42f).Spun(4);

    public static Sprite AimCircle { get; } = Shadowed("aim circle",
        Figure.Ring(0f, 0f, 0.94f, 0.036f) - Figure.Box(0f, 0.94f, 0.22f, 0.2f).Spun(4)
        + Figure.Box(0f, 0.9f, 0.04f, 0.14f).Spun(4),
        pixels: 384, halo: 0.007f);

    public static Sprite AimTicks { get; } = Shape("aim ticks", Figure.Arc(0f, 0f, 0.88f, 0.022f, 0f, 34f).Spun(3), 256);

    public static Sprite Reticle { get; } =
        Shadowed("reticle", Figure.Line(0f, 0.42f, 0f, 0.8f, 0.11f).Spun(4) + Figure.Disc(0f, 0f, 0.1f));
    public static Sprite Ring { get; } = Shape("ring", Figure.Ring(0f, 0f, 0.92f, 0.04f));
    public static Sprite ThickRing { get; } = Shape("thick ring", Figure.Ring(0f, 0f, 0.92f, 0.12f));
    public static Sprite Disc { get; } = Shape("disc", Figure.Disc(0f, 0f, 0.97f));
    public static Sprite SteeringArrow { get; } =
        Shadowed("steering arrow", Figure.Path(0.13f, -0.4f, 0.42f, 0f, 0.82f, 0.4f, 0.42f));
    public static Sprite SteeringDot { get; } = Shadowed("steering dot", Figure.Ring(0f, 0f, 0.62f, 0.24f));

    public static Sprite MarkerFrame { get; } = Shadowed("marker frame", Corners);
    public static Sprite MarkerFrameRim { get; } = Shape("marker frame rim", Corners.Grown(0.035f).Outline(0.05f));
    public static Sprite MarkerArrow { get; } = Shadowed("marker arrow", Pointer);
    public static Sprite MarkerArrowRim { get; } = Shape("marker arrow rim", Pointer.Outline(0.09f));

    public static Sprite Lock { get; } = Shadowed("lock",
        (Figure.Polygon(0.68f, 0f, 0.92f, 0.13f, 0.92f, -0.13f) + Figure.Arc(0f, 0f, 0.84f, 0.06f, 14f, 44f)
            + Figure.Arc(0f, 0f, 0.84f, 0.06f, -44f, -14f)).Mirrored());

    /// <summary>The left one of a pair of gauges: a segmented arc that bulges to the left.</summary>
    public static Sprite Gauge { get; } = new(Painter.Paint("gauge", 160, 800, PaintGauge, units: GaugeSize.X));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette { get; } = new(Painter.Shade("vignette", 128, 128,
        at => Color.White.WithAlpha(Maths.Ease(0.36f, 0.78f, Vector2.Distance(at, Anchor.Center)))));

    private static void PaintGauge(Painter painter)
    {
        float bottom = GaugeSize.Y * GUI_progress.EmptyFill, height = GaugeSize.Y - bottom, step = height / GaugeSegments;
        Figure arc = Figure.Ring(GaugeRadius + GaugeWidth, bottom + height / 2f, GaugeRadius, GaugeWidth);
        for (int i = 0; i < GaugeSegments; i++)
            painter.Fill(Figure.Box(GaugeSize.X / 2f, bottom + (i + 0.5f) * step, GaugeSize.X, step - 2f) & arc, Color.White);
    }

    private static Sprite Square(string name, int pixels, Action<Painter> paint) =>
        new(Painter.Paint(name, pixels, pixels, painter => paint(painter.Centred()), units: 2f));

    private static Sprite Shape(string name, Figure figure, int pixels = 160) =>
        Square(name, pixels, painter => painter.Fill(figure, Color.White));

    // The dark halo keeps a thin shape readable in front of a planet or a fireball.
    private static Sprite Shadowed(string name, Figure figure, int pixels = 160, float halo = 0.04f) =>
        Square(name, pixels, painter => painter.Fill(figure.Grown(halo), Shade, blur: 1.5f * halo).Fill(figure, Color.White));
}
