namespace Varnu.Desktop;

/// <summary>
/// Lets what glows bleed into its surroundings: blurs it by halving it several times and adding the halves back up.
/// </summary>
internal sealed class Bloom(Cover cover) : IDisposable
{
    private const int Levels = 5;

    /// <summary>The first level is about this many pixels high at any resolution, so that the glow keeps its reach.</summary>
    private const int FirstLevelHeight = 200;

    private readonly RenderTarget[] levels = [.. Enumerable.Range(0, Levels).Select(_ => new RenderTarget())];
    private readonly Shader pick = new("bloom", "PICK");
    private readonly Shader blur = new("bloom", "BLUR");
    private readonly Shader merge = new("bloom", "MERGE");

    public void Apply(RenderTarget scene, Surface output)
    {
        int divisor = Math.Max((int)MathF.Round((float)output.Height / FirstLevelHeight), 2);
        for (int i = 0; i < Levels; i++) levels[i].Fit(output.Width / divisor >> i, output.Height / divisor >> i);

        DrawState.Set(Blending.Replace);
        Filter(pick, scene, levels[0], reach: 0.25f);
        for (int i = 1; i < Levels; i++) Filter(blur, levels[i - 1], levels[i], reach: 0.5f);

        DrawState.Set(Blending.Cover);
        for (int i = Levels - 1; i > 0; i--) Filter(blur, levels[i], levels[i - 1], reach: 1f);

        DrawState.Set(Blending.Replace);
        output.Bind();
        merge.Use().Set("glow", 1);
        levels[0].Texture.Bind(unit: 1);
        scene.Texture.Bind();
        cover.Draw();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[.. levels, pick, blur, merge]) part.Dispose();
    }

    /// <param name="reach">How far the four samples lie from a pixel's middle, in pixels of the target.</param>
    private void Filter(Shader shader, RenderTarget from, RenderTarget to, float reach)
    {
        to.Surface.Bind();
        shader.Use().Set("reach", new Vector3(new Vector2(reach) / to.Surface.Size, 0f));
        from.Texture.Bind();
        cover.Draw();
    }
}
