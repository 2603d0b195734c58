using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The game's name in steel, leaning forward, over the wake of a ship.</summary>
internal static class TitleLogo
{
    private const float Units = 128f;
    private const float Lean = 0.2f;
    private const float Baseline = 16f;
    private const float LetterHeight = 16f;
    private const float FadeInSeconds = 0.8f;

    public static Sprite Picture { get; } = new(Painter.Paint("title", 1280, 420, Paint, Units));

    /// <summary>It fades in with the intro, or when it comes in after the first frame, from then on.</summary>
    public static SceneObject Build(Arrivals arrivals)
    {
        float shown = Main_menu.firststart ? 0f : Main_menu.AfterIntro;
        return arrivals.Hold(Kit.Icon("Title", Picture).Sized(560f, 184f).Keep(out UiImage image).With(new Follower(() =>
        {
            shown += Clock.Delta;
            image.Opacity = Maths.Ease(0f, FadeInSeconds, MathF.Min(Main_menu.introtimer, shown));
        })), Picture.Texture);
    }

    private static void Paint(Painter painter)
    {
        Figure[] letters = Letters();
        Figure dart = Letter(25.5f, 9.5f, 6.4f, 12.4f, 0f, 9.5f, 1.7f, 6.6f, 0f);
        Figure wake = Figure.Polygon(7f, 11.6f, 103f, 12.5f, 103f, 11.1f);
        Figure ship = Figure.Polygon(112f, 11.8f, 102.6f, 14.4f, 104.8f, 11.8f, 102.6f, 9.2f);
        Ink steel = Ink.Vertical(Baseline, Baseline + LetterHeight,
            Color.Hex(0xBFE9FF), Color.Hex(0x5C9FD8), Color.Hex(0xA8D4F4), Color.Hex(0xF2FAFF), Color.White);
        Ink gold = Ink.Vertical(9f, 23f, Color.Hex(0xF08A14), Amber, Color.Hex(0xFFE9B0));

        // One by one, since a figure costs by the area of its bounds times all that it is made of.
        foreach (Figure letter in letters) painter.Glow(letter, Cyan.WithAlpha(0.28f), 5f);
        foreach (Figure letter in letters)
            painter.Fill(letter.Moved(0.35f, -0.55f), Color.Hex(0x08203C)).Fill(letter, Color.White)
                .Fill(letter.Grown(-0.28f), steel);

        painter.Fill(wake, Ink.Horizontal(7f, 103f, Cyan.WithAlpha(0.1f), Cyan, Amber));
        foreach (Figure craft in new[] { dart, ship }) painter.Glow(craft, Amber.WithAlpha(0.4f), 3f).Fill(craft, gold);
    }

    private static Figure[] Letters() =>
    [
        Letter(6f, 0f, 16f, 4.2f, 16f, 9.5f, 4.2f, 14.8f, 16f, 19f, 16f, 11.6f, 0f, 7.4f, 0f),
        Letter(25.5f, -1f, 0f, 3.2f, 0f, 9.5f, 11.8f, 15.8f, 0f, 20f, 0f, 11.6f, 16f, 7.4f, 16f),
        Letter(49.5f, 0f, 0f, 3.8f, 0f, 3.8f, 5.5f, 9f, 5.5f, 13f, 0f, 17.6f, 0f, 13.3f, 5.8f, 17f, 9f, 17f, 12.6f,
            13.6f, 16f, 0f, 16f)
            - Letter(49.5f, 3.8f, 8.7f, 11.8f, 8.7f, 13.2f, 9.9f, 13.2f, 11.4f, 11.8f, 12.8f, 3.8f, 12.8f),
        Letter(71.5f, 0f, 0f, 3.8f, 0f, 3.8f, 10.4f, 13.4f, 0f, 17f, 0f, 17f, 16f, 13.2f, 16f, 13.2f, 5.6f, 3.6f, 16f, 0f, 16f),
        Letter(93.5f, 0f, 16f, 0f, 3.6f, 3.6f, 0f, 13.4f, 0f, 17f, 3.6f, 17f, 16f, 13.2f, 16f, 13.2f, 5f, 11.6f, 3.3f,
            5.4f, 3.3f, 3.8f, 5f, 3.8f, 16f),
    ];

    /// <summary>An upright outline, leant over and stood on the baseline.</summary>
    private static Figure Letter(float left, params ReadOnlySpan<float> xy) =>
        Figure.Polygon([.. Outlines.Of(xy)
            .Select(corner => new Vector2(left + corner.X + corner.Y * Lean, Baseline + corner.Y))]);
}
