namespace Varnu.Content;

// Where the camera goes in each of the six pictures, and who plays in them.
internal sealed partial class IntroFilm
{
    private static readonly Shot[] Shots =
    [
        // The listening post, and Hope.
        new(15f, new(-330f, -90f, -260f), new(-60f, 30f, 60f), new(-230f, -20f, 900f), new(-130f, -30f, 850f)),
        new(13f, new(-150f, 20f, 0f), new(150f, 0f, 520f), new(-900f, -100f, 8000f), new(500f, -300f, 8000f)),

        // The Varnu leaves Earth, and lies at Venus.
        new(15f, new(500f, 1050f, 750f), new(300f, 1080f, 950f), new(900f, 720f, 2300f), new(250f, 860f, 2600f))
            { Extras = Departure },
        new(15f, new(1230f, 230f, -1130f), new(900f, 200f, -560f), new(60f, -110f, 0f), new(0f, -110f, 300f))
            { Ship = Heading(new(1130f, 205f, -1040f), new(480f, 150f, -40f)) },

        // The player's own ship among the fleet at Saturn, and what is coming for Earth.
        new(13f, new(-460f, 70f, -1050f), new(-370f, 80f, -650f), new(200f, 60f, 1500f), new(350f, 90f, 1500f))
            { Ship = Heading(new(-425f, 62f, -940f), new(-270f, 70f, 0f)), Extras = Fleet, Trails = true },
        new(10f, new(-900f, 900f, -1900f), new(-940f, 915f, -2000f), new(-1100f, 450f, 600f), new(-800f, 400f, 600f))
            { Ship = Heading(new(-760f, 800f, -1560f), Vector3.Zero), Extras = Swarm },
    ];

    private static Pose Heading(Vector3 from, Vector3 toward) => new(from, Quaternion.Facing(toward - from));

    private static SceneObject Departure()
    {
        Pose course = Heading(new(800f, 800f, 2300f), new(-800f, 1000f, 3100f));
        SceneObject escort = Formation(Heading(new(700f, 985f, 950f), new(-300f, 1000f, 1900f)), 46f, count: 3, spacing: 34f,
            _ => ShipModels.Dart.Cruising());
        return new SceneObject("Departure")
            .Holding(Formation(course, 60f, count: 1, spacing: 0f, _ => GenerationShip.UnderWay()), escort);
    }

    private static SceneObject Fleet() =>
        Formation(Heading(new(-400f, 84f, -850f), new(100f, 240f, 1500f)), 54f, count: 15, spacing: 36f,
            i => ShipModels.All[(i + 3) / 2 % ShipModels.All.Count].Cruising());

    private static SceneObject Swarm() =>
        Formation(Heading(new(-925f, 868f, -1740f), new(400f, 350f, 0f)), 6f, count: 11, spacing: 22f,
            i => StoryShips.Gleaner().Turned(0f, 0f, 47f * i).With(new Spinner(new Vector3(0f, 0f, 24f))));

    /// <summary>A loose wedge of ships on a straight course.</summary>
    private static SceneObject Formation(Pose start, float speed, int count, float spacing, Func<int, SceneObject> ship)
    {
        var formation = new SceneObject("Formation") { LocalRotation = start.Rotation };
        for (int i = 0; i < count; i++)
        {
            int rank = (i + 1) / 2, side = i % 2 == 0 ? 1 : -1;
            formation.Holding(ship(i).At(spacing * new Vector3(0.6f * side * rank, 0.7f * MathF.Sin(2.4f * i), -rank)));
        }

        return formation.At(start.Position).With(new Follower(() => formation.Move(speed * Clock.Delta * Vector3.Forward)));
    }

    /// <summary>One move of the camera, at an even pace, and of the point that it looks at.</summary>
    private sealed record Shot(float Seconds, Vector3 From, Vector3 To, Vector3 LookFrom, Vector3 LookTo)
    {
        /// <summary>Where the player's ship starts: unless it plays a part, just behind the camera.</summary>
        public Pose Ship { get; init; } = Heading(From - 60f * (LookFrom - From).Unit, LookFrom);

        /// <summary>The camera rides behind the ship, and the moves above are not made.</summary>
        public bool Trails { get; init; }

        /// <summary>Builds what is there for this picture only.</summary>
        public Func<SceneObject>? Extras { get; init; }
    }
}
