/*
 * Draws the items that have no grades, and the loot boxes. ItemArt.Draw comes to DrawGoods once no
 * graded kind claims the type; the switch there picks a picture and mostly lays a halo first, so
 * that it stays behind everything. Later calls on an easel paint over earlier ones. At and Turned
 * return an easel with its own placing and leave the one they were called on as it was, which is
 * why several methods start again from the same easel.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

internal static partial class ItemArt
{
    /// <summary>
    /// These three are item types, counted from 1, and serve as case labels below. Icons subtracts
    /// 1 to find the same pictures in its list, so they must stay within the range of types it
    /// paints.
    /// </summary>
    public const int Money = 108;
    public const int Experience = 109;
    public const int LootPoints = 110;

    public static void DrawLootBox(Easel easel, int size)
    {
        // Size runs from 0 to 2, and any other value fails on this array.
        Color color = new[] { Green, Violet, Gold }[size];
        // The halo is laid before the scaling, so it is equally large for all sizes, while the box
        // grows from 0.82 through 0.93 to 1.04. Size also adds a point to the star, from 4 to 6,
        // and a mark below it, from 1 to 3.
        easel = easel.Halo(color, 0.4f).At(0, 0, 0.82f + 0.11f * size);
        easel.Plate(CutBox(0, -13, 80, 40, 4), Gunmetal).Round(Symmetric(0, 32, 32, 32, 42, 20, 42, 9, 0, 9), Steel, 7)
            .Lamp(Box(0, 7, 78, 2.5f), color)
            .Plate(Box(26, -1, 9, 68, 2).Mirrored(), color * 0.85f)
            .Plate(Regular(0, 4, 16, 6), Night)
            .Lamp(Star(0, 4, 11, 4.5f, 4 + size), color)
            .Mark(Across(size + 1, 9, Box(0, -23, 6, 4)), color);
    }

    /// <summary>Devices, trade goods and rewards. A type with no picture of its own is shown as a sealed crate.</summary>
    private static void DrawGoods(Easel easel, int type)
    {
        // Of the types that Icons paints, 90 to 99 and 103 end at the default crate. Types 1 to 85
        // do not get here, as the graded kinds take them first.
        switch (type)
        {
            case 86: Scanner(easel.Halo(Cyan, 0.25f)); break;
            case 87: MiningBeam(easel.Halo(Ember, 0.25f)); break;
            case 88: Ore(easel.Halo(Violet, 0.25f)); break;
            case 89: SurveyData(easel.Halo(Cyan, 0.2f)); break;
            case 100: Rations(easel); break;
            case 101: Alloy(easel); break;
            case 102: Coolant(easel); break;
            case 104: Module(easel, Turret, Green); break;
            case 105: Module(easel, Blink, Cyan); break;
            case 106: Module(easel, Symbols.Ship, Violet); break;
            case 107: Tools(easel.Halo(Gold, 0.25f)); break;
            case Money: Coins(easel.Halo(Gold, 0.3f)); break;
            case Experience: easel.Halo(Cyan, 0.4f).Lamp(Ring(0, 0, 31, 2.5f), Cyan).Faceted(FiveStar.Moved(0, 3), Cyan); break;
            case LootPoints: easel.Halo(Violet, 0.4f).Faceted(Gem, Violet).Lamp(Star(24, 29, 12, 2, 4), Color.White, 3); break;
            case 111: Drone(easel, Plus, Green); break;
            case 112: Drone(easel, Shield, Cyan); break;
            case 113: Drone(easel, Crosshair, Ember); break;
            default: easel.At(0, 0, 0.92f).Plate(Crate, Steel); break;
        }
    }

    /// <summary>
    /// The foot is drawn before the easel is moved and turned, so it stands upright while the rod,
    /// dish and waves tilt together.
    /// </summary>
    private static void Scanner(Easel easel) =>
        easel.Plate(Symmetric(0, -6, 6, -6, 10, -30, 22, -34, 22, -41, 0, -41).Moved(-12, 0), Gunmetal)
            .At(-5, 1).Turned(-42)
            .Round(Box(0, 8, 4, 22), Silver, 2)
            .Round(Ellipse(0, 4, 34, 22) & Box(0, -10, 80, 26), Steel, 9)
            .Lamp(Disc(0, 18, 4) + Arc(0, 16, 15, 3, 45, 135) + Arc(0, 16, 26, 3, 50, 130), Cyan);

    /// <summary>
    /// Placings add up along a chain, so the second At undoes the first: 25 + 0.5 * -50 = 0, 24 +
    /// 0.5 * -48 = 0 and 0.5 * 2 = 1. The tool is thus drawn at full size around the middle, over
    /// the half-size rock. Changing one At means changing the other.
    /// </summary>
    private static void MiningBeam(Easel easel) =>
        easel.At(25, 24, 0.5f).Faceted(Rock, Color.Hex(0x8B7B6E)).At(-50, -48, 2f).Turned(-45)
            .Lamp(Line(0, -4, 0, 24, 4) + Star(0, 24, 14, 4, 6), Ember)
            .Plate(Polygon(6, -14, 15, -14, 15, -2, 7, 9).Mirrored(), Steel)
            .Round(CutBox(0, -28, 30, 34, 5), Gold, 8)
            .Mark(Across(3, 8, Box(0, 0, 3.5f, 20)).Turned(90).Moved(0, -28), Night);

    private static void Ore(Easel easel)
    {
        // The crystal has its foot at y = 0, so each copy turns and scales about the point where
        // it leaves the rock. The rock is drawn last to cover the feet.
        Figure crystal = Symmetric(0, 44, 10, 31, 7, 0, 0, 0);
        easel.At(-8, -14, 0.85f).Turned(32).Faceted(crystal, Violet);
        easel.At(8, -14, 0.9f).Turned(-34).Faceted(crystal, Violet);
        easel.At(0, -10, 1.15f).Faceted(crystal, Color.Hex(0xD9B8FF));
        easel.Faceted(Polygon(-37, -30, -28, -11, -8, -6, 6, -12, 25, -8, 38, -28, 20, -39, -18, -39), Color.Hex(0x7A7483));
    }

    private static void SurveyData(Easel easel) =>
        easel.Turned(-10).Plate(Polygon(-29, 38, 17, 38, 29, 26, 29, -38, -29, -38), Gunmetal)
            .Plate(Box(0, 5, 46, 44, 3), Night).Mark(Across(5, 9, Box(0, -29, 5.5f, 11)), Gold)
            .Lamp(Path(2.6f, -18, -3, -10, -3, -4, 19, 3, -10, 9, 7, 18, 7), Cyan);

    /// <summary>
    /// The leaf is the overlap of two discs of radius 13 set 14 apart, which is 12 wide. The vein
    /// is cut before the stem is added, because the two share the same line and the cut would split
    /// the stem.
    /// </summary>
    private static void Rations(Easel easel) =>
        easel.Plate(Box(0, 27, 30, 16, 5).Outline(5), Gunmetal).Round(Box(0, -5, 76, 56, 7), Color.Hex(0x8FA05A), 6)
            .Plate(Box(0, 18, 80, 11, 3), Steel).Plate(Disc(0, -10, 17), Color.Hex(0xF4ECD0))
            .Mark((((Disc(7, 0, 13) & Disc(-7, 0, 13)) - Box(0, -5, 1.6f, 18)) + Box(0, -12, 2, 6)).Turned(-35).Moved(1, -9),
            Color.Hex(0x4C7A2E));

    private static void Alloy(Easel easel)
    {
        Figure ingot = Symmetric(0, 12, 15, 12, 21, -12, 0, -12);
        // An ingot is 42 wide at its base and 24 high, so these places leave gaps of 2 between the
        // lower pair and below the upper one.
        foreach (Vector2 place in new Vector2[] { new(-22, -16), new(22, -16), new(0, 10) })
            easel.At(place.X, place.Y).Round(ingot, Silver, 5).Mark(Box(0, -1, 16, 6, 1).Outline(1.4f), Gunmetal);
    }

    private static void Coolant(Easel easel) =>
        easel.Round(Box(0, 35, 14, 12, 2), Gunmetal, 5).Plate(Box(0, 41, 26, 5, 2), Steel)
            .Round(Box(0, -5, 50, 72, 13), Color.Hex(0x3FA9C9), 20).Round(Box(0, 22, 54, 7, 2).Spun(2, 0, -5), Steel, 3)
            .Mark((Line(0, 0, 0, 16, 2.6f) + Path(2.2f, -4.5f, 14, 0, 9, 4.5f, 14)).Spun(6).Moved(0, -5), Color.White);

    /// <summary>
    /// The pins are bars 86 long laid right across, and the 70 wide plate drawn over them leaves 8
    /// showing at each end.
    /// </summary>
    private static void Module(Easel easel, Figure sign, Color color) =>
        easel.Halo(color, 0.3f).Plate(Across(4, 13, Box(0, 0, 6, 86, 1)).Spun(4), Gold * 0.85f)
            .Plate(CutBox(0, 0, 70, 70, 7), Gunmetal).Plate(CutBox(0, 0, 56, 56, 4), Night)
            .Lamp(sign.Scaled(0.54f), color, 5);

    private static void Tools(Easel easel)
    {
        easel.Turned(45).Round(Box(0, 20, 5, 48) + Symmetric(0, 49, 3, 49, 5, 38, 0, 34), Silver, 2.5f)
            .Round(Box(0, -26, 15, 42, 6), Gold, 7);
        easel.At(0, 0, 0.95f).Round(Wrench, Steel, 4);
    }

    private static void Coins(Easel easel)
    {
        // Coins are 9 high at steps of 10, so a line stays open between them. Every second one is
        // shifted 3 to the right, which makes the stack look uneven.
        for (int coin = 0; coin < 6; coin++) easel.Round(Box(-18 + coin % 2 * 3, -28 + coin * 10, 44, 9, 3), Gold, 4);
        easel.At(16, -10).Round(Disc(0, 0, 27), Gold, 4)
            .Mark(Ring(0, 0, 20, 1.6f) + Path(5.5f, -8, 9, 0, -10, 8, 9), Color.Hex(0x9A6412));
    }

    private static void Drone(Easel easel, Figure sign, Color color) =>
        easel.Halo(color, 0.3f).Lamp(Polygon(30, -15, 41, -15, 35.5f, -38).Mirrored(), color)
            .Plate(Box(0, 2, 66, 9), Gunmetal).Round(Box(35.5f, 0, 15, 34, 6).Mirrored(), Steel, 7)
            .Round(Box(0, 30, 3, 16), Steel, 1.5f).Lamp(Disc(0, 39, 3), color)
            .Round(Disc(0, 0, 26), Silver, 14).Mark(Disc(0, 0, 18), Night).Lamp(sign.Scaled(0.33f), color, 4);
}
