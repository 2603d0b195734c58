using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A bonus or a flag. Whoever touches it asks the master to take it off the map.</summary>
public sealed class RpcCallsScript : NetworkBehaviour
{
    public const string Bonus = "Bonus";
    public const string Flag = "Flag";

    /// <summary><see cref="Bonus"/> or <see cref="Flag"/>.</summary>
    public string namex = Bonus;
    /// <summary>The team whose flag it is.</summary>
    public int team;
    /// <summary>The flag stands on a base, rather than lying where its carrier fell.</summary>
    public bool inbase;

    private bool IsMastersFlag => Network.IsMaster && namex == Flag;

    /// <summary>The bonus has been taken.</summary>
    [RemoteCall]
    public void destroyit()
    {
        if (!Network.IsMaster || namex != Bonus) return;

        if (numofbonus > 0) numofbonus--;
        Network.Destroy(Object);
    }

    /// <summary>The player <paramref name="ownerID"/> of the other team has taken the flag.</summary>
    [RemoteCall]
    public void destroyitflag(int ownerID)
    {
        if (!IsMastersFlag || ownerID != Network.Caller.Actor) return;

        Network.Room.SetCarrier(team, ownerID);
        Network.Destroy(Object);
    }

    /// <summary>A player of the team <paramref name="point"/> has found its own flag away from its base.</summary>
    [RemoteCall]
    public void backitflag(byte point)
    {
        if (!IsMastersFlag || point != team) return;

        Flags.SendHome(team);
        Network.Destroy(Object);
    }

    protected override void OnStart() => inbase = namex == Flag
        && Stage.Require<Spawns>("LocalSpawns").spawnFlags.Any(flagBase => flagBase.Position == Object.Position);

    protected override void OnFrame()
    {
        if (!IsMastersFlag || game_state is MatchPhase.MatchIdle or MatchPhase.MatchRunning or MatchPhase.MatchJoining) return;

        Log.Line($"DESTROY ARTEFACT :{namex}{team}");
        Flags.SendBothHome();
        Network.Destroy(Object);
    }
}
