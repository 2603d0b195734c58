using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Hits, death and return. Every client counts the damage, so that the killer is paid at once; the master's count holds.
public sealed partial class AickaNet
{
    private const short BasicDamage = 6;
    private const int LifePerPlayerRank = 50, DamagePerPlayerRank = 8;
    private const int LifePerGuardRank = 20, DamagePerGuardRank = 5;
    private const float RespawnSeconds = 15f;

    private GUI_ShipNames? gui_sn;
    private float respawntimer;

    /// <summary>Its life before any rank is counted.</summary>
    public short life = 150;
    /// <summary>Other than 0, the marker shows a shield bar.</summary>
    public short powershield;
    /// <summary>It comes back after its death.</summary>
    public bool respawn = true;

    /// <summary>The life that it has left.</summary>
    public short zallife { get; private set; }
    public short maxlife { get; private set; }

    private static bool IsGuard => outpost != OutpostMode.None;
    private static int PlayerRank => Network.LocalPlayer.Rank;

    /// <summary>Makes an outpost's guard whole, and as strong as its rank.</summary>
    public void setlife()
    {
        zallife = maxlife = (short)(life + LifePerGuardRank * rank);
        average_damage = (short)(BasicDamage + DamagePerGuardRank * rank);
        ShowLife();
    }

    /// <summary>Gives it a marker of a <see cref="MarkerType"/>, unless it has had one.</summary>
    public void Marker(int shiptype)
    {
        if (gui_sn is not null) return;
        gui_sn = Markers.Create(Object, shiptype, NetName);
        (gui_sn.lives_view, gui_sn.shields_view) = (true, powershield != 0);
    }

    /// <inheritdoc cref="Ship.take_damage"/>
    [RemoteCall]
    public void take_damage(short amount, Vector3 hitpoint, byte hittype, byte dmginfo, int id)
    {
        if (game_state == MatchPhase.MatchGameEnd || amount < 0 || zallife <= 0) return;

        var hit = new HitType(hittype);
        Vector3 point = look.NearestOnHull(hitpoint);
        bool isOurs = id == Network.LocalPlayer.Actor;
        if (!hit.IsLaser) Stage.Require<Explosions>("GameController").GetExplosion(dmginfo, point);
        if (isOurs) Main.VypisDmg(point, amount, TextKind.Dealt, hit.IsCritical);

        zallife -= amount;
        if (zallife <= 0 && hit.Attacker == Attacker.Player && isOurs) RewardKiller();
        if (!Network.IsMaster) return;

        if (zallife <= 0 && hit.Attacker == Attacker.Bot) Network.FindView(id)?.Call(nameof(AddKill), To.All);
        View.Call(nameof(HealthUpdate), To.Others, zallife);
        HealthUpdate(zallife);
    }

    [RemoteCall(From.Master)]
    public void HealthUpdate(short newhealth)
    {
        zallife = Math.Max(newhealth, (short)0);
        if (isalive && zallife == 0) DestroySelf();
        else if (!isalive && zallife > 0) Show(true);
        ShowLife();
    }

    /// <summary>Brings it back, whole, at its spawn point.</summary>
    [RemoteCall(From.Master)]
    public void visibleEnemy()
    {
        Log.Line("visible enemy .....");
        Object.Place(spawn_position, spawn_rotation);
        (Target, Helm.Speed, subdamping, manoeuvreEnds, swerveEnds) = (null, 0f, 0f, 0.0, 0.0);
        Refit();
        Show(true);
    }

    /// <summary>Its victim reports a kill.</summary>
    [RemoteCall]
    public void AddKill() => kills++;

    [RemoteCall(From.Master)]
    public void SetTeam(byte team) => gui_sn?.shiptype = team;

    /// <summary>A bot does not care who has locked on to it.</summary>
    [RemoteCall]
    public void lockplayer(bool locked, int pid) { }

    /// <summary>It blows up, and then either waits for its return or is gone for good.</summary>
    public void DestroySelf()
    {
        Foe.BlowUp(Object);
        invisibleEnemy();
        if (IsGuard) Markers.Remove(gui_sn);
        if (respawn)
        {
            Log.Line("Bot death ++");
            deaths++;
        }
        else if (Network.IsMaster)
        {
            Network.Destroy(Object);
        }
    }

    /// <summary>Takes it out of sight and out of reach, and starts the wait for its return.</summary>
    public void invisibleEnemy()
    {
        Show(false);
        respawntimer = 0f;
    }

    public void ClearTally() => kills = assist = deaths = 0;

    // The training's bot is a match for the player, whatever the player's rank.
    private void Refit()
    {
        if (IsGuard) setlife();
        else zallife = maxlife = (short)(life + LifePerPlayerRank * PlayerRank);
        ShowLife();
    }

    private void ShowLife() => Foe.ShowLife(gui_sn, NetName, zallife, maxlife);

    private void Show(bool shown)
    {
        isalive = shown;
        gui_sn?.isAlive = shown;
        look.Show(shown);
    }

    private void RewardKiller()
    {
        Bounty.Pay(Object.Position, experience: 2 * rank + 2, money: rank + 1);
        Bounty.CountKill();
        if (TeamBattle && Network.LocalPlayer.Team is var team and not Teams.None) Bounty.Score(team, 1);

        string killer = Lang.Coloured(LogColour.Plain, Network.LocalPlayer.Name);
        MessageLog.Add($"{Lang.Coloured(LogColour.Victim, NetName)} {Lang.Text(Txt.WasDestroyedBy)} {killer}");
    }

    private void AwaitRespawn()
    {
        if (!respawn || (respawntimer += Clock.Delta) < RespawnSeconds) return;
        respawntimer = 0f;
        View.Call(nameof(visibleEnemy), To.All);
    }
}
