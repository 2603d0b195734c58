/*
 * Fills the story's six spaces. The school, Earth, Venus and Saturn each have a method that hands
 * AddSpace a sky and its contents, while the last two come from IntroSets. Port and Gate build
 * what the player can call or fly through, and both end in Listed, which names the object, enters
 * it among the jump targets and marks it. Arguments are evaluated from left to right, so the order
 * of the Port and Gate calls is the order of those targets.
 */
namespace Varnu.Content;

// What stands where. Each space has its main station at the origin, and all else between one and two thousand away.
public sealed partial class StoryScene
{
    /// <summary>How far from a gate's mouth a ship comes out.</summary>
    private const float GateClearance = 140f;

    /// <summary>
    /// Used as it stands for the mouth in the school, and turned by 180 degrees in AddEarth as the
    /// arrival pose. The half turn puts the clearance on the gate's other side, so that a ship
    /// comes out heading the opposite way.
    /// </summary>
    private static readonly Pose SchoolGate = new(new Vector3(0f, 0f, 2300f), Quaternion.Identity);
    private static readonly Pose EarthToSchool = Facing(new(-500f, 80f, -1650f), Vector3.Zero);
    /// <summary>
    /// Serves as Earth's mouth toward Saturn, as the far mouth of Saturn's gate, and as the anchor
    /// of the raiders' patrol at (-2150, 140, 1650). Moving it moves all three.
    /// </summary>
    private static readonly Pose EarthToSaturn = Facing(new(-1900f, 140f, 900f), Vector3.Zero);
    private static readonly Pose SaturnToEarth = Facing(new(-340f, 70f, -1700f), Vector3.Zero);
    /// <summary>
    /// About 2103 from the depot at the origin. Port gives the two places trigger ranges of 510 and
    /// 480, so no spot is within call of both.
    /// </summary>
    private static readonly Vector3 HollowPlace = new(1900f, -60f, 900f);

    private void AddSpaces()
    {
        AddFlightSchool();
        AddEarth();
        AddVenus();
        AddSaturn();
        AddSpace(ListeningPost, IntroSets.ListeningSky, IntroSets.ListeningPost());
        AddSpace(Hope, IntroSets.HopeSky, IntroSets.Hope());
    }

    private void AddFlightSchool()
    {
        Skyscape sky = Skies.Frost;
        AddSpace(FlightSchool, sky,
            Planets.Moon.Build(13000f, sky).At(6000f, -12500f, 30000f),
            Planets.Earth.Build(2300f, sky).At(-15000f, 7000f, 42000f),
            Port(Txt.SchoolBuoy, StoryProps.Buoy().At(330f, 60f, 1750f), size: 40f, shop: null,
                Talk("Instructor", Txt.CallInstructor)),
            Gate(SchoolGate, Earth, EarthToSchool));
    }

    private void AddEarth()
    {
        Skyscape sky = Skies.Azure;
        // Built ahead of the call below, so the station comes before the gates among the jump
        // targets.
        SceneObject station = Port(Txt.NepszinskijStation, Stations.Wheel().Turned(0f, 205f), size: 290f, Shops.Weapons,
            Talk("Commander", Txt.CallCommander), Talk("Foreman", Txt.CallForeman), JobsButton(),
            ShopButton(Shops.Weapons), ShopButton(Shops.PowerAndEngines), ServicesButton());
        AddSpace(Earth, sky,
            Planets.Earth.Build(15000f, sky).At(14000f, -9000f, 31000f),
            station,
            StoryProps.Emblem(faction: 0).At(-190f, 130f, -170f),
            StoryProps.Emblem(faction: 1).At(90f, 130f, -270f),
            Slipway.Build().At(-700f, -260f, 650f).Turned(0f, 55f),
            Belt(new Vector3(1250f, 0f, -350f), StoryProps.PoorRock),
            Gate(EarthToSchool, FlightSchool, SchoolGate with { Rotation = Quaternion.FromAngles(0f, 180f, 0f) }),
            Gate(EarthToSaturn, Saturn, SaturnToEarth),
            StoryShips.Traffic(new(-380f, -90f, -420f), new(-420f, -60f, -1400f), new(300f, -120f, -900f)),
            StoryShips.Traffic(new(520f, 140f, -300f), new(380f, 160f, 520f), new(-520f, 120f, 260f), new(-300f, 200f, -520f)),
            Visit.Of(() => StoryShips.Patrol(StoryShips.LaneRaiders, EarthToSaturn.Position + new Vector3(-250f, 0f, 750f))));

        // The Moon hangs over the school, and is seen small from here.
        Planets.Moon.Build(1500f, sky).At(-30000f, 6000f, 30000f).With(new Objekty { VisibleIn = Earth, VisibleIn2 = Earth });
    }

    private void AddVenus()
    {
        // The sun is moved on the sky itself because the planet is built from this same sky and
        // the storms take its ToSun. All of them have to agree on where the light comes from.
        Skyscape sky = Skies.Amber with { ToSun = new Vector3(0.85f, 0.4f, 0.05f) };
        var venus = new Vector3(-24000f, -6000f, 27000f);
        // No gate is built here; the console shows its long jump in Earth and Venus instead. The
        // field leaves 420 around the berth free of rocks. The scouts' ambush is tied to chapter 2
        // and the swarm's to chapter 5.
        AddSpace(Venus, sky,
            Planets.Venus.Build(16000f, sky).At(venus).Holding(Storms.Over(venus, 16000f, sky.ToSun, count: 7, seed: 2)),
            Port(Txt.GenerationShip, GenerationShip.Build(), size: 720f, Shops.Weapons, Talk("Scientist", Txt.CallScientist),
                ServicesButton()),
            StoryProps.Emblem(faction: 3).At(380f, 150f, -200f),
            new AsteroidField(Seed: 21, Count: 70, new Vector3(2200f, 400f, 2400f))
                { Radius = (5f, 40f), Hole = 0.42f, Clearings = [(Berths[Venus].Position, 420f)] }.Build(),
            Visit.Of(() => StoryShips.Ambush(StoryShips.Scouts, new Vector3(0f, 60f, 1350f), range: 700f), () => Chapter == 2),
            Visit.Of(() => StoryShips.Ambush(StoryShips.Swarm, new Vector3(700f, 220f, 200f), range: 2200f), () => Chapter == 5));
    }

    private void AddSaturn()
    {
        Skyscape sky = Skies.Violet with { ToSun = new Vector3(-0.75f, 0.5f, -0.35f) };
        // The ice field is lowered by 200 as a whole, so its clearings are raised by 200 to land
        // on the depot and on HollowPlace. Their radii of 520 and 560 reach past the trigger
        // ranges of 480 and 510 that Port gives the two.
        AddSpace(Saturn, sky,
            Planets.Saturn.Build(11000f, sky).At(4000f, 8000f, 40000f),
            Planets.Titan.Build(7000f, sky).At(30000f, -5500f, 9000f),
            Port(Txt.TitanDepot, Stations.Depot().Turned(0f, 150f).Holding(PodLaunch()), size: 230f, Shops.TradeGoods,
                Talk("Dispatcher", Txt.CallDispatcher), ShopButton(Shops.TradeGoods)),
            StoryProps.Emblem(faction: 2).At(-60f, 130f, -170f),
            Port(Txt.Hollow, Hideout.Build().At(HollowPlace).Turned(0f, 245f), size: 260f, shop: null,
                Talk("Smuggler", Txt.CallSmuggler)),
            StoryProps.Emblem(faction: 4).At(HollowPlace + new Vector3(-300f, 130f, -60f)),
            Belt(new Vector3(-1200f, 0f, 300f), StoryProps.RichRock),
            new AsteroidField(Seed: 22, Count: 260, new Vector3(3200f, 70f, 3200f))
            {
                Radius = (5f, 46f),
                Materials = [Asteroids.Ice],
                Clearings = [(new Vector3(0f, 200f, 0f), 520f), (HollowPlace + new Vector3(0f, 200f, 0f), 560f)],
            }.Build().At(0f, -200f, 0f),
            RingRubble(),
            Gate(SaturnToEarth, Earth, EarthToSaturn),
            Visit.Of(() => StoryShips.Patrol(StoryShips.RingRaiders, new Vector3(500f, 100f, 1500f))),
            Visit.Of(() => StoryShips.Ambush(StoryShips.RingRaiders, HollowPlace / 2f, range: 330f)),
            Visit.Of(() => StoryShips.Ambush(StoryShips.Prowlers, HollowPlace * 1.5f, range: 520f), () => Chapter == 3));
    }

    /// <summary>A thin drift of the ring's ice far overhead, out of reach, so one mesh serves for all of it.</summary>
    private static SceneObject RingRubble() =>
        new AsteroidField(Seed: 23, Count: 420, new Vector3(5000f, 260f, 5000f))
                { Radius = (8f, 34f), Materials = [Asteroids.Ice], IsSolid = false, Hole = 0.3f }
            .Build().At(0f, 1500f, 0f).With(new CombineMeshes());

    /// <summary>Freight leaves the depot's dock every few seconds.</summary>
    private static SceneObject PodLaunch() =>
        new SceneObject("PodLaunch").At(0f, -20f, 150f).With(new Launcher(StoryProps.CargoPod, everySeconds: 7f));

    private SceneObject Gate(Pose mouth, int toSpace, Pose farMouth)
    {
        // A ship comes out in front of the far mouth, not inside it. EarthToSchool lies about 1726
        // from the station it faces, so a ship from the school appears about 1586 away from that
        // station.
        Pose arrival = farMouth with { Position = farMouth.Position + farMouth.Rotation * Vector3.Forward * GateClearance };
        string name = $"{Lang.Text(Txt.GateTo)} {Lang.Text(Txt.SpaceFlightSchool + toSpace)}";
        return Listed(Gates.ToSpace(mouth, toSpace, arrival), name, JumpLists.Gate, new Orbit { Orbit_value = 360f });
    }

    /// <summary>
    /// The first child is just the belt's named landmark; the rocks hang from a second one, placed
    /// 500 lower. Each rock has a marker of its own, which StoryProps shows when the rock is near
    /// or targeted.
    /// </summary>
    private static SceneObject Belt(Vector3 centre, Template rock) => new SceneObject("Belt").Holding(
        new SceneObject(Lang.Text(Txt.OreBelt)) { Tag = Tags.Asteroid }.At(centre)
            .With(new AddMarker { ship_type = MarkerType.Landmark }),
        new SceneObject("Rocks").At(centre - Vector3.Up * 500f).With(new Asteroid_belt
        {
            asteroid = rock, minDistance = 150, maxDistance = 380, count = 80,
        }));

    /// <summary>A place that can be called from nearby. One with a shop number also recharges the ship.</summary>
    /// <param name="size">The radius that a ship should keep out of.</param>
    private SceneObject Port(int name, SceneObject model, float size, byte? shop, params SceneObject[] actions)
    {
        // Both are added to the size. Earth's station, at 290, has a trigger range of 540 and an
        // orbit value of 580, and the orbit stays 40 beyond the trigger at any size.
        const float reach = 250f, orbit = 290f;
        // A null shop leaves out the lamp, the detail, the press that opens a shop and the traffic
        // scope, and gives the Apoint the number 0.
        SceneObject? lamp = shop is null ? null : StoryProps.EnergyLamp().At(0f, -0.45f * size, 0.6f * size);
        SceneObject? detail = lamp is null ? null
            : new SceneObject("Detail", model).Holding(lamp, Fixtures.LampSocket().At(lamp.LocalPosition));
        Apoint point = new SceneObject("ActionPoint", model).Add(new Apoint
        {
            TriggerRange = size + reach,
            num = shop ?? 0,
            energylamp = lamp is not null,
            shopopen = AddPortActions(name, actions),
            vysuvac = lamp,
        });

        // With the cursor freed by a window, a press on a station in reach opens its shop.
        if (shop is not null)
            model.With(new Open_shop { reach = point }).Holding(StoryProps.TrafficScope().At(0f, size + 60f, 0f));
        var approach = new Orbit { Orbit_value = size + orbit, Orbit_detail = 1500f, go_detail = detail };
        return Listed(model, Lang.Text(name), JumpLists.Station, approach);
    }

    private SceneObject Listed(SceneObject target, string name, int kind, Orbit orbit)
    {
        (target.Name, target.Tag) = (name, Tags.Station);
        // The two lists run side by side: a kind belongs to the object at the same index, so one
        // must not grow without the other.
        targets.jumpObjects.Add(target);
        targets.NameNum.Add(kind);
        // The way back to a station or a gate is always shown, even from where it is out of view.
        return target.With(new AddMarker { ship_type = MarkerType.Landmark, KeepsToEdge = true })
            .Holding(new SceneObject("Orbit").With(orbit));
    }
}
