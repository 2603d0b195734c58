namespace Varnu.Engine;

/// <summary>
/// Shows the screen canvases in the world, for a player who has no screen before their eyes. They go on thinking in pixels;
/// a pointer's ray is turned into the pixel at which it meets the panel. It is read along its object's forward axis.
/// </summary>
/// <param name="width">In the object's units, of a screen of the usual shape.</param>
public sealed class ScreenPanel(float width) : Component
{
    public static ScreenPanel? Current { get; private set; }

    /// <summary>From the screen's pixels, counted from its middle, to directions and distances in the world.</summary>
    public Matrix4x4 PixelsToWorld =>
        Matrix4x4.CreateScale(UnitsPerPixel) * Object.WorldMatrix with { Translation = Vector3.Zero };

    private float UnitsPerPixel => width / UiCanvas.DesignSize.X / UiCanvas.ScreenScale;

    public Vector3 ToWorld(Vector2 pixel) => Object.ToWorld(((pixel - Screen.Size / 2f) * UnitsPerPixel).WithZ(0f));

    /// <summary>Where a ray meets the panel's plane, which may be beyond the screen's edge; null if it points away.</summary>
    public Vector2? PixelAlong(Ray ray)
    {
        Vector3 start = Object.ToLocal(ray.Origin), way = Object.Rotation.Inverted * ray.Direction;
        if (start.Z >= 0f || way.Z < Maths.Tolerance) return null;
        return (start - way * (start.Z / way.Z)).XY / UnitsPerPixel + Screen.Size / 2f;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
