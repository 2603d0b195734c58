namespace Varnu.Engine;

/// <summary>A flat picture at its object that always faces the viewer. The object's x and y scale size it.</summary>
public sealed class SpriteVisual : Visual
{
    public static Roster<SpriteVisual> Shown { get; } = new();

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the material's colour, so that sprites of many colours can share one material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Degrees anticlockwise.</summary>
    public float Roll { get; set; }

    /// <summary>Draws it this much nearer than it is, at the same apparent size, so that a glow clears what it sits on.</summary>
    public float Lift { get; set; }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
