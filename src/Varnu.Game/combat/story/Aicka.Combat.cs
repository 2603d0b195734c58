namespace Varnu.Game;

// It flies straight at the nearest enemy, firing, and breaks away at the last moment. With nobody about it roams.
public sealed partial class Aicka
{
    private const float CombatTurnRate = 2f * TurnRate;
    private const float SearchSeconds = 1f;
    private const float BreakAwayDistance = 30.5f;
    private const float ManoeuvreSeconds = 5f, ManoeuvreReached = 5.5f, ManoeuvreBoost = 10f;
    private const int LeastSwerve = 50, MostSwerve = 200;

    private Vector3 manoeuvrePoint;
    private float manoeuvreLeft;
    private float untilSearch;
    private float volleyCharge;

    /// <summary>The left gun.</summary>
    public SceneObject? _L { get; init; }

    /// <summary>The right gun.</summary>
    public SceneObject? _R { get; init; }

    /// <summary>The left gun is in use.</summary>
    public bool ready1 { get; init; } = true;

    /// <summary>The right gun is in use.</summary>
    public bool ready2 { get; init; } = true;

    /// <summary>Volleys for each second that it has its target ahead.</summary>
    public float fireRate { get; init; } = 1f;

    /// <summary>The full angle of the cone within which it fires.</summary>
    public float fieldOfViewAngle { get; init; } = 30f;

    /// <summary>The damage of each shot.</summary>
    public short average_damage { get; init; } = 20;

    /// <summary>How far it looks for targets, and where.</summary>
    public float Range { get; init; } = 1500f;

    public LayerSet _layermask { get; init; } = LayerSet.Of(Layers.OwnShip, Layers.Traffic, Layers.Turret);

    public SceneObject? Target { get; private set; }

    /// <summary>Its last search found a target.</summary>
    public bool Aiming => Target.Exists();

    protected override void OnContactEnter(Contact contact)
    {
        // Scenery turns it away too, or it would press against a rock with its target behind.
        if (state == Combat) Manoeuvre(Helm.Rebound(contact));
    }

    private static int Swerve() => Dice.Roll(LeastSwerve, MostSwerve) * (Dice.Roll(0, 2) * 2 - 1);

    private static bool IsQuarry(SceneObject seen) =>
        seen.Tag == Tags.Ship || seen.TryGet<TurretAI>() is not null
        || seen.TryGet<AddMarker>() is { ship_type: not MarkerType.Red }
        || seen.TryGet<Aicka>() is { ship_type: not MarkerType.Red };

    private void Fight()
    {
        if (manoeuvreLeft > 0f)
        {
            Helm.TurnToward(manoeuvrePoint, CombatTurnRate);
            manoeuvreLeft = Helm.DistanceTo(manoeuvrePoint) < ManoeuvreReached ? 0f : manoeuvreLeft - Clock.Delta;
            Advance(speed + ManoeuvreBoost);
            return;
        }

        if ((untilSearch -= Clock.Delta) <= 0f) ChooseTarget();
        Vector3 aim = (Target.OrNull() ?? Object).Position;
        Helm.TurnToward(aim, CombatTurnRate);
        if (Helm.DistanceTo(aim) < BreakAwayDistance) Manoeuvre(Object.Position + new Vector3(Swerve(), Swerve(), Swerve()));
        Advance(speed);
        if (Aiming && Helm.AngleTo(aim) < fieldOfViewAngle / 2f) ChargeVolley();
    }

    private void Manoeuvre(Vector3 point)
    {
        // Its first look afterwards is a fresh one, or a ship that roams would notice the player only by chance.
        (manoeuvrePoint, manoeuvreLeft, untilSearch) = (point, ManoeuvreSeconds, 0f);
        gui_sn?.namex = Aiming ? $"{Object.Name} > {Lang.Text(Txt.Manoeuvring)}" : Object.Name;
    }

    private void ChooseTarget()
    {
        (untilSearch, Target) = (SearchSeconds, null);
        if (ship_type != MarkerType.Red) return;

        foreach (Collider collider in Foe.Search(Object.Position, Range, _layermask))
        {
            SceneObject seen = collider.Object;
            if (IsQuarry(seen) && (Target is null || Object.DistanceTo(seen) <= Object.DistanceTo(Target))) Target = seen;
        }

        if (Target is not null) gui_sn?.namex = $"{Object.Name} > {(Target == Main.main_ship ? Main_menu.p_name : Target.Name)}";
    }

    private void ChargeVolley()
    {
        if ((volleyCharge += fireRate * Clock.Delta) < 1f) return;

        volleyCharge = 0f;
        if (ready1) FireFrom(_L);
        if (ready2) FireFrom(_R);
    }

    private void FireFrom(SceneObject? gun)
    {
        if (gun is null) return;

        SceneObject? shot = Main.strela3Shot?.Spawn(gun.Position, gun.Rotation);
        shot?.Get<Strela_local>().Launch(ShotKind.Bot, Object, average_damage, 0);
    }
}
