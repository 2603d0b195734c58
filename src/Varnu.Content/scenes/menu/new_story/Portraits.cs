/*
 * Paints the portraits in code, once, when the class is first used, and keeps them as shared
 * sprites. Both pilots go through Pilot, which paints from back to front: the home world, the
 * suit, then the helmet over the suit's collar. They differ only in colours, stars and the width
 * of the jaw, from which the shoulders and the visor take their shape.
 */
namespace Varnu.Content;

/// <summary>The two pilots in their flight suits, and the spark by which the ship's AI shows itself.</summary>
internal static class Portraits
{
    /// <summary>
    /// The jaw is half the width of the chin: 19 gives shoulders of 45 and a visor 14 to each side
    /// at its foot, before it is grown.
    /// </summary>
    public static readonly Sprite Adam = Pilot("adam", suit: 0xE07A2C, visor: 0x48C8F0, sky: 0x1C5C9C, world: 0x4C9CE0, jaw: 19f);
    /// <summary>
    /// A jaw of 12 gives shoulders of 38 and a visor foot of 7.
    /// </summary>
    public static readonly Sprite Mira = Pilot("mira", suit: 0x28B0A8, visor: 0xFFB040, sky: 0x50307C, world: 0xC8C4D4, jaw: 12f);

    public static readonly Sprite Iskra = new(Painter.Paint("iskra", 192, 192, units: 2f, paint: painter =>
    {
        // The picture is 2 units wide and centred, so it runs from -1 to 1, and the disc of 0.94
        // leaves a thin margin around it.
        Figure spark = Figure.Star(0f, 0f, 0.62f, 0.16f, 4);
        painter.Centred()
            .Fill(Figure.Disc(0f, 0f, 0.94f), Ink.Radial(0f, 0f, 0.94f, Color.Hex(0x16608C), Theme.Night))
            .Fill(Figure.Ring(0f, 0f, 0.94f, 0.04f), Theme.Cyan)
            .Fill(Figure.Arc(0f, 0f, 0.78f, 0.06f, 15f, 75f).Spun(4), Theme.Cyan.WithAlpha(0.6f))
            .Glow(spark, Theme.Cyan, 0.25f)
            .Fill(spark, Color.White);
    }));

    /// <summary>A bust in a helmet against the pilot's home world, on a picture 160 by 100.</summary>
    private static Sprite Pilot(string name, int suit, int visor, int sky, int world, float jaw) =>
        new(Painter.Paint(name, 512, 320, units: 160f, paint: painter =>
        {
            Painter p = painter.Centred();
            // The suit's colour seeds the stars, so a pilot has the same sky each time and the two
            // skies differ.
            PaintHome(p, Color.Hex(sky), Color.Hex(world), new Random(suit));
            PaintSuit(p, Color.Hex(suit), shoulders: 26f + jaw);
            PaintHelmet(p, Color.Hex(suit), Color.Hex(visor), jaw);
        }));

    private static void PaintHome(Painter p, Color sky, Color world, Random random)
    {
        // Two units larger than the picture on every side, so that no edge is left bare.
        p.Fill(Figure.Box(0f, 0f, 164f, 104f), Ink.Vertical(-50f, 50f, sky, Theme.Night));
        for (int star = 0; star < 50; star++)
            p.Fill(Figure.Disc(random.Between(-80f, 80f), random.Between(-50f, 50f), random.Between(0.15f, 0.45f)), Color.White);

        // It reaches from 22 to 94 across, so the picture's right edge, at 80, cuts it off.
        // Painted after the stars, it covers those behind it.
        Figure globe = Figure.Disc(58f, -6f, 36f);
        p.Glow(globe, world.WithAlpha(0.6f), 8f).Fill(globe, Ink.Linear(new(30f, 20f), new(76f, -24f), world, Theme.Night));
    }

    private static void PaintSuit(Painter p, Color paint, float shoulders)
    {
        // One half of the chest, mirrored. It starts at -1, past the middle, so that the halves
        // overlap without a seam, and ends below the picture's edge at -50.
        Figure chest = Figure.Polygon(-1f, -20f, 16f, -20f, shoulders - 6f, -31f, shoulders + 2f, -54f, -1f, -54f)
            .Mirrored().Grown(3f);
        p.Fill(chest.Grown(1f), Theme.Night).Fill(chest, Ink.Horizontal(-shoulders, shoulders, paint, paint, Shadow(paint)));
        p.Fill(Figure.Line(20f, -24f, 17f, -54f, 5f).Mirrored() & chest, StationParts.Dark);
        p.Fill(Figure.CutBox(0f, -42f, 20f, 11f, 2f), StationParts.Dark);
        p.Fill(Figure.Star(0f, -42f, 4f, 1.6f, 4), Theme.Amber);
        p.Fill(Figure.Box(0f, -22f, 38f, 11f, 4f), Ink.Vertical(-28f, -17f, StationParts.Slate, Theme.Night));
    }

    private static void PaintHelmet(Painter p, Color paint, Color glass, float jaw)
    {
        // Only the lower part, which narrows to the jaw, is grown by 2; the dome keeps its size.
        Figure shell = Figure.Ellipse(0f, 13f, 27f, 29f) + Figure.Polygon(-25f, 6f, 25f, 6f, jaw, -20f, -jaw, -20f).Grown(2f);
        Figure ears = Figure.Box(27f, 8f, 9f, 19f, 3f).Mirrored();
        // The jaw has to stay above 5, or the two lower corners would change sides and the outline
        // would cross itself.
        Figure visor = Figure.Polygon(-19f, 21f, 19f, 21f, 19f, 7f, jaw - 5f, -4f, 5f - jaw, -4f, -19f, 7f).Grown(3f);
        // The ears go on before the shell, which then hides their inner halves.
        p.Fill((shell + ears).Grown(1f), Theme.Night).Fill(ears, StationParts.Slate);
        p.Fill(shell, Ink.Radial(-12f, 28f, 58f, Color.White, StationParts.Pale, StationParts.Dark));
        // The stripes rise above the shell and are cut to it; the visor, painted next, covers
        // their lower ends.
        p.Fill(Figure.Box(5f, 36f, 6f, 24f).Mirrored() & shell, paint);
        p.Fill(visor.Grown(1.6f), Theme.Night).Fill(visor, Ink.Vertical(-8f, 24f, glass, Shadow(glass), Theme.Night));
        p.Fill((Figure.Line(-19f, -2f, -7f, 26f, 5f) + Figure.Line(-12f, -2f, 0f, 26f, 1.5f)) & visor,
            Color.White.WithAlpha(0.3f));
        for (int slat = -2; slat <= 2; slat++) p.Fill(Figure.Box(slat * 3f, -15f, 1.5f, 6f, 0.7f), StationParts.Dark);
    }

    private static Color Shadow(Color color) => Maths.Lerp(color, Theme.Night, 0.55f);
}
