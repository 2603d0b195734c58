/*
 * Builds an OpenGL program from embedded GLSL and sets its uniforms. The constructor compiles the
 * same text twice, once per stage, and links the result. Callers then run Use before the Set
 * overloads, which write to whichever program is current. Set finds its target through a cache of
 * locations that lasts as long as the program.
 */
using System.Text;

namespace Varnu.Desktop;

/// <summary>A program for the device, compiled from one file of <c>shaders/</c> that holds both of its stages.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private const int LongestLog = 4096;

    private readonly uint id = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to define, which choose among the file's variants.</param>
    public Shader(string name, params string[] switches)
    {
        string defines = string.Concat(switches.Select(word => $"#define {word}\n"));
        if (!Gpu.HasClipControl) defines += "#define WRITES_DEPTH\n";
        // The #line restarts the count after the defines and the common text, so a compiler's
        // message gives the line within the shader's own file.
        string source = $"{defines}{Read("common")}\n#line 1\n{Read(name)}";

        string log = Compile(Gl.VertexStage, "VERTEX", source) + Compile(Gl.FragmentStage, "FRAGMENT", source);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        // A stage that did not compile makes the link fail too, so this one test covers all three
        // steps, and the message carries their logs.
        if (linked == 0) throw new InvalidOperationException($"The shader {name} fails: {log}{LogOf(Gl.GetProgramInfoLog, id)}");
    }

    public Shader Use()
    {
        Gl.UseProgram(id);
        return this;
    }

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Vector3 value, float w = 0f) => Set(name, new Vector4(value, w));

    /// <summary>
    /// Sent untransposed: the rows of a Matrix4x4 become GLSL's columns, so M * v there equals v *
    /// M here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint subject)
    {
        byte* text = stackalloc byte[LongestLog];
        read(subject, LongestLog, null, text);
        return Gl.Text(text);
    }

    private string Compile(int stage, string stageName, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // #version has to come before the defines, and the closing zero marks the end because no
        // length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n#define {stageName}\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        string log = LogOf(Gl.GetShaderInfoLog, shader);
        Gl.DeleteShader(shader);
        return log;
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out int known)) return known;
        // A name that the linked program does not use gives -1, which is cached as well and which
        // OpenGL ignores when it is set.
        fixed (byte* text = Encoding.UTF8.GetBytes(name + '\0')) return locations[name] = Gl.GetUniformLocation(id, text);
    }
}
