namespace Varnu.Game;

/// <summary>An outpost's dome. It sits on the child "Kupola" of the bubble, and takes that with it when it breaks.</summary>
public sealed class KupolaScript : Behaviour
{
    private const int LifePerLevel = 20;

    private GUI_ShipNames? gui_sn;

    public int level = 1;
    /// <summary>Strength at level 0.</summary>
    public int basiclife = 500;

    /// <summary>The strength that it has left.</summary>
    public int life { get; private set; }
    /// <summary>It stands.</summary>
    public bool state { get; private set; } = true;

    /// <summary>Its full strength.</summary>
    public int zallife => basiclife + LifePerLevel * level;

    /// <summary>Makes it whole, and as strong as its level.</summary>
    public void setlife() => HealthUpdateKupola(zallife);

    /// <summary>Gives it a marker of a <see cref="MarkerType"/>, unless it has one.</summary>
    public void Marker(int shiptype) => gui_sn ??= Markers.Create(Object, shiptype, "");

    public void take_damage_kupola(short amount, Vector3 hitpoint, byte hittype)
    {
        Main.AddAIExp(Skill.Damage, 1);
        HealthUpdateKupola(life - amount);
    }

    public void HealthUpdateKupola(int newhealth)
    {
        if (!state) return;

        life = Math.Max(newhealth, 0);
        gui_sn?.lives_view = life != zallife;
        Foe.ShowLife(gui_sn, Lang.Text(Txt.Dome), life, zallife);
        if (life > 0) return;

        state = false;
        Foe.BlowUp(Object);
        (Object.Parent ?? Object).Destroy();
    }

    protected override void OnStart()
    {
        Marker(MarkerType.Red);
        setlife();
    }
}
