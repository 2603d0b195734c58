/*
 * Turns the hit that Arrive passes on into damage, a burst and the end of the projectile.
 * SpracujHit picks the case from whose projectile it is and the tag of what it met. Ships and
 * turrets are told through network calls, AI ships and domes directly. The damage field is shared
 * by these steps: a critical or a miss changes it in place, so the roll must come before anything
 * reads it.
 */
namespace Varnu.Game;

// What a projectile does to the thing that it arrives at.
public sealed partial class Strela_local
{
    /// <summary>A roll below this misses an AI ship of the story.</summary>
    private const int MissChance = 5;

    private const int BotCriticalChance = 10;

    /// <summary>A blast stands this far off a surface, or half of it would be hidden inside.</summary>
    private const float BlastClearance = 3f, RockClearance = 2f;

    /// <summary>Handles the hit, and ends the projectile.</summary>
    private void SpracujHit(in RayHit at)
    {
        switch (strelec, at.Object.Tag)
        {
            case (ShotKind.Own, Tags.Ship):
                HitShip(at, HitType.Shot(Attacker.Player, RollCritical()), colorx, Network.LocalPlayer.Actor);
                break;
            case (ShotKind.Own, Tags.Enemy):
                RollAgainstAiShip(at);
                break;
            case (ShotKind.Own, Tags.Turret):
                HitTurret(at);
                break;
            case (ShotKind.Own, Tags.Dome):
                HitDome(at);
                break;
            case (ShotKind.Bot, Tags.Ship):
                HitShipAsBot(at);
                break;
            case (ShotKind.Turret, Tags.Ship):
                // The blame goes to idecko, which Fire fills with the turret's ownerID: the
                // hacker, or 0 when nobody has hacked it.
                HitShip(at, HitType.Shot(Attacker.Turret, critical: false), 0, idecko);
                CreateBlast(at.Point);
                break;
            case (ShotKind.Turret, Tags.Enemy):
                HitAiShip(at);
                break;
            // Must stay below the three other ship cases, so that only the copies for show get
            // here.
            case (_, Tags.Ship):
                // The shooter's report of the damage brings the burst.
                Destroy();
                break;
            case (_, Tags.Asteroid):
                CreateBlast2(at.Point, RockClearance * at.Normal);
                CreateBlast(at.Point);
                break;
            // Also takes pairs with no case of their own, such as a bot's bolt on an AI ship: a
            // flash and a blast, but no damage.
            default:
                AnimShield.Flash(at.Object);
                CreateBlast2(at.Point, BlastClearance * at.Normal);
                break;
        }
    }

    /// <summary>
    /// Call it once for each hit, as it can change damage by reference.
    /// </summary>
    private bool RollCritical() => CombatMaths.TryCritical(ref damage, CombatMaths.RollPercent());

    private void HitShip(in RayHit at, HitType type, byte colour, int attacker)
    {
        at.Object.TryGet<NetworkView>()?.Call(nameof(Ship.take_damage), To.All, damage, at.Point, type.Packed, colour, attacker);
        Destroy();
    }

    private void HitShipAsBot(in RayHit at)
    {
        bool critical = CombatMaths.RollPercent() < BotCriticalChance;
        if (critical) damage *= 2;
        if (firedBy?.TryGet<Aicka>() is { } storyShip) at.Object.TryGet<Ship>()?.StruckBy(storyShip);
        // A bot's critical packs as 64 * 1 + 4 * 2 = 72.
        HitShip(at, HitType.Shot(Attacker.Bot, critical), colorx, idecko);
    }

    private void RollAgainstAiShip(in RayHit at)
    {
        int roll = CombatMaths.RollPercent();
        bool critical = CombatMaths.TryCritical(ref damage, roll);
        // One roll settles both questions, so the miss has to come last to override a critical: 4
        // misses, 5 does not.
        if (roll < MissChance) damage = 0;

        Main.VypisDmg(at.Point, damage, TextKind.Dealt, critical);
        HitAiShip(at);
    }

    private void HitAiShip(in RayHit at)
    {
        at.Object.TryGet<IAiShip>()?.TakeHit(damage);
        CreateBlast(at.Point);
    }

    private void HitTurret(in RayHit at)
    {
        HitType type = HitType.Shot(Attacker.Player, RollCritical());
        // The network view is sought on the parent of the part that was struck; without a parent
        // tagged as a turret no damage is sent, yet the number and blast still show.
        NetworkView? turret = at.Object.Parent is { Tag: Tags.Turret } parent ? parent.Get<NetworkView>() : null;
        // Goes to the local player alone, because take_damage_turet ignores other callers and
        // itself sends everyone the life that is left.
        turret?.Call(nameof(TurretAI.take_damage_turet), Network.LocalPlayer, damage, at.Point, type.Packed);
        ReportAndBlast(at.Point, type);
    }

    private void HitDome(in RayHit at)
    {
        HitType type = HitType.Shot(Attacker.Player, RollCritical());
        AnimShield.Flash(at.Object);
        at.Object.FindChild("Kupola")?.Get<KupolaScript>().take_damage_kupola(damage, at.Point, type.Packed);
        ReportAndBlast(at.Point, type);
    }

    private void ReportAndBlast(Vector3 point, HitType type)
    {
        Main.VypisDmg(point, damage, TextKind.Dealt, type.IsCritical);
        CreateBlast(point);
    }
}
