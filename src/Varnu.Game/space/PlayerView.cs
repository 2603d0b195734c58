namespace Varnu.Game;

/// <summary>How the player sees space.</summary>
public static class PlayerView
{
    /// <summary>The main camera or, in a headset, that of "CameraHeadset".</summary>
    public static Camera? Camera =>
        (Main_menu.headset_on ? Stage.Find("CameraHeadset")?.TryGet<Camera>() : null) ?? Camera.Main;

    /// <summary>A point that <see cref="Camera.ToScreen"/> gave lies ahead and within the picture.</summary>
    public static bool IsOnScreen(Vector3 point) =>
        point is { X: > 0f, Y: > 0f, Z: > 0f } && point.X < Screen.Width && point.Y < Screen.Height;

    /// <summary>Turns an arrow that is drawn pointing up to point along a direction on the screen.</summary>
    public static Quaternion PointingAlong(Vector2 direction) =>
        Quaternion.FromAngles(0f, 0f, MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees - 90f);

    /// <summary>Gives something in the world the same apparent size at any distance.</summary>
    public static void KeepApparentSize(SceneObject shown, Camera camera, float scaleAtOneUnit) =>
        shown.Scaled(MathF.Max(shown.DistanceTo(camera.Object), 1f) * scaleAtOneUnit);
}
