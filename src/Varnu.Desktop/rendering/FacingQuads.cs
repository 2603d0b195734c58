/*
 * Collects the triangles of sprites, particles and ribbons in one list, with positions relative to
 * the viewer and corners worked out on the processor. Add picks the method for the kind of visual;
 * each one works out a centre or an edge and the directions across it, and all of them end in
 * AddQuad. The result depends on where the view stands when Add is called, so the list has to be
 * cleared and built again once the view is aimed elsewhere.
 */
using System.Runtime.InteropServices;

namespace Varnu.Desktop;

internal readonly record struct QuadVertex(Vector3 Offset, Vector2 Uv, Color Color);

/// <summary>Turns sprites, particles and ribbons into triangles that face one viewer.</summary>
internal sealed class FacingQuads(View view)
{
    /// <summary>Anything thinner would flicker between pixels, so it is drawn this wide and fainter instead.</summary>
    private const float LeastPixels = 2f;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<QuadVertex> vertices = [];

    /// <summary>
    /// The span looks straight into the list's storage, so it must be used up before the next Add
    /// or Clear.
    /// </summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Add(Visual visual)
    {
        switch (visual)
        {
            case SpriteVisual sprite: AddSprite(sprite); break;
            case Particles particles: AddParticles(particles); break;
            case RibbonVisual ribbon: AddRibbon(ribbon); break;
        }
    }

    private static Rect CellOf((int Columns, int Rows) sheet, float life)
    {
        // A life of 1 would point past the end, so it is held at the last cell. On a sheet of 4 by
        // 2, a life of 0.6 gives cell 4: column 0 of the second row, which starts at v = 0, as
        // rows are counted down from the highest v.
        int cell = Math.Min((int)(life * sheet.Columns * sheet.Rows), sheet.Columns * sheet.Rows - 1);
        var size = new Vector2(1f / sheet.Columns, 1f / sheet.Rows);
        return new Rect(new Vector2(cell % sheet.Columns, sheet.Rows - 1 - cell / sheet.Columns) * size, size);
    }

    private void AddSprite(SpriteVisual sprite)
    {
        Vector3 offset = sprite.Object.Position - view.Position;
        // Position and size shrink by the same factor, so the sprite looks unchanged but passes in
        // front of what is close to it: a lift of 2 at a distance of 10 gives 0.8. The floor keeps
        // a large lift from carrying it to or behind the viewer.
        float nearer = MathF.Max(1f - sprite.Lift / offset.Length(), 0.1f);
        Vector2 size = sprite.Size * sprite.Object.WorldScale.XY * nearer;
        AddRolled(offset * nearer, size, sprite.Roll, WholeTexture, sprite.Color);
    }

    private void AddParticles(Particles emitter)
    {
        Matrix4x4 toView = emitter.IsLocal ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
        toView.Translation -= view.Position;
        Vector3 viewerStreak = view.Velocity * emitter.StretchByViewer;

        foreach (ref readonly Particle particle in emitter.Living)
        {
            float life = particle.Lifetime > 0f ? particle.Age / particle.Lifetime : 0f;
            float size = particle.Size * emitter.SizeOverLife.At(life);
            Vector3 offset = Vector3.Transform(particle.Position, toView);
            // A direction takes the emitter's turn and scale but not its translation.
            Vector3 streak = Vector3.TransformNormal(particle.Velocity, toView) * emitter.Stretch - viewerStreak;
            if (size <= 0f || !view.Sees(offset, size + streak.Length())) continue;

            Color color = particle.Color * emitter.ColorOverLife.At(life);
            KeepVisible(offset, ref size, ref color);
            Rect cell = CellOf(emitter.Sheet, life);
            if (streak == Vector3.Zero) AddRolled(offset, new Vector2(size), particle.Roll, cell, color);
            else AddStreak(offset, streak, size, cell, color);
        }
    }

    private void AddRibbon(RibbonVisual ribbon)
    {
        int last = ribbon.PointCount - 1;
        (QuadVertex Lower, QuadVertex Upper) previous = default;
        Vector3 across = Vector3.Zero;
        for (int i = 0; i <= last; i++)
        {
            (Vector3 position, float along) = ribbon.PointAt(i);
            Vector3 offset = position - view.Position;
            // The heading runs between both neighbours, which smooths bends; at either end the
            // point itself stands in for the missing one.
            Vector3 heading = ribbon.PointAt(Math.Min(i + 1, last)).Position - ribbon.PointAt(Math.Max(i - 1, 0)).Position;
            across = Across(offset, heading, across);

            float width = float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along);
            Color color = ribbon.Colors.At(along);
            KeepVisible(offset, ref width, ref color);
            Vector3 half = across * (width / 2f);
            (QuadVertex Lower, QuadVertex Upper) edge =
                (new(offset - half, new(along, 0f), color), new(offset + half, new(along, 1f), color));
            // Neighbouring quads share an edge, so the band has no gaps; a ribbon of n points
            // gives n - 1 quads, and a single point gives none.
            if (i > 0) AddQuad(previous.Lower, edge.Lower, edge.Upper, previous.Upper);
            previous = edge;
        }
    }

    /// <summary>The direction across a band as the viewer sees it, kept from flipping over between two points.</summary>
    private static Vector3 Across(Vector3 offset, Vector3 heading, Vector3 before)
    {
        Vector3 across = Vector3.Cross(offset.Unit, heading.Unit).Unit;
        // Seen end-on the band has no direction across, so the last one holds. A sudden change of
        // sign would cross the edges of a quad over each other.
        return across == Vector3.Zero ? before : Vector3.Dot(across, before) < 0f ? -across : across;
    }

    private void KeepVisible(Vector3 offset, ref float size, ref Color color)
    {
        float least = offset.Length() * view.PixelSize * LeastPixels;
        // The right side is worked out before either value is assigned, so the alpha uses the old
        // size: 0.025 with a least of 0.1 is drawn at 0.1 with a quarter of its alpha.
        if (size < least) (size, color) = (least, color.WithAlpha(color.A * size / least));
    }

    private void AddRolled(Vector3 center, Vector2 size, float degrees, Rect cell, Color color)
    {
        (float sin, float cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * Maths.ToRadians);
        Vector3 right = view.Right * cos + view.Up * sin, up = view.Up * cos - view.Right * sin;
        AddCentered(center, right * (size.X / 2f), up * (size.Y / 2f), cell, color);
    }

    // Seen end-on, a streak is still a spot of its own size.
    private void AddStreak(Vector3 head, Vector3 streak, float size, Rect cell, Color color)
    {
        // The particle is at the front of its streak, so the middle lies half a streak behind it.
        Vector3 center = head - streak / 2f;
        Vector3 across = Across(center, streak, view.Up);
        Vector3 along = Vector3.Cross(across, center.Unit);
        // The cross product may point either way, and the wrong one would shorten the streak
        // instead of lengthening it by the particle's size.
        if (Vector3.Dot(along, streak) < 0f) along = -along;
        AddCentered(center, (streak + along * size) / 2f, across * (size / 2f), cell, color);
    }

    private void AddCentered(Vector3 center, Vector3 right, Vector3 up, Rect cell, Color color) => AddQuad(
        new QuadVertex(center - right - up, cell.Min, color),
        new QuadVertex(center + right - up, new Vector2(cell.Max.X, cell.Y), color),
        new QuadVertex(center + right + up, cell.Max, color),
        new QuadVertex(center - right + up, new Vector2(cell.X, cell.Max.Y), color));

    /// <summary>
    /// The corners must follow each other around the quad, since both triangles share the diagonal
    /// from a to c.
    /// </summary>
    private void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        vertices.AddRange(a, b, c, a, c, d);
}
