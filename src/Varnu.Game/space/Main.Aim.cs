namespace Varnu.Game;

// The aim circle, the reticle that jumps to whatever claims it, and the lock that follows from holding it there.
public sealed partial class Main
{
    private const float LockSeconds = 2f;
    private const float AimRange = 2000f;
    private const float ClaimedScale = 1.4f;
    private const float ClaimedSpin = -160f;

    /// <summary>
    /// The circle shrinks with speed as if to vanish at this one, but never below <see cref="SmallestCircle"/>.
    /// </summary>
    private const float VanishingSpeed = 1.3f, SmallestCircle = 0.3f;

    /// <summary>Pixels within which the reticle counts as standing on its target.</summary>
    private const float OnTarget = 0.5f;

    private static readonly Color LockColour = new(1f, 0.61f, 0.03f);
    private static readonly LayerSet AimLayers = new(unchecked((uint)Layers.AimMask));
    private static (Camera Camera, SceneObject Reticle)? sight;

    private Vector2 lastScreenSize = Screen.Size;
    private Vector2 circleAtFullSize;
    private Quaternion reticleAtRest;
    private AimClaim lastClaim;
    private float sinceClaimChanged;
    private float lockProgress;
    private SceneObject? underReticle;
    private SceneObject? lockMarker;

    /// <summary>The aim circle: a marker inside it may claim the reticle.</summary>
    public required UiRect AimCircle { get; set; }

    /// <summary>Where the reticle rests.</summary>
    public required SceneObject KITarget { get; set; }

    /// <summary>The reticle, through which the guns fire.</summary>
    public required SceneObject itarget { get; set; }

    /// <summary>The ring that goes with the reticle, without spinning.</summary>
    public required SceneObject iTarget2 { get; set; }

    /// <summary>The part of that ring that fills as a lock builds up.</summary>
    public required UiImage iTarget3 { get; set; }

    /// <summary>The lock marker's template.</summary>
    public required Template Marker_target { get; init; }

    /// <summary>From the player's eye through the reticle.</summary>
    public static Ray AimRay => sight switch
    {
        null => default,
        var (camera, reticle) when Main_menu.headset_on =>
            new Ray(camera.Object.Position, reticle.Position - camera.Object.Position),
        var (camera, reticle) => camera.RayThrough(reticle.Position.XY),
    };

    private void SetUpAim()
    {
        sight = PlayerView.Camera is { } camera ? (camera, itarget) : null;
        Main_menu.Target = AimCircle.Object;
        Main_menu.TargetBorder = AimCircle.WorldRect;
        (circleAtFullSize, reticleAtRest) = (AimCircle.Size, itarget.LocalRotation);
    }

    private void Aim()
    {
        NoteScreenChange();
        SizeAimCircle();
        MoveReticle();
        CastAimRay();
        BuildLock();
        if (Main_menu.headset_on) KeepLockWithoutMarker();
        if (zamerany_obj.Exists()) return;

        zamerany_obj = null;
        DropLock();
    }

    private void NoteScreenChange()
    {
        if (lastScreenSize != Screen.Size) Log.Line($"Screen change:{Screen.Width}x{Screen.Height}");
        lastScreenSize = Screen.Size;
    }

    private void SizeAimCircle()
    {
        float steadiness = MathF.Max(1f - Camera_move.Speed / VanishingSpeed, SmallestCircle);
        AimCircle.Size = circleAtFullSize * (AimAccuracy / 100f * steadiness);
        Main_menu.TargetBorder = AimCircle.WorldRect;
    }

    private void MoveReticle()
    {
        if (lastClaim != isTarget) (lastClaim, sinceClaimChanged) = (isTarget, 0f);
        sinceClaimChanged += Clock.Delta;

        bool claimed = isTarget == AimClaim.Claimed;
        itarget.Scaled(claimed ? ClaimedScale : 1f);
        if (claimed) itarget.Turn(0f, 0f, ClaimedSpin * Clock.Delta);
        else itarget.LocalRotation = reticleAtRest;

        // In a headset the reticle's canvas follows the claim instead.
        if (Main_menu.headset_on) return;
        Vector3 goal = claimed ? PosTarget : KITarget.Position;
        itarget.Position = iTarget2.Position = Maths.Lerp(itarget.Position, goal, sinceClaimChanged);
    }

    private void CastAimRay()
    {
        (slow_aim, turret, asteroid, underReticle) = (false, 0, 0, null);
        // Whatever steers the ship, what the reticle rests on is what may be locked.
        if (!Physics.Raycast(AimRay, AimRange, AimLayers, out RayHit hit)) return;

        SceneObject seen = hit.Object;
        if (Main_menu.mselect == GameMode.Multiplayer && seen.Layer == Layers.Friendly)
        {
            // A wreck keeps its collider while it waits to respawn.
            slow_aim = seen.TryGet<Visual>() is not { Enabled: false };
            if (slow_aim) underReticle = seen;
        }
        else if (seen.Tag == Tags.Turret)
        {
            turret = 1;
            if (seen.Parent is { Name: "Turret" }) underReticle = seen.Parent;
        }
        else if (seen.Tag is Tags.Enemy or Tags.Asteroid)
        {
            (underReticle, asteroid) = (seen, seen.Tag == Tags.Asteroid ? (byte)1 : (byte)0);
        }
    }

    private void BuildLock()
    {
        bool steady = Main_menu.headset_on || Vector3.Distance(iTarget2.Position, PosTarget) < OnTarget;
        if (isTarget != AimClaim.Claimed)
        {
            lockProgress = 0f;
        }
        else if (steady && TargetDistance > 0f && underReticle is { } target && target != zamerany_obj)
        {
            lockProgress += Clock.Delta / LockSeconds;
            if (lockProgress > 1f) LockOn(target);
        }

        iTarget3.Fill = lockProgress;
    }

    private void LockOn(SceneObject target)
    {
        AddAIExp(Skill.Aim, 1);
        DropLock();
        (lockProgress, zamerany_obj, destroylock) = (0f, target, false);
        if (Main_menu.headset_on) return;

        itarget.LocalRotation = reticleAtRest;
        Main_menu.Oznaceny = lockMarker = Marker_target.Create(Stage.Require("Canvas"));
        lockMarker.SendToBack();
        lockMarker.Get<UiImage>().Color = LockColour;
        LockCursor cursor = lockMarker.Get<LockCursor>();
        (cursor.Target, cursor.typ_lock) = (target, slow_aim ? LockKind.Ship : turret == 1 ? LockKind.Turret : LockKind.Other);
    }

    // On a screen it is the lock marker that announces a lock and ends it on request. A headset has none.
    private static void KeepLockWithoutMarker()
    {
        if (destroylock) (destroylock, zamerany_obj) = (false, null);
        jelocknuty = zamerany_obj.Exists() && local_jump_status == 0;
    }

    private void DropLock()
    {
        // Left to run until the end of the frame, it would announce its lock once more.
        lockMarker.OrNull()?.Active = false;
        lockMarker.OrNull()?.Destroy();
        jelocknuty = false;
    }
}
