/*
 * Turns a mesh into a grid of how much surface lies near each point. The constructor marks the
 * cells that triangles pass through, then blurs the marks into their surroundings; after that the
 * grid is only read. At samples it a little way off a surface, where nearby walls still weigh in.
 */
namespace Varnu.Content;

/// <summary>How crowded the space around a model is, for painting soft shadows into its nooks.</summary>
internal sealed class Occlusion
{
    private const float CellSize = 0.25f;
    private const int BlurPasses = 5;

    /// <summary>Far enough from a surface that the surface itself no longer counts.</summary>
    private const float ProbeHeight = 0.85f;

    private readonly Vector3 corner;
    private readonly int rowLength;
    private readonly int layerLength;
    /// <summary>
    /// Cells lie in order of x, then y, then z, so neighbours are 1, rowLength and layerLength
    /// apart.
    /// </summary>
    private readonly float[] crowding;

    public Occlusion(MeshData mesh)
    {
        Box bounds = Box.Around(mesh.Positions).Grown(2f);
        Vector3 cells = bounds.Size / CellSize + Vector3.One;
        (corner, rowLength, layerLength) = (bounds.Min, (int)cells.X, (int)cells.X * (int)cells.Y);
        crowding = new float[layerLength * (int)cells.Z];

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Mark(mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);

        var before = new float[crowding.Length];
        for (int pass = 0; pass < BlurPasses; pass++)
        foreach (int step in (int[])[1, rowLength, layerLength])
        {
            crowding.CopyTo(before, 0);
            // Reads from the copy, so that a new value doesn't leak into the next within a step.
            // The ends are skipped to keep both neighbours in range.
            for (int i = step; i < crowding.Length - step; i++) crowding[i] = (before[i - step] + before[i]
                + before[i + step]) / 3f;
        }
    }

    /// <summary>0 in the open, 1 deep in a nook.</summary>
    public float At(Vector3 point, Vector3 normal)
    {
        // A cell's value belongs to its centre, hence the half: 1.0 from the corner gives 3.5,
        // midway between cells 3 and 4.
        Vector3 cell = (point + normal * ProbeHeight - corner) / CellSize - new Vector3(0.5f),
            part = cell - Vector3.Truncate(cell);
        int first = IndexOf(cell);
        if (first < 0 || first + layerLength + rowLength + 1 >= crowding.Length) return 0f;

        float Row(int i) => float.Lerp(crowding[i], crowding[i + 1], part.X);
        float Layer(int i) => float.Lerp(Row(i), Row(i + rowLength), part.Y);
        return Maths.Fraction(0.06f, 0.42f, float.Lerp(Layer(first), Layer(first + layerLength), part.Z));
    }

    private int IndexOf(Vector3 cell) => (int)cell.X + (int)cell.Y * rowLength + (int)cell.Z * layerLength;

    private void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        // Samples lie at most half a cell apart along both edges: a longer edge of 1 gives 9 steps
        // of 0.11. The added 1 also avoids dividing by zero for a triangle without size.
        int steps = 1 + (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) * 2f / CellSize);
        for (int i = 0; i <= steps; i++)
        for (int j = 0; i + j <= steps; j++)
            crowding[IndexOf((a + ((b - a) * i + (c - a) * j) / steps - corner) / CellSize)] = 1f;
    }
}
