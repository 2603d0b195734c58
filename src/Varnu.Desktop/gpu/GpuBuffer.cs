/*
 * Wraps device buffers and the vertex layouts that read them. A VertexArray owns one GpuBuffer and
 * records at construction where each field lies in T; after that, Fill changes the contents and
 * Draw needs only to bind the array. These calls work on whatever is bound, so the order of
 * binding matters throughout.
 */
namespace Varnu.Desktop;

/// <summary>An array in the device's memory.</summary>
internal sealed unsafe class GpuBuffer(int target = Gl.ArrayBuffer) : IDisposable
{
    private readonly uint id = Gl.Create(Gl.GenBuffers);

    public void Bind() => Gl.BindBuffer(target, id);

    public void Fill<T>(ReadOnlySpan<T> items, int usage = Gl.StreamDraw) where T : unmanaged
    {
        // An index buffer bound here also becomes that of the vertex array bound at the moment.
        Bind();
        // Replaces the whole storage, so the size may differ from fill to fill.
        fixed (T* first = items) Gl.BufferData(target, items.Length * sizeof(T), first, usage);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteBuffers, id);
}

/// <summary>One field of a vertex: the shader input that it feeds, and how many floats, or else bytes, it has.</summary>
internal readonly record struct VertexField(int Slot, int Count, bool IsBytes = false)
{
    public static readonly VertexField Position = new(0, 3);
    public static readonly VertexField Uv = new(1, 2);
    /// <summary>
    /// Shares slot 2 with Color: a shader reads a colour there either way, and one layout can hold
    /// only one of the two.
    /// </summary>
    public static readonly VertexField Pixel = new(2, 4, IsBytes: true);
    public static readonly VertexField Color = new(2, 4);
    public static readonly VertexField Normal = new(3, 3);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}

/// <summary>Vertices on the device, with the layout that a shader reads them by.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly uint id = Gl.Create(Gl.GenVertexArrays);
    private readonly GpuBuffer vertices = new();

    /// <summary>
    /// The fields must be listed in the order in which T lays them out, without gaps, since each
    /// offset is the sum of the sizes before it.
    /// </summary>
    public VertexArray(params ReadOnlySpan<VertexField> fields)
    {
        Bind();
        vertices.Bind();
        int offset = 0;
        foreach (VertexField field in fields)
        {
            Gl.EnableVertexAttribArray(field.Slot);
            // The 1 scales bytes to 0..1, so 255 reaches the shader as 1.0.
            if (field.IsBytes) Gl.VertexAttribPointer(field.Slot, field.Count, Gl.UnsignedByte, 1, sizeof(T), offset);
            else Gl.VertexAttribPointer(field.Slot, field.Count, Gl.Float, 0, sizeof(T), offset);
            // Position, Uv, Pixel and Normal start at 0, 12, 20 and 24.
            offset += field.Size;
        }
    }

    public void Bind() => Gl.BindVertexArray(id);

    public void Fill(ReadOnlySpan<T> items, int usage = Gl.StreamDraw) => vertices.Fill(items, usage);

    public void Draw(int first, int count, int mode = Gl.Triangles)
    {
        Bind();
        Gl.DrawArrays(mode, first, count);
    }

    public void Dispose()
    {
        vertices.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, id);
    }
}
