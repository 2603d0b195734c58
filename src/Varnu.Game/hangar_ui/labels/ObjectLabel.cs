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

        Object.Position = (clampToScreen ? PlaceWithinBorder(camera) : PlaceInView(camera)).WithZ(0f);
    }

    // A point behind the camera would come out mirrored into the view, so the label is put out of sight instead.
    private Vector2 PlaceInView(Camera camera)
    {
        Vector3 point = camera.ToScreen(target.Position + offset);
        return point.Z > 0f ? point.XY : -Screen.Size;
    }

    private Vector2 PlaceWithinBorder(Camera camera)
    {
        Vector3 seen = camera.Object.ToLocal(target.Position);
        seen.Z = MathF.Max(seen.Z, NearestDepth);
        Vector2 border = Screen.Size * clampBorderSize;
        return Vector2.Clamp(camera.ToScreen(camera.Object.ToWorld(seen + offset)).XY, border, Screen.Size - border);
    }
}
