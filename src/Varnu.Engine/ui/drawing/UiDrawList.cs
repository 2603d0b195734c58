using System.Runtime.InteropServices;

namespace Varnu.Engine;

/// <summary>A corner of a triangle, 24 bytes. Its colour, with straight alpha, multiplies the texture's.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>
/// A run of vertices with one texture. Batches of world canvases are hidden by the scene unless they are on top.
/// </summary>
public readonly record struct UiBatch(Texture Texture, int First, int Count, bool OnTop);

/// <summary>
/// Clipped triangles, three vertices each, to be blended in their order with both sides showing and without writing depth.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddPolygon(Texture texture, bool onTop, ReadOnlySpan<UiVertex> corners)
    {
        if (corners.Length < 3) return;
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].OnTop != onTop)
            batches.Add(new UiBatch(texture, vertices.Count, 0, onTop));

        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
