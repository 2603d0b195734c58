namespace Varnu.Engine;

/// <summary>
/// What a pointer met, and where: in the world, or on a screen canvas at which pixel. A collider has no canvas.
/// </summary>
public readonly record struct UiHit(SceneObject Object, Vector3 Point, UiCanvas? Canvas);

public static partial class Ui
{
    /// <summary>What is on top at a pixel: an element of a screen canvas, else one of a world canvas or a collider.</summary>
    public static UiHit? HitTest(Vector2 screenPoint) => HitOnScreen(screenPoint) ?? HitBehindScreen(screenPoint);

    internal static UiHit? HitOnScreen(Vector2 screenPoint)
    {
        ReadOnlySpan<UiCanvas> canvases = UiCanvas.BackToFront(inWorld: false);
        for (int i = canvases.Length - 1; i >= 0; i--)
            if (HitOn(canvases[i], screenPoint.WithZ(0f)) is { } hit) return hit;
        return null;
    }

    private static UiHit? HitBehindScreen(Vector2 screenPoint)
    {
        return HitInWorld(Camera.Main?.RayThrough(screenPoint), screenPoint);
    }

    /// <summary>The element of a world canvas, or the collider, that a ray meets.</summary>
    public static UiHit? HitTest(Ray ray) => HitInWorld(ray, null);

    internal static UiHit? HitOn(UiCanvas canvas, Vector3 point) =>
        canvas.CatchesPointer && Topmost(canvas.Object, point) is { } found ? new UiHit(found, point, canvas) : null;

    private static UiHit? HitInWorld(Ray? ray, Vector2? screenPoint)
    {
        ReadOnlySpan<UiCanvas> canvases = UiCanvas.BackToFront(inWorld: true, ray?.Origin ?? default);
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            UiCanvas canvas = canvases[i];
            Ray? aim = screenPoint is { } pixel && canvas.Camera.Exists() ? canvas.Camera.RayThrough(pixel) : ray;
            if (aim is not null && canvas.Rect.Meet(aim.Value) is { } point && HitOn(canvas, point) is { } hit) return hit;
        }

        return ray is null ? null : HitCollider(ray.Value);
    }

    private static UiHit? HitCollider(Ray ray) =>
        Camera.Main is { } camera && Physics.Raycast(ray, camera.Far, camera.Layers, out RayHit hit)
            ? new UiHit(hit.Object, hit.Point, null)
            : null;

    private static SceneObject? Topmost(SceneObject element, Vector3 point)
    {
        bool catches = false;
        UiRect? rect = null;
        foreach (Component component in element.Components)
        {
            rect ??= component as UiRect;
            if (!component.IsRunning) continue;
            if (component is UiGroup { CatchesPointer: false } || (component is IHitFilter filter && !filter.Catches(point)))
                return null;
            catches |= component is UiGraphic { CatchesPointer: true } or UiControl;
        }

        if (rect is { Clips: true } && !rect.Contains(point)) return null;
        for (int i = element.Children.Length - 1; i >= 0; i--)
        {
            SceneObject child = element.Children[i];
            if (child.IsLive && child.TryGet<UiCanvas>() is null && Topmost(child, point) is { } found) return found;
        }

        return catches && rect!.Contains(point) ? element : null;
    }
}
