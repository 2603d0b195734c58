/*
 * Shots run from FireChargedSlots, which uses up the HUD's flags, to Fire, which finds the aim
 * point and chooses a laser or a projectile. A laser hits at once: SpawnLaser has everybody draw
 * the beam through shotlaser, then rolls the damage and passes it to what was hit. A bolt or
 * torpedo is paid for, launched here with its damage, and repeated for the others through shot as
 * a copy without any. The combo byte carries slot and colour, so sender and receiver must pack and
 * unpack it alike. FadeBeams then ends the beams, on copies as well.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Two guns and two launchers. The HUD charges them and says when one fires; they all aim at what lies under the reticle.
public sealed partial class Ship
{
    /// <summary>A gun whose colour is this or more is a laser, of the colour that is left over.</summary>
    private const int FirstLaserColour = 10;

    private const float AimReach = 10_000f;

    /// <summary>With nothing under the reticle, the guns' lines of fire meet this far ahead.</summary>
    private const float Convergence = 2000f;

    private const float LaserDisplayTime = 0.2f;
    private const int SpeedCode = 1;

    private readonly BoltPool bolts = new(fittings.strelaPrefab1);
    /// <summary>
    /// When each gun's beam goes out, indexed by slot less 1.
    /// </summary>
    private readonly double[] beamEndsAt = new double[2];

    /// <summary>Damage that bonuses add to every weapon, until the ship dies or the game ends.</summary>
    public int bonusdmg;

    /// <summary>Shows a laser's beam.</summary>
    /// <param name="combo">The gun's slot, 1 if it hit something, and the colour.</param>
    [RemoteCall(From.Owner)]
    public void shotlaser(byte combo, Vector3 endposition)
    {
        StirMusic();
        PlaySound(fittings.audioLaser);
        if (Packing.Decombine224(combo, 1) == 1) Bursts.GetExplosion(Packing.Decombine224(combo, 2), endposition);

        int slot = Packing.Decombine224(combo, 0);
        // MountOf would give any other slot a launcher, and the index below could leave the
        // two-element array, so such a call stops here.
        if (slot is not (WeaponSlot.Gun1 or WeaponSlot.Gun2)) return;

        SceneObject gun = MountOf(slot);
        var beam = gun.Get<LineVisual>();
        beam.SetEnds(gun.Position, endposition);
        beam.Enabled = true;
        // A beam shown at 10.0 goes out in the first frame at or after 10.2.
        beamEndsAt[slot - 1] = Clock.Exact + LaserDisplayTime;
        look.blesk(gun);
    }

    /// <summary>Shows another player's bolt or torpedo.</summary>
    /// <param name="combo">The slot less 1, a speed code, and the colour.</param>
    /// <param name="idecko">The view that a torpedo homes on, or 0.</param>
    [RemoteCall(From.Owner)]
    public void shot(byte combo, Vector3 position, Quaternion rotation, int idecko)
    {
        StirMusic();
        int slot = Packing.Decombine224(combo, 0) + 1;
        if (slot >= WeaponSlot.Torpedo1)
        {
            // A torpedo starts from this copy's own launcher, so the position and rotation sent
            // are used only for bolts. If the view is not found, it has no target.
            NewTorpedo(slot, Network.FindView(idecko)?.Object).Launch(ShotKind.Copy, Object);
            return;
        }

        look.blesk(MountOf(slot));
        GetStrela(Packing.Decombine224(combo, 2), position, rotation).Launch(ShotKind.Copy, Object);
    }

    /// <summary>A bolt of a colour from the ship's pool, in place and active.</summary>
    public Strela_local GetStrela(int colorx, Vector3 position, Quaternion rotation) => bolts.Take(colorx, position, rotation);

    /// <summary>
    /// Stands in for the weapon's roll when MyFriend is set; level, skill and bonuses do not count.
    /// </summary>
    private static short HandicappedDamage() => (short)Dice.Roll(3, 10);

    /// <summary>
    /// Whatever is not one of the first three slots gets the left launcher, so callers must check a
    /// slot that could be something else.
    /// </summary>
    private SceneObject MountOf(int slot) => slot switch
    {
        WeaponSlot.Gun1 => look.rightweapon1,
        WeaponSlot.Gun2 => look.leftweapon1,
        WeaponSlot.Torpedo1 => look.rightweapon2,
        _ => look.leftweapon2,
    };

    private void FadeBeams()
    {
        for (int slot = WeaponSlot.Gun1; slot <= WeaponSlot.Gun2; slot++)
        {
            var beam = MountOf(slot).Get<LineVisual>();
            if (!beam.Enabled) continue;

            // The start follows the moving gun while the far end stays where the shot landed.
            beam.Points[0] = beam.Object.Position;
            beam.Enabled = Clock.Exact < beamEndsAt[slot - 1];
        }
    }

    private void FireChargedSlots()
    {
        for (int slot = WeaponSlot.Gun1; slot <= WeaponSlot.Torpedo2; slot++)
        {
            if (!Main.isShot[slot]) continue;

            // Cleared before the checks, so a shot that comes due while the ship is dead or the
            // slot is empty is lost, not kept for later.
            Main.isShot[slot] = false;
            if (isalive && Gear.ItemIn(Slots.EquipmentBase + slot) is { } weapon) Fire(slot, weapon);
        }
    }

    private void Fire(int slot, Item weapon)
    {
        Headset.Pulse(Hand.Right, 0.7f, 0.01f);
        Ray aim = Main.AimRay;
        // The ray starts from the reticle's aim, not from the gun; each weapon is then pointed at
        // what it finds. The unchecked cast keeps the mask's bits even if its top bit is set.
        bool found = Physics.Raycast(aim, AimReach, new LayerSet(unchecked((uint)Layers.AimMask)), out RayHit hit);
        Vector3 point = found ? hit.Point : aim.At(Convergence);

        // Colour 12 in a gun slot is a laser of colour 2, and colour 3 is a bolt. A launcher never
        // fires a laser, whatever its colour.
        bool isLaser = slot <= WeaponSlot.Gun2 && weapon.colortype >= FirstLaserColour;
        if (isLaser) SpawnLaser(slot, weapon, point, found ? hit.Object : null);
        else SpawnStrela(slot, weapon, point);
    }

    private short RollDamage(int slot, Item weapon)
    {
        int level = Gear.Level(Slots.EquipmentBase + slot);
        int rolled = CombatMaths.Upgraded(Dice.Roll(weapon.damage_min, weapon.damage_max), level);
        // The bonus is added after the upgrade but before the percentage, so skill and emblem work
        // on it too: 40 upgraded and a bonus of 5 go in as 45. The result has to fit a short.
        return (short)CombatMaths.Percent(bonusdmg + rolled, Main.AIValue(Skill.Damage) + ChosenEmblemBonus(EmblemBonus.Damage));
    }

    private void SpawnLaser(int slot, Item weapon, Vector3 point, SceneObject? target)
    {
        var colour = (byte)(weapon.colortype - FirstLaserColour);
        // Sent before the target is looked at, so a miss is drawn too, and to everybody, so the
        // shooter sees the beam by the same route.
        View.Call(nameof(shotlaser), To.All, Packing.Combine224(slot, target is null ? 0 : 1, colour), point);
        if (target is null) return;

        short damage = RollDamage(slot, weapon);
        HitType type = HitType.Laser(CombatMaths.TryCritical(ref damage, CombatMaths.RollPercent()));
        // Replaced after the critical roll, which therefore cannot raise it.
        if (MyFriend) damage = HandicappedDamage();

        if (target.Tag == Tags.Ship)
        {
            target.Get<NetworkView>().Call(nameof(take_damage), To.All, damage, point, type.Packed, colour, OwnActor);
        }
        else if (target is { Tag: Tags.Turret, Parent: { Tag: Tags.Turret } turret })
        {
            turret.Get<TurretAI>().take_damage_turet(damage, point, type.Packed);
            Main.VypisDmg(point, damage, TextKind.Dealt, type.IsCritical);
        }
    }

    /// <summary>Fires a bolt or a torpedo at a point.</summary>
    private void SpawnStrela(int slot, Item weapon, Vector3 point)
    {
        bool isTorpedo = slot >= WeaponSlot.Torpedo1;
        // Checked before anything is spent: a worn-out gun costs no energy and sends no shot.
        if (!isTorpedo && Gear.Durability(Slots.EquipmentBase + slot) < 1) return;

        SceneObject? locked = Main.zamerany_obj.OrNull();
        short damage = MyFriend ? HandicappedDamage() : RollDamage(slot, weapon);
        Strela_local projectile = isTorpedo ? SpendTorpedo(slot, locked) : SpendBolt(slot, weapon);
        SceneObject fired = projectile.Launch(ShotKind.Own, Object, damage).Object;
        // Has to come before the call below, which sends this rotation to the others.
        fired.Face(point);

        // The slot travels less 1, and shot adds it back; shotlaser sends its slot unchanged.
        byte combo = Packing.Combine224(slot - 1, SpeedCode, isTorpedo ? 0 : weapon.colortype);
        // A lock on something without a NetworkView is sent as 0, like no lock.
        View.Call(nameof(shot), To.Others, combo, fired.Position, fired.Rotation, locked?.TryGet<NetworkView>()?.Id ?? 0);
    }

    private Strela_local SpendTorpedo(int slot, SceneObject? target)
    {
        int launcher = Slots.EquipmentBase + slot;
        // A stack of 3 becomes 2, while the last torpedo empties the launcher instead of leaving a
        // count of 0.
        if (Gear.Count(launcher) > 1) PD.SetInventory(GridRow.Count, launcher, Gear.Count(launcher) - 1);
        else Gear.Empty(launcher);

        AchievementController.Count(ref STAT_RocketLaunch);
        return NewTorpedo(slot, target);
    }

    private Strela_local SpendBolt(int slot, Item gun)
    {
        // A bolt costs the energy cell the gun's consumable and the gun itself one point of
        // durability.
        PD.Inventory[GridRow.Durability, Slots.EnergyCell] -= gun.consumable;
        PD.SetInventory(GridRow.Durability, Slots.EquipmentBase + slot, Gear.Durability(Slots.EquipmentBase + slot) - 1);

        SceneObject mount = MountOf(slot);
        look.blesk(mount);
        return GetStrela(gun.colortype, mount.Position, mount.Rotation);
    }

    /// <summary>
    /// Serves own shots and copies alike. It is created anew rather than pooled, and gets its
    /// target before the caller launches it.
    /// </summary>
    private Strela_local NewTorpedo(int slot, SceneObject? target)
    {
        SceneObject mount = MountOf(slot);
        var torpedo = fittings.torpedoPrefab.Create(mount.Position, mount.Rotation).Get<Strela_local>();
        torpedo.zamerany_obj = target;
        return torpedo;
    }
}
