/*
 * Draws guns and torpedoes from their grade, pointing up, on an easel that is turned to lay them
 * along the diagonal. DrawGun picks a barrel by item type and then paints the body over the
 * barrel's foot, so each barrel method just has to reach down behind the body. Tier and step add
 * parts and marks to both kinds of weapon.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

internal static partial class ItemArt
{
    /// <summary>Guns are drawn pointing up and then laid along the diagonal, where they have the most room.</summary>
    private static void DrawGun(Easel easel, Grade grade)
    {
        // The grip is drawn before the easel is turned, so it stays upright under the slanted gun.
        easel.Plate(Symmetric(0, -14, 7, -14, 9, -35, 19, -39, 19, -45, 0, -45).Moved(-12, 0), Gunmetal)
            .Mark(Disc(-12, -38, 2.5f), Night);
        easel = easel.At(-1, 1, 0.96f).Turned(-56);
        Color color = grade.Color;
        // The type chooses the family, but the counts come from the place, and the two run in
        // different orders. Types 5, 7 and 6 hold places 3, 5 and 6 and so get 2, 4 and 5 vents;
        // types 9, 11 and 10 hold places 7, 9 and 10 and get 2, 4 and 5 coils. Reordering the guns
        // in Kinds changes these counts.
        switch (grade.Type)
        {
            case 1: CannonBarrel(easel); break;
            case <= 4: RepeaterBarrels(easel, count: grade.Type == 3 ? 2 : 3, color); break;
            case <= 7: BlasterBarrel(easel, vents: grade.Place - 1, color); break;
            case 8: LaserBarrel(easel, color); break;
            case <= 11: IonCoils(easel, coils: grade.Place - 5, color); break;
            case <= 13: PlasmaChamber(easel, color); break;
            default: Rails(easel, color); break;
        }

        // This side part grows from 20 to 28 units between tiers 2 and 4. Its inner edge reaches 2
        // units under the body, which is drawn next.
        if (grade.Tier >= 2) easel.Round(Box(-18, -23, 10, 12 + 4 * grade.Tier, 4), color * 0.85f, 5);
        easel.Round(Box(0, -44, 16, 10, 2), Gunmetal, 5)
            .Round(Symmetric(0, -2, 9, -2, 15, -10, 15, -36, 11, -42, 0, -42), Steel, 6)
            .Plate(CutBox(0, -23, 14, 24, 3), Night)
            .Lamp(Across(2 + grade.Step, 5, Box(0, 0, 2.4f, 8)).Turned(90).Moved(0, -23), color, 3);
    }

    private static void CannonBarrel(Easel easel) =>
        easel.Round(Box(0, 20, 10, 52), Steel, 5).Round(Box(0, 4, 15, 18, 2), Gunmetal, 7)
            .Round(Box(0, 44, 15, 11, 2), Gunmetal, 7);

    /// <summary>
    /// The barrels take up count * 8 - 2 units, so clamps of count * 8 + 3 stand out by 2.5 on each
    /// side, whatever the count.
    /// </summary>
    private static void RepeaterBarrels(Easel easel, int count, Color color) =>
        easel.Round(Across(count, 8, Box(0, 22, 6, 56, 1)), Steel, 3)
            .Round(Box(0, 38, count * 8 + 3, 6, 1), color * 0.85f, 3)
            .Round(Box(0, 6, count * 8 + 3, 16, 2), Gunmetal, 6);

    /// <summary>
    /// The glow is drawn first and reaches y = 52, so the muzzle, which ends at 44, leaves just its
    /// tip in view.
    /// </summary>
    private static void BlasterBarrel(Easel easel, int vents, Color color) =>
        easel.Lamp(Ellipse(0, 45, 6, 7), color)
            .Round(Box(0, 16, 20, 42, 3), Gunmetal, 10)
            .Round(Symmetric(0, 44, 14, 44, 14, 39, 10, 32, 0, 32), Steel, 6)
            .Lamp(Across(vents, 5.5f, Box(0, 0, 2.4f, 11, 1)).Turned(90).Moved(0, 15), color, 3);

    private static void LaserBarrel(Easel easel, Color color) =>
        easel.Lamp(Line(0, 30, 0, 58, 3) + Star(0, 42, 12, 2.5f, 4), color)
            .Round(Symmetric(0, 36, 4, 36, 10, -4, 0, -4), Silver, 7)
            .Round(Box(0, 10, 26, 5, 2) + Box(0, 22, 19, 5, 2), color * 0.85f, 2.5f);

    /// <summary>
    /// The coils share a length of 36, so the spacing shrinks from 18 for two to 7.2 for five. The
    /// division needs at least one coil.
    /// </summary>
    private static void IonCoils(Easel easel, int coils, Color color) =>
        easel.Round(Box(0, 20, 8, 48), Gunmetal, 4)
            .Round(Across(coils, 36f / coils, Box(0, 0, 5, 24, 2.5f)).Turned(90).Moved(0, 19), color * 0.95f, 2.5f)
            .Lamp(Disc(0, 47, 5.5f), color);

    private static void PlasmaChamber(Easel easel, Color color) =>
        easel.Round(Box(0, 36, 11, 22), Gunmetal, 5).Round(Box(0, 47, 17, 7, 2), Steel, 3)
            .Round(Disc(0, 14, 18), Gunmetal, 8).Lamp(Disc(0, 14, 10.5f), color, 8)
            .Plate(Arc(0, 14, 18, 5, -40, 40).Mirrored(), Steel);

    private static void Rails(Easel easel, Color color) =>
        easel.Lamp(Line(0, 0, 0, 44, 5), color, 9)
            .Plate(Polygon(5, -6, 5, 55, 9, 52, 16, 30, 16, -6).Mirrored(), Steel)
            .Plate(Box(0, 8, 38, 6, 1) + Box(0, 21, 38, 6, 1), color * 0.85f);

    private static void DrawTorpedo(Easel easel, Grade grade)
    {
        // The radius grows with each place: a step adds 0.4 and a tier 1.3, so the last step of
        // one tier, at 0.8, stays below the next tier.
        float radius = 7.5f + 1.3f * grade.Tier + 0.4f * grade.Step, fin = radius + 9 + grade.Tier;
        easel = easel.Turned(-45);
        Figure body = Box(0, -3, 2 * radius, 62, 3) + Ellipse(0, 25, radius, 20 + 4 * grade.Step);

        easel.Lamp(Symmetric(0, -36, 5, -39, 0, -57), Ember)
            .Round(Box(0, -36, 1.4f * radius, 9, 1), Gunmetal, 4)
            .Plate(Symmetric(0, -8, radius, -14, fin, -29, fin, -41, radius, -33, 0, -33), grade.Color * 0.8f);
        if (grade.Tier >= 2) easel.Plate(Symmetric(0, 24, radius, 20, radius + 8, 9, radius + 8, 4, 0, 7), Gunmetal);
        // The inner edge lies 2 units inside the hull, so the body drawn next hides the joint.
        if (grade.Tier >= 4) easel.Round(Box(radius + 2, -12, 8, 28, 4).Mirrored(), Silver, 4);
        // The box keeps what lies above y = 22, so the coloured nose follows the outline of the
        // body exactly, whatever its radius and length.
        easel.Round(body, Steel, radius).Round(body & Box(0, 42, 40, 40), grade.Color, radius * 0.8f)
            .Mark(Across(1 + grade.Step, 6, Box(0, 0, 3, 2 * radius)).Turned(90).Moved(0, 9), Night)
            .Plate(Box(0, -27, 3, 22, 1), Gunmetal);
        if (grade.Tier >= 3) easel.Mark(Disc(0, -7, 5.5f), Night).Lamp(Disc(0, -7, 3.5f), grade.Color, 4);
    }
}
