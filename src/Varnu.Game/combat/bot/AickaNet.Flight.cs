using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The chase, and the two manoeuvres that interrupt it: a long one to a point, and a short swerve that comes before all else.
public sealed partial class AickaNet
{
    private const float TurnRate = 0.6f;
    private const float EagernessPerSecond = 0.3f;
    private const float TooClose = 40.5f;
    private const float BonusReach = 30f;
    private const float SprintBeyond = 500f;
    private const float EvasionSeconds = 5f;
    private const float SwerveSeconds = 1.5f;
    /// <summary>A bot that cannot reach its eye in this time is stuck, and thinks again.</summary>
    private const float DetourSeconds = 20f;
    private const float EyesAnswerAfter = 0.1f;

    private readonly List<BotEye> eyes = [];
    /// <summary>Where the long manoeuvre leads.</summary>
    private Vector3 new_point;
    /// <summary>Where the swerve leads.</summary>
    private Vector3 new_point2;
    private double manoeuvreEnds;
    private double swerveEnds;
    /// <summary>Tightens the turn during a chase, so that the bot cannot be circled for ever.</summary>
    private float subdamping;
    private bool isAskingEyes;

    /// <summary>Its <see cref="SpeedStep"/>.</summary>
    public byte speed;
    /// <summary>It gets around cover by way of the map's <see cref="BotEye"/>s, instead of by trial.</summary>
    public bool useEyes;
    public int numEyes = BotEye.MostEyes;
    /// <summary>What blocks its sight and its way.</summary>
    public LayerSet _blokmask = new(Layers.ObstacleMask);

    private Helm Helm => field ??= new Helm(Object, _blokmask);

    /// <summary>The slower it flies, the tighter it turns.</summary>
    private float ManoeuvreRate => TurnRate * (3 - speed);

    protected override void OnContactEnter(Contact contact)
    {
        if (Thinks && contact.Other.Object == Target) Manoeuvre(Helm.Rebound(contact), EvasionSeconds);
    }

    private void FindEyes()
    {
        for (int number = 1; useEyes && number <= numEyes; number++)
        {
            if (Stage.Find($"Eye{number}")?.TryGet<BotEye>() is { } eye) eyes.Add(eye);
        }
    }

    private void Fight()
    {
        Helm.Throttle(speed);
        if (Clock.Exact < swerveEnds) NewPointShortMove();
        else if (Clock.Exact < manoeuvreEnds) NewPointMove();
        else Chase();
    }

    private void Chase()
    {
        ReconsiderTarget();
        if (!Target.Exists())
        {
            speed = SpeedStep.Cruise;
            return;
        }

        Vector3 goal = Target.Position;
        float distance = Helm.DistanceTo(goal);
        subdamping += EagernessPerSecond * Clock.Delta;
        Helm.TurnToward(goal, TurnRate + subdamping);

        Ship? quarry = Target.TryGet<Ship>();
        if (quarry is null && distance < BonusReach) TakeBonus(Target);
        else if (quarry is not null && distance < TooClose) Manoeuvre(Helm.AnyPointNearby(), EvasionSeconds);

        bool isInSight = Helm.Sees(goal);
        if (!isInSight) GetAroundCover();
        speed = (byte)(distance > SprintBeyond ? SpeedStep.Full : SpeedStep.Cruise);

        bool isLinedUp = distance <= FiringRange && Helm.AngleTo(goal) < fieldOfViewAngle / 2f;
        if (isInSight && isLinedUp && quarry is { isalive: true }) EnemyFireStart();
    }

    private void TakeBonus(SceneObject bonus)
    {
        Log.Line("Bot bere bonus");
        Target = null;
        bonus.TryGet<NetworkView>()?.Call(nameof(RpcCallsScript.destroyit), To.Master);
    }

    private void GetAroundCover()
    {
        if (!useEyes) Swerve(SpeedStep.Cruise);
        else if (!NeedEye) StartTask(searchEye());
    }

    private IEnumerator<Wait> searchEye()
    {
        NeedEye = isAskingEyes = true;
        yield return Wait.Seconds(EyesAnswerAfter);
        NeedEye = isAskingEyes = false;

        if (NearestUsefulEye() is { } eye) Manoeuvre(eye, DetourSeconds);
        else Swerve(SpeedStep.Cruise);
    }

    /// <summary>The nearest of the eyes that see both the bot and its quarry.</summary>
    private Vector3? NearestUsefulEye()
    {
        Vector3? best = null;
        foreach (BotEye eye in eyes)
        {
            Vector3 place = eye.PossiblePosition;
            if (place == Vector3.Zero || !Helm.Sees(place)) continue;
            if (best is null || Helm.DistanceTo(place) < Helm.DistanceTo(best.Value)) best = place;
        }

        return best;
    }

    private void Manoeuvre(Vector3 point, float seconds) => (new_point, manoeuvreEnds) = (point, Clock.Exact + seconds);

    private void Swerve(byte step) => (new_point2, speed, swerveEnds) = (Helm.WayOut(), step, Clock.Exact + SwerveSeconds);

    private void NewPointMove()
    {
        const float SprintFrom = 200f, BrakeAt = 150f, Arrived = 20f;

        subdamping = 0f;
        Helm.TurnToward(new_point, ManoeuvreRate);

        float distance = Helm.DistanceTo(new_point);
        if (distance > SprintFrom) speed = SpeedStep.Full;
        else if (distance < BrakeAt) speed = SpeedStep.Cruise;
        if (distance < Arrived) manoeuvreEnds = 0.0;
        if (!useEyes && Helm.IsAboutToCrash) Swerve(SpeedStep.Stop);
    }

    private void NewPointShortMove()
    {
        Helm.TurnToward(new_point2, ManoeuvreRate);
        speed = SpeedStep.Cruise;
    }
}
