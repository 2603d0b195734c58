namespace Varnu.Game;

/// <summary>A simple camera that trails the story ship, for the moments in which the chase camera is not the view.</summary>
public sealed class Follower : Behaviour
{
    /// <summary>What it trails: the object "starget" with the story ship's number, looked up when it starts.</summary>
    public SceneObject? target;

    /// <summary>How far behind the target the camera keeps.</summary>
    public float distance = 15f;

    /// <summary>How far above the target the camera keeps.</summary>
    public float height = 8f;

    /// <summary>The share of the way to its place that the camera covers in a second.</summary>
    public float damping = 5f;

    /// <summary>Off, the camera points straight at the target.</summary>
    public bool smoothRotation = true;

    /// <summary>The same share as <see cref="damping"/>, for turning.</summary>
    public float rotationDamping = 10f;

    /// <summary>The name of the object that the follower of a story ship trails.</summary>
    public static string TargetName(int storyShip) => $"starget{storyShip}";

    protected override int UpdateOrder => UpdateOrders.Camera;

    protected override void OnStart() => target = Stage.Find(TargetName(Main_menu.p_ship));

    protected override void OnFrame()
    {
        if (!target.Exists()) return;

        Object.Position = Maths.Lerp(Object.Position, target.ToWorld(new Vector3(0f, height, -distance)), Clock.Delta * damping);
        Quaternion facing = Quaternion.Facing(target.Position - Object.Position, target.Up);
        Object.Rotation = smoothRotation ? Maths.Slerp(Object.Rotation, facing, Clock.Delta * rotationDamping) : facing;
    }
}
