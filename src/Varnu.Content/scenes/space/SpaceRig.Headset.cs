using static Varnu.Content.Kit;

namespace Varnu.Content;

// In a headset the HUD floats before the cockpit, but whatever is laid over a target lies as far away as the target does:
// the eyes cannot rest on two depths at once.
public sealed partial class SpaceRig
{
    private const float AimDistance = 400f;

    /// <summary>A world canvas's scale at one unit's distance at which it looks the size of the HUD.</summary>
    private const float HudScale = 0.001f;

    private const float ConeCircleSize = 210f;

    private void SeatInCockpit(HudSights flat)
    {
        var pilot = new HeadsetRig(Camera, AimHeight);
        SceneObject centre = new SceneObject("StredTarget").At(0f, 0f, AimDistance);
        SceneObject circle = Icon("CircleTarget", HudArt.AimCircle, ConeCircleSize).Tinted(Theme.Cyan.WithAlpha(0.9f))
            .Pin(Anchor.Center);
        Main.AimCircle = circle.Get<UiRect>();

        // The reticle and its ring move over from the screen, onto a canvas that flies to whatever claims the aim.
        SceneObject reticle = HudTemplates.InWorld(flat.Ring).Holding(flat.Reticle).At(centre.LocalPosition)
            .With(new MarkerScale { iTarget = true, stred = centre, normalMarkerScale = 1.5f * HudScale });
        reticle.Name = "CanvasTargets";
        flat.Ring.Pin(Anchor.Center);
        flat.Reticle.Pin(Anchor.Center);

        SceneObject sights = HudTemplates.InWorld(circle).At(centre.LocalPosition).Scaled(AimDistance * HudScale);
        foreach (SceneObject canvas in (SceneObject[])[sights, reticle])
            canvas.With(new UiGroup(), new Fading(() => Main.IsFlying));
        Cockpit.Build(pilot, Controller).Holding(centre, sights, reticle);

        Instruments.Holding(HudSights.OnAim(Area("CanvasBig")));
        new SceneObject("TextPooler2").With(new NewObjectPoolerScript(HudTemplates.HeadsetFloatingText));
        Controller.Add(new Headset_setting { OFF_headset = [flat.Circle.Object, flat.Rest, Instruments.Child("HitFlash")] });
    }
}
