namespace Varnu.Game;

/// <summary>Pops a part of the own outpost into place when it is built.</summary>
public sealed class BaseGetScript : Behaviour
{
    private const float Seconds = 0.125f;

    private Vector3 ownScale;
    private float elapsed;

    protected override void OnStart() => (ownScale, Enabled) = (Object.Scale, Main_menu.outpost == OutpostMode.Building);

    protected override void OnFrame()
    {
        Object.Scale = Maths.Lerp(2f * ownScale, ownScale, elapsed / Seconds);
        Enabled = elapsed < Seconds;
        elapsed += Clock.Delta;
    }
}
