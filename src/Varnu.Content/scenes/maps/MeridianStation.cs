/*
 * Lays out a map around a tunnel that runs along z at a height of 150. The constructor replaces
 * the base class's default points, and BuildScenery later raises Sky and enumerates Scenery, so
 * the clearings are read only after those points are set. The planets get the same Sky that is
 * raised.
 */
namespace Varnu.Content;

/// <summary>A port over a blue world. The fight goes on inside its two wheels and through their hollow axle.</summary>
internal sealed class MeridianStation : BattleMap
{
    private static readonly Vector3 Axle = new(0f, 150f, 0f);
    private static readonly Vector3 Spire = new(-850f, 40f, 330f);
    private static readonly Vector3 Depot = new(820f, -60f, -420f);

    public MeridianStation() : base("meridian-station")
    {
        Vector3 inTunnel = Vector3.Forward * 140f, beforeMouth = Vector3.Forward * 430f;
        // The two in the tunnel are about 373 from the nearest turret, beyond the TurretBerth of
        // 280 that pickups must keep.
        Bonuses = [Axle + inTunnel, Axle - inTunnel, .. Crown(6, 170f, -60f, -110f)];
        Eyes = [Axle + beforeMouth, Axle - beforeMouth, Axle, new(0f, -70f, 0f), .. Crown(6, 500f, 120f, -130f)];
        MiningPoint = new Vector3(0f, -210f, 0f);
        // Each place also yields its twin with x and z negated, so these two give four turrets.
        Turrets = OnBothSides(new(130f, 470f, 0f), new(520f, -100f, 640f));
    }

    protected override Skyscape Sky { get; } = Skies.Violet with { ToSun = new Vector3(0.78f, 0.5f, -0.3f) };

    protected override IEnumerable<SceneObject> Scenery()
    {
        yield return (Planets.BlueGiant with { Tilt = new Vector3(30f, 0f, -25f) })
            .Build(17000f, Sky).At(-17000f, -15000f, 27000f);
        yield return Planets.Earthlike.Build(4200f, Sky).At(-22000f, -5000f, -36000f);
        yield return TunnelStation.Build().At(Axle);
        yield return Stations.Spire().At(Spire).Turned(0f, 110f);
        yield return Stations.Depot().At(Depot).Turned(0f, -30f);
        yield return Stations.Wheel().At(1500f, 350f, 1500f).Turned(20f, 250f);

        // The balls around the two wheels meet at the axle's middle with a radius of only about
        // 341, so a third of 480 fills the waist.
        Vector3 toWheel = Vector3.Forward * 190f;
        (Vector3, float)[] structures =
            [(Axle + toWheel, 390f), (Axle - toWheel, 390f), (Axle, 480f), (Spire, 400f), (Depot, 290f)];
        yield return new Flotsam(Seed: 3, Count: 90, new Vector3(1050f, 300f, 1050f), Platforms.Cargo)
            { Scale = (0.7f, 1.5f), Tilt = 14f, Clearings = [.. Clearings, .. structures] }.Build();
    }
}
