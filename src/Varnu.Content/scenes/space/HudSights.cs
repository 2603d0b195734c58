using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>What the player aims and steers with: aim circle, reticle, steering cursor and the read-out of the lock.</summary>
internal sealed class HudSights
{
    private const float CircleSize = 150f;

    /// <summary>How long the middle of the HUD takes to step back for a window, or to return.</summary>
    private const float StepBackSeconds = 0.2f;

    /// <summary>The arrows toward things out of sight circle the gauges at this diameter.</summary>
    private const float ArrowRing = 540f;

    public HudSights()
    {
        SceneObject ticks = Icon("Ticks", HudArt.AimTicks).Tinted(Cyan.WithAlpha(0.35f)).Fill().With(new aim_movement());
        SceneObject circle = StepsBackForWindows(OnAim(Icon("Zacieleny", HudArt.AimCircle, CircleSize)))
            .Tinted(Cyan.WithAlpha(0.9f)).Holding(ticks);
        Circle = circle.Get<UiRect>();
        Rest = OnAim(Icon("KITarget", HudArt.Disc, 3f)).Tinted(Cyan.WithAlpha(0.7f));

        LockProgress = Icon("ITarget3", HudArt.ThickRing).Tinted(Amber).Fill(-1f).Get<UiImage>();
        (LockProgress.FillKind, LockProgress.Fill) = (FillKind.Clockwise, 0f);
        Ring = OnAim(Icon("ITarget2", HudArt.Ring, 44f)).Tinted(Bright.WithAlpha(0.3f)).Holding(LockProgress.Object);
        Reticle = OnAim(Icon("ITarget", HudArt.Reticle, 30f).Keep(out UiImage reticle));
        Reticle.With(new Follower(() => reticle.Color = Main.isTarget == AimClaim.Claimed ? Amber : Bright));

        SceneObject cursor = Icon("Kurzor", HudArt.SteeringArrow, 56f).Pin(Anchor.Center)
            .Holding(Icon("Dot", HudArt.SteeringDot, 18f).Tinted(Bright).Pin(Anchor.Center)).Hidden();

        SceneObject arrowRing = Area("Gui").Pin(Anchor.Center, 0f, 0f, ArrowRing, ArrowRing);
        Root = Area("Sights", arrowRing, circle, Rest, Ring, Reticle, cursor, LockReadout())
            .Fill().With(new LookAtCursor(cursor.Get<UiImage>(), Rest));
    }

    public SceneObject Root { get; }
    public UiRect Circle { get; }
    public SceneObject Rest { get; }
    public SceneObject Reticle { get; }
    public SceneObject Ring { get; }
    public UiImage LockProgress { get; }

    /// <summary>
    /// Lets a part of the HUD's middle fade while a window or the score table is open, so that it reads on clear ground and
    /// not over a ghost of the gauges. A pilot reading it is not watching them, and they are back a moment after it closes.
    /// </summary>
    public static SceneObject StepsBackForWindows(SceneObject hud)
    {
        var group = new UiGroup();
        return hud.With(group, new Follower(() =>
        {
            bool covered = Main.IsCovered;
            // Stepped back, it must not catch what is meant for the window in front of it.
            group.CatchesPointer = !covered;
            group.Opacity = Maths.Approach(group.Opacity, covered ? 0f : 1f, Clock.Delta / StepBackSeconds);
        }));
    }

    /// <summary>
    /// Lets a part of the HUD at the screen's edge fade while an open window stands over it, and only then: the log, the
    /// story's task, the school's lesson and the controls on the screen stay readable beside a window, and never read
    /// through one.
    /// </summary>
    public static SceneObject StepsBackUnderWindows(SceneObject hud)
    {
        // A widget made intangible has its group already, and a second would not count.
        UiGroup group = hud.TryGet<UiGroup>() ?? hud.Add(new UiGroup());
        UiRect place = hud.Get<UiRect>();
        bool catches = group.CatchesPointer;
        return hud.With(new Follower(() =>
        {
            bool under = IsUnderAWindow(place);
            // Stepped back, a control must not catch what is meant for the window over it.
            group.CatchesPointer = catches && !under;
            group.Opacity = Maths.Approach(group.Opacity, under ? 0f : 1f, Clock.Delta / StepBackSeconds);
        }));
    }

    private static bool IsUnderAWindow(UiRect place)
    {
        Rect own = place.WorldRect;
        if (Stage.Find(Main.ScreenKeys) is { } keys && Overlap(own, keys.Get<UiRect>().WorldRect)) return true;
        for (int window = WindowId.None + 1; window < WindowId.Count; window++)
        {
            if (!Main_menu.WinOpen[window] || WinManager.Of(window) is not { IsOpen: true } manager) continue;
            if (Overlap(own, manager.panelWin.Get<UiRect>().WorldRect)) return true;
        }

        return false;

        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    /// <summary>Centres a widget where the nose points, in a window of any shape.</summary>
    public static SceneObject OnAim(SceneObject widget) => widget.Pin(Anchor.Center)
        .Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, SpaceRig.AimHeight));

    private static SceneObject LockReadout()
    {
        LineVisual line = new SceneObject("LockLine") { Layer = Layers.Effects }.Add(new LineVisual
        {
            Material = new Material(Shading.Transparent) { OnTop = true },
            Width = 0.4f,
            Colors = new Gradient(Amber.WithAlpha(0.7f), Amber.WithAlpha(0.2f), Amber.WithAlpha(0f)),
            Enabled = false,
        });

        SceneObject readout = Plate("LockReadout",
                Icon("LockPoint", HudArt.Disc, 8f).Tinted(Amber).Pin(Anchor.Left, -4f)
                    .Set<UiRect>(rect => rect.Pivot = Anchor.Center)
                    .With(new CanvasController(line)),
                Icon("Symbol", Glyphs.Aim, 26f).Tinted(Amber).Pin(Anchor.Left, 12f),
                Note("Caption", Txt.HudLocked).Font(11f, bold: true).Tinted(Amber).Pin(Anchor.TopLeft, 48f, 6f, 80f, 16f),
                Label("Distance").Font(18f, bold: true).Pin(Anchor.BottomLeft, 48f, 5f, 80f, 24f).With(new DistanceScript()))
            .Fill()
            .With(new UiGroup { Opacity = 0f }, new Fading(() => Main.jelocknuty));
        return StepsBackUnderWindows(Area("LockPlace", readout).Pin(Anchor.Right, 3f * Gap, 0f, 136f, 50f));
    }
}
