namespace Varnu.Game;

/// <summary>Tints an engine's glow to match the ship's skin.</summary>
public sealed class DizaChangeScript : Behaviour
{
    private static readonly Color[] Tints =
        [new(0.7f, 0.7f, 0.7f, 0.5f), new(1f, 0.2f, 0.17f, 0.5f), new(1f, 0.72f, 0.17f, 0.5f), new(0.31f, 1f, 0.17f, 0.5f)];

    /// <summary>The skin; one without a tint of its own keeps the last.</summary>
    public int colornum;

    /// <summary>The skin last applied.</summary>
    private int zalcolornum = -1;
    /// <summary>The tint last applied.</summary>
    private Color ncol;

    protected override void OnFrame()
    {
        if (colornum == zalcolornum) return;

        zalcolornum = colornum;
        if (colornum >= 0 && colornum < Tints.Length) ncol = Tints[colornum];
        Get<Visual>().OwnMaterial.Color = ncol;
    }
}

/// <summary>Turns its object's mesh inside out, to be seen from within.</summary>
public sealed class ReverseNormals2 : Behaviour
{
    protected override void OnStart()
    {
        if (TryGet<MeshVisual>() is { Mesh: var outside } visual)
            visual.Mesh = new Mesh($"{outside.Name} inside", () => InsideOut(outside.Data));
    }

    private static MeshData InsideOut(MeshData mesh)
    {
        int[] indices = [.. mesh.Indices];
        for (int i = 0; i < indices.Length; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return mesh with { Indices = indices, Normals = [.. mesh.Normals.Select(normal => -normal)] };
    }
}

/// <summary>Plays its object's sound each time the object is shown, if sounds are on.</summary>
public sealed class PlayOnEnable : Component
{
    protected override void OnEnable()
    {
        if (Main_menu.Setting_sounds) Get<SoundSource>().Play();
    }
}

/// <summary>Logs where its object hangs, for checking a scene.</summary>
#pragma warning disable CS8981 // An all lower-case name.
public sealed class wtf : Behaviour
{
    protected override void OnStart() => Log.Line($"{Object.Name}  {Object.Parent?.Name}");
}
