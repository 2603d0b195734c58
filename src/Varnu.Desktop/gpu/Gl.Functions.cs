/*
 * Looks up OpenGL functions by name and keeps their addresses in static fields, typed with the
 * native signatures. Find takes its argument from the field that calls it, so Viewport holds the
 * address of glViewport, and renaming a field breaks its lookup. The fields are filled together
 * when the class is initialised, so the window's context has to be open before the first of them
 * is used. Nothing checks a signature against the library: a wrong type or number of arguments
 * compiles and then corrupts the call.
 */
namespace Varnu.Desktop;

internal static unsafe partial class Gl
{
    // State
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Takes the left, bottom, width and height. Binding a framebuffer leaves the viewport as it
    /// was, which is why Surface.Bind sets both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// The last number is alpha, which holds the glow, so DrawState.Clear passes 0 to leave the
    /// emptied picture without any.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find();
    /// <summary>
    /// Takes the bits of the buffers to empty. It obeys the depth mask, so DrawState.Clear turns
    /// depth writing on first; otherwise the old depth would stay.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// OpenGL's booleans are one byte, hence a byte of 0 or 1 and not a C# bool.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The factors are colour source, colour target, alpha source, alpha target. With Zero and
    /// OneMinusSourceAlpha for alpha, a fragment of alpha 0.25 over a glow of 0.8 leaves 0.8 * 0.75
    /// = 0.6.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Not part of OpenGL 3.3, so call it only when Gpu.HasClipControl is true, as DrawState.Reset
    /// does.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> ClipControl = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The text belongs to the driver and must not be freed. Gl.Text copies it into a string.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find();
    /// <summary>
    /// Gives one entry of a list, here the extensions, with indices from 0 up to one less than
    /// ExtensionCount.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte*> GetStringi = (delegate* unmanaged<int, int, byte*>)Find();
    /// <summary>
    /// Writes as many integers as the name has values, so the pointer needs room for them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find();

    // Buffers
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// The Gen and Delete functions share one shape, a count and a pointer to ids, so that Create
    /// and Delete can take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// The size is in bytes, not items. The data is copied before the call returns, so the caller's
    /// array needs to be pinned only that long.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A vertex array remembers its attribute pointers, divisors and index buffer, but not which
    /// ArrayBuffer is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of this
    /// call, so that buffer has to be bound first. The fourth says whether whole numbers are scaled
    /// to 0..1.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// The fourth argument is a byte offset into the vertex array's index buffer, not a pointer to
    /// indices in our memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find();

    // Textures
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Chooses the unit that later BindTexture calls act on, counted from FirstTextureUnit.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// A null pointer gives the texture a size and leaves its pixels undefined. RenderTarget gets
    /// its storage that way, through GpuTexture.Fill with no pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    /// <summary>
    /// Builds the smaller levels from level 0, so it has to run again after each new fill.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// With 0 samples this makes plain storage, so RenderTarget.Attach needs no second path for a
    /// depth buffer that is not multisampled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    /// <summary>
    /// Takes two opposite corners of each rectangle, not a corner and a size: first those read
    /// from, then those drawn to.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// Writes width * height pixels through the pointer, 4 bytes each for Rgba with UnsignedByte,
    /// and the array must have that room.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();

    // Shaders
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    /// <summary>
    /// Takes an array of texts and an array of their lengths. Null for the lengths means that each
    /// text ends with a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Linking reports no failure by itself; asking for LinkStatus here gives 0 when it failed, and
    /// GetProgramInfoLog then tells why.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and setting a uniform at -1 does
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// Acts on the program in use, as the other uniform calls do. A sampler takes the plain unit
    /// number, such as 2, not FirstTextureUnit + 2.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find();
    /// <summary>
    /// With 0 as the third argument, the rows of a Matrix4x4 arrive as GLSL columns. That suits a
    /// shader that writes matrix * vector, since System.Numerics multiplies vector * matrix.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();
}
