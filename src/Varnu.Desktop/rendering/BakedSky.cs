/*
 * Bakes a sky once, in the constructor, so that later frames only have to show the result. The
 * painter shader is first given the sky's description and then draws the clouds into the cube's
 * six faces through a temporary framebuffer; the stars are worked out on the processor and
 * uploaded as points. One random sequence, seeded by the sky, feeds the shader and then the stars,
 * so adding, dropping or reordering a draw from it changes how a given seed looks.
 */
namespace Varnu.Desktop;

/// <summary>
/// A sky on the device: its clouds painted into a cube, and its stars as points, which stay crisp at any resolution.
/// </summary>
internal sealed unsafe class BakedSky : IDisposable
{
    private const int StarsAtDensityOne = 9000;

    /// <summary>The share of the stars that crowd along the galaxy's band.</summary>
    private const float InGalaxy = 0.35f;

    private static readonly Gradient StarColors =
        new(Color.Hex(0xFFA870), Color.Hex(0xFFE2B8), Color.White, Color.Hex(0xDCE8FF), Color.Hex(0xB4CCFF), Color.Hex(0x8CB0FF));

    /// <summary>Each face's direction, and the directions in which its columns and rows run, as OpenGL lays a cube out.</summary>
    private static readonly (Vector3 Forward, Vector3 Right, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
    ];

    private readonly VertexArray<Star> stars = new(VertexField.Position, VertexField.Color);
    private readonly int starCount;

    public BakedSky(Sky sky, Shader painter, Cover cover)
    {
        var chance = new Random(sky.Seed);
        Describe(sky, painter.Use(), chance);
        PaintClouds(painter, cover);

        // The fraction is cut off, so a density of 0.5 gives 4500 stars and a density of 0 gives
        // none.
        starCount = (int)(StarsAtDensityOne * sky.StarDensity);
        stars.Fill([.. Enumerable.Range(0, starCount).Select(_ => MakeStar(sky, chance))], Gl.StaticDraw);
    }

    public GpuTexture Clouds { get; } = new(Gl.CubeMap);

    private static int FaceSize => Gpu.IsSoftware ? 768 : Screen.Quality < 2 ? 1024 : 1536;

    public void DrawStars() => stars.Draw(0, starCount, Gl.Points);

    public void Dispose()
    {
        Clouds.Dispose();
        stars.Dispose();
    }

    private static void Describe(Sky sky, Shader painter, Random chance)
    {
        // The four arrays below are built from this one list, so an index means the same nebula in
        // each; nebulae past the limit are dropped.
        Nebula[] nebulae = [.. sky.Nebulae.Take(Sky.MostNebulae)];
        painter.Set("seed", new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 200f);
        painter.Set("deep", sky.Deep.Rgb, sky.Dust);
        painter.Set("galaxy", sky.Galaxy.Rgb);
        painter.Set("galaxyPole", sky.GalaxyPole.Unit);
        painter.Set("nebulaCount", nebulae.Length);
        painter.Set("hazes", [.. nebulae.Select(n => new Vector4(n.Haze.Rgb, 0f))]);
        painter.Set("cores", [.. nebulae.Select(n => new Vector4(n.Core.Rgb, 0f))]);
        painter.Set("places", [.. nebulae.Select(n => new Vector4(n.Direction.Unit, n.Spread * Maths.ToRadians))]);
        painter.Set("shapes", [.. nebulae.Select(n => new Vector4(n.Scale, n.Coverage, n.Swirl, n.Filaments))]);
    }

    private static Star MakeStar(Sky sky, Random chance)
    {
        // Even heights with even angles around the axis spread points evenly over a sphere.
        float height = chance.NextSingle() * 2f - 1f;
        // Shrinking the height pulls a star towards the band: 0.8 with a draw of 0.5 becomes 0.8 *
        // 0.15 = 0.12. Without a galaxy the test stops early and takes no number from the
        // sequence.
        if (sky.Galaxy != Color.Black && chance.NextSingle() < InGalaxy) height *= chance.NextSingle() * 0.3f;
        (float sin, float cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        float level = MathF.Sqrt(1f - height * height);
        Vector3 direction = Quaternion.Between(Vector3.Up, sky.GalaxyPole) * new Vector3(cos * level, height, sin * level);

        // As in a real sky, each step up in brightness has far fewer stars than the one before.
        float brightness = MathF.Min(0.13f / MathF.Pow(1f - chance.NextSingle(), 0.55f), 6f);
        // Half of the stars stay below 0.13 / 0.5^0.55, about 0.19, while the brightest reach an
        // alpha of 6.
        return new Star(direction, (StarColors.At(chance.NextSingle()) * sky.StarTint).WithAlpha(brightness));
    }

    private void PaintClouds(Shader painter, Cover cover)
    {
        var canvas = new Surface(Gl.Create(Gl.GenFramebuffers), FaceSize, FaceSize);
        // OpenGL needs storage behind a face before a framebuffer can draw into it, and equal
        // squares on all six for a complete cube.
        for (int i = 0; i < Faces.Length; i++) Clouds.Fill(canvas.Width, canvas.Height, face: Gl.FirstCubeFace + i);

        canvas.Bind();
        DrawState.Set(Blending.Replace);
        for (int i = 0; i < Faces.Length; i++)
        {
            // The face constants are consecutive, so Faces must keep OpenGL's order for each
            // picture to land on its own side.
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorSlot, Gl.FirstCubeFace + i, Clouds.Id, 0);
            painter.Set("forward", Faces[i].Forward);
            painter.Set("right", Faces[i].Right);
            painter.Set("up", Faces[i].Up);
            cover.Draw();
        }

        Gl.Delete(Gl.DeleteFramebuffers, canvas.Framebuffer);
    }

    /// <param name="Light">Its colour, with its brightness as alpha.</param>
    private readonly record struct Star(Vector3 Direction, Color Light);
}
