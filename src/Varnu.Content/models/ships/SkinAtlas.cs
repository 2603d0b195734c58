namespace Varnu.Content;

/// <summary>A point of a coated face, as a skin's painter sees it.</summary>
/// <param name="ToEdge">The distance to the edge of its face.</param>
/// <param name="Flat">Its place on the face, x along the longest edge, measured from the middle.</param>
/// <param name="Shadow">0 in the open, 1 deep in a nook.</param>
public readonly record struct SkinPoint(Coat Coat, Vector3 Position, Vector3 Normal, Vector2 Flat, float ToEdge, float Shadow,
    int Panel);

/// <summary>
/// Gives every coated face of a model its own patch of one texture, all at the same scale, so that seams follow the real edges
/// and paint can be laid on in three dimensions. A face and its mirror image share a patch.
/// </summary>
public sealed class SkinAtlas
{
    public const int Size = 1024;

    private const int Margin = 3;

    /// <summary>The lowest rows stay white, for the bare faces.</summary>
    private const int BareRows = 16;

    private readonly IReadOnlyList<Face> faces;
    private readonly Dictionary<Vector3, Chart> charts = [];
    private readonly Lazy<Occlusion> occlusion;
    private float pixelsPerUnit = 64f;

    public SkinAtlas(IReadOnlyList<Face> faces)
    {
        this.faces = faces;
        occlusion = new Lazy<Occlusion>(() => new Occlusion(Face.ToMesh(faces)));
        foreach (Face face in faces.Where(face => face.Coat != Coat.Bare).OrderByDescending(face => Middle(face).X))
            if (!charts.ContainsKey(KeyOf(face))) charts[KeyOf(face)] = new Chart(face, charts.Count);

        while (!TryPack()) pixelsPerUnit *= 0.95f;
    }

    public MeshData ToMesh() =>
        Face.ToMesh(faces.Select(face => face with
            { Corners = [.. face.Corners.Select(c => c with { Uv = UvOf(face, c.Position) })] }));

    public Pixel[] Paint(Func<SkinPoint, Color> colorAt)
    {
        var pixels = new Pixel[Size * Size];
        Array.Fill(pixels, Color.Gray.ToPixel());
        Array.Fill(pixels, Color.White.ToPixel(), 0, Size * BareRows);
        Occlusion nooks = occlusion.Value;

        Parallel.ForEach(charts.Values, chart =>
        {
            (int width, int height) = PixelSize(chart);
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                Vector2 flat = chart.Outline.Bounds.Min + new Vector2(x + 0.5f - Margin, y + 0.5f - Margin) / pixelsPerUnit;
                Vector3 position = chart.Raise(flat), normal = chart.Face.Normal;
                var point = new SkinPoint(chart.Face.Coat, position, normal, flat, -chart.Outline.Distance(flat),
                    nooks.At(position, normal), chart.Number);
                pixels[((int)chart.Place.Y + y) * Size + (int)chart.Place.X + x] = colorAt(point).ToPixel();
            }
        });
        return pixels;
    }

    private static Vector3 Middle(Face face) =>
        face.Corners.Aggregate(Vector3.Zero, (sum, c) => sum + c.Position) / face.Corners.Length;

    private static Vector3 KeyOf(Face face)
    {
        Vector3 outside = Middle(face) + face.Normal * 0.1f;
        return Vector3.Round(outside with { X = MathF.Abs(outside.X) } * 509f);
    }

    private Vector2 UvOf(Face face, Vector3 position)
    {
        if (face.Coat == Coat.Bare) return new Vector2(0.5f, BareRows / 2f / Size);

        Chart chart = charts[KeyOf(face)];
        if (!ReferenceEquals(chart.Face, face)) position.X = -position.X;
        return (chart.Place + new Vector2(Margin) + (chart.Flatten(position) - chart.Outline.Bounds.Min) * pixelsPerUnit) / Size;
    }

    private (int Width, int Height) PixelSize(Chart chart) =>
        ((int)(chart.Outline.Bounds.Width * pixelsPerUnit) + 2 * Margin + 1,
            (int)(chart.Outline.Bounds.Height * pixelsPerUnit) + 2 * Margin + 1);

    private bool TryPack()
    {
        int x = 0, shelf = BareRows, shelfHeight = 0;
        foreach (Chart chart in charts.Values.OrderByDescending(chart => chart.Outline.Bounds.Height))
        {
            (int width, int height) = PixelSize(chart);
            if (x + width > Size) (x, shelf, shelfHeight) = (0, shelf + shelfHeight, 0);
            if (width > Size || shelf + height > Size) return false;

            chart.Place = new Vector2(x, shelf);
            (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        }
        return true;
    }

    /// <summary>A face laid flat, with its longest edge along x.</summary>
    private sealed class Chart
    {
        private readonly Vector3 middle;
        private readonly Vector3 along;
        private readonly Vector3 across;

        public Chart(Face face, int number)
        {
            Vector3[] points = [.. face.Corners.Select(corner => corner.Position)];
            Vector3 longest = points.Select((point, i) => points[(i + 1) % points.Length] - point).MaxBy(edge => edge.Length());
            (Face, Number, middle) = (face, number, Middle(face));
            across = Vector3.Cross(face.Normal, longest).Unit;
            along = Vector3.Cross(across, face.Normal);
            Outline = Figure.Polygon([.. points.Select(Flatten)]);
        }

        public Face Face { get; }
        public int Number { get; }
        public Figure Outline { get; }
        public Vector2 Place { get; set; }

        public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - middle, along), Vector3.Dot(point - middle, across));

        public Vector3 Raise(Vector2 flat) => middle + along * flat.X + across * flat.Y;
    }
}
