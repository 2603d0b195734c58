namespace Varnu.Game;

// Tracking, firing and the recoil.
public sealed partial class TurretAI
{
    private const float DegreesPerSecond = 240f;
    private const float RecoilLength = 3f;
    private const float RecoilSeconds = 0.5f;
    private const byte ShotColour = 1;

    private readonly BoltPool bolts = new([strelaPrefab]);
    private double nextShotAt;
    /// <summary>1 at a shot, 0 when the barrels have run out again.</summary>
    private float recoil;

    /// <summary>Seconds between two shots.</summary>
    public float FireRate = 1f;
    /// <summary>What blocks its line of fire.</summary>
    public LayerSet _blokmask = new(Layers.ObstacleMask);

    /// <summary>Shows a shot of the master's turret.</summary>
    /// <param name="idecko">The player who has hacked it, or 0.</param>
    [RemoteCall(From.Master)]
    public void turretshot(byte colorx, Vector3 position, Quaternion rotation, int idecko) =>
        Shoot(ShotKind.TurretCopy, position, rotation, idecko);

    private void AimAndFire()
    {
        // A wreck keeps its place for a moment, but is not worth a shot.
        if (!Target.Exists() || Target.TryGet<Ship>() is { isalive: false }) return;

        var line = new Ray(Object.Position, Target.Position - Object.Position);
        bool isLinedUp = SwingToward(line.Direction);
        if (Physics.Raycast(line, Object.DistanceTo(Target), _blokmask, out _)) (Aiming, newcalc) = (false, 0f);
        else if (isLinedUp && Network.IsMaster && Clock.Exact >= nextShotAt) Fire();
    }

    /// <summary>True when the barrels have got there.</summary>
    private bool SwingToward(Vector3 direction)
    {
        Quaternion wanted = Quaternion.Facing(Object.Rotation.Inverted * direction);
        float step = DegreesPerSecond * Clock.Delta, left = Maths.Angle(Gun.LocalRotation, wanted);
        Gun.LocalRotation = left <= step ? wanted : Maths.Slerp(Gun.LocalRotation, wanted, step / left);
        Body.Turned(0f, Gun.LocalRotation.Angles.Y);
        return left <= step;
    }

    private void Fire()
    {
        nextShotAt = Clock.Exact + FireRate;
        Shoot(ShotKind.Turret, Object.Position, Gun.Rotation, ownerID);
        View.Call(nameof(turretshot), To.Others, ShotColour, Object.Position, Gun.Rotation, ownerID);
    }

    private void Shoot(byte kind, Vector3 position, Quaternion rotation, int owner)
    {
        recoil = 1f;
        zablesk.Create(Muzzle);
        bolts.Take(0, position, rotation).Launch(kind, Object, (short)dmg, owner);
    }

    private void Recoil()
    {
        if (recoil <= 0f) return;
        recoil = MathF.Max(recoil - Clock.Delta / RecoilSeconds, 0f);
        Gun.LocalPosition = Gun.LocalRotation * Vector3.Forward * (-RecoilLength * recoil);
    }
}
