namespace Varnu.Game;

/// <summary>
/// The HUD marker of one object: a label on it while it is in view, an arrow toward it while it is not. Inside the aim circle it
/// claims the reticle, which is all the aiming that the guns need.
/// </summary>
public partial class GUI_ShipNames : UiElement
{
    private const float PulseSeconds = 0.25f;
    private const float LabelPulse = 0.05f;
    private const float ArrowPulse = 0.4f;

    /// <summary>How long a label takes to step back for a window, or to return.</summary>
    private const float StepBackSeconds = 0.2f;

    /// <summary>The share of the screen's height within which arrows stay.</summary>
    private const float ArrowHeight = 0.97f;

    private static readonly Color LockedColour = new(1f, 0.65f, 0f);
    private static readonly Color RivalRim = Color.White.WithAlpha(0.9f);

    private MarkerParts parts = null!;
    private UiRect? arrowRing;
    private Camera? camera;
    private bool? isArrow;
    /// <summary>1 while nothing covers the screen, down to 0 while a window does.</summary>
    private float clearance = 1f;

    /// <summary>The arrow.</summary>
    public required Sprite spr1 { get; init; }

    /// <summary>The frame around an object that is in view.</summary>
    public required Sprite spr2 { get; init; }

    protected override int UpdateOrder => UpdateOrders.Markers;

    /// <summary>A flag carrier's marker is swollen every other quarter of a second.</summary>
    private bool IsSwollen => AretfactOwner && (int)(Clock.SinceSceneLoad / PulseSeconds) % 2 == 1;

    protected override void OnStart()
    {
        parts = new MarkerParts(Object);
        (camera, arrowRing) = (PlayerView.Camera, Stage.Find("Gui")?.Get<UiRect>());
        if (MarkerType.IsSmall(shiptype)) Rect.Size /= 2f;
        parts.Opacity = 0f;
    }

    protected override void OnFrame()
    {
        if (go is { IsGone: true }) Markers.Remove(this);
        if (!go.Exists() || !camera.Exists()) return;

        // Between games and under the respawn screen, there is nothing to find or to shoot at.
        if (!isAlive || !go.IsLive || (!Main.IsFlying && Main_menu.outpost != OutpostMode.Building)) Withdraw();
        else if (Main_menu.headset_on) ShowInWorld(go, camera);
        else ShowOnScreen(go, camera);
    }

    protected override void OnDisable()
    {
        ReleaseClaim();
        RemoveRadarArrow();
    }

    private void Withdraw()
    {
        ReleaseClaim();
        RemoveRadarArrow();
        parts.Opacity = 0f;
    }

    private void ShowOnScreen(SceneObject marked, Camera view)
    {
        Vector3 point = view.ToScreen(marked.Position);
        bool inView = PlayerView.IsOnScreen(point);
        if (isArrow != !inView) ChangeForm(toArrow: !inView);
        Object.Scaled(1f + (IsSwollen ? inView ? LabelPulse : ArrowPulse : 0f));

        // Words and arrows on things in space would read through a window or the score table, over the words of their own.
        clearance = Maths.Approach(clearance, Main.IsCovered ? 0f : 1f, Clock.Delta / StepBackSeconds);
        float pixelsPerUnit = UiCanvas.ScreenScale * Object.Scale.X;
        if (inView)
        {
            if (IsProbeDue()) Probe(marked, view.RayThrough(point.XY), ProbeRange);
            Claim(Main_menu.TargetBorder.Contains(point.XY), point with { Z = 0f });
            Object.Place(point with { Z = 0f }, Quaternion.Identity);
            ShowLabel();
            parts.KeepLabelOnScreen(point.XY, pixelsPerUnit);
        }
        else if (KeepsToEdge)
        {
            ReleaseClaim();
            parts.ShowAtEdge(this, WayTo(point), pixelsPerUnit);
            parts.Opacity = clearance;
        }
        else
        {
            ReleaseClaim();
            parts.ShowArrow(this, RimColour, clearance);
            PointToward(Object, point);
        }
    }

    /// <summary>The way from the screen's middle toward a point, turned round for a point behind the camera.</summary>
    private static Vector2 WayTo(Vector3 screenPoint)
    {
        Vector2 way = ((screenPoint.XY - Screen.Size / 2f) * (screenPoint.Z < 0f ? -1f : 1f)).Unit;
        return way == Vector2.Zero ? -Vector2.UnitY : way;
    }

    private Color RimColour => go == Main.zamerany_obj ? LockedColour : shiptype == MarkerType.Rival ? RivalRim : Color.Clear;

    private void ShowLabel()
    {
        parts.ShowLabel(this);
        parts.Opacity = clearance * sight switch
        {
            Sight.Blocked => 0.1f,
            Sight.Far => 0.5f,
            _ => 1f,
        };
    }

    private void ChangeForm(bool toArrow)
    {
        isArrow = toArrow;

        // The enemies' arrows lie over the others, but like every marker under the rest of the HUD.
        bool hostile = MarkerType.IsShip(shiptype) && !(Main_menu.TeamBattle && shiptype == Main_menu.myTeam);
        if (toArrow && !hostile) Object.SendToBack();
    }

    /// <summary>Puts an arrow on the ring around the HUD's middle, on the side that the shorter turn leads to.</summary>
    private void PointToward(SceneObject arrow, Vector3 screenPoint)
    {
        if (!arrowRing.Exists()) return;

        Vector2 way = WayTo(screenPoint);

        float toScreenEdge = ArrowHeight * Screen.Height / 2f / UiCanvas.ScreenScale / MathF.Abs(way.Y);
        arrow.LocalPosition = (arrowRing.Object.LocalPosition.XY + way * MathF.Min(toScreenEdge, arrowRing.Width / 2f)).WithZ(0f);
        arrow.LocalRotation = PlayerView.PointingAlong(way);
    }
}

/// <summary>A marker for the screen alone: in a headset it does nothing.</summary>
public sealed class GUI_ShipNamesHeadset : GUI_ShipNames
{
    protected override void OnFrame()
    {
        if (!Main_menu.headset_on) base.OnFrame();
    }
}
