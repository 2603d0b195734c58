/*
 * Runs a ship's death from the victim's side: Die gives up the flag, reports the kill, ends a hack
 * and hides the ship. Outside an outpost raid it then starts two tasks side by side, one moving
 * the hidden ship to its spawn point and one bringing it back with a full hull. The report reaches
 * the other players as KillsUpdate on their copies of the victim, where the killer's own game
 * recognises itself and collects the reward.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The end of a ship: who is credited with it, and how it comes back.
public sealed partial class Ship
{
    private const float RespawnWait = 10f;
    private const float QuickRespawnWait = 2f;

    /// <summary>The camera stays with the explosion this long before it goes to the spawn point.</summary>
    private const float WreckSeconds = 1f;

    private const byte ImmuneSeconds = 10;
    private const float SpawnScatter = 5f;

    private readonly CountdownScreen respawnScreen = new("RespawnFader", "RespawnText", "Respawnprog");

    /// <summary>The victim's report of a kill.</summary>
    /// <param name="id">The killer, as in <see cref="take_damage"/>.</param>
    /// <param name="id2">The victim.</param>
    /// <param name="turrethit">The <see cref="Attacker"/>.</param>
    [RemoteCall(From.Owner)]
    public void KillsUpdate(int id, int id2, byte turrethit)
    {
        var attacker = (Attacker)turrethit;
        // A crash reports the victim as its own killer, so equal ids earn nothing.
        bool isOurs = id == OwnActor && id != id2;
        if (isOurs) CollectBounty(id2);
        kup(id, id2, attacker);
        if (isOurs) CountKill(attacker);
    }

    /// <summary>Puts the own ship on its spawn point, facing the middle of the map.</summary>
    public void changeposition()
    {
        if (Stage.Find("LocalSpawns")?.Get<Spawns>() is not { } spawns) return;

        // A ship without a side in a team battle gets an empty list: it stays where it is, but is
        // still turned to the centre.
        SceneObject[] points = !TeamBattle ? spawns.spawnPoint
            : team switch { Teams.Blue => spawns.Team1spawnPoint, Teams.Red => spawns.Team2spawnPoint, _ => [] };
        int slot = Network.LocalPlayer.SpawnNum;
        if (slot < points.Length) Object.Position = points[slot].Position + (TeamBattle ? default : Dice.InBall() * SpawnScatter);

        Object.Face(Vector3.Zero);
        Camera_move.setPosInstant = true;
    }

    private static void Tally(RoomPlayer? player, string key) => player?.Add(key, 1, byte.MaxValue);

    private void CollectBounty(int victim)
    {
        // A victim who is no longer in the room counts as rank 0.
        int victimRank = Network.Room.Find(victim)?.Rank ?? 0;
        (int experience, int money) = CombatMaths.KillReward(Network.LocalPlayer.Rank, victimRank);
        Bounty.Pay(Object.Position, experience, money);
    }

    private void CountKill(Attacker attacker)
    {
        Bounty.CountKill();
        // The two counts are independent: a turret kill on a ship tagged as hacked adds to both.
        if (attacker == Attacker.Turret) AchievementController.Count(ref STAT_YourTurretsKilled);
        if (isTaggedHacked) AchievementController.Count(ref STAT_EnemyHackedKilled);
    }

    private void Die(Vector3 point, HitType hit, int killer)
    {
        if (hit.IsCrash) AchievementController.Count(ref STAT_CrashDeath);
        if (hit.Attacker == Attacker.Turret) STAT_TurretsDeaths++;
        if (hit.Attacker == Attacker.Bot) Network.FindView(killer)?.Call(nameof(AickaNet.AddKill), To.All);

        // Sends the ship's present position as the flag's resting place, so it must run before
        // FindSpawn moves the ship.
        LoseFlag();
        // Must precede EndHack, whose unhack call clears the tag that CountKill reads on the
        // killer's copy.
        ReportDeath(hit.Attacker, killer);
        Main.endBlast?.Spawn(point, Quaternion.Identity);
        if (hacked) EndHack();
        invisibleMain();

        if (outpost != OutpostMode.None)
        {
            // A raid ends with the ship's death, so no respawn is started.
            EndRaid(won: false);
            return;
        }

        StartTask(FindSpawn());
        StartTask(Resp());
    }

    private void ReportDeath(Attacker attacker, int killer)
    {
        Tally(Network.LocalPlayer, PlayerKey.Death);
        View.Call(nameof(KillsUpdate), To.Others, killer, OwnActor, (byte)attacker);
        // The victim awards this point, so a crash also scores for the opponents.
        if (TeamBattle && team != Teams.None) Bounty.Score(Teams.Opponent(team), 1);
        kup(killer, OwnActor, attacker);

        foreach (int helper in asist)
        {
            if (helper != killer) Tally(Network.Room.Find(helper), PlayerKey.Asist);
        }

        asist.RemoveAll(helper => helper != killer);
    }

    /// <summary>Takes the wreck to its spawn point.</summary>
    private IEnumerator<Wait> FindSpawn()
    {
        yield return Wait.Seconds(WreckSeconds);
        changeposition();
    }

    /// <summary>The wait after a death, and the return.</summary>
    private IEnumerator<Wait> Resp()
    {
        bool isQuick = CombatMaths.Succeeds(Skill.QuickRespawn, CombatMaths.RollPercent());
        if (isQuick) Main.AddAIExp(Skill.QuickRespawn, 1);
        // Even the quick wait of 2 seconds outlasts the 1 second of FindSpawn, so the ship is
        // moved before it reappears.
        float wait = isQuick ? QuickRespawnWait : RespawnWait;
        respawnScreen.Open(wait);
        CalmMusic();

        yield return Wait.Seconds(wait);

        Camera_move.insphere = Camera_move.SetInOut = FlagOwner = false;
        bonusdmg = 0;
        // Refilled before SendHull, because copies reappear only on a hull above zero.
        p_hull_min = p_hull_max;
        SendHull();
        visibleMain();
        (spawn_immnunity, spawn_counter) = (true, ImmuneSeconds);
    }
}
