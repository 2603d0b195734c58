namespace Varnu.Engine;

/// <summary>
/// Triangles, with one normal, texture point and colour per vertex. The front of a triangle a, b, c is the side that
/// Cross(b - a, c - a) points to. In a lit material a vertex's alpha says how much it is lit: at 0 it glows in its own colour.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, Pixel[] Colors, int[] Indices);

/// <summary>
/// A shape that is made when something first draws or touches it. What is made is kept while the scene lasts: a shape that
/// many scenes share is made again by each that needs it, so that a place once visited leaves nothing behind.
/// </summary>
public sealed class Mesh
{
    private const int FewMade = 256;

    /// <summary>
    /// Those whose shape is made, held loosely so that a mesh of one object goes with it. Drawing may make shapes ahead on
    /// other threads, so the list is locked.
    /// </summary>
    private static readonly List<WeakReference<Mesh>> Made = [];

    /// <summary>When the list reaches this length, the meshes that have gone are dropped from it.</summary>
    private static int madeToSweep = FewMade;

    private readonly Func<MeshData> make;
    private Box? bounds;
    private Lazy<MeshData> data;
    private object? derived;

    static Mesh() => Stage.Cleared += HandBackAll;

    /// <param name="bounds">Given where rules ask for the size, so that asking does not make the shape.</param>
    public Mesh(string name, Func<MeshData> make, Box? bounds = null)
    {
        (Name, this.make, this.bounds) = (name, make, bounds);
        data = Unmade();
    }

    public string Name { get; }
    public MeshData Data => data.Value;
    public Box Bounds => bounds ??= Box.Around(Data.Positions);

    internal bool IsMade => data.IsValueCreated;

    /// <summary>Something made from the shape on the main thread, such as a collision tree, that is kept as long as it.</summary>
    internal T Derived<T>(Func<MeshData, T> make) where T : class => derived as T ?? (T)(derived = make(Data));

    private Lazy<MeshData> Unmade() => new(() =>
    {
        MeshData made = make();
        lock (Made)
        {
            if (Made.Count >= madeToSweep)
            {
                Made.RemoveAll(static mesh => !mesh.TryGetTarget(out _));
                madeToSweep = Math.Max(FewMade, 2 * Made.Count);
            }

            Made.Add(new WeakReference<Mesh>(this));
        }

        return made;
    });

    private static void HandBackAll()
    {
        lock (Made)
        {
            foreach (WeakReference<Mesh> made in Made)
                if (made.TryGetTarget(out Mesh? mesh)) (mesh.data, mesh.derived) = (mesh.Unmade(), null);
            Made.Clear();
            madeToSweep = FewMade;
        }
    }
}
