namespace Varnu.Game;

/// <summary>The chase camera. Every ship has one, and only that of the own ship does anything.</summary>
public sealed partial class Camera_move : NetworkBehaviour
{
    private const float DistancePerHeight = 1.5f;
    private const float NearerPerSpeed = 4f;
    private const float WreckDistanceFactor = 30f;

    /// <summary>How far a jump may throw the x and y of the camera's quaternion.</summary>
    private const float JumpShake = 0.0025f;

    private SceneObject cam = null!;
    private SceneObject seat = null!;
    private SceneObject? skyCamera;
    private SceneObject? headMirror;
    private bool wasInSphere;

    /// <summary>How far the last move into or out of the cockpit has come, 0 to 1.</summary>
    private float blend = 1f;

    /// <summary>The distance behind a ship at rest; it also sets the height.</summary>
    public float zaldistance = 22f;

    /// <summary>Added to the speed in placing the camera: below 0 it moves back without rising.</summary>
    public float speedDistance;

    /// <summary>The camera looks at a point this far above the ship.</summary>
    public float lookHeight = 6.5f;

    /// <summary>The share of the way to its place that the camera covers in a second.</summary>
    public float damping = 8f;

    /// <summary>The same for turning.</summary>
    public float rotationDamping = 10f;

    /// <summary>How much of a hit's <see cref="shakeInt"/> reaches this camera.</summary>
    public float magnitude = 0.1f;

    /// <summary>Off, the camera points straight at the ship.</summary>
    public bool smoothRotation = true;

    protected override int UpdateOrder => UpdateOrders.Camera;

    private float Pace => Speed + speedDistance;
    private Vector3 ChasePoint => Behind(zaldistance, Pace);
    private Vector3 LookPoint => Object.Position + Object.Up * (Pace + lookHeight);

    protected override void OnStart()
    {
        if (!View.IsMine)
        {
            Enabled = false;
            return;
        }

        insphere = false;
        (seat, skyCamera) = (Object.Child("Campos"), Stage.Find("CameraSky"));
        cam = Main_menu.headset_on ? Stage.Require("HeadsetCam") : Camera.Main!.Object;
        if (Main_menu.headset_on) TakeSeat();
        else PlaceAtOnce();
    }

    protected override void OnPhysicsStep()
    {
        if (Main_menu.headset_on)
        {
            if (Camera.Main?.Object is { } head) headMirror?.Place(head.Position, head.Rotation);
            return;
        }

        if (Demo.IsPlaying) return;

        if (setPosInstant) PlaceAtOnce();
        if (!Main.isAlive) WatchWreck();
        else if (!Main_menu.multakfade && Main_menu.game_state is MatchPhase.MatchRunning or MatchPhase.MatchCountdown) Chase();
        skyCamera?.Rotation = cam.Rotation;
    }

    private Vector3 Behind(float distance, float pace) =>
        Object.ToWorld(new Vector3(0f, distance / DistancePerHeight, NearerPerSpeed * pace - distance));

    // From here on the player's head, the cockpit and the sky ride with the ship.
    private void TakeSeat()
    {
        headMirror = Stage.Find("CameraTargets");
        Log.Line("cacam set");
        foreach (SceneObject? rider in (SceneObject?[])[Stage.Require("kokotpit"), cam, skyCamera])
        {
            rider?.Place(rider == skyCamera ? rider.Position : seat.Position, seat.Rotation);
            rider?.SetParent(seat, keepWorldPose: true);
        }
    }

    private void PlaceAtOnce()
    {
        setPosInstant = false;
        cam.Position = ChasePoint;
        cam.Face(LookPoint, Object.Up);
        cam.SkipSmoothing();
    }

    private void Chase()
    {
        cam.Position = Maths.Lerp(cam.Position, ChasePoint, Clock.Delta * damping);
        TurnToward(LookPoint);
        BlendWithSeat();

        if (shake_time > 0f)
        {
            shake_time -= Clock.Delta;
            Jolt(magnitude * shakeInt / 2f);
        }

        if (Change_space.jump_play || (Main.local_jump_status != 0 && setSpeed != SpeedStep.Stop)) Jolt(JumpShake);
    }

    private void WatchWreck()
    {
        cam.Position = Behind(zaldistance * WreckDistanceFactor, Speed);
        TurnToward(Object.Position + Object.Up * lookHeight);
    }

    private void TurnToward(Vector3 point)
    {
        Quaternion facing = Quaternion.Facing(point - cam.Position, Object.Up);
        if (smoothRotation) cam.Rotation = Maths.Slerp(cam.Rotation, facing, Clock.Delta * rotationDamping);
        else cam.Face(Object.Position, Object.Up);
    }

    private void BlendWithSeat()
    {
        if (insphere != wasInSphere && !SetInOut) blend = 0f;
        wasInSphere = insphere;
        blend = MathF.Min(blend + Clock.Delta, 1f);

        float seated = insphere || SetInOut ? blend : 1f - blend;
        if (seated > 0f)
            cam.Place(Maths.Lerp(cam.Position, seat.Position, seated), Maths.Slerp(cam.Rotation, seat.Rotation, seated));
    }

    private void Jolt(float by) => cam.Rotation += new Quaternion(Dice.Between(-by, by), Dice.Between(-by, by), 0f, 0f);
}
