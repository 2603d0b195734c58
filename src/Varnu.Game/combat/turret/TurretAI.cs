using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A defence turret. Every client aims its own copy, the master fires it, and a hacker can win it over.</summary>
/// <param name="strelaPrefab">Its bolt.</param>
/// <param name="zablesk">Its muzzle flash.</param>
public sealed partial class TurretAI(Template strelaPrefab, Template zablesk) : NetworkBehaviour
{
    /// <summary>The name of every turret's object, by which the aim and the outpost know it.</summary>
    public const string ObjectName = "Turret";

    /// <summary>A newcomer needs this long to load the map.</summary>
    private const float BriefingDelay = 3f;

    private MatchPhase zalgamestate;

    /// <summary>The barrels, which pitch, turn and recoil.</summary>
    public required SceneObject Gun { get; init; }
    /// <summary>The housing, which only turns.</summary>
    public required SceneObject Body { get; init; }
    /// <summary>Where the flash appears.</summary>
    public required SceneObject Muzzle { get; init; }
    /// <summary>Shown in their place while it is destroyed.</summary>
    public SceneObject? Wreck { get; init; }

    protected override void OnStart()
    {
        nextShotAt = Clock.Exact + FireRate;
        Marker();
        setlife();
    }

    protected override void OnFrame()
    {
        Recoil();
        if (zalgamestate != game_state && game_state == MatchPhase.MatchGameEnd && Network.IsMaster) Restore();
        zalgamestate = game_state;
        if (game_state != MatchPhase.MatchRunning || life < 1) return;

        Watch();
        if (Aiming) AimAndFire();
    }

    protected override void OnDisable() => RemoveMarker();

    protected override void OnDestroy() => bolts.Release();

    protected override void OnPlayerJoined(RoomPlayer player) => After(BriefingDelay, () => Brief(player.Actor));

    private void Brief(int actor)
    {
        if (!Network.IsMaster) return;

        RoomPlayer? newcomer = Network.Room.Find(actor);
        if (life != zallife) View.Call(nameof(HealthUpdateTuret), newcomer, life);
        if (IsHacked) View.Call(nameof(turrethackupdate), newcomer, viewID, ownerID, dontshot);
        if (targetID != 0) View.Call(nameof(TargetTuret), newcomer, targetID);
    }
}
