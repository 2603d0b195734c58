using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The ship flies where its nose points. No forces act on it: the pilot sets a speed and two rates of turn.
public sealed partial class Ship
{
    /// <summary>Units a second at a <see cref="Camera_move.Speed"/> of 1.</summary>
    public const float UnitsPerSpeed = 100f;

    private const float StickDeadZone = 0.1f;
    private const float StickTurnRate = 60f;

    /// <summary>In percent of the way from the aim circle to the screen's left or lower edge.</summary>
    private const float MouseDeadZone = 6f;

    /// <summary>At this speed the ship could not turn at all.</summary>
    private const float RigidSpeed = 1.3f;

    private const float TurnDecay = 2f;

    /// <summary>The own ship's turn to the right, in degrees a second.</summary>
    public static float moveSpeedx;

    /// <summary>The own ship's turn downward, in degrees a second.</summary>
    public static float moveSpeedy;

    private static bool MayFly => !multakfade && game_state == MatchPhase.MatchRunning && (!stop_rotation || demo);

    private static bool IsHeldByTutorial => mselect == GameMode.Story && space_type == 0 && Main.Help_status < Lesson.Flying;

    /// <summary>The speed of a class of ship after some time on its way to a <see cref="SpeedStep"/>.</summary>
    public static float SpeedAfter(float speed, int shipClass, int step, float seconds) =>
        Maths.Approach(speed, SpeedOfStep(shipClass, step), acceleration[shipClass] * seconds);

    protected override void OnPhysicsStep()
    {
        if (View.IsMine && !headset_on) Move();
    }

    private static float SpeedOfStep(int shipClass, int step) =>
        step switch { SpeedStep.Full => highspeed[shipClass], SpeedStep.Cruise => lowspeed[shipClass], _ => 0f };

    private static float Decayed(float rate) => rate * Maths.Saturate(1f - TurnDecay * Clock.Delta);

    // A hand lets go of a cockpit's stick at any angle, and a view that stops turning at once is sickening.
    private static float StickRate(float tilt, float rate) => headset_on
        ? tilt == 0f ? Decayed(rate) : tilt * StickTurnRate
        : MathF.Abs(tilt) <= StickDeadZone ? 0f : tilt * StickTurnRate;

    private static float MouseRate(float offset, float centre)
    {
        float percent = 100f * offset / centre;
        return MathF.Abs(percent) < MouseDeadZone ? 0f : percent;
    }

    private static void Steer()
    {
        float agility = 1f - Camera_move.Speed / RigidSpeed;
        if (headset_on || !Steering.ByMouse)
        {
            moveSpeedx = StickRate(Main.Joy.X, moveSpeedx) * agility;
            moveSpeedy = StickRate(-Main.Joy.Y, moveSpeedy) * agility;
        }
        else if (Main.local_jump_status == 0 || automode)
        {
            Vector2 centre = Steering.Centre, offset = lockpos - centre;
            moveSpeedx = MouseRate(offset.X, centre.X) * agility;
            moveSpeedy = MouseRate(-offset.Y, centre.Y) * agility;
        }
        else
        {
            (moveSpeedx, moveSpeedy) = (Decayed(moveSpeedx), Decayed(moveSpeedy));
        }
    }

    private void Fly()
    {
        if (!isalive || demo || Demo.IsPlaying) moveSpeedx = moveSpeedy = 0f;
        else if (!hacked) Steer();

        if (!IsHeldByTutorial) Camera_move.Speed = SpeedAfter(Camera_move.Speed, typlode, Camera_move.setSpeed, Clock.Delta);
        accelerate = Camera_move.Speed != SpeedOfStep(typlode, Camera_move.setSpeed);

        // A headset shows every frame of motion, so there the ship cannot wait for the physics step.
        if (headset_on) Move();
        if (!hacked && !Demo.IsPlaying) FireChargedSlots();
    }

    private void Move()
    {
        bool jumps = Main.jump_distance != 0;
        Object.Move(Vector3.Forward * (jumps ? Main.jump_distance : Camera_move.Speed * UnitsPerSpeed * Clock.Delta));
        Object.Turn(moveSpeedy * Clock.Delta, 0f, 0f);
        Object.Turn(0f, moveSpeedx * Clock.Delta, 0f);
        if (!jumps) return;

        STAT_Jump++;
        Main.jump_distance = 0;
    }
}
