namespace Varnu.Engine;

/// <summary>
/// Triangles, with one normal, texture point and colour per vertex. The front of a triangle a, b, c is the side that
/// Cross(b - a, c - a) points to. In a lit material a vertex's alpha says how much it is lit: at 0 it glows in its own colour.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, Pixel[] Colors, int[] Indices);

/// <summary>A shape that is made when something first draws or touches it.</summary>
/// <param name="bounds">Given where rules ask for the size, so that asking does not make the shape.</param>
public sealed class Mesh(string name, Func<MeshData> make, Box? bounds = null)
{
    private readonly Lazy<MeshData> data = new(make);

    public string Name => name;
    public MeshData Data => data.Value;
    public Box Bounds => bounds ??= Box.Around(Data.Positions);
}
