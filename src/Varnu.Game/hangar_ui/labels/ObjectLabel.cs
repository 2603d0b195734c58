namespace Varnu.Game;

/// <summary>Keeps an element of a screen canvas over a thing in space.</summary>
public sealed class ObjectLabel : Behaviour
{
    private const float NearestDepth = 1f;

    public required SceneObject target;
    public Vector3 offset = Vector3.Up;
    /// <summary>It stays on the screen, even when the target is behind the camera.</summary>
    public bool clampToScreen;
    /// <summary>The margin that it then keeps, as a fraction of the screen.</summary>
    public float clampBorderSize = 0.05f;
    public bool useMainCamera = true;
    public Camera? cameraToUse;

    protected override void OnLateFrame()
    {
        if (!target.Exists() || (useMainCamera ? Camera.Main : cameraToUse) is not { } camera) return;

        Object.Position = (clampToScreen ? PlaceWithinBorder(camera) : camera.ToScreen(target.Position + offset).XY).WithZ(0f);
    }

    private Vector2 PlaceWithinBorder(Camera camera)
    {
        Vector3 seen = camera.Object.ToLocal(target.Position);
        seen.Z = MathF.Max(seen.Z, NearestDepth);
        Vector2 border = Screen.Size * clampBorderSize;
        return Vector2.Clamp(camera.ToScreen(camera.Object.ToWorld(seen + offset)).XY, border, Screen.Size - border);
    }
}
