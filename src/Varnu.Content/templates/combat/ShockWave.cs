namespace Varnu.Content;

/// <summary>A flat ring that races outward and fades, at a slant to the viewer so that it reads as a disc in space.</summary>
public sealed class ShockWave(float diameter, float seconds) : Behaviour
{
    private static readonly Random Chance = new(1);

    private double startedAt;

    protected override void OnEnable()
    {
        startedAt = Clock.Exact;
        Quaternion view =
            Camera.Main?.Object is { } eye ? Quaternion.Facing(Object.Position - eye.Position, eye.Up) : Object.Rotation;
        Object.Rotation = view * Quaternion.FromAngles(0f, 0f, Chance.Between(-30f, 30f)) * Quaternion.FromAngles(68f, 0f, 0f);
        OnFrame();
    }

    protected override void OnFrame()
    {
        float left = 1f - Maths.Saturate((float)(Clock.Exact - startedAt) / seconds);
        Visual ring = Get<Visual>();
        ring.Enabled = left > 0f;
        ring.OwnMaterial.Color = ring.Material.Color.WithAlpha(left * left);
        Object.Scaled(1f + diameter * (1f - left * left * left));
    }
}
