namespace Varnu.Content;

/// <summary>The rubble of a moon that has burst, with what is left of it glowing at the field's edge.</summary>
internal sealed class ShatterBelt : BattleMap
{
    private const float MoonRadius = 330f;

    private static readonly Vector3 Moon = new(430f, 190f, 1150f);
    private static readonly Vector3 Depot = new(-560f, 120f, -760f);

    /// <summary>The great rocks that fights circle around: where, and how large.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Boulders =
    [
        (new(-215f, 165f, 20f), 95f), (new(235f, -205f, -10f), 95f), (new(150f, 215f, -190f), 70f),
        (new(-640f, -60f, 330f), 150f), (new(690f, 20f, -330f), 140f), (new(-190f, -250f, 240f), 85f),
    ];

    public ShatterBelt() : base("shatter-belt") => Turrets = OnBothSides(new(690f, -40f, 60f), new(-380f, -120f, 720f));

    protected override Skyscape Sky { get; } = Skies.Azure with { ToSun = new Vector3(-0.75f, 0.58f, -0.3f) };

    protected override IEnumerable<SceneObject> Scenery()
    {
        yield return Planets.GasGiant.Build(9000f, Sky).At(12000f, 5000f, -40000f);
        yield return Planets.Moon.Build(1900f, Sky).At(-22000f, 8000f, 34000f);
        yield return ShatteredMoon.Build(MoonRadius).At(Moon);
        yield return Stations.Depot().At(Depot).Turned(0f, 70f, 8f);
        foreach ((int i, (Vector3 centre, float radius)) in Boulders.Index())
            yield return Asteroids.Rock(i, radius, i % 3 == 1 ? Asteroids.Ore : Asteroids.Stone).At(centre).Turned(i * 50f, i * 80f);

        (Vector3, float)[] landmarks = [(Moon, 1.5f * MoonRadius), (Depot, 280f), .. Boulders.Select(b => (b.Centre, 1.2f * b.Radius))];
        yield return new AsteroidField(Seed: 5, Count: 280, new Vector3(1000f, 300f, 1000f))
        {
            Radius = (6f, 60f),
            Materials = [Asteroids.Stone, Asteroids.Stone, Asteroids.Basalt, Asteroids.Ore],
            Clearings = [.. Clearings, .. landmarks],
        }.Build();
        yield return new AsteroidField(Seed: 6, Count: 110, new Vector3(3000f, 260f, 3000f))
            { Radius = (10f, 110f), Hole = 0.4f, Clearings = landmarks }.Build();
    }
}
