/*
 * Strews ten hulks around the middle and hides pickups inside four of them. The Wrecks table
 * drives it all: Scenery builds the hulks from it, and InWreck turns an index and a depth into a
 * point along a hulk's axis, both for pickups and for the balls that keep scraps out. A hulk that
 * is moved in the table therefore takes its pickup and its clearing with it.
 */
namespace Varnu.Content;

/// <summary>Where a fleet died. Its flagship hangs over the middle in two halves that can be flown into.</summary>
internal sealed class WreckYard : BattleMap
{
    /// <summary>Each hulk's kind, where its torn end is, its angles, and its size beside the flagship's.</summary>
    private static readonly (Hulk Kind, Vector3 Place, Vector3 Angles, float Scale)[] Wrecks =
    [
        (Hulk.Bow, new(130f, 135f, 20f), new(-17f, 80f, 14f), 1f),
        (Hulk.Stern, new(-130f, 135f, 0f), new(-9f, -82f, -12f), 1f),
        (Hulk.Ribcage, new(200f, -250f, -260f), new(-6f, 20f, 30f), 0.8f),
        (Hulk.Ribcage, new(-200f, -250f, 260f), new(8f, 205f, -50f), 0.8f),
        (Hulk.Bow, new(-430f, -170f, -560f), new(-48f, -110f, 60f), 0.65f),
        (Hulk.Stern, new(430f, -60f, 620f), new(24f, 60f, 150f), 0.6f),
        (Hulk.Stern, new(520f, 200f, -700f), new(30f, 120f, 40f), 0.5f),
        (Hulk.Bow, new(-420f, 190f, 720f), new(20f, -70f, -130f), 0.55f),
        (Hulk.Bow, new(1300f, -420f, 200f), new(-25f, 10f, 75f), 1.2f),
        (Hulk.Stern, new(-1400f, -300f, -100f), new(15f, -20f, 100f), 1.2f),
    ];

    public WreckYard() : base("wreck-yard")
    {
        Flags = [new(0f, 0f, -800f), new(0f, 0f, 800f)];
        // The indices name rows of Wrecks, so the first four rows must keep their order: the
        // flagship's halves, then the two ribcages.
        Bonuses = [InWreck(0, 130f), InWreck(1, 130f), InWreck(2, 200f), InWreck(3, 200f), .. Crown(4, 300f, 30f, -50f)];
        // The last two crowns share their bearings but alternate oppositely: at 45 degrees they
        // stand at 130 and -110, at 135 degrees at -60 and 330.
        Eyes = [new(0f, 120f, 0f), new(0f, -80f, 0f), .. Crown(4, 430f, 130f, -60f), .. Crown(4, 330f, -110f, 330f)];
        // About 309 and 313 from the red flag, outside the TurretBerth of 280.
        Turrets = OnBothSides(new(290f, 40f, 900f), new(-290f, -60f, 900f));
    }

    protected override Skyscape Sky { get; } =
        Skies.Verdant with { ToSun = new Vector3(0.8f, 0.45f, -0.2f), Tint = Color.Hex(0xA8D8CC) };

    protected override IEnumerable<SceneObject> Scenery()
    {
        yield return Planets.Desert.Build(11000f, Sky).At(-21000f, -5000f, 33000f);
        yield return Planets.Desert.Build(3600f, Sky).At(-15000f, -4000f, -38000f);
        yield return Platforms.ForFlag(Theme.TeamBlue).At(Flags[0]);
        yield return Platforms.ForFlag(Theme.TeamRed).At(Flags[1]).Turned(0f, 180f);
        foreach ((Hulk kind, Vector3 place, Vector3 angles, float scale) in Wrecks)
            yield return kind.Build().At(place).Turned(angles.X, angles.Y, angles.Z).Scaled(scale);

        // Six balls along each hulk, from its torn end to depth 600. Spacing and radius both grow
        // with the scale, so they overlap alike at any size: 120 apart with radius 170 on the
        // flagship, 60 and 85 at half scale.
        IEnumerable<(Vector3, float)> hulls = Enumerable.Range(0, Wrecks.Length)
            .SelectMany(i => Enumerable.Range(0, 6).Select(step => (InWreck(i, step * 120f), 170f * Wrecks[i].Scale)));
        yield return new Flotsam(Seed: 9, Count: 230, new Vector3(1000f, 320f, 1000f), Hulk.Scraps)
            { Scale = (0.35f, 1.6f), Clearings = [.. Clearings, .. hulls] }.Build();
    }

    /// <summary>
    /// Depth is in the hulk's own unscaled length: 200 in a ribcage of scale 0.8 lies 160 from its
    /// torn end. The rotation must agree with the one Scenery gives the hulk, or the point leaves
    /// the hull.
    /// </summary>
    private static Vector3 InWreck(int index, float depth) =>
        Wrecks[index].Place + Quaternion.FromAngles(Wrecks[index].Angles) * Vector3.Forward * depth * Wrecks[index].Scale;
}
