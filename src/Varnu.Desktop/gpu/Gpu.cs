namespace Varnu.Desktop;

/// <summary>What the graphics device of the open window can do.</summary>
internal static unsafe class Gpu
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private static readonly HashSet<string> Extensions =
        [.. Enumerable.Range(0, Gl.Number(Gl.ExtensionCount)).Select(i => Gl.Text(Gl.GetStringi(Gl.Extensions, i)))];

    public static string Name { get; } = Gl.Text(Gl.GetString(Gl.DeviceName));

    /// <summary>The processor does the drawing, so every pixel counts.</summary>
    public static bool IsSoftware { get; } = SoftwareNames.Any(Name.Contains);

    public static bool HasClipControl { get; } = Extensions.Contains("GL_ARB_clip_control");
    public static bool HasAnisotropy { get; } = Extensions.Contains("GL_EXT_texture_filter_anisotropic");
    public static int MostSamples { get; } = Gl.Number(Gl.MostSamples);
}
