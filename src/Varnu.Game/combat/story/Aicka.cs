namespace Varnu.Game;

/// <summary>A ship of the story, hostile or friendly. It lives on this computer alone.</summary>
public sealed partial class Aicka : Behaviour, IAiShip
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Inactive = 0, ToWaypoint = 1, AtWaypoint = 2, Combat = 10, StraightAhead = 20;

    private const float TurnRate = 0.6f;
    private const float BarDistance = 1500f;

    /// <summary>The fighting ship that was nearest the pilot when last measured.</summary>
    private static Aicka? nearest;

    private Helm? helm;
    private GUI_ShipNames? gui_sn;
    private float toPilot = float.MaxValue;
    private int fullLife;
    private int waypoint;
    private float waited;

    /// <summary>Its <see cref="MarkerType"/>; only a red one is hostile.</summary>
    public int ship_type { get; init; } = MarkerType.Red;

    /// <summary>It has been spotted, and gets a marker.</summary>
    public bool detected { get; set; }

    public int life { get; set; }

    /// <summary>In units a second.</summary>
    public float speed { get; init; }

    public int state { get; set; }

    /// <summary>Seconds that it waits at a waypoint.</summary>
    public float idle { get; init; } = 3f;

    /// <summary>After its last waypoint it starts over, instead of vanishing.</summary>
    public bool Loop_points { get; init; } = true;

    /// <summary>Its route.</summary>
    public Vector3[] points { get; init; } = [];

    /// <summary>The experience for destroying it.</summary>
    public int expa { get; init; } = 10;

    public SceneObject? ShieldObject { get; init; }

    /// <summary>
    /// The text that follows a victim's name in the log when this ship has shot it down, where its kind has one: a name
    /// that follows a preposition reads right only in its own form.
    /// </summary>
    public int KillText { get; init; }

    /// <summary>What follows a victim's name when this ship has shot it down: it is named as its marker names it.</summary>
    public string KillLine() =>
        KillText != 0 ? Lang.Text(KillText) : $"{Lang.Text(Txt.WasDestroyedBy)} {Object.Name}";

    public bool IsUnderWay => state is not (Inactive or AtWaypoint);

    private Helm Helm => helm ??= new Helm(Object, new LayerSet(Layers.ObstacleMask));

    public void TakeHit(int damage)
    {
        AnimShield.Flash(ShieldObject);
        life -= damage;
    }

    protected override void OnStart() => fullLife = life;

    protected override void OnFrame()
    {
        if (life < 1)
        {
            Die();
            return;
        }

        if (detected && Demo.Demo_start == Demo.Off) ShowMarker();
        switch (state)
        {
            case ToWaypoint: FlyRoute(); break;
            case AtWaypoint: WaitAtWaypoint(); break;
            case StraightAhead: Advance(speed); break;
            case Combat: Fight(); break;
        }
    }

    protected override void OnDisable()
    {
        Markers.Remove(gui_sn);
        gui_sn = null;
    }

    private void Advance(float unitsPerSecond) => Object.Move(Vector3.Forward * unitsPerSecond * Clock.Delta);

    private void ShowMarker()
    {
        gui_sn ??= Markers.Create(Object, ship_type, Object.Name);
        gui_sn.name_view = state != Combat;
        if (state != Combat) return;

        toPilot = Main.main_ship.Exists() ? Object.DistanceTo(Main.main_ship) : float.MaxValue;
        gui_sn.lives = (float)life / fullLife;
        gui_sn.lives_view |= toPilot < BarDistance;
        NameOnlyTheClosestAndTheLocked();
    }

    // In a swarm five names would bury the aim circle: the one in the sights and the one closing in are the ones to read.
    private void NameOnlyTheClosestAndTheLocked()
    {
        if (nearest is not { state: Combat, Object.IsLive: true } || nearest == this || toPilot < nearest.toPilot) nearest = this;
        gui_sn!.name_view = nearest == this || Object == Main.zamerany_obj;
    }

    private void FlyRoute()
    {
        Vector3 point = points[waypoint];
        Helm.TurnToward(point, TurnRate);

        // Within its turning circle a ship would go round a waypoint for ever.
        if (((point - Object.Position) with { Y = 0f }).Length() < speed / TurnRate) (state, waited) = (AtWaypoint, 0f);
        else Advance(speed);
    }

    private void WaitAtWaypoint()
    {
        if ((waited += Clock.Delta) < idle) return;

        if (waypoint == points.Length - 1 && !Loop_points) Object.Destroy();
        (waypoint, state) = ((waypoint + 1) % points.Length, ToWaypoint);
    }

    private void Die()
    {
        Foe.BlowUp(Object);
        MessageLog.Add($"{Lang.Text(Txt.YouGained)} {expa} {Lang.Text(Txt.ExperiencePoints)}.");
        TryGet<AAAProcessing>()?.PayOut();
        Main_menu.p_exp += expa;
        Main.VypisExp(Object.Position, expa);
        if (Main_menu.Loot_size > 0) Main.lootpooler.OrNull()?.Spawn(Object.Position, Quaternion.Identity);
        Object.Active = false;
    }
}
