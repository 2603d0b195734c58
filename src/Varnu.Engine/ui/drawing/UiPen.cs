/*
 * Projects quads from an element's plane into world space or screen pixels, clips them against the
 * current cuts and adds them to the draw list. The caller sets Canvas, then calls MoveTo and sets
 * Opacity for each element before drawing. Sprites, slices and glyphs all end in AddQuad, which
 * applies the opacity and the cuts. On upright screen elements, edges are first moved to whole
 * pixels. Cuts outlast MoveTo and form a stack, so whoever adds some must remove as many.
 */
namespace Varnu.Engine;

/// <summary>Turns rectangles and glyphs, given in an element's own space, into clipped triangles.</summary>
internal sealed class UiPen(UiDrawList list)
{
    private const int MostCorners = 24;
    private const float LargestExactGlyph = 200f;
    private const float ScalableGlyph = 56f;

    /// <summary>
    /// Below this many pixels, whole pixels are too coarse for a glyph's size and for its place along the line.
    /// </summary>
    private const float SmallGlyph = 26f;

    private const float SmallGlyphSteps = 4f;

    /// <summary>
    /// Held in world space rather than in the element's, so a parent's clip still holds after
    /// MoveTo goes to a child.
    /// </summary>
    private readonly List<Plane> cuts = [];
    /// <summary>
    /// Two buffers that take turns as source and result while a shape is clipped. A cut adds at
    /// most one corner to a convex shape, so a quad under 4 cuts has at most 8.
    /// </summary>
    private readonly UiVertex[][] corners = [new UiVertex[MostCorners], new UiVertex[MostCorners]];
    private Vector3 origin;
    private Vector3 right;
    private Vector3 up;

    /// <summary>The element stands upright on the screen, so its edges can lie on those of pixels.</summary>
    private bool snaps;

    public UiCanvas Canvas { get; set; } = null!;
    public float Opacity { get; set; }

    public void MoveTo(SceneObject element)
    {
        ref readonly Matrix4x4 pose = ref element.WorldMatrix;
        (origin, right, up) = (pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3());
        if (!Canvas.InWorld) origin.Z = right.Z = up.Z = 0f;
        // True when the element is neither turned nor mirrored and is scaled evenly; right.X is
        // then the number of pixels per unit, which the snapping code divides by.
        snaps = !Canvas.InWorld && right.X > 0f && MathF.Abs(right.X - up.Y) + MathF.Abs(right.Y) < 1e-4f;
    }

    /// <summary>
    /// Rounds in pixels, then goes back to units: with the origin at 10.3 and 2 pixels per unit, x
    /// = 1 lies at 12.3, rounds to 12 and returns as 0.85.
    /// </summary>
    public Vector2 Snap(Vector2 point) => snaps ? (Vector2.Round(ToWorld(point).XY) - origin.XY) / right.X : point;

    /// <summary>From now on, only what lies on one side of a line is drawn.</summary>
    public void Cut(Vector2 through, Vector2 keptSide)
    {
        // Dividing by the squared lengths keeps the normal square to the line when the two axes
        // are scaled differently; without it a slanted cut would tilt.
        Vector3 normal = (right * (keptSide.X / right.LengthSquared()) + up * (keptSide.Y / up.LengthSquared())).Unit;
        cuts.Add(new Plane(normal, -Vector3.Dot(normal, ToWorld(through))));
    }

    /// <summary>Makes four cuts.</summary>
    public void CutAround(Rect area)
    {
        Cut(Snap(area.Min), Vector2.UnitX);
        Cut(Snap(area.Min), Vector2.UnitY);
        Cut(Snap(area.Max), -Vector2.UnitX);
        Cut(Snap(area.Max), -Vector2.UnitY);
    }

    public void Uncut(int count) => cuts.RemoveRange(cuts.Count - count, count);

    /// <summary>All of an area is cut away.</summary>
    public bool Hides(Rect area)
    {
        foreach (Plane cut in cuts)
        {
            // The area's full extent along the cut's normal; half of it is compared with the
            // centre's distance. Only an area wholly behind a single cut is reported, so false
            // does not promise that something shows.
            float reach = MathF.Abs(Plane.DotNormal(cut, right)) * area.Width + MathF.Abs(Plane.DotNormal(cut, up)) * area.Height;
            if (Plane.DotCoordinate(cut, ToWorld(area.Center)) < -reach / 2f) return true;
        }

        return false;
    }

    public void Fill(Rect area, Color color) => Draw(Sprite.White, area, color);

    public void Draw(Sprite sprite, Rect area, Color color)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;

        (sprite, float density) = snaps ? sprite.For(right.X) : (sprite, sprite.Density);
        Vector2 min = Snap(area.Min), max = Snap(area.Max), overhang = new(sprite.Overhang / density);
        // Both edges of a thin line can round to the same pixel, which would make it vanish, so it
        // keeps at least one pixel.
        if (snaps) max = Vector2.Max(max, min + new Vector2(1f / right.X));
        area = Rect.Between(min - overhang, max + overhang);
        if (sprite.Border > 0f) AddSlices(sprite, area, sprite.Border / density, color);
        else AddQuad(sprite.Texture, area, sprite.Region, color);
    }

    /// <param name="glyph">With its size in the element's units.</param>
    public void Write(GlyphKey glyph, Vector2 at, Color color)
    {
        float pixels = glyph.Size * right.Length();

        // A text that swells and shrinks would want new glyphs in every frame, so scaled ones share a few sizes.
        bool isScaled = MathF.Abs(right.X / UiCanvas.ScreenScale - 1f) > 1e-3f;
        if (snaps && !isScaled && pixels <= LargestExactGlyph)
        {
            // Small glyphs go by quarter pixels: a size of 15.3 becomes 15.25, and a place of
            // 100.6 becomes 100.5, drawn from pixel 100 with a shift of 0.5. Larger ones round to
            // whole pixels, so their shift is 0.
            float steps = pixels < SmallGlyph ? SmallGlyphSteps : 1f;
            float size = MathF.Round(pixels * steps) / steps, x = MathF.Round(ToWorld(at).X * steps) / steps;
            float shift = x - MathF.Floor(x);
            at = Snap(at with { X = (MathF.Floor(x) - origin.X) / right.X });
            AddGlyph(GlyphAtlas.Exact[glyph with { Size = size, Shift = shift }], at, 1f / right.X, color);
        }
        else
        {
            GlyphAtlas atlas = Canvas.InWorld ? GlyphAtlas.Scalable : GlyphAtlas.Exact;
            // SharedSize takes 30 pixels to 32 and 40 to 46. The glyph is then scaled by its
            // wanted size over this one, so the text keeps its size.
            float size = Canvas.InWorld ? ScalableGlyph : MathF.Min(SharedSize(pixels), LargestExactGlyph);
            AddGlyph(atlas[glyph with { Size = size }], at, glyph.Size / size, color);
        }
    }

    /// <summary>The next size up, of two to each doubling.</summary>
    private static float SharedSize(float pixels) =>
        MathF.Ceiling(float.Exp2(MathF.Ceiling(2f * MathF.Log2(MathF.Max(pixels, SmallGlyph / 2f))) / 2f));

    private static int Clip(ReadOnlySpan<UiVertex> shape, Plane cut, UiVertex[] kept)
    {
        int count = 0;
        // Each round can add two corners, the kept one and a crossing, so the loop stops while
        // there is still room for both.
        for (int i = 0; i < shape.Length && count < kept.Length - 1; i++)
        {
            UiVertex a = shape[i], b = shape[(i + 1) % shape.Length];
            float sideOfA = Plane.DotCoordinate(cut, a.Position), sideOfB = Plane.DotCoordinate(cut, b.Position);
            if (sideOfA >= 0f) kept[count++] = a;
            if (sideOfA >= 0f == sideOfB >= 0f) continue;

            // How far along the edge the cut crosses it: distances of 3 and -1 give 0.75.
            float t = sideOfA / (sideOfA - sideOfB);
            kept[count++] = new UiVertex(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), a.Color);
        }

        return count;
    }

    private Vector3 ToWorld(Vector2 point) => origin + right * point.X + up * point.Y;

    private void AddGlyph(AtlasGlyph glyph, Vector2 at, float unitsPerTexel, Color color)
    {
        if (glyph.Page is null) return;
        AddQuad(glyph.Page, new Rect(at + glyph.Area.Min * unitsPerTexel, glyph.Area.Size * unitsPerTexel), glyph.Uv, color);
    }

    private void AddSlices(Sprite sprite, Rect area, float border, Color color)
    {
        // In an area smaller than two borders the insets stop at the middle, so the slices never
        // overlap; the empty ones are dropped by AddQuad.
        Vector2 inset = Vector2.Min(new Vector2(border), area.Size / 2f);
        Vector2 uvInset = sprite.Region.Size * sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        ReadOnlySpan<Vector2> uv =
            [sprite.Region.Min, sprite.Region.Min + uvInset, sprite.Region.Max - uvInset, sprite.Region.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            AddQuad(sprite.Texture, Slice(at, x, y), Slice(uv, x, y), color);

        static Rect Slice(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void AddQuad(Texture texture, Rect area, Rect uv, Color color)
    {
        Pixel pixel = color.WithAlpha(Maths.Saturate(color.A) * Opacity).ToPixel();
        if (pixel.A == 0 || area.Width <= 0f || area.Height <= 0f) return;

        ReadOnlySpan<Vector2> around = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (int i = 0; i < around.Length; i++)
            corners[0][i] = new UiVertex(ToWorld(area.Min + area.Size * around[i]), uv.Min + uv.Size * around[i], pixel);

        int count = around.Length;
        // Cut i reads buffer i % 2 and writes the other, so the result ends up in buffer
        // cuts.Count % 2. A shape that is cut away leaves fewer than three corners, which the list
        // ignores.
        for (int i = 0; i < cuts.Count; i++) count = Clip(corners[i % 2].AsSpan(0, count), cuts[i], corners[1 - i % 2]);
        list.AddPolygon(texture, Canvas.OnTop || !Canvas.InWorld, corners[cuts.Count % 2].AsSpan(0, count));
    }
}
