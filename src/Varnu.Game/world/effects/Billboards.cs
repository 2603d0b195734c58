namespace Varnu.Game;

/// <summary>
/// Turns its back on a camera at the start and, with <see cref="useLook"/>, turns with that camera from then on.
/// </summary>
public sealed class MyBillboard : Behaviour
{
    /// <summary>The camera's object; the main camera's when unset.</summary>
    public SceneObject? cam;
    public bool useLook;

    protected override void OnStart()
    {
        cam ??= Camera.Main?.Object;
        if (cam is not null) Object.Rotation = Quaternion.Facing(Object.Position - cam.Position);
    }

    protected override void OnLateFrame()
    {
        if (useLook && cam.Exists()) Object.Rotation = Quaternion.Facing(cam.Forward);
    }
}

/// <summary>Keeps its back to the main camera, upright in the world.</summary>
public sealed class Portal : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Object.Rotation = Quaternion.Facing(Object.Position - camera.Object.Position);
    }
}

/// <summary>Keeps its face to the main camera.</summary>
public sealed class LookAtScript : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Object.Face(camera.Object.Position);
    }
}

/// <summary>A shimmer of heat: its texture creeps along.</summary>
public sealed class Heat : Behaviour
{
    private const float RateScale = 0.0018f;

    public float uvAnimationRate = 8f;
    /// <summary>It turns with <see cref="cam_trans"/>.</summary>
    public bool Bill_board;
    /// <summary>The camera's object.</summary>
    public SceneObject? cam_trans;

    protected override void OnLateFrame()
    {
        if (Bill_board && cam_trans.Exists()) Object.Rotation = Quaternion.Facing(cam_trans.Forward);
        Get<Visual>().OwnMaterial.TextureOffset += Vector2.UnitX * uvAnimationRate * RateScale * Clock.Delta;
    }
}
