/*
 * Builds each sign once, when the class is initialised, by combining simple shapes with + (join),
 * - (cut) and & (keep the overlap). Every property passes a delegate to Glyph, which runs it
 * inside the paint callback and fills the result in white, so that a tint gives its true colour.
 * Signs that other pictures share come from Symbols; the rest are composed here, on a field 96
 * units wide with its origin in the middle and y pointing up.
 */
using static Varnu.Content.Figure;

namespace Varnu.Content;

/// <summary>Plain white signs for buttons, captions and the HUD, to be tinted by the image that shows them.</summary>
public static class Glyphs
{
    public static Sprite Coin { get; } = Glyph(() => Disc(0, 0, 41) - Ring(0, 0, 32, 3.5f) - Path(8, -13, 14, 0, -16, 13, 14));
    public static Sprite LootPoint { get; } = Glyph(() => Symbols.Gem);
    public static Sprite Experience { get; } = Glyph(() => Symbols.FiveStar);
    public static Sprite Hull { get; } = Glyph(() => Regular(0, 0, 44, 6) - Symbols.Plus.Scaled(0.66f));
    /// <summary>
    /// The box covers x from 0 to 50, so the cut is limited to the right half: the left stays solid
    /// and the right keeps a rim 7 units wide.
    /// </summary>
    public static Sprite Shield { get; } = Glyph(() => Symbols.Shield - (Symbols.Shield.Grown(-7) & Box(25, 0, 50, 90)));
    public static Sprite Energy { get; } = Glyph(() => Symbols.Bolt);
    public static Sprite Speed { get; } = Glyph(() =>
        Arc(0, -8, 37, 9, -30, 210) + Disc(0, -10, 9) + Polygon(-5, -6, 22, 16, 5, -14));
    public static Sprite Damage { get; } = Glyph(() => Symbols.Blast);
    public static Sprite Aim { get; } = Glyph(() => Symbols.Crosshair);
    public static Sprite Gun { get; } = Glyph(() => Symbols.Bolts);
    public static Sprite Torpedo { get; } = Glyph(() => Symbols.Torpedo);
    public static Sprite Device { get; } = Glyph(() => Symbols.Chip);
    public static Sprite Drive { get; } = Glyph(() => Symbols.Blink);
    public static Sprite Ship { get; } = Glyph(() => Symbols.Ship);
    public static Sprite Turret { get; } = Glyph(() => Symbols.Turret);
    public static Sprite Skull { get; } = Glyph(() => Symbols.Skull);
    public static Sprite Crown { get; } = Glyph(() => Symbols.Crown);
    public static Sprite Emblem { get; } = Glyph(() => Symbols.Wings);
    public static Sprite Gear { get; } = Glyph(() => Symbols.Cog);
    public static Sprite Repair { get; } = Glyph(() => Symbols.Wrench);
    public static Sprite Upgrade { get; } = Glyph(() => Symbols.Chevrons);
    public static Sprite Recycle { get; } = Glyph(() => Symbols.Cycle);
    public static Sprite Mining { get; } = Glyph(() => Symbols.Pickaxe);
    public static Sprite Radar { get; } = Glyph(() => Symbols.Radar);
    public static Sprite Cargo { get; } = Glyph(() => Symbols.Crate);
    public static Sprite Plus { get; } = Glyph(() => Symbols.Plus);
    /// <summary>
    /// Mirrored keeps the stroke and adds its reflection across the vertical axis, which makes a
    /// cross from one diagonal.
    /// </summary>
    public static Sprite Close { get; } = Glyph(() => Line(-26, -26, 26, 26, 11).Mirrored());
    public static Sprite Check { get; } = Glyph(() => Path(12, -30, 0, -10, -22, 31, 24));
    public static Sprite Right { get; } = Glyph(() => Pointer(0));
    public static Sprite Up { get; } = Glyph(() => Pointer(90));
    public static Sprite Left { get; } = Glyph(() => Pointer(180));
    public static Sprite Down { get; } = Glyph(() => Pointer(270));

    /// <summary>A solid arrow that points right.</summary>
    public static Sprite Arrow { get; } = Glyph(() => Symbols.Arrow);

    /// <summary>
    /// The triangle starts with a corner up, and the turn of -90 brings that corner to the right.
    /// Its centre at y = -6 ends up at x = -6, so before growing it spans x from -25 to 32 instead
    /// of -19 to 38 and looks centred.
    /// </summary>
    public static Sprite Play { get; } = Glyph(() => Regular(0, -6, 38, 3).Grown(3).Turned(-90));
    /// <summary>
    /// The shackle is a whole closed loop whose lower part disappears into the body. The keyhole
    /// has to be cut last, or the loop would be joined over it.
    /// </summary>
    public static Sprite Lock { get; } = Glyph(() =>
        Box(0, -14, 62, 48, 6) + Box(0, 12, 36, 48, 18).Outline(9) - Line(0, -8, 0, -22, 10));
    public static Sprite Flag { get; } = Glyph(() =>
        Line(-28, 38, -28, -38, 8) + Polygon(-20, 38, 38, 38, 24, 17, 38, -4, -20, -4));
    public static Sprite Clock { get; } = Glyph(() => Ring(0, 0, 36, 8) + Path(8, 0, 20, 0, 0, 15, -10));
    /// <summary>
    /// The box keeps the upper half of the ellipse, from y = -38 up to -4, as shoulders; the head
    /// ends at y = 1, which leaves a gap of 5. C# ranks &amp; below + and -, so the brackets around
    /// such a crop are needed.
    /// </summary>
    public static Sprite Pilot { get; } = Glyph(() => Disc(0, 20, 19) + (Ellipse(0, -38, 36, 34) & Box(0, -18, 80, 40)));
    public static Sprite Info { get; } = Glyph(() => Disc(0, 0, 41) - Disc(0, 20, 6.5f) - Box(0, -9, 11, 32, 2));
    public static Sprite Warning { get; } = Glyph(() =>
        Regular(0, -10, 44, 3).Grown(4) - Line(0, 15, 0, -6, 9) - Disc(0, -21, 5.5f));
    /// <summary>
    /// Each bar is placed by its centre, so a shorter bar needs a lower one to share the base at y
    /// = -36: 0 - 72/2, -12 - 48/2 and -20 - 32/2.
    /// </summary>
    public static Sprite Ranking { get; } = Glyph(() =>
        Box(0, 0, 24, 72, 2) + Box(-29, -12, 24, 48, 2) + Box(29, -20, 24, 32, 2));
    public static Sprite Station { get; } = Glyph(() =>
        Ring(0, 0, 33, 9) + (Box(0, 18, 6, 30) + Box(0, 34, 20, 17, 3)).Spun(3) + Disc(0, 0, 12));
    public static Sprite Dome { get; } = Glyph(() => Arc(0, -18, 38, 8, 0, 180) + Box(0, -28, 84, 9, 2) + Box(0, -12, 24, 26, 3));
    /// <summary>
    /// Across sets its copies side by side, so the strokes are drawn upright and the whole row is
    /// turned by 90 to give three lines one above the other.
    /// </summary>
    public static Sprite Quest { get; } = Glyph(() =>
        Box(0, 0, 62, 80, 6) - Symbols.Across(3, 18, Line(0, -16, 0, 16, 7)).Turned(90));

    public static Sprite Cart { get; } = Glyph(() =>
        Path(7, -40, 33, -28, 33, -16, -16, 30, -16) + Polygon(-24, 24, 41, 24, 32, -6, -18, -6) + Disc(-11, -32, 7)
        + Disc(25, -32, 7));

    public static Sprite Chat { get; } = Glyph(() =>
        Box(0, 8, 80, 56, 11) + Polygon(-24, -16, -24, -40, 2, -16) - Symbols.Across(3, 20, Disc(0, 8, 5.5f)));

    public static Sprite Trophy { get; } = Glyph(() =>
        (Ellipse(0, 26, 25, 38) & Box(0, 12, 60, 52)) + Arc(24, 19, 14, 6, -100, 100).Mirrored() + Box(0, -20, 10, 24)
        + Box(0, -34, 44, 10, 3));

    public static Sprite Exit { get; } = Glyph(() =>
        Path(8, 4, 35, -34, 35, -34, -35, 4, -35) + Line(-10, 0, 34, 0, 8) + Path(8, 19, 17, 36, 0, 19, -17));

    /// <summary>
    /// The lock is cut out at 26 by 30 and put back at 15 by 19, which leaves a clear gap of 5.5 on
    /// each side. In one colour that gap is all that shows the lock.
    /// </summary>
    public static Sprite LootBox { get; } = Glyph(() =>
        Box(0, -16, 76, 38, 3) + CutBox(0, 21, 80, 26, 7) - Box(0, 2, 26, 30, 5) + Box(0, 2, 15, 19, 3));

    public static Sprite Crew { get; } = Glyph(() =>
        Box(0, -9, 68, 54, 12) + Line(0, 16, 0, 32, 6) + Disc(0, 35, 7) + Box(0, -9, 86, 20, 4) - Disc(15, -3, 8).Mirrored()
        - Box(0, -22, 28, 5, 2));

    /// <summary>
    /// Below the middle the ring passes in front: a version grown by 3.5 is cut from the planet to
    /// leave a gap beside it. Above the middle it passes behind: a disc 3 units larger than the
    /// planet is cut from the ring. The tilt comes last because both crops rely on the ring lying
    /// level.
    /// </summary>
    public static Sprite Planet { get; } = Glyph(() =>
        (Disc(0, 0, 28) - (Orbit.Grown(3.5f) & Box(0, -20, 100, 40))
            + (Orbit - (Disc(0, 0, 31) & Box(0, 20, 100, 40)))).Turned(22));

    public static Sprite Speaker { get; } = Glyph(() =>
        Polygon(-40, 14, -22, 14, 2, 34, 2, -34, -22, -14, -40, -14) + Arc(0, 0, 20, 7, -45, 45) + Arc(0, 0, 36, 7, -48, 48));

    public static Sprite Gamepad { get; } = Glyph(() =>
        Path(32, -29, -12, -22, 10, 22, 10, 29, -12) - Symbols.Plus.Scaled(0.3f).Moved(-21, 8) - Disc(16, 4, 4.5f)
        - Disc(26, 13, 4.5f));

    private static Figure Orbit => Ellipse(0, 0, 44, 12).Outline(5);

    /// <summary>
    /// The tip points right at 0 degrees and turns counter-clockwise, so 90 is up and 270 is down.
    /// </summary>
    private static Figure Pointer(float degrees) => Path(12, -13, 30, 17, 0, -13, -30).Turned(degrees);

    /// <summary>
    /// The compiler fills in the name of the calling property, so Coin is painted as "glyph Coin".
    /// A call from a shared helper would pass the helper's name instead, and several signs would
    /// then get the same one.
    /// </summary>
    private static Sprite Glyph(Func<Figure> figure, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new(Painter.Paint($"glyph {name}", 128, 128, painter => painter.Centred().Fill(figure(), Color.White), units: 96f));
}
