namespace Varnu.Content;

/// <summary>A vertex of a mesh under construction.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color);

/// <summary>A polygon of a mesh under construction.</summary>
public sealed record Face(Corner[] Corners, Vector3 Normal, Coat Coat)
{
    /// <summary>Points out of the polygon's front, and is twice as long as its area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> points)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < points.Length; i++) sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    /// <summary>Cuts the faces into triangles and shares the vertices that are alike.</summary>
    public static MeshData ToMesh(IEnumerable<Face> faces)
    {
        var numbers = new Dictionary<Corner, int>();
        var indices = new List<int>();
        foreach (Corner corner in faces.SelectMany(face => face.Triangles()))
        {
            numbers.TryAdd(corner, numbers.Count);
            indices.Add(numbers[corner]);
        }

        Corner[] all = [.. numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key)];
        return new MeshData([.. all.Select(c => c.Position)], [.. all.Select(c => c.Normal)], [.. all.Select(c => c.Uv)],
            [.. all.Select(c => c.Color)], [.. indices]);
    }

    // Clips one ear after another, so that the polygon need not be convex.
    private IEnumerable<Corner> Triangles()
    {
        List<Corner> left = [.. Corners];
        while (left.Count >= 3)
        {
            int tip = 0;
            while (tip < left.Count - 1 && left.Count > 3 && !IsEar(left, tip)) tip++;

            yield return left[(tip + left.Count - 1) % left.Count];
            yield return left[tip];
            yield return left[(tip + 1) % left.Count];
            left.RemoveAt(tip);
        }
    }

    private bool IsEar(List<Corner> ring, int tip)
    {
        Vector3 a = ring[(tip + ring.Count - 1) % ring.Count].Position, b = ring[tip].Position;
        Vector3 c = ring[(tip + 1) % ring.Count].Position;
        float Side(Vector3 from, Vector3 to, Vector3 p) => Vector3.Dot(Vector3.Cross(to - from, p - from), Normal);
        bool Covers(Vector3 p) => p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f;

        return Side(a, b, c) > 0f && !ring.Exists(corner => Covers(corner.Position));
    }
}

/// <summary>What a face is to be painted as when its model gets a skin of its own.</summary>
public enum Coat
{
    /// <summary>Shows only its vertex colour.</summary>
    Bare,
    Hull,
    Accent,
    Armor,
    Vent,
    Glass,
    Hazard,
}
