namespace Varnu.Game;

/// <summary>Scrolls the texture of one of its object's visuals.</summary>
public sealed class AnimatedUVS : Behaviour
{
    /// <summary>Which of the visuals.</summary>
    public int materialIndex;
    /// <summary>Texture widths and heights per second.</summary>
    public Vector2 uvAnimationRate = Vector2.One;
    public Vector2 uvOffset = Vector2.UnitY;

    private Visual? visual;

    protected override void OnStart() => visual = Object.GetAll<Visual>()[materialIndex];

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (visual is { Enabled: true }) visual.OwnMaterial.TextureOffset = uvOffset;
    }
}
