using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// A hit reaches every client. All of them show it, the shooter's guesses what it did, and the owner's decides.
public sealed partial class Ship
{
    /// <summary>What a player whom the service has handicapped suffers on top of each hit.</summary>
    private const int HandicapDamage = 50;

    private const short ShieldLostPerHit = 10;
    private const int MostAssists = 16;
    private const int LowHull = 19;
    private const float ShakeSeconds = 0.5f;
    private const float QuietAfterNewAttacker = 5f;
    private const float QuietAfterAlarm = 3f;
    private const float QuietAfterWarning = 6f;

    /// <summary>Those who have hit this ship, and get an assist when somebody else destroys it.</summary>
    private readonly List<int> asist = new(MostAssists);

    /// <summary>The player who was last announced as the attacker.</summary>
    private int attackerID;

    /// <summary>The ship's voice may speak of a hit.</summary>
    private bool nextmsg = true;

    private static Explosions Bursts => Stage.Require<Explosions>("GameController");

    /// <param name="hittype">A <see cref="HitType"/>.</param>
    /// <param name="dmginfo">The colour of the burst.</param>
    /// <param name="id">The attacking player, the owner of the turret, or the view of the bot.</param>
    [RemoteCall]
    public void take_damage(short amount, Vector3 hitpoint, byte hittype, byte dmginfo, int id)
    {
        if (game_state == MatchPhase.MatchGameEnd || amount < 0) return;

        var hit = new HitType(hittype);
        Vector3 point = look.NearestOnHull(hitpoint);
        int damage = MyFriend ? amount + HandicapDamage : amount;

        if (!hit.IsLaser) Bursts.GetExplosion(dmginfo, point);
        if (p_shield >= 1) AnimShield.Flash(headset_on && View.IsMine ? Stage.Find("OknaShield") : ShieldObject);
        if (id == OwnActor) damage = ShowEstimate(damage, point, hit);
        if (View.IsMine && isalive && p_hull_min >= 1 && !spawn_immnunity) Suffer(damage, point, hit, id);
    }

    private static short Shortened(int damage) => (short)Math.Min(damage, short.MaxValue);

    // The shooter should not have to wait for the victim's word to see a number, so it works the hit out from its copy.
    private int ShowEstimate(int damage, Vector3 point, HitType hit)
    {
        damage = CombatMaths.Dodges(ref p_dodge, powerdodge) ? 0 : CombatMaths.PastShield(damage, powershield, p_shield);
        if (hit.IsCrash) return damage;

        bool byTurret = hit.Attacker == Attacker.Turret;
        byte kind = immun ? TextKind.Invulnerable : byTurret ? TextKind.DealtByTurret : TextKind.Dealt;
        Main.VypisDmg(point, Shortened(damage), kind, hit.IsCritical);
        if (!byTurret && !immun && damage >= 1) Main.AddAIExp(Skill.Damage, 1);
        return damage;
    }

    private void Suffer(int damage, Vector3 point, HitType hit, int attacker)
    {
        Camera_move.shake_time = ShakeSeconds;
        if (attacker != OwnActor)
        {
            if (!asist.Contains(attacker) && asist.Count < MostAssists) asist.Add(attacker);
            if (TryDodge()) damage = 0;
        }

        if (damage != 0)
        {
            Main.AddAIExp(Skill.Hull, 1);
            damage = SpendShield(damage);
        }

        Warn(damage, hit, attacker);
        Main.VypisDmg(point, Shortened(damage), TextKind.Taken, hit.IsCritical);
        p_hull_min -= Shortened(damage);
        WearArmor();
        if (p_hull_min < 1) Die(point, hit, attacker);
        SendHull();
    }

    private bool TryDodge()
    {
        bool dodged = CombatMaths.Dodges(ref p_dodge, powerdodge);
        if (dodged) Main.AddAIExp(Skill.Dodge, 1);
        View.Call(nameof(DodgeUpdate), To.Others, (byte)p_dodge);
        return dodged;
    }

    private int SpendShield(int damage)
    {
        short charge = Main.gui_shield;
        if (charge < 1) return damage;

        if (charge < ShieldLostPerHit) Main.playfx = Cue.ShieldDown;
        Main.gui_shield = (short)Math.Max(charge - ShieldLostPerHit, 0);
        SendShield();
        return Math.Max(CombatMaths.PastShield(damage, powershield, charge), 0);
    }

    private void Warn(int damage, HitType hit, int attacker)
    {
        if (hit.Attacker == Attacker.Player && attacker != OwnActor && attacker != attackerID)
        {
            attackerID = attacker;
            MessageLog.Add($"{Lang.Coloured(LogColour.Plain, NameOf(attacker))} {Lang.Text(Txt.IsAttackingYou)}");
            StartTask(pregetmsg(QuietAfterNewAttacker));
        }
        else if (nextmsg)
        {
            bool isGrave = hit.IsCritical || p_hull_min - damage <= LowHull;
            Main.playfx = isGrave ? Cue.CriticalHit : Cue.Hit;
            StartTask(pregetmsg(isGrave ? QuietAfterAlarm : QuietAfterWarning));
        }
    }

    /// <summary>Keeps the ship's voice quiet for some seconds.</summary>
    private IEnumerator<Wait> pregetmsg(float tim)
    {
        nextmsg = false;
        yield return Wait.Seconds(tim);
        nextmsg = true;
    }

    private void WearArmor()
    {
        int durability = Gear.Durability(Slots.Armor);
        if (!Gear.Has(Slots.Armor) || durability < 1) return;

        PD.SetInventory(GridRow.Durability, Slots.Armor, durability - 1);
        if (durability > 1) return;

        p_hull_max = FullHull();
        p_hull_min = Math.Min(p_hull_min, p_hull_max);
    }
}
