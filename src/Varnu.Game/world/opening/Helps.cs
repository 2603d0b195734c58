namespace Varnu.Game;

/// <summary>A prop of the flight school, shown when its lesson comes; or the <see cref="Controller"/>, which teaches.</summary>
public sealed partial class Helps : Behaviour
{
    public const int Controller = -2;
    /// <summary>A waypoint counts when the ship's probe comes this near.</summary>
    public const float WaypointReach = 10f;

    private const float AimReach = 2.2f;

    /// <summary>The <see cref="Lesson"/> at which it is shown.</summary>
    public required int poradie;
    /// <summary>A waypoint that waits for the one before it.</summary>
    public bool deffered_visible;
    /// <summary>The waypoint that this one reveals.</summary>
    public SceneObject? new_visible;
    /// <summary>It belongs to the touch controls, and stays hidden.</summary>
    public bool visibleForTouch;

    /// <summary>The lesson as last seen.</summary>
    private int zalstatus = Lesson.None;

    /// <summary>Passes the steering lesson if the moving target is in the ship's sight ring.</summary>
    internal static void CheckAim(SceneObject target)
    {
        if (Main.Help_status != Lesson.Steering || target.DistanceTo(Stage.Require("terc1")) > AimReach) return;

        Show(Stage.Require("terc1"), false);
        Show(Stage.Require("terc2"), false);
        Pass();
    }

    protected override void OnStart()
    {
        if (poradie == Controller) StartTask(Teach());
        else Show(Object, false);
    }

    protected override void OnFrame()
    {
        bool isNew = zalstatus != Main.Help_status;
        zalstatus = Main.Help_status;
        if (poradie == Controller) Supervise(isNew);
        else if (zalstatus == poradie) TakePart(isNew);
        else if (isNew && zalstatus >= Lesson.Farewell) Show(Object, false);
    }

    private static void Show(SceneObject prop, bool shown, bool solid = true)
    {
        prop.Get<Visual>().Enabled = shown;
        prop.TryGet<Collider>()?.Enabled = shown && solid;
        prop.TryGet<AddMarker>()?.Enabled = shown;
    }

    private void TakePart(bool justBegun)
    {
        if (justBegun && !visibleForTouch && !deffered_visible) Show(Object, true, solid: poradie != Lesson.Gauges);
        if (poradie == Lesson.Flying && Object.DistanceTo(Stage.Require("Cube_kolider")) < WaypointReach) Reach();
    }

    private void Reach()
    {
        if (new_visible.Exists()) Show(new_visible, true);
        Main.quakni = true;
        if (Object.Name == "terc_10") Pass();
        Object.Destroy();
    }
}
