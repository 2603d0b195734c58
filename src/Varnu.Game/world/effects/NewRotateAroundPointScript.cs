namespace Varnu.Game;

/// <summary>Carries its object around a centre, turning it as it goes.</summary>
public sealed class NewRotateAroundPointScript : Behaviour
{
    /// <summary>The centre.</summary>
    public required SceneObject stred;
    /// <summary>Degrees a second.</summary>
    public float Rychlost = 1f;
    /// <summary>It is the flight school's moving target, which circles in front of the ship like the hand of a clock.</summary>
    public bool tercrotate;
    /// <summary>It carries the main camera, and the sky's camera has to turn with that.</summary>
    public bool camerafollow;

    private SceneObject? skyCamera;

    protected override void OnStart() => skyCamera = camerafollow ? Stage.Find("CameraSky") : null;

    protected override void OnFrame()
    {
        Object.Orbit(stred.Position, tercrotate ? -Vector3.Forward : Vector3.Up, Rychlost * Clock.Delta);
        if (tercrotate) Helps.CheckAim(Object);
        else if (Camera.Main is { } camera) skyCamera?.Rotation = camera.Object.Rotation;
    }
}
