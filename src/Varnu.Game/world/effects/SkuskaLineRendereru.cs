namespace Varnu.Game;

/// <summary>A short-lived streak of laser light, laid along the own ship's heading.</summary>
public sealed class SkuskaLineRendereru : Behaviour
{
    private const float Length = 3f;

    /// <summary>Seconds that it lasts.</summary>
    public float duration = 1f;
    /// <summary>The point that it faces.</summary>
    public Vector3 hitpoint;
    /// <summary>How far ahead it starts.</summary>
    public float speed = 3f;

    protected override void OnStart()
    {
        Object.Face(hitpoint);
        Vector3 heading = (Main.main_ship.OrNull() ?? Object).Forward;
        Object.Position += heading * speed;
        Get<LineVisual>().SetEnds(Object.Position, Object.Position + heading * Length);
        Object.Destroy(duration);
    }
}
