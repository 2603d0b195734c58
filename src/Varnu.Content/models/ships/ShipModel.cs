namespace Varnu.Content;

/// <summary>The mouth of an engine.</summary>
public readonly record struct Nozzle(Vector3 Position, float Radius)
{
    /// <summary>Turns a flame, which burns along its own x axis, to point aft.</summary>
    public static readonly Quaternion Aft = Quaternion.FromAngles(0f, 90f, 0f);
}

/// <summary>A round plate for an emblem; <see cref="ShipModel.EmblemMesh"/> at this pose and scale lies on it.</summary>
public readonly record struct EmblemPlate(Pose Pose, float Size)
{
    /// <summary>A plate that looks up, leaning by these angles, with the emblem's top toward the nose.</summary>
    public static EmblemPlate OnDeck(float x, float y, float z, float size, float pitch = 0f, float roll = 0f) =>
        new(new Pose(new Vector3(x, y, z), Quaternion.FromAngles(pitch, 0f, roll) * Quaternion.FromAngles(90f, 0f, 0f)), size);
}

/// <summary>
/// The look of one kind of ship, and the places on it where things attach, in the ship's own space. Pairs run left, right.
/// Reading the places makes neither mesh nor texture.
/// </summary>
public sealed class ShipModel
{
    public static readonly Mesh EmblemMesh = MeshBuilder.Make("emblem", b => b.Quad(1f, 1f));

    private readonly Lazy<SkinAtlas> atlas;

    /// <param name="shape">Draws the hull. Nozzles, guns, launchers and plates are added at their places.</param>
    public ShipModel(string name, Action<MeshBuilder> shape, Livery livery, IReadOnlyList<Paintwork> paints)
    {
        (Name, Paints) = (name, paints);
        atlas = new Lazy<SkinAtlas>(() => Assemble(shape));
        Mesh = new Mesh(name, () => atlas.Value.ToMesh());
        Skins = [.. paints.Select((paint, i) => new Texture($"{name} skin {i}", SkinAtlas.Size, SkinAtlas.Size,
            () => atlas.Value.Paint(point => paint.At(point, livery))))];
        Materials = [.. Skins.Select(skin => new Material(Shading.Lit) { Texture = skin, Gloss = 0.55f })];
    }

    public string Name { get; }
    public Mesh Mesh { get; }

    /// <summary>The colours, the textures and the shared materials of the four skins.</summary>
    public IReadOnlyList<Paintwork> Paints { get; }

    public Texture[] Skins { get; }
    public Material[] Materials { get; }

    /// <summary>Four: the main pair, then a smaller pair.</summary>
    public required Nozzle[] Nozzles { get; init; }

    /// <summary>The two muzzles.</summary>
    public required Vector3[] Guns { get; init; }

    public required Vector3[] Launchers { get; init; }

    /// <summary>The wing tips.</summary>
    public required Vector3[] Trails { get; init; }

    /// <summary>Just ahead of the nose.</summary>
    public required Vector3 Nose { get; init; }

    /// <summary>Left wing, right wing, spine.</summary>
    public required EmblemPlate[] Emblems { get; init; }

    /// <summary>A box about the origin that holds the hull, short of its thin tips.</summary>
    public required Vector3 ColliderSize { get; init; }

    /// <summary>The three radii of a bubble about the origin that clears the hull.</summary>
    public required Vector3 ShieldRadii { get; init; }

    public float GunLength { get; init; } = 5f;

    /// <summary>The bare hull, engines off.</summary>
    public SceneObject Parked(int skin = 0) =>
        new SceneObject(Name).With(new MeshVisual { Mesh = Mesh, Material = Materials[skin] });

    /// <summary>The hull with its engines burning steadily: a ship that is only there to be seen.</summary>
    public SceneObject Cruising(int skin = 0) =>
        Parked(skin).Holding(Nozzles.Select(nozzle => Flames.At(nozzle, Paints[skin].Exhaust, nozzle.Radius * 8f)));

    private SkinAtlas Assemble(Action<MeshBuilder> shape)
    {
        var b = new MeshBuilder();
        shape(b);

        MeshBuilder sides = b.Mirrored();
        foreach (Nozzle nozzle in Nozzles.Where(nozzle =>
            nozzle.Position.X > 0f)) sides.At(nozzle.Position).Nozzle(nozzle.Radius);
        sides.At(Guns[1]).Gun(GunLength);
        sides.At(Launchers[1]).Launcher();
        b.At(Trails[0]).Lamp(Color.Hex(0xFF6A50), 0.26f, 0.6f);
        b.At(Trails[1]).Lamp(Color.Hex(0x70FFA0), 0.26f, 0.6f);
        foreach ((Pose pose, float size) in Emblems)
            b.At(pose.Position).Turned(pose.Rotation).At(0f, 0f, 0.23f).Coated(Coat.Armor).Cylinder(size * 0.58f, 0.4f, 8);

        return new SkinAtlas(b.Faces);
    }
}
