namespace Varnu.Game;

/// <summary>A simple camera that trails the story ship.</summary>
public sealed class Follower : Behaviour
{
    /// <summary>What it trails; unless set, the object "starget" with the story ship's number.</summary>
    public SceneObject? target;

    public float distance = 15f;
    public float height = 8f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public float rotationDamping = 10f;

    protected override int UpdateOrder => UpdateOrders.Camera;

    protected override void OnStart() => target ??= Stage.Find($"starget{Main_menu.p_ship}");

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        Object.Position = Maths.Lerp(Object.Position, target.ToWorld(new Vector3(0f, height, -distance)), Clock.Delta * damping);
        Quaternion facing = Quaternion.Facing(target.Position - Object.Position, target.Up);
        Object.Rotation = smoothRotation ? Maths.Slerp(Object.Rotation, facing, Clock.Delta * rotationDamping) : facing;
    }
}
