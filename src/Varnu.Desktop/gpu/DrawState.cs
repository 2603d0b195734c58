namespace Varnu.Desktop;

/// <summary>How a fragment meets what is there already. The picture's alpha holds how strongly a pixel glows.</summary>
internal enum Blending
{
    Replace,

    /// <summary>Covers colour and glow by its alpha.</summary>
    Cover,

    /// <summary>Adds to both.</summary>
    Add,
}

internal enum Depth { Ignore, Test, TestAndWrite }

/// <summary>Which triangles are drawn. A mirrored mesh winds the other way.</summary>
internal enum Sides { Both, Front, MirroredFront }

/// <summary>The device's switches for one draw.</summary>
internal static unsafe class DrawState
{
    private static (Blending, Depth, Sides)? current;

    /// <summary>Sets what holds for all our drawing, since others may have used the context in between.</summary>
    public static void Reset()
    {
        current = null;

        // Depth runs from 1 at the near plane to 0 at infinity. A float is finest near 0, just where perspective is coarsest,
        // so one buffer tells apart both the cockpit's dials and a planet's rings.
        if (Gpu.HasClipControl) Gl.ClipControl(Gl.LowerLeft, Gl.ZeroToOne);
        Gl.DepthFunc(Gl.GreaterOrEqual);
        Gl.ClearDepth(0);
        Gl.Enable(Gl.SeamlessCubeMaps);
        Gl.Enable(Gl.ProgramPointSize);
    }

    public static void Set(Blending blending, Depth depth = Depth.Ignore, Sides sides = Sides.Both)
    {
        if (current == (blending, depth, sides)) return;
        current = (blending, depth, sides);

        Gl.Switch(Gl.Blend, blending != Blending.Replace);
        if (blending == Blending.Add) Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.One, Gl.One);
        else Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.OneMinusSourceAlpha);

        Gl.Switch(Gl.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth == Depth.TestAndWrite ? (byte)1 : (byte)0);
        Gl.Switch(Gl.CullFace, sides != Sides.Both);
        Gl.FrontFace(sides == Sides.MirroredFront ? Gl.Anticlockwise : Gl.Clockwise);
    }

    /// <summary>Empties the depth of what is being drawn to, and fills it with a colour if one is given.</summary>
    public static void Clear(Color? color)
    {
        Set(Blending.Replace, Depth.TestAndWrite);
        if (color is { } fill) Gl.ClearColor(fill.R, fill.G, fill.B, 0f);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }
}
