/*
 * Supplies the constants for those calls, small helpers around them, and the lookup that fills the
 * function fields. Find runs once for each field during class initialisation and takes a different
 * route on each system. Where it finds nothing the field holds 0, and only calling it fails, so an
 * optional function has to be checked for beforehand.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnu.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, on the window's context. The window library's own drawing layer has no
/// multisampled targets and no floating-point depth, so we go past it.
/// </summary>
internal static unsafe partial class Gl
{
    public const int Zero = 0, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const int Points = 0, Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901;
    public const int GreaterOrEqual = 0x206, LowerLeft = 0x8CA1, ZeroToOne = 0x935F;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ProgramPointSize = 0x8642, SeamlessCubeMaps = 0x884F;
    public const int DepthBit = 0x100, ColorBit = 0x4000;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, FloatDepth = 0x8CAC;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Faces and units are numbered in sequence: GpuTexture.Bind reaches unit 2 as 0x84C0 + 2, and
    /// the six cube faces run from FirstCubeFace to FirstCubeFace + 5.
    /// </summary>
    public const int Texture2D = 0xDE1, CubeMap = 0x8513, FirstCubeFace = 0x8515, FirstTextureUnit = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, Anisotropy = 0x84FE;
    public const int Nearest = 0x2600, Linear = 0x2601, NearestMipmap = 0x2701, BlendedMipmaps = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorSlot = 0x8CE0, DepthSlot = 0x8D00, MostSamples = 0x8D57;
    public const int FragmentStage = 0x8B30, VertexStage = 0x8B31, LinkStatus = 0x8B82;
    public const int DeviceName = 0x1F01, Extensions = 0x1F03, ExtensionCount = 0x821D;

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Takes the address of its own copy of the id, so the caller's field keeps the old number,
    /// which must not be used again.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(int feature, bool on)
    {
        if (on) Enable(feature);
        else Disable(feature);
    }

    /// <summary>
    /// Only for names with a single value: there is room for one integer, and a name with more
    /// would overwrite the stack.
    /// </summary>
    public static int Number(int name)
    {
        int value;
        GetIntegerv(name, &value);
        return value;
    }

    public static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";

    /// <summary>The address of the function that a field is named after.</summary>
    private static nint Find([CallerMemberName] string field = "")
    {
        string name = "gl" + field;
        // This can give an address even for a function that the driver lacks, so support is judged
        // by the extension list and not by a field being other than 0.
        if (OperatingSystem.IsLinux()) return glXGetProcAddress(name);

        string library = OperatingSystem.IsWindows() ? "opengl32.dll" : "/System/Library/Frameworks/OpenGL.framework/OpenGL";
        // The library's own exports come first because on Windows wglGetProcAddress does not give
        // the oldest functions, such as glEnable, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(NativeLibrary.Load(library), name, out nint address)) return address;
        // Works only while a context is current on this thread.
        return OperatingSystem.IsWindows() ? wglGetProcAddress(name) : 0;
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddress(string name);

    [LibraryImport("opengl32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
