namespace Varnu.Content;

/// <summary>The lit bay in which the player's ship waits. The pad is at the origin and the doors open toward +z.</summary>
public sealed partial class HangarBay
{
    public const float FieldOfView = 42f;

    private const float HalfWidth = 75f;
    private const float Height = 46f;
    private const float Front = 54f;
    private const float Back = -70f;

    /// <summary>Where the middle of the docked ship hovers.</summary>
    public static readonly Vector3 Stand = new(0f, 6f, 0f);

    /// <summary>A point outside from which a straight line leads through the doors to <see cref="Stand"/>.</summary>
    public static readonly Vector3 Approach = new(0f, 34f, 200f);

    public static readonly Pose CentreView = View(new(-11f, 15f, -37f), new(0f, 7.5f, 0f));
    public static readonly Pose LeftView = View(new(-40f, 14f, -20f), Stand);
    public static readonly Pose RightView = View(new(40f, 14f, -20f), Stand);
    public static readonly Pose DoorView = View(new(7f, 3.5f, -26f), Stand);

    /// <summary>The middle of the opening that the doors close, just inside them, and the opening's width and height.</summary>
    public static readonly Pose Doorway = new(new Vector3(0f, DoorMiddle, Front - 1.5f), Quaternion.Identity);

    public static readonly Vector2 DoorwaySize = new(DoorWidth, DoorHeight);

    /// <summary>A player in a headset looks straight ahead, so they sit as high as the ship.</summary>
    public static readonly Pose HeadsetSeat = View(new(-13f, 11f, -46f), Stand);

    private static readonly Skyscape Outside = Skies.Azure with { ToSun = new Vector3(-0.5f, 0.75f, -0.45f) };
    private static readonly Material Plating = StationParts.Plating with { Gloss = 0.15f };

    private HangarBay()
    {
        TopLeaf = Part("TopDoors", LeafMesh);
        BottomLeaf = Part("BottomDoors", LeafMesh).Turned(0f, 0f, 180f);
        Doors = new SceneObject("SciFiDoorsSep").At(0f, DoorMiddle, Front + 3f).Scaled(DoorScale).Holding(TopLeaf, BottomLeaf);
    }

    /// <summary>The parent of the leaves, scaled so that 3.3 of its own units open each of them fully.</summary>
    public SceneObject Doors { get; }

    public SceneObject TopLeaf { get; }
    public SceneObject BottomLeaf { get; }

    /// <summary>Puts the bay on stage with its light, and the sky and the planet outside.</summary>
    public static HangarBay Build()
    {
        Outside.Raise();
        (Lighting.Ambient, Lighting.Rim) = (Color.Hex(0x384458), Color.Hex(0x284868));
        (Planets.Earthlike with { Tilt = new Vector3(50f, 40f, 10f) }).Build(9500f, Outside).At(15500f, -4500f, 38000f);
        Stations.Wheel().At(-40f, 170f, 3600f).Turned(-20f, 140f);

        new SceneObject("Bay").Holding(Part("Deck", DeckMesh), Part("Walls", WallsMesh), Part("Stores", StoresMesh))
            .Holding(Glows());
        return new HangarBay();
    }

    private static Pose View(Vector3 from, Vector3 toward) => new(from, Quaternion.Facing(toward - from));

    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshVisual { Mesh = mesh, Material = Plating });

    /// <summary>A paint as the lamps show it: bright by the pad and the doors, dim and blue in the corners.</summary>
    private static Func<Vector3, Vector3, Color> Lamplit(Color paint) => (point, _) =>
    {
        float overPad = Maths.Ease(62f, 8f, point.Length());
        float byDoors = Maths.Ease(55f, 0f, Vector3.Distance(point, new Vector3(0f, 8f, Front)));
        return paint * Maths.Lerp(Color.Hex(0x586884), Color.White, overPad + 0.55f * byDoors);
    };
}
