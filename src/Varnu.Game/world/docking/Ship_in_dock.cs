namespace Varnu.Game;

/// <summary>The hangar's ship: it flies in through the doors, then turns on its pad, by itself or by mouse or stick.</summary>
public sealed class Ship_in_dock : Behaviour
{
    private const float FlightsPerSecond = 0.3f;
    /// <summary>The share of the flight after which the doors and the camera start to move.</summary>
    private const float Announced = 0.1f;
    private const float StickDegreesPerSecond = 180f;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed = 30f;

    /// <summary>The docked position, and the start of the flight.</summary>
    private Vector3 pos, pos2;
    /// <summary>The doors and the camera have been told of the arrival.</summary>
    private bool dstart;
    private float flown = 1f;
    /// <summary>Where the mouse was in the previous frame of a drag.</summary>
    private float? grip;

    private static OpenDoors Doors => Stage.Require<OpenDoors>("SciFiDoorsSep");

    protected override void OnStart()
    {
        if (!Main_menu.use_dock || Main_menu.indock) return;

        (pos, pos2, flown) = (Object.Position, Stage.Require("Cube_out").Position, 0f);
        Object.Place(pos2, Quaternion.Facing(pos - pos2));
    }

    protected override void OnFrame()
    {
        if (flown < 1f) FlyIn();
        else Rest();
    }

    private void FlyIn()
    {
        flown = Maths.Saturate(flown + FlightsPerSecond * Clock.Delta);
        if (!dstart && flown > Announced)
        {
            dstart = Doors.Open_Doors = true;
            Camera.Main?.TryGet<Docking_camera>()?.gotoCam = DockView.CentreSlowly;
        }

        // It levels out on the way, or it would turn on its pad with its nose down.
        Quaternion course = Quaternion.Facing(pos - pos2), level = Quaternion.FromAngles(0f, course.Angles.Y, 0f);
        Object.Place(Maths.Lerp(pos2, pos, flown), Maths.Slerp(course, level, Maths.Ease(0.7f, 1f, flown)));
        if (flown < 1f) return;

        Main_menu.indock = true;
        Doors.Close_Doors = !MenuScript.IsDeparting;
    }

    private void Rest()
    {
        float mouse = Input.MousePosition.X;
        if (!Input.IsHeld(Key.MouseLeft) || OpenWindows.Highest(except: WindowId.HangarChat) != WindowId.None) grip = null;
        else if (Input.WasPressed(Key.MouseLeft) && Ui.Mouse.Target?.TryGet<UiRect>() is null) grip = mouse;

        float pace = RotateSpeed - StickDegreesPerSecond * Input.Value(Analog.PadRightX);
        Object.Turn(0f, grip is { } before ? 360f * (before - mouse) / Screen.Size.X : pace * Clock.Delta, 0f);
        if (grip is not null) grip = mouse;
    }
}
