using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The hidden mode in which the own ship plays by itself. It only turns the ship, picks the speed step and pulls the trigger.
public sealed partial class Ship
{
    private const int EyeCount = 10;
    private const int WaypointDraws = 10;
    private const int EvasionDraws = 21;

    private const float TurnRate = 0.6f;
    private const float WaypointReached = 40f;
    private const float SearchRadius = 500f;
    private const float FiringRange = 1500f;
    private const float FiringCone = 30f;
    private const float TooClose = 40.5f;
    private const float EvasionReach = 1050f;
    private const float EvasionSeconds = 5f;
    private const float BrakingInterval = 2f;

    /// <summary>A ship that gets no further than this in so many seconds, without firing, is caught on something.</summary>
    private const float LeastProgress = 25f, CaughtSeconds = 6f;

    private static readonly LayerSet Obstacles = new(Layers.ObstacleMask);
    private static readonly List<Collider> Found = [];

    /// <summary>The waypoint, or where an evasion leads.</summary>
    private Vector3? new_point;

    /// <summary>The eye that it flies to, and the one before.</summary>
    private SceneObject? this_point, last_point;

    /// <summary>The ship under attack.</summary>
    private Ship? Target;

    /// <summary>An evasion is under way.</summary>
    private bool manever;

    private bool isAttacking;

    /// <summary>Grows during an attack, so that a target cannot be circled for ever.</summary>
    private float subdamping;

    private double nextBrakingAt;
    private bool brakes;
    private Vector3 lastFreeAt;
    private float caughtFor;

    private static void ChooseStep(int step)
    {
        if (Camera_move.setSpeed != step) (Camera_move.setSpeed, accelerate) = (step, true);
    }

    private static void PaceFor(float distance)
    {
        if (distance > 200f) ChooseStep(distance > 400f ? SpeedStep.Full : SpeedStep.Cruise);
    }

    private void RunSelfBot()
    {
        if (!demo || !isalive || game_state != MatchPhase.MatchRunning) return;

        BreakFreeIfCaught();
        if (!isAttacking) Roam();
        else if (manever) NewPointMove();
        else if (Target.Exists() && Target.isalive) Attack(Target.Object.Position);
        else GiveUpAttack();
    }

    /// <summary>Whether something solid lies between the ship and a point.</summary>
    private bool TestTarget(Vector3 target) =>
        Physics.Raycast(new Ray(Object.Position, target - Object.Position), DistanceTo(target), Obstacles, out _);

    private float DistanceTo(Vector3 point) => Vector3.Distance(Object.Position, point);

    private void TurnToward(Vector3 point, float rate) =>
        Object.Rotation = Maths.Slerp(Object.Rotation, Quaternion.Facing(point - Object.Position), rate * Clock.Delta);

    // A line of sight passes through gaps that the hull does not, so the way to a waypoint can end between a wreck's ribs.
    private void BreakFreeIfCaught()
    {
        if (Main.vystrel || DistanceTo(lastFreeAt) > LeastProgress) (lastFreeAt, caughtFor) = (Object.Position, 0f);
        if ((caughtFor += Clock.Delta) < CaughtSeconds) return;

        (caughtFor, isAttacking, Target) = (0f, true, null);
        BeginEvasion();
    }

    private void Roam()
    {
        if ((new_point ??= searchEye_bonus()) is not { } waypoint) return;

        TurnToward(waypoint, 4f * TurnRate);
        MoveToDestination1(waypoint);
    }

    /// <summary>Paces the way to the waypoint, and looks for a target when that is reached or out of sight.</summary>
    private void MoveToDestination1(Vector3 waypoint)
    {
        if (DistanceTo(waypoint) >= WaypointReached && !TestTarget(waypoint))
        {
            // From a standstill, a near waypoint would never be reached.
            if (Camera_move.setSpeed == SpeedStep.Stop) ChooseStep(SpeedStep.Cruise);
            PaceFor(DistanceTo(waypoint));
            return;
        }

        new_point = null;
        FindTargetsEnemy_selfspace();
    }

    /// <summary>The next waypoint: a bonus in plain sight, or else an eye.</summary>
    private Vector3? searchEye_bonus()
    {
        foreach (SceneObject candidate in Stage.Tagged(Tags.Station))
        {
            if (candidate.Layer == Layers.Bonus && !TestTarget(candidate.Position)) return candidate.Position;
        }

        return NextEye();
    }

    /// <summary>An eye in plain sight other than the last two; failing that, the way back.</summary>
    private Vector3? NextEye()
    {
        SceneObject? chosen = last_point;
        for (int draw = 0; draw < WaypointDraws; draw++)
        {
            SceneObject? eye = Stage.Find($"Eye{Dice.Roll(0, EyeCount) + 1}");
            if (eye is null || eye == this_point || eye == last_point || TestTarget(eye.Position)) continue;

            chosen = eye;
            break;
        }

        if (chosen is not null) (last_point, this_point) = (this_point, chosen);
        return chosen?.Position;
    }

    /// <summary>Attacks the nearest living ship within reach, if there is one.</summary>
    private void FindTargetsEnemy_selfspace()
    {
        Target = null;
        Physics.Overlap(Object.Position, SearchRadius, new LayerSet(Layers.OtherShipsMask), Found);
        foreach (Collider collider in Found)
        {
            if (collider.TryGet<Ship>() is not { isalive: true } other) continue;
            Log.Line("good target");
            if (Target is null || Object.DistanceTo(other.Object) <= Object.DistanceTo(Target.Object)) Target = other;
        }

        Found.Clear();

        isAttacking = Target is not null;
        if (Target is not null) demo_target = Target.Object;
    }

    private void Attack(Vector3 target)
    {
        float distance = DistanceTo(target);
        subdamping += 0.5f * Clock.Delta;
        TurnToward(target, TurnRate + subdamping);
        AttackMove(target);

        bool isLinedUp = Maths.Angle(target - Object.Position, Object.Forward) < FiringCone / 2f;
        Main.vystrel = isAttacking && isLinedUp && distance <= FiringRange && Main.armed;
    }

    /// <summary>Keeps the distance for an attack, and breaks off when the target is too near or out of sight.</summary>
    private void AttackMove(Vector3 destination)
    {
        float distance = DistanceTo(destination);
        if (distance < TooClose) BeginEvasion();
        else if (TestTarget(destination)) GiveUpAttack();
        else CloseIn(distance);
    }

    private void CloseIn(float distance)
    {
        PaceFor(distance);
        if (Clock.Exact >= nextBrakingAt) (brakes, nextBrakingAt) = (Dice.Roll(0, 2) == 0, Clock.Exact + BrakingInterval);
        if (distance is > 100f and < 200f) ChooseStep(brakes ? SpeedStep.Stop : SpeedStep.Cruise);
    }

    private void GiveUpAttack()
    {
        Main.vystrel = isAttacking = false;
        (new_point, this_point, last_point) = (null, null, null);
        ChooseStep(SpeedStep.Cruise);
    }

    private void BeginEvasion()
    {
        bool isBlocked = true;
        for (int draw = 0; draw < EvasionDraws && isBlocked; draw++)
        {
            new_point = Object.Position + Dice.InBall() * EvasionReach;
            isBlocked = TestTarget(new_point.Value);
        }

        Log.Line($"hladam:{isBlocked}");
        Log.Line("long");
        manever = true;
        StartTask(StopManever());
    }

    /// <summary>Ends an evasion that takes too long.</summary>
    private IEnumerator<Wait> StopManever()
    {
        yield return Wait.Seconds(EvasionSeconds);
        manever = false;
    }

    /// <summary>Flies the evasion.</summary>
    private void NewPointMove()
    {
        Main.vystrel = false;
        subdamping = 0f;
        Vector3 escape = new_point ?? Object.Position;
        TurnToward(escape, 0.8f * TurnRate * (3 - Camera_move.setSpeed));

        float distance = DistanceTo(escape);
        if (distance > 200f) ChooseStep(SpeedStep.Full);
        else if (distance < 150f) ChooseStep(SpeedStep.Cruise);
        if (distance < 50f || TestTarget(escape)) manever = false;
    }
}
