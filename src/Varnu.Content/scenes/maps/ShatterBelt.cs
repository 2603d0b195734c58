/*
 * Fills the arena with six fixed boulders, a broken moon and two fields of random rocks. Only the
 * turrets are set here; pickups and waypoints keep the base class's rings. The great pieces are
 * placed first and then listed as landmarks, which both fields must avoid.
 */
namespace Varnu.Content;

/// <summary>The rubble of a moon that has burst, with what is left of it glowing at the field's edge.</summary>
internal sealed class ShatterBelt : BattleMap
{
    private const float MoonRadius = 380f;

    private static readonly Vector3 Moon = new(470f, 230f, 1250f);
    private static readonly Vector3 Depot = new(-560f, 120f, -760f);

    /// <summary>The great rocks that fights circle around: where, and how large.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Boulders =
    [
        (new(-215f, 165f, 20f), 95f), (new(235f, -205f, -10f), 95f), (new(-60f, 235f, -230f), 70f),
        (new(-640f, -60f, 330f), 150f), (new(690f, 20f, -330f), 140f), (new(-190f, -250f, 240f), 85f),
    ];

    public ShatterBelt() : base("shatter-belt") => Turrets = OnBothSides(new(760f, -40f, 30f), new(-380f, -120f, 720f));

    protected override Skyscape Sky { get; } = Skies.Azure with { ToSun = new Vector3(-0.8f, 0.55f, -0.18f) };

    protected override IEnumerable<SceneObject> Scenery()
    {
        yield return Planets.GasGiant.Build(9000f, Sky).At(12000f, 5000f, -40000f);
        yield return ShatteredMoon.Build(MoonRadius).At(Moon);
        yield return Stations.Depot().At(Depot).Turned(0f, 70f, 8f);
        foreach ((int i, (Vector3 centre, float radius)) in Boulders.Index())
        {
            // Boulders 1 and 4 are ore, the rest stone.
            Material rock = i % 3 == 1 ? Asteroids.Ore : Asteroids.Stone;
            yield return Asteroids.Rock(i, radius, rock).At(centre).Turned(i * 50f, i * 80f);
        }

        (Vector3, float)[] landmarks =
            [(Moon, 1.8f * MoonRadius), (Depot, 280f), .. Boulders.Select(b => (b.Centre, 1.2f * b.Radius))];
        // Stone fills two of the four material entries to weight the mix. This field overlaps the
        // fight, so it also keeps out of the base class's Clearings.
        yield return new AsteroidField(Seed: 5, Count: 190, new Vector3(1000f, 300f, 1000f))
        {
            Radius = (6f, 56f),
            Materials = [Asteroids.Stone, Asteroids.Stone, Asteroids.Basalt, Asteroids.Ore],
            Clearings = [.. Clearings, .. landmarks],
        }.Build();
        // The outer field avoids the landmarks alone; its Hole keeps the middle open.
        yield return new AsteroidField(Seed: 6, Count: 36, new Vector3(2400f, 260f, 2400f))
            { Radius = (12f, 110f), Hole = 0.48f, Clearings = landmarks }.Build();
    }
}
