namespace Varnu.Content;

// Where the camera goes in each of the six pictures, and who plays in them.
internal sealed partial class IntroFilm
{
    private static readonly Shot[] Shots =
    [
        new(15f, new(-330f, -90f, -260f), new(-60f, 30f, 60f), new(-230f, 20f, 900f), new(-130f, 10f, 850f)),
        new(13f, new(-150f, 20f, 0f), new(150f, 0f, 520f), new(-900f, -100f, 8000f), new(500f, -300f, 8000f)),
        new(15f, new(0f, 0f, 0f), new(0f, 0f, 100f), new(0f, 0f, 900f), new(0f, 0f, 900f)) { Extras = Departure },
        new(15f, new(0f, 0f, 0f), new(0f, 0f, 100f), new(0f, 0f, 900f), new(0f, 0f, 900f)),
        new(13f, new(0f, 0f, 0f), new(0f, 0f, 100f), new(0f, 0f, 900f), new(0f, 0f, 900f)),
        new(10f, new(0f, 0f, 0f), new(0f, 0f, 100f), new(0f, 0f, 900f), new(0f, 0f, 900f)),
    ];

    private static SceneObject Departure() => GenerationShip.UnderWay().At(0f, 0f, 2000f);

    /// <summary>One move of the camera, at an even pace, and of the point that it looks at.</summary>
    private sealed record Shot(float Seconds, Vector3 From, Vector3 To, Vector3 LookFrom, Vector3 LookTo)
    {
        /// <summary>Where the player's ship starts: unless it plays a part, just behind the camera.</summary>
        public Pose Ship { get; init; } = new(From - 60f * (LookFrom - From).Unit, Quaternion.Facing(LookFrom - From));

        /// <summary>Builds what is there for this picture only.</summary>
        public Func<SceneObject>? Extras { get; init; }
    }
}
