namespace Varnu.Engine;

/// <summary>Draws a mesh at its object. Visuals that share mesh and material are drawn together.</summary>
public sealed class MeshVisual : Visual
{
    /// <summary>The ones that are active and enabled.</summary>
    public static Roster<MeshVisual> Shown { get; } = new();

    public required Mesh Mesh { get; set; }

    /// <summary>The box around it, in world space.</summary>
    public Box Bounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
