namespace Varnu.Game;

/// <summary>Where the hangar's camera is asked to go.</summary>
public enum DockView { None, Left, Right, Centre, Door, CentreSlowly }

/// <summary>The hangar's camera. With docking on it starts by the doors and glides to the view that it is asked for.</summary>
public sealed class Docking_camera : Behaviour
{
    /// <summary>How much the pull toward the view grows in a second.</summary>
    private const float Pace = 0.05f, SlowPace = 0.01f;
    private const float PullsPerSecond = 60f;

    public required Pose camCenter, camLeft, camRight, camDoor;
    /// <summary>The ship's stand, at which the camera looks from the doors.</summary>
    public Vector3 objekt;
    public DockView gotoCam;

    /// <summary>The view being approached.</summary>
    private DockView zalgoto;
    /// <summary>The camera answers requests.</summary>
    private bool rdy;
    /// <summary>The share of the remaining way that one pull covers.</summary>
    private float pull;

    private Pose Goal => gotoCam switch
    {
        DockView.Left => camLeft,
        DockView.Right => camRight,
        DockView.Door => camDoor,
        _ => camCenter,
    };

    protected override void OnStart()
    {
        rdy = Main_menu.use_dock;
        if (rdy) Object.Place(camDoor.Position, Quaternion.Facing(objekt - camDoor.Position));
        else Object.Place(camCenter.Position, camCenter.Rotation);
    }

    protected override void OnFrame()
    {
        if (!rdy || gotoCam == DockView.None) return;

        if (gotoCam != zalgoto) (pull, zalgoto) = (0f, gotoCam);
        pull = Maths.Saturate(pull + (gotoCam == DockView.CentreSlowly ? SlowPace : Pace) * Clock.Delta);
        float share = 1f - MathF.Pow(1f - pull, PullsPerSecond * Clock.Delta);
        Object.Place(Maths.Lerp(Object.Position, Goal.Position, share), Maths.Lerp(Object.Rotation, Goal.Rotation, share));
        if (pull == 1f) gotoCam = zalgoto = DockView.None;
    }
}
