namespace Varnu.Game;

/// <summary>Something that has to change when the player enters another space.</summary>
public abstract class SpaceWatcher : Behaviour
{
    private int? lastSpace;

    protected abstract void OnSpaceEntered(int space);

    protected override void OnFrame()
    {
        if (lastSpace == Main_menu.space_type) return;
        lastSpace = Main_menu.space_type;
        OnSpaceEntered(Main_menu.space_type);
    }
}

/// <summary>Scenery that is seen in one or two spaces only, or the model of one story ship.</summary>
public sealed class Objekty : SpaceWatcher
{
    private bool isHiddenForGood;

    public int VisibleIn { get; init; }
    public int VisibleIn2 { get; init; }

    /// <summary>Its own collider comes and goes with it.</summary>
    public bool useCollider { get; init; }

    /// <summary>It is a ship's model, and vanishes once the player has a story ship other than <see cref="ship_num"/>.</summary>
    public bool shipDisable { get; init; }

    public int ship_num { get; init; } = -1;

    protected override void OnFrame()
    {
        if (!shipDisable) base.OnFrame();
        if (!shipDisable || isHiddenForGood || ship_num == Main_menu.p_ship) return;

        isHiddenForGood = true;
        foreach (MeshVisual visual in Object.GetAllBelow<MeshVisual>()) visual.Enabled = false;
        foreach (Collider collider in Object.GetAllBelow<Collider>())
            if (collider.Object == Object || collider is MeshCollider) collider.Enabled = false;
    }

    protected override void OnSpaceEntered(int space)
    {
        bool visible = space == VisibleIn || space == VisibleIn2;
        if (useCollider) TryGet<Collider>()?.Enabled = visible;
        foreach (MeshVisual visual in Object.GetAllBelow<MeshVisual>())
            if (!visible || visual.Object == Object || visual.Object.Tag != Tags.NoRender) visual.Enabled = visible;
    }
}

/// <summary>A sun that shines in one space.</summary>
public sealed class Suns : SpaceWatcher
{
    public int VisibleIn { get; init; }

    protected override void OnSpaceEntered(int space) => Get<Light>().Enabled = space == VisibleIn;
}

/// <summary>Sizes the glow and the flares of a sun's model by its scale.</summary>
public sealed class Sun_Scale : Behaviour
{
    protected override void OnStart()
    {
        foreach (string name in (string[])["Glow", "Flares", "Flares_big"])
        {
            Particles glow = Object.Child(name).Get<Particles>();
            glow.Size = (glow.Size.At(0f) * Object.Scale.X, glow.Size.At(1f) * Object.Scale.X);
        }

        Get<Visual>().OwnMaterial.Saturation = 1f;
    }
}

/// <summary>Scatters spinning asteroids about its object, and up to a thousand units above it.</summary>
public sealed class Asteroid_belt : Behaviour
{
    private const float Spread = 1.5f, Height = 1000f, Tilt = 0.3f;

    public required Template asteroid { get; init; }

    /// <summary>An object that is tilted once the belt is filled.</summary>
    public SceneObject? belt { get; init; }

    public int minDistance { get; init; } = 100;
    public int maxDistance { get; init; } = 100;
    public int count { get; init; } = 100;

    protected override void OnStart()
    {
        for (int i = 0; i < count; i++) asteroid.Create(Scatter);
        belt?.Rotation = belt.Rotation with { Z = Tilt };
    }

    private void Scatter(SceneObject rock)
    {
        Vector3 outward = new Vector3(Dice.InDisc().X, 0f, Dice.InDisc().Y) * Spread * Dice.Between(minDistance, maxDistance);
        rock.Scaled(Dice.Roll(3, 10)).Get<NewRotateScript>().RotateSpeed = Dice.Roll(15, 40);
        rock.Position = Object.Position + outward + Vector3.Up * Dice.Between(0f, Height);
        rock.SetParent(Object, keepWorldPose: true);
    }
}

/// <summary>Merges the meshes under its object into its own, to be drawn in one go. The first part lends its material.</summary>
public sealed class CombineMeshes : Behaviour
{
    private static readonly Pixel Unpainted = new(255, 255, 255, 255);

    protected override void OnStart()
    {
        MeshVisual[] parts = [.. Object.GetAllBelow<MeshVisual>()];
        if (parts.Length == 0) return;

        Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toOwn);
        (Mesh, Matrix4x4)[] placed = [.. parts.Select(part => (part.Mesh, part.Object.WorldMatrix * toOwn))];
        foreach (MeshVisual part in parts) part.Object.Active = part.Object == Object;
        MeshVisual own = TryGet<MeshVisual>() ?? Object.Add(new MeshVisual { Mesh = parts[0].Mesh, Material = parts[0].Material });
        own.Mesh = new Mesh(Object.Name, () => Merge(placed));
    }

    /// <summary>One mesh of many, each in its place. A part without texture points or colours gets plain ones.</summary>
    public static MeshData Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        (List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<Pixel> colors, List<int> indices) =
            ([], [], [], [], []);
        foreach ((Mesh mesh, Matrix4x4 place) in parts)
        {
            MeshData data = mesh.Data;
            int first = positions.Count, count = data.Positions.Length;
            indices.AddRange(data.Indices.Select(index => first + index));
            positions.AddRange(data.Positions.Select(point => Vector3.Transform(point, place)));
            normals.AddRange(data.Normals.Select(normal => Vector3.TransformNormal(normal, place).Unit));
            uvs.AddRange(data.Uvs.Length == count ? data.Uvs : new Vector2[count]);
            colors.AddRange(data.Colors.Length == count ? data.Colors : Enumerable.Repeat(Unpainted, count));
        }

        return new MeshData([.. positions], [.. normals], [.. uvs], [.. colors], [.. indices]);
    }
}
