namespace Varnu.Game;

/// <summary>A fixed point of the HUD, from which a line runs to the lock marker while a lock stands.</summary>
public sealed class CanvasController(LineVisual linecotroller) : Behaviour
{
    private const float LineDepth = 100f;

    /// <summary>How long the line takes to step back for a window, or to return.</summary>
    private const float StepBackSeconds = 0.2f;

    /// <summary>1 while nothing covers the screen, down to 0 while a window does.</summary>
    private float clearance = 1f;

    protected override void OnLateFrame()
    {
        Get<UiImage>().Enabled = Main.jelocknuty;

        // The line crosses the screen, so whatever window stands anywhere over it, it would run across that window's words.
        clearance = Maths.Approach(clearance, Main.IsCovered ? 0f : 1f, Clock.Delta / StepBackSeconds);
        linecotroller.OwnMaterial.Color = Color.White.WithAlpha(clearance);

        // A marker that is parked beyond the edge would send the line the wrong way.
        if (Main.jelocknuty && Main.IsFlying && clearance > 0f && Main_menu.Oznaceny is { IsGone: false } marker
            && marker.Position.X < Screen.Width && Camera.Main is { } camera)
        {
            linecotroller.Enabled = true;
            linecotroller.SetEnds(camera.ToWorld(Object.Position with { Z = LineDepth }),
                camera.ToWorld(marker.Position with { Z = LineDepth }));
        }
        else
        {
            linecotroller.Enabled = false;
        }
    }
}
