/*
 * Turns a look into device state: a shader variant, its uniforms, a texture and the draw state.
 * Use derives the variant from the look, compiles it on first need and keeps it until Dispose.
 * Values common to a whole view are sent to each shader once, on its first use after BeginView,
 * while material values are sent on every Use.
 */
namespace Varnu.Desktop;

/// <summary>Sets the device up for a <see cref="Look"/>, with a shader that does only what that look needs.</summary>
internal sealed class SurfaceShaders(GpuAssets assets, View view, SceneLights lights) : IDisposable
{
    private readonly Dictionary<Variant, Shader> shaders = [];

    /// <summary>The shaders that know the present view and its light.</summary>
    private readonly HashSet<Shader> informed = [];

    /// <summary>
    /// The names matter as well as the values, since Compile passes them in upper case to the
    /// shader as its switches.
    /// </summary>
    [Flags]
    private enum Variant
    {
        None = 0,
        Mesh = 1,
        Spot = 2,
        Band = 4,
        Textured = 8,
        Lit = 16,
        PointLit = 32,
        Transparent = 64,
        Additive = 128,
        EdgeFade = 256,
    }

    /// <summary>
    /// Call this after the view or its lights change, or shaders already used would keep the former
    /// projection and light.
    /// </summary>
    public void BeginView() => informed.Clear();

    public void Use(in Look look)
    {
        Material material = look.Material;
        Variant variant = VariantOf(look);
        Shader shader = (shaders.GetValueOrDefault(variant) ?? Compile(variant)).Use();
        // A shader keeps its uniforms between uses, so Add, which is true only the first time,
        // limits this to once per view.
        if (informed.Add(shader))
        {
            shader.Set("projection", view.Projection);
            lights.ApplyShared(shader);
        }

        shader.Set("tint", material.Color.Rgba);
        shader.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        shader.Set("finish", new Vector3(material.Gloss, material.Saturation, material.EdgeFade));
        shader.Set("emission", material.Emission.Rgb);
        if (look.Lights != 0) lights.ApplyPoints(shader, look.Lights);
        if (material.Texture is { } texture) assets.Bind(texture);

        // Mirroring reverses the winding of a mesh's triangles, so the side to keep changes with
        // it. Quads are drawn from both sides.
        DrawState.Set(
            material.Shading switch
            {
                Shading.Additive => Blending.Add,
                Shading.Transparent => Blending.Cover,
                _ => Blending.Replace,
            },
            look.Pass switch { Pass.Solid => Depth.TestAndWrite, Pass.SeeThrough => Depth.Test, _ => Depth.Ignore },
            material.TwoSided || look.Form != Form.Mesh ? Sides.Both : look.Mirrored ? Sides.MirroredFront : Sides.Front);
    }

    public void Dispose()
    {
        foreach (Shader shader in shaders.Values) shader.Dispose();
    }

    private static Variant VariantOf(in Look look)
    {
        Material material = look.Material;
        bool isMesh = look.Form == Form.Mesh;
        // Only meshes are lit; a sprite or ribbon with a Lit material falls to None here and gets
        // no light.
        Variant variant = material.Shading switch
        {
            Shading.Lit when isMesh => look.Lights == 0 ? Variant.Lit : Variant.Lit | Variant.PointLit,
            Shading.Transparent => Variant.Transparent,
            Shading.Additive => Variant.Additive,
            _ => Variant.None,
        };
        if (isMesh) variant |= material.EdgeFade == 0f ? Variant.Mesh : Variant.Mesh | Variant.EdgeFade;
        // The Spot and Band variants are only for quads without a texture.
        if (material.Texture is not null) variant |= Variant.Textured;
        else if (!isMesh) variant |= look.Form == Form.Spot ? Variant.Spot : Variant.Band;
        return variant;
    }

    /// <summary>
    /// A flags value prints as a list, so Mesh, Textured and Lit together become MESH, TEXTURED and
    /// LIT.
    /// </summary>
    private Shader Compile(Variant variant) =>
        shaders[variant] = new Shader("surface", variant.ToString().ToUpperInvariant().Split(", "));
}
