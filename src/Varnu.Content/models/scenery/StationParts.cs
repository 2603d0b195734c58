/*
 * Adds drawing methods to MeshBuilder, each of which builds one station part at the pen's current
 * place and turn, so callers move and rotate the pen first and then call the part. Sizes are
 * mostly derived from the few arguments by fixed ratios, and thin trims and lights are pushed
 * slightly proud of the surface below them so that they show. Which windows are lit, and which
 * paints the freight gets, comes from Noise.Cell on the loop index and the part's own numbers, not
 * from a running random state. The colours tint a near-white plate texture, painted once by
 * recursive splitting and carried by the shared Plating material.
 */
namespace Varnu.Content;

/// <summary>The parts that stations are put together from, at the scale of ships. Long parts run along z.</summary>
public static class StationParts
{
    public static readonly Color Pale = Color.Hex(0xD8DEE6);
    public static readonly Color Slate = Color.Hex(0x7C8696);
    public static readonly Color Dark = Color.Hex(0x3C4350);
    public static readonly Color Trim = Color.Hex(0xE88C2C);
    public static readonly Color WindowLight = Color.Hex(0xFFE4A8);
    public static readonly Color GuideLight = Color.Hex(0x78E4FF);

    /// <summary>Pale hull plates that repeat; tint them by vertex colour.</summary>
    public static readonly Texture Plates = Painter.Paint("plates", 512, 512, PaintPlates, units: 16f, repeats: true);

    /// <summary>
    /// Must stay below Plates: static fields are initialised in textual order, and this one reads
    /// the texture.
    /// </summary>
    public static readonly Material Plating = new(Shading.Lit) { Texture = Plates, Gloss = 0.4f };

    private static readonly Color Cells = Color.Hex(0x24489C);

    extension(MeshBuilder b)
    {
        /// <summary>A habitat ring around the z axis, with rows of windows and armoured collars.</summary>
        public void HabitatRing(float radius, float width, int collars = 8)
        {
            float depth = width * 0.62f;
            b.Colored(Pale).Smooth(20f).Hoop(radius, Outlines.CutBox(depth, width, depth * 0.25f), collars * 6);
            b.Colored(Dark).Smooth(20f).Hoop(radius, Outlines.CutBox(depth * 0.3f, width + 1f, 0f), collars * 6);
            b.Glowing(GuideLight).Hoop(radius - depth / 2f, Outlines.CutBox(1.5f, width * 0.05f, 0f), collars * 6);

            MeshBuilder collar = b.Around(Vector3.UnitZ, collars).At(0f, radius, 0f);
            collar.Colored(Slate).Box(width * 0.55f, depth * 1.3f, width * 1.2f, depth * 0.2f);
            collar.Colored(Trim).Box(width * 0.14f, depth * 1.36f, width * 1.25f, depth * 0.2f);

            // One pane per 0.6 of radius gives about 10.5 units of rim for each (2π / 0.6)
            // whatever the ring's size, so panes 6 wide keep their gaps.
            int panes = (int)(radius * 0.6f);
            for (int i = 0; i < panes; i++)
            {
                if (Noise.Cell(i, panes) < 0.25f) continue;

                MeshBuilder pane = b.Turned(0f, 0f, i * 360f / panes).Glowing(WindowLight);
                // The dark band is width + 1 wide and so stands 0.5 out from each flat side; at
                // 0.8 the panes clear it by 0.3. The half turn about y serves both sides.
                pane.Around(Vector3.UnitY, 2).At(0f, radius, -width / 2f - 0.8f).Quad(6f, depth * 0.13f);
                pane.At(0f, radius + depth / 2f + 0.3f, 0f).Turned(90f, 0f).Quad(3.5f, width * 0.3f);
            }
        }

        /// <summary>An open girder from the pen's place forward.</summary>
        public void Spar(float length, float width)
        {
            // Bays come out near 1.5 widths long: 195 by 18 gives 7.2, so 7 bays. The lower bound
            // of 1 keeps a brace in a short spar.
            int bays = Math.Max(1, (int)(length / width / 1.5f));
            MeshBuilder side = b.Colored(Slate).Around(Vector3.UnitZ, 4);
            side.At(width / 2f, width / 2f, length / 2f).Box(width * 0.16f, width * 0.16f, length);
            for (int i = 0; i < bays; i++)
            {
                // Swapping sides on each bay starts a brace where the last one ended, which makes
                // one unbroken zigzag.
                float x = i % 2 == 0 ? width / 2f : -width / 2f;
                side.Tube(width * 0.07f, 3, new(x, width / 2f, length * i / bays), new(-x, width / 2f, length * (i + 1) / bays));
            }
            b.Colored(Dark).At(0f, 0f, length / 2f).Cylinder(width * 0.24f, length, 6);
        }

        /// <summary>An eight-sided pressure hull with lit windows.</summary>
        public void Module(float radius, float length)
        {
            b.Colored(Pale).Cylinder(radius, length, 8, radius * 0.25f);
            b.Colored(Dark).Cylinder(radius * 0.6f, length + radius * 0.5f, 8);
            b.Colored(Slate).At(0f, 0f, -length * 0.34f).Cylinder(radius * 1.07f, length * 0.08f, 8);
            b.Colored(Trim).At(0f, 0f, length * 0.34f).Cylinder(radius * 1.04f, length * 0.05f, 8);

            int rows = Math.Max(2, (int)(length / 16f));
            // Here i % 8 picks the face and i / 8, a whole division, the row. The factor 0.924 is
            // cos 22.5°, the distance of an octagon's flat sides from its axis. Rows keep to the
            // middle 55% of the length, clear of the bands at 0.34.
            for (int i = 0; i < rows * 8; i++)
                if (Noise.Cell(i, rows, (int)radius) > 0.3f)
                    b.Turned(0f, 0f, i % 8 * 45f).At(0f, radius * 0.924f + 0.3f, ((i / 8 + 0.5f) / rows - 0.5f) * length * 0.55f)
                        .Turned(90f, 0f).Glowing(WindowLight).Quad(radius * 0.45f, 2.4f);
        }

        /// <summary>A hangar that is open toward +z and can be flown into.</summary>
        public void Dock(float width, float height, float depth)
        {
            Vector2[] mouth = Outlines.CutBox(width, height, height * 0.22f);
            // These are scale factors for the outline, not sizes: they add 16 to each dimension,
            // so the walls are 8 thick. A mouth of 84 by 50 gets an outside of 100 by 66.
            float front = depth / 2f, wide = 1f + 16f / width, high = 1f + 16f / height;
            b.Colored(Pale).Loft(mouth.At(-front, wide, high), mouth.At(-front + 4f, wide, high));
            // The sections run out over the outside and return along the inside to where they
            // began. Caps would close the way in.
            b.Colored(Pale).Loft([mouth.At(-front), mouth.At(-front, wide, high), mouth.At(front - 8f, wide, high),
                mouth.At(front), mouth.At(-front)], capped: false);
            b.Colored(Dark).Collar(mouth, -front, depth - 1f, 1.02f, 1.02f, 0.985f);
            b.Colored(Trim).Collar(mouth, front - 18f, 5f, wide * 1.02f, high * 1.03f, 1.05f);
            for (int i = 0; i < 4; i++)
                b.Glowing(i == 0 ? GuideLight : WindowLight).Collar(mouth, front - i * depth / 4.4f, 1.5f, 1.01f, 1.01f, 0.95f);
            b.Glowing(GuideLight * 0.6f).At(0f, 0f, 5f - front).Box(width * 0.6f, height * 0.5f, 1f);
            b.Mirrored().Glowing(GuideLight).At(width * 0.25f, -height / 2f, front + 12f).Row(5, 0f, 0f, 16f).Box(2f, 1.6f, 5f);
            // The rails end 80 beyond the dock's front, so leave that room: a dock 80 deep at z =
            // 112 has its front at 152 and reaches 232.
            b.Mirrored().Colored(Dark).At(width * 0.25f, -height / 2f - 2f, front + 38f).Box(4f, 3f, 84f);
        }

        /// <summary>Two rows of solar panels on a boom from the pen's place forward.</summary>
        public void SolarWing(float length, float width)
        {
            const int Panels = 5;
            float step = length * 0.85f / Panels;
            b.Colored(Slate).At(0f, 0f, length / 2f).Cylinder(2.4f, length, 6);
            // The first 15% of the boom stays bare, and the five steps then end exactly at its
            // tip.
            MeshBuilder panel = b.Mirrored().At(width / 4f + 2f, 0f, length * 0.15f + step / 2f).Row(Panels, 0f, 0f, step);
            panel.Colored(Trim * 0.8f).Box(width / 2f, 0.8f, step * 0.92f);
            // Thicker than the frame by 0.4 on each face and smaller by 1 at each edge, so the
            // frame shows as a border.
            panel.Colored(Cells).Box(width / 2f - 2f, 1.6f, step * 0.92f - 2f);
        }

        public void Tank(float radius, float length)
        {
            // The profile needs a length of at least two radii, or the rounded ends would cross.
            // With 15 and 76 the straight wall runs from -23 to 23.
            float end = length / 2f;
            b.Colored(Pale).Smooth().Lathe(10, 0f, -end, radius * 0.7f, radius * 0.3f - end, radius, radius - end,
                radius, end - radius, radius * 0.7f, end - radius * 0.3f, 0f, end);
            b.Colored(Trim).Cylinder(radius * 1.04f, length * 0.12f, 10);
        }

        /// <summary>A dish that looks along +z.</summary>
        public void Dish(float radius)
        {
            MeshBuilder dish = b.Scaled(radius);
            dish.Colored(Pale).Smooth(35f).Lathe(14, 0f, -0.15f, 0.55f, 0f, 1f, 0.34f, 0.55f, 0.1f, 0f, 0.02f);
            dish.Colored(Dark).Lathe(5, 0.08f, -0.6f, 0.03f, 0.6f, 0.09f, 0.66f, 0f, 0.76f);
        }

        /// <summary>A stack of freight containers in mixed colours.</summary>
        public void Freight(int columns, int rows)
        {
            ReadOnlySpan<Color> paints = [Trim, Slate, Color.Hex(0x2C8C94), Pale, Color.Hex(0x9C4434)];
            // Lays one flat layer centred on the pen; four columns stand at -22.5, -7.5, 7.5 and
            // 22.5. Picking a paint relies on Noise.Cell being at least 0 and below 1.
            for (int i = 0; i < columns * rows; i++)
                b.Colored(paints[(int)(Noise.Cell(i, columns) * paints.Length)])
                    .At((i % columns - (columns - 1) / 2f) * 15f, 0f, (i / columns - (rows - 1) / 2f) * 33f).Box(14f, 14f, 31f);
        }

        // The last three arguments scale the outline; only z and depth are lengths. The loop of
        // sections closes on itself, leaving a ring with an open middle.
        private void Collar(Vector2[] outline, float z, float depth, float wide, float high, float inner) =>
            b.Loft([outline.At(z, inner, inner), outline.At(z, wide, high), outline.At(z + depth, wide, high),
                outline.At(z + depth, inner, inner), outline.At(z, inner, inner)], capped: false);
    }

    private static void PaintPlates(Painter p)
    {
        // The fixed seed repeats the same pattern, but each draw shifts all later ones, so adding
        // or moving one changes the whole texture.
        var random = new Random(4);
        p.Fill(Color.White * 0.55f);
        Split(new Rect(0f, 0f, 16f, 16f));
        p.Grain(0.06f, 2f);

        void Split(Rect r)
        {
            bool wide = r.Width > r.Height;
            // Rounding keeps plate sides in whole units. Sides above 7 are always split and those
            // of 2.5 or less never, so the shortest side split is 3, cut into 1 and 2, and no
            // plate comes out empty.
            float longer = MathF.Max(r.Width, r.Height), cut = MathF.Round(longer * random.Between(0.35f, 0.65f));
            if (longer > random.Between(2.5f, 7f))
            {
                Split(wide ? r with { Width = cut } : r with { Height = cut });
                Split(wide ? r with { X = r.X + cut, Width = r.Width - cut } : r with { Y = r.Y + cut, Height = r.Height - cut });
                return;
            }

            (float x, float y) = (r.Center.X, r.Center.Y);
            Color shade = Color.White * random.Between(0.84f, 1f);
            // The 0.09 left free lets the darker base show as a joint, also across the tile's
            // border when the texture repeats.
            p.Fill(Figure.Box(x, y, r.Width - 0.09f, r.Height - 0.09f, 0.08f), shade);
            if (random.Next(4) == 0) p.Stroke(Figure.CutBox(x, y, r.Width * 0.6f, r.Height * 0.55f, 0.15f), 0.06f, shade * 0.7f);
            else if (random.Next(5) == 0)
                for (int i = -2; i <= 2; i++) p.Fill(Figure.Box(x + i * 0.18f, y, 0.09f, r.Height * 0.45f), shade * 0.55f);
        }
    }
}
