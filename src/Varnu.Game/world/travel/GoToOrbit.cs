using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The jump to a station or a gate of the same space: turn, pay, run up, and arrive in a flash.</summary>
public sealed class GoToOrbit : Behaviour
{
    private const float TurnSeconds = 2.5f;
    private const float FullSpeedSeconds = 3f;
    private const float AfterArrivalSeconds = 0.5f;

    public required ScreenFlash flashobject { get; init; }
    public required Jump_particle JumpParticle { get; init; }

    /// <summary>The crack of the jump.</summary>
    public required SoundSource audioTresk { get; init; }

    /// <summary>The energy that the fitted drive takes for one jump.</summary>
    public static int Cost => Gear.Durability(Slots.Engine);

    public static int Charge => Gear.Durability(Slots.EnergyCell);

    /// <summary>Jumps to <see cref="Main.jump_object"/>, in place of a jump that is running.</summary>
    public void Navigation()
    {
        StopTasks();
        CancelDeferred();
        (Main.local_jump_status, Main.jelocknuty) = (1, false);
        if (Helps.IsTeaching) Refuse(Txt.NoJumpsInSchool);
        else if (!Gear.Has(Slots.EnergyCell) || !Gear.Has(Slots.Engine)) Refuse(Txt.JumpNeedsDrive);
        else if (Charge < Cost) Refuse(Txt.JumpNeedsEnergy);
        else if (Main.main_ship.Exists() && Main.jump_object.Exists()) StartTask(Jump(Main.main_ship, Main.jump_object));
        else End();
    }

    protected override void OnDestroy() => (Main.local_jump_status, Main.jump_object) = (0, null);

    private static void Refuse(int reason)
    {
        Notice.Show(reason);
        End();
    }

    private static void End() =>
        (Camera_move.setSpeed, Main.jelocknuty, Main.local_jump_status, Main.jump_object) = (SpeedStep.Stop, false, 0, null);

    private IEnumerator<Wait> Jump(SceneObject ship, SceneObject target)
    {
        (Quaternion from, int cost) = (ship.Rotation, Cost);
        Quaternion to = Quaternion.Facing(target.Position - ship.Position, target.Up);
        Main.prepare_energy = true;
        for (float turned = 0f; turned < 1f; turned += Clock.Delta / TurnSeconds)
        {
            ship.Rotation = Maths.Lerp(from, to, turned);
            yield return Wait.NextFrame;
        }

        ship.Rotation = to;

        // A station may have charged the cell during the turn, and been paid for it.
        PD.SetInventory(GridRow.Durability, Slots.EnergyCell, Math.Max(Charge - cost, 0));
        Camera_move.setSpeed = SpeedStep.Full;
        yield return Wait.Seconds(FullSpeedSeconds);

        JumpParticle.Object.Active = true;
        JumpParticle.StartParticle();
        After(Travel.SoundSeconds, () => Travel.Sound(audioTresk));
        yield return Wait.Seconds(Travel.RunUpSeconds);

        // A ship that was shot down meanwhile, or flew into a gate, has nowhere to arrive.
        if (Main.isAlive && target.IsLive) Arrive(ship, target);
        yield return Wait.Seconds(AfterArrivalSeconds);
        End();
    }

    private void Arrive(SceneObject ship, SceneObject target)
    {
        flashobject.Play(rise: 0.01f, fall: 0.1f);
        Vector3 way = (target.Position - ship.Position).Unit;
        Travel.PutShip(target.Position - way * target.Child("Orbit").Get<Orbit>().Orbit_value, ship.Rotation);
    }
}

/// <summary>The streaks of a jump.</summary>
public sealed class Jump_particle : Behaviour
{
    public void StartParticle()
    {
        if (!Get<Particles>().IsEmitting) Get<Particles>().Play();
    }

    protected override void OnEnable()
    {
        Get<Particles>().Stop();
        Get<Particles>().Clear();
    }
}

/// <summary>
/// A jump target's child "Orbit": how far from the target a jump ends, and what of it is shown only from nearby.
/// </summary>
public sealed class Orbit : Behaviour
{
    private float sinceLook;

    public float Orbit_value { get; init; } = 200f;

    /// <summary>The distance within which <see cref="go_detail"/> is shown.</summary>
    public float Orbit_detail { get; init; } = 1000f;

    public SceneObject? go_detail { get; init; }

    /// <summary>Seconds between two looks at the distance.</summary>
    public float refreshtime { get; init; } = 1f;

    protected override void OnFrame()
    {
        if ((sinceLook += Clock.Delta) <= refreshtime || !Main.main_ship.Exists()) return;

        sinceLook = 0f;
        go_detail?.Active = Object.DistanceTo(Main.main_ship) <= Orbit_detail;
    }
}
