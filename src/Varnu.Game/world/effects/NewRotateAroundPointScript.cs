namespace Varnu.Game;

/// <summary>Carries its object around a centre, turning it as it goes.</summary>
public sealed partial class NewRotateAroundPointScript : Behaviour
{
    /// <summary>The centre.</summary>
    public required SceneObject stred;
    /// <summary>Degrees a second.</summary>
    public float Rychlost = 1f;

    protected override void OnFrame() => Object.Orbit(stred.Position, Vector3.Up, Rychlost * Clock.Delta);
}
