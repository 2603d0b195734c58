namespace Varnu.Game;

/// <summary>Whose a projectile is: the values of <see cref="Strela_local.strelec"/>.</summary>
public static class ShotKind
{
    /// <summary>Another player's or a bot's, only for show.</summary>
    public const byte Copy = 0;

    public const byte Own = 1;
    public const byte Bot = 2;
    public const byte Turret = 3;

    /// <summary>A turret's, only for show.</summary>
    public const byte TurretCopy = 33;
}

/// <summary>A bolt or a torpedo. It flies by itself on every client, and only the shooter's own deals damage.</summary>
public sealed partial class Strela_local : Behaviour
{
    public const float BoltSpeed = 1200f;
    public const float BoltLife = 2f;

    private const float TorpedoLaunchSpeed = 60f;
    private const float TorpedoTopSpeed = 150f;
    private const float TorpedoThrust = 40f;
    private const float TorpedoLife = 8f;
    private const float HomingGain = 0.1f;

    private SceneObject? firedBy;
    private RayHit? hit;
    private float sinceLook;
    private float age;

    /// <summary>How sharply a torpedo homes, 0 to 1.</summary>
    private float torp;

    /// <summary>Its <see cref="ShotKind"/>.</summary>
    public byte strelec;

    public short damage;

    /// <summary>Units a second.</summary>
    public float speed_metersec = 400f;

    /// <summary>The colour of the burst that it makes on a ship.</summary>
    public byte colorx;

    /// <summary>Seconds between two looks ahead.</summary>
    public float interval = 0.4f;

    public bool torpedo;

    /// <summary>What a torpedo homes on.</summary>
    public SceneObject? zamerany_obj;

    /// <summary>Who is blamed for the hit: a turret's owner, or a bot's view.</summary>
    public int idecko;

    private LayerSet Mask => new((uint)(strelec switch
    {
        ShotKind.Own => Layers.AimMask,
        ShotKind.Turret or ShotKind.TurretCopy => Layers.TurretShotMask,
        _ => Layers.HostileShotMask,
    }));

    /// <summary>Sends it off at the usual speed of its sort. It flies through <paramref name="shooter"/>.</summary>
    public Strela_local Launch(byte kind, SceneObject? shooter, short damage = 0, int idecko = 0)
    {
        (strelec, firedBy, this.damage, this.idecko) = (kind, shooter, damage, idecko);
        speed_metersec = torpedo ? TorpedoLaunchSpeed : BoltSpeed;
        return this;
    }

    /// <summary>Takes it out of the fight: a bolt goes back to its pool.</summary>
    public new void Destroy()
    {
        Object.Active = false;
        if (torpedo) Object.Destroy();
    }

    /// <summary>Ends it in a blast.</summary>
    public void CreateBlast(Vector3 position)
    {
        Main.audioBlast?.Spawn(position, Quaternion.Identity);
        Destroy();
    }

    /// <summary>A torpedo that has run out blows up where it is.</summary>
    public void Destroy2() => CreateBlast(Object.Position);

    /// <summary>Ends it in a blast that stands <paramref name="norm"/> off a surface.</summary>
    public void CreateBlast2(Vector3 position, Vector3 norm) => CreateBlast(position + norm);

    protected override void OnEnable()
    {
        if (Main_menu.Setting_sounds) TryGet<SoundSource>()?.Play();
        (hit, firedBy, sinceLook, age, torp) = (null, null, float.PositiveInfinity, 0f, 0f);
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (Main_menu.game_state == MatchPhase.MatchGameEnd) Destroy();
        else if (torpedo && age >= TorpedoLife) Destroy2();
        else if (!torpedo && age >= BoltLife) Destroy();
        else Fly();
    }

    private void Fly()
    {
        if (hit is null)
        {
            if (torpedo) Home();
            LookAhead();
        }

        sinceLook += Clock.Delta;
        if (hit is { } found && sinceLook > found.Distance / speed_metersec) Arrive(found);
        else Object.Position += Object.Forward * (speed_metersec * Clock.Delta);
    }

    private void Home()
    {
        if (speed_metersec < TorpedoTopSpeed) speed_metersec += TorpedoThrust * Clock.Delta;
        if (!zamerany_obj.Exists()) return;

        torp = MathF.Min(torp + HomingGain * Clock.Delta, 1f);
        Object.Rotation = Maths.Lerp(Object.Rotation, Quaternion.Facing(zamerany_obj.Position - Object.Position), torp);
    }

    // One ray covers the way to the next look, and what it finds is hit even if it has moved on by then.
    private void LookAhead()
    {
        float span = MathF.Max(interval, Clock.Delta);
        if (sinceLook < span) return;

        // The next look falls on a frame, so it can come that much late.
        float reach = (span + Clock.Delta) * speed_metersec;
        sinceLook = 0f;
        if (!Physics.Raycast(new Ray(Object.Position, Object.Forward), reach, Mask, out RayHit found)) return;

        // A ship can overtake its own torpedo. A ray that starts just inside it does not see it.
        if (found.Object == firedBy)
        {
            float skipped = found.Distance + 0.1f;
            var onward = new Ray(Object.Position + Object.Forward * skipped, Object.Forward);
            if (!Physics.Raycast(onward, reach - skipped, Mask, out found) || found.Object == firedBy) return;
            found = found with { Distance = found.Distance + skipped };
        }

        hit = found;
    }

    private void Arrive(in RayHit found)
    {
        if (found.Collider.Exists())
        {
            SpracujHit(found);
            return;
        }

        Log.Line("mesh collider is null!!!!");
        (hit, sinceLook) = (null, float.PositiveInfinity);
    }
}
