/*
 * Draws crew skill tiles and achievement medals on an Easel, each from a table row that pairs a
 * sign with a colour. Both drawing methods stack layers from back to front, since later paint
 * covers earlier, and finish with the sign shrunk to fit its frame.
 */
using static Varnu.Content.Easel;
using static Varnu.Content.Figure;
using static Varnu.Content.Symbols;

namespace Varnu.Content;

/// <summary>
/// Crew skills as tiles in the colour of their tab, and achievements as medals whose metal tells how hard they are.
/// </summary>
internal static class BadgeArt
{
    /// <summary>
    /// The tab colours stay above the table that reads them, because static fields initialise in
    /// textual order.
    /// </summary>
    private static readonly Color Attack = Ember;
    private static readonly Color Engineering = Green;
    private static readonly Color Defence = Cyan;

    /// <summary>
    /// Looked up by skill number less one, so reordering rows changes which sign a skill gets.
    /// </summary>
    private static readonly (Figure Sign, Color Tab)[] Skills =
    [
        (Blast, Attack), (Wrench, Engineering), (Swerve, Defence), (Chevrons, Engineering), (Cycle, Engineering),
        (Radar, Engineering), (Pickaxe, Engineering), (Turret.Badged(Bolt), Attack), (Crate, Defence),
        (Symbols.Ship.Badged(Bolt), Attack), (Crosshair, Attack), (Chip, Defence), (Wall, Defence), (Blink, Engineering),
        (Cycle + Symbols.Ship.Scaled(0.42f), Engineering), (Bolts, Attack), (Shield - Plus.Scaled(0.55f).Moved(0, 3), Defence),
    ];

    /// <summary>The skills after those above are spares that repeat these.</summary>
    private static readonly int[] Twins = [2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];

    /// <summary>
    /// Looked up directly by achievement number, from 0 to 22.
    /// </summary>
    private static readonly (Figure Sign, Color Metal)[] Medals =
    [
        (Crosshair, Bronze), (Pair, Bronze), (Crate, Bronze), (Crown, Gold), (Torpedo, Bronze), (Crash, Bronze),
        (FiveStar, Silver), (Pair, Silver), (Crash, Silver), (FiveStar.Badged(FiveStar), Gold), (Skull, Gold),
        (Gem, Silver), (Wings, Gold), (Crate.Badged(Gem), Gold), (Passkey, Silver), (Turret.Badged(Passkey), Silver),
        (Turret.Badged(Blast), Silver), (Turret.Badged(Skull), Gold), (Turret.Badged(Cycle), Bronze), (Flame, Gold),
        (Symbols.Ship.Badged(Passkey), Silver), (Symbols.Ship.Badged(Crosshair), Gold), (Turret.Badged(Crown), Gold),
    ];

    /// <summary>
    /// As a property this is built on each use, so the table above can read it despite the order.
    /// </summary>
    private static Figure Pair => Symbols.Ship.Scaled(0.64f).Moved(-17, 12) + Symbols.Ship.Scaled(0.64f).Moved(17, -16);

    /// <summary>
    /// Skills count from 1. Those past 17 go through the twins: 18 takes twin 0, which is skill 2,
    /// the wrench. Numbers outside 1 to 30 throw.
    /// </summary>
    public static void DrawSkill(Easel easel, int skill)
    {
        (Figure sign, Color tab) = Skills[(skill > Skills.Length ? Twins[skill - Skills.Length - 1] : skill) - 1];
        // The halo tints the finished tile but not the sign, which comes later. At 0.74 a sign
        // reaching 50 ends at 37, within the inner box's 42.5.
        easel.Plate(CutBox(0, 0, 92, 92, 14), tab * 0.75f).Round(CutBox(0, 0, 85, 85, 12), Night, 5).Halo(tab, 0.35f)
            .At(0, 0, 0.74f).Plate(sign, Maths.Lerp(tab, Color.White, 0.55f) * 1.1f);
    }

    public static void DrawAchievement(Easel easel, int number)
    {
        (Figure sign, Color metal) = Medals[number];
        Color ribbon = metal == Gold ? Violet : metal == Silver ? Cyan : Green;
        easel.Plate(Polygon(2, -20, 24, -12, 37, -41, 25, -38, 18, -48).Mirrored(), ribbon * 0.8f);

        // Only what follows moves up 6; the ribbon keeps the old pose and hangs behind. Star tips
        // reach 42.5, so they show past the 36 disc.
        easel = easel.At(0, 6);
        if (metal != Bronze) easel.Faceted(Star(0, 0, 42.5f, 34, metal == Gold ? 16 : 8), metal);
        easel.Round(Disc(0, 0, 36), metal, 4).Round(Disc(0, 0, 30.5f), Night * 1.2f, 6).At(0, 0, 0.57f).Plate(sign, metal * 1.2f);
    }
}
