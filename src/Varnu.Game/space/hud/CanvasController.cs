namespace Varnu.Game;

/// <summary>A fixed point of the HUD, from which a line runs to the lock marker while a lock stands.</summary>
public sealed class CanvasController(LineVisual linecotroller) : Behaviour
{
    private const float LineDepth = 100f;

    protected override void OnLateFrame()
    {
        Get<UiImage>().Enabled = Main.jelocknuty;

        // A marker that is parked beyond the edge would send the line the wrong way.
        if (Main.jelocknuty && Main.IsFlying && Main_menu.Oznaceny is { IsGone: false } marker && marker.Position.X < Screen.Width
            && Camera.Main is { } camera)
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
