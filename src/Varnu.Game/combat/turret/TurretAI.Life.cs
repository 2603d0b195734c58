using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Whoever hits a turret works out what is left of it, and tells the others.
public sealed partial class TurretAI
{
    private const int LifePerLevel = 20, DamagePerLevel = 5;

    private GUI_ShipNames? gui_sn;
    /// <summary>Whose it was when this client's player gave it the last hit.</summary>
    private (bool Ours, bool Hacked) felled;
    /// <summary>On the master: somebody has been paid for this wreck.</summary>
    private bool isPaidFor;

    public int level;
    /// <summary>Life at level 0.</summary>
    public int basiclife = 500;
    /// <summary>Damage at level 0.</summary>
    public int basicdmg = 6;

    public int life { get; private set; } = 500;
    /// <summary>The damage of a shot.</summary>
    public int dmg { get; private set; }
    /// <summary>It stands.</summary>
    public bool state { get; private set; } = true;

    /// <summary>Its full life.</summary>
    public int zallife => basiclife + LifePerLevel * level;
    /// <summary>The damage of a shot without a hacker's bonus.</summary>
    private int zaldmg => basicdmg + DamagePerLevel * level;

    /// <summary>Makes it whole, and as strong as its level.</summary>
    public void setlife()
    {
        (life, dmg) = (zallife, zaldmg);
        ShowLife();
    }

    /// <summary>A hit by this client's player.</summary>
    [RemoteCall]
    public void take_damage_turet(short amount, Vector3 hitpoint, byte hittype)
    {
        if (life < 1 || amount < 0 || !Network.Caller.IsLocal) return;

        life -= amount;
        Main.AddAIExp(Skill.Damage, 1);
        if (offensive && targetID != Main_menu.viewID) View.Call(nameof(TargetTuret), To.All, Main_menu.viewID);
        if (life < 1)
        {
            felled = (IsOurs, IsHacked);
            View.Call(nameof(ClaimKill), To.Master);
        }

        View.Call(nameof(HealthUpdateTuret), To.All, life);
    }

    [RemoteCall]
    public void HealthUpdateTuret(int newhealth)
    {
        // Two players' reports can cross. Only the master's repair raises the life, or a late one would revive a wreck.
        bool isRepair = newhealth >= zallife && Network.Caller == Network.Master;
        life = isRepair ? zallife : Math.Max(Math.Min(life, newhealth), 0);

        if (isRepair) (dmg, isPaidFor) = (zaldmg, false);
        if (life > 0 && !state) Stand(true);
        else if (life == 0 && state) Collapse();
        gui_sn?.lives_view = life != zallife;
        ShowLife();
    }

    /// <summary>Two last hits can cross on the network. The first claim that the master hears is paid.</summary>
    [RemoteCall]
    public void ClaimKill()
    {
        if (!Network.IsMaster || isPaidFor) return;

        isPaidFor = true;
        View.Call(nameof(RewardKiller), Network.Caller);
    }

    [RemoteCall(From.Master)]
    public void RewardKiller()
    {
        if (felled.Ours) STAT_TurretsYourKilled++;
        else if (felled.Hacked) STAT_TurretsHackedKilled++;

        Bounty.Pay(Object.Position, experience: 3 * level + 3, money: 2 * level + 2);
        AchievementController.Count(ref STAT_TurretsKilled);
    }

    private void Restore()
    {
        if (life == zallife) return;
        if (IsOurs) Foe.DropLockOn(Object);
        View.Call(nameof(HealthUpdateTuret), To.All, zallife);
    }

    private void Collapse()
    {
        if (IsHacked) Announce(NameOf(ownerID), Txt.LostTurret);
        HandOver(0, 0);
        Stand(false);
        Log.Line($"destroy turred mark {state}");
        Foe.BlowUp(Object);
    }

    private void Stand(bool stands)
    {
        state = Gun.Active = Body.Active = stands;
        Wreck?.Active = !stands;
        if (stands) Marker();
        else RemoveMarker();
    }

    private void Marker()
    {
        gui_sn = Markers.Create(Object, MarkerType.Turret, "");
        gui_sn.name_view = gui_sn.lives_view = outpost != OutpostMode.None;
    }

    private void RemoveMarker()
    {
        Markers.Remove(gui_sn);
        gui_sn = null;
    }

    private void ShowLife() => Foe.ShowLife(gui_sn, zalnamex ?? Lang.Text(Txt.Turret), life, zallife);
}
