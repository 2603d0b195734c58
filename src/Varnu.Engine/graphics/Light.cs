namespace Varnu.Engine;

public enum LightKind
{
    Point,

    /// <summary>Shines along its object's forward axis, everywhere alike.</summary>
    Sun,
}

/// <summary>A light of the scene. The host lights surfaces by those that are enabled.</summary>
public sealed class Light : Component
{
    /// <summary>The enabled lights.</summary>
    public static Roster<Light> Shining { get; } = new();

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 50f;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
