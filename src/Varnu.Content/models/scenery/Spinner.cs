namespace Varnu.Content;

/// <summary>Keeps a piece of decoration turning.</summary>
/// <param name="rates">Pitch, yaw and roll in degrees a second.</param>
public sealed class Spinner(Vector3 rates) : Behaviour
{
    protected override void OnFrame() => Object.LocalRotation *= Quaternion.FromAngles(rates * Clock.Delta);
}
