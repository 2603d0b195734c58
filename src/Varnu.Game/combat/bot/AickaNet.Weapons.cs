namespace Varnu.Game;

// What the bot goes for, and its volleys of one bolt and one torpedo.
public sealed partial class AickaNet
{
    private const float TargetSeconds = 15f;
    private const float FiringRange = 1500f;
    private const int DamageSpread = 5;
    private const byte ShotColour = 1;
    private const int BoltCode = 0, TorpedoCode = 1;
    private const float SuspenseSeconds = 6f;

    private readonly BoltPool bolts = new([strelaPrefab]);
    /// <summary>Seconds until it looks for a better target.</summary>
    private float newcalc;
    /// <summary>The next volley's charge, 0 to 1. It grows only while the bot has its quarry in its sights.</summary>
    private float nextFireTime;
    /// <summary>The least damage of its bolt.</summary>
    private short average_damage = BasicDamage;

    /// <summary>The least damage of its torpedo.</summary>
    public short average_damage2 = 20;
    /// <summary>Volleys a second.</summary>
    public float fireRate = 1f;
    /// <summary>It has a gun.</summary>
    public bool ready1 = true;
    /// <summary>It has torpedoes.</summary>
    public bool ready2 = true;
    /// <summary>The full angle of the cone within which it fires.</summary>
    public float fieldOfViewAngle = 30f;
    /// <summary>How far it looks for targets.</summary>
    public float Range = 1500f;
    /// <summary>Where it looks for them.</summary>
    public LayerSet _layermask = new(Layers.BotTargetMask);

    /// <summary>The ship or the bonus that it flies after.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Shows a shot of the master's bot.</summary>
    /// <param name="combo">1 for a torpedo, a speed code, and the colour.</param>
    /// <param name="idecko">The view that a torpedo homes on.</param>
    [RemoteCall(From.Master)]
    public void shot_bot(byte combo, Vector3 position, Quaternion rotation, int idecko)
    {
        Main_menu.playsuspense = SuspenseSeconds;
        Strela_local shot = Packing.Decombine224(combo, 0) == TorpedoCode
            ? NewTorpedo(Network.FindView(idecko)?.Object)
            : GetStrela(position, rotation);
        shot.Launch(ShotKind.Copy, Object);
    }

    private void ReconsiderTarget()
    {
        newcalc -= Clock.Delta;
        if (newcalc > 0f && Target.Exists()) return;

        newcalc = TargetSeconds;
        Target = ship_type == MarkerType.Red ? DetermineTargets(FindTargets()) : null;
    }

    private List<Collider> FindTargets() => Foe.Search(Object.Position, Range, _layermask);

    /// <summary>The nearest player's ship; with none about, the first bonus.</summary>
    private SceneObject? DetermineTargets(List<Collider> found)
    {
        SceneObject? ship = null, bonus = null;
        foreach (Collider collider in found)
        {
            SceneObject seen = collider.Object;
            if (seen.Layer == Layers.Bonus) bonus ??= seen;
            else if (seen.TryGet<Ship>() is not { isalive: true }) continue;
            else if (ship is null || Object.DistanceTo(seen) <= Object.DistanceTo(ship)) ship = seen;
        }

        return ship ?? bonus;
    }

    private void EnemyFireStart()
    {
        nextFireTime += fireRate * Clock.Delta;
        if (nextFireTime < 1f) return;

        nextFireTime = 0f;

        // The master is not sent its own bot's shots, and in training there is nobody else.
        Main_menu.playsuspense = SuspenseSeconds;
        if (ready1) Fire(GetStrela(look.leftweapon1.Position, look.leftweapon1.Rotation), BoltCode, average_damage);
        if (ready2) Fire(NewTorpedo(Target), TorpedoCode, average_damage2);
    }

    private void Fire(Strela_local shot, int code, short leastDamage)
    {
        shot.Launch(ShotKind.Bot, Object, (short)(leastDamage + Dice.Roll(0, DamageSpread)), View.Id).colorx = ShotColour;

        int homesOn = shot.zamerany_obj?.TryGet<NetworkView>()?.Id ?? 0;
        View.Call(nameof(shot_bot), To.Others,
            Packing.Combine224(code, 1, ShotColour), shot.Object.Position, shot.Object.Rotation, homesOn);
    }

    private Strela_local GetStrela(Vector3 position, Quaternion rotation)
    {
        look.blesk(look.leftweapon1);
        return bolts.Take(0, position, rotation);
    }

    private Strela_local NewTorpedo(SceneObject? target)
    {
        var torpedo = torpedoPrefab.Create(look.rightweapon1.Position, look.rightweapon1.Rotation).Get<Strela_local>();
        torpedo.zamerany_obj = target;
        return torpedo;
    }
}
