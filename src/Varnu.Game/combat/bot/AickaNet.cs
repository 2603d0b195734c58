using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The training's opponent, or an outpost's guard. The master thinks for it; the others show it.</summary>
/// <param name="strelaPrefab">Its bolt.</param>
public sealed partial class AickaNet(ShipLook look, Template strelaPrefab, Template torpedoPrefab) : NetworkBehaviour
{
    private static readonly List<AickaNet> Started = [];

    /// <summary>The <see cref="MarkerType"/>; only a red one attacks.</summary>
    public int ship_type = MarkerType.Red;
    /// <summary>The name on its marker and in the score table.</summary>
    public string NetName = "";
    public byte rank = 1;
    public byte kills;
    public byte assist;
    public byte deaths;
    /// <summary>The spawn slot that it holds.</summary>
    public byte spawnnum;
    public Vector3 spawn_position;
    public Quaternion spawn_rotation = Quaternion.Identity;

    public bool isalive { get; private set; } = true;

    /// <summary>The bots of the scene.</summary>
    public static IReadOnlyList<AickaNet> All => Started;

    private static bool Thinks => game_state == MatchPhase.MatchRunning && Network.IsMaster;

    // Whoever creates it may name an exact point instead. Without this, a new master would bring it back at the origin.
    protected override void OnCreate() => (spawn_position, spawn_rotation) = (Object.Position, Object.Rotation);

    protected override void OnStart()
    {
        botscount++;
        Started.Add(this);
        Object.Layer = Layers.Friendly;
        FindEyes();
        Marker(MarkerType.Red);
        Refit();
        if (!IsGuard) average_damage += (short)(DamagePerPlayerRank * PlayerRank);
    }

    protected override void OnFrame()
    {
        Get<Body>().Enabled = Network.IsMaster;
        look.Burn(isalive && game_state == MatchPhase.MatchRunning);
        if (!Thinks) return;

        if (isalive) Fight();
        else AwaitRespawn();
    }

    protected override void OnPhysicsStep()
    {
        if (Thinks && isalive) Helm.Advance();
    }

    protected override void OnDestroy()
    {
        if (Started.Remove(this)) botscount--;
        if (isAskingEyes) NeedEye = false;
        bolts.Release();
    }
}
