/*
 * Puts a mesh on the device and draws many copies of it in one call. The constructor uploads
 * vertices and indices once and measures the enclosing ball; Draw then points three more shader
 * inputs at a caller's buffer of Placements, which the caller keeps and disposes.
 */
namespace Varnu.Desktop;

/// <summary>Where one copy of a mesh stands: the three columns of its world matrix that say anything.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Of(in Matrix4x4 world)
    {
        // Translation stands in the last row of a Matrix4x4, so it ends up in the W parts: a move
        // by 5 along x gives X = (1, 0, 0, 5). The dropped fourth column is 0, 0, 0, 1 for any
        // such world matrix.
        Matrix4x4 columns = Matrix4x4.Transpose(world);
        return new Placement(columns.X, columns.Y, columns.Z);
    }
}

/// <summary>A mesh on the device, and the ball that holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Slots 4 to 6, just after Normal's 3.
    /// </summary>
    private const int FirstPlacementSlot = 4, PlacementSlots = 3;

    private readonly VertexArray<Vertex> vertices =
        new(VertexField.Position, VertexField.Uv, VertexField.Pixel, VertexField.Normal);
    private readonly GpuBuffer indices = new(Gl.IndexBuffer);
    private readonly int indexCount;

    public GpuMesh(MeshData data)
    {
        Center = Box.Around(data.Positions).Center;
        var packed = new Vertex[data.Positions.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            packed[i] = new Vertex(data.Positions[i], data.Uvs[i], data.Colors[i], data.Normals[i]);
            // Measured from the middle of the box, so the ball holds every vertex but need not be
            // the smallest that does.
            Radius = MathF.Max(Radius, Vector3.Distance(Center, data.Positions[i]));
        }

        vertices.Fill(packed, Gl.StaticDraw);
        // The vertex array is still bound from its own constructor, so it records this index
        // buffer, and Draw need not bind it.
        indices.Fill<int>(data.Indices, Gl.StaticDraw);
        indexCount = data.Indices.Length;
        for (int slot = FirstPlacementSlot; slot < FirstPlacementSlot + PlacementSlots; slot++)
        {
            Gl.EnableVertexAttribArray(slot);
            // Moves on once per copy instead of once per vertex.
            Gl.VertexAttribDivisor(slot, 1);
        }
    }

    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>Draws one copy for each of some <see cref="Placement"/>s in a buffer.</summary>
    public void Draw(GpuBuffer placements, int first, int count)
    {
        vertices.Bind();
        placements.Bind();
        for (int i = 0; i < PlacementSlots; i++)
        {
            // Draw has no argument for a first copy, so the pointers are shifted instead: with
            // first = 2, the second column starts at 2 * 48 + 16 = 112.
            int offset = first * sizeof(Placement) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstPlacementSlot + i, 4, Gl.Float, 0, sizeof(Placement), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Pixel Color, Vector3 Normal);
}
