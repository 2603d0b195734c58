using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The own ship keeps the room up to date and follows the match. It speaks only when something has changed.
public sealed partial class Ship
{
    private const float KeepAliveInterval = 5f;

    /// <summary>Seconds of a game before a shot may start the combat music again, and for how long it does.</summary>
    private const float SuspensePause = 60f, SuspenseSeconds = 6f;

    private static readonly Color BlueBadge = new(0f, 0.5f, 1f, 0.7f);
    private static readonly Color RedBadge = new(1f, 0f, 0f, 0.7f);

    private MatchPhase lastPhase;
    private int lastNewcomer;
    private bool wasLocked;
    private float sinceKeepAlive;
    private float calmLeft;

    /// <summary>The next shot starts the combat music.</summary>
    private bool nextplaysuspense = true;

    /// <summary>A sign of life for the master. Arriving is all that it has to do.</summary>
    [RemoteCall(From.Owner)]
    public void formaster() { }

    /// <summary>Does what gates, mining points and devices have asked of the ship.</summary>
    private void AnswerRequests()
    {
        if (tresk) View.Call(nameof(Tresk), To.All);
        if (sendmessagepoint != 0) View.Call(nameof(smPoint), To.All, (byte)sendmessagepoint);
        if (INCArmor != 0 && isalive && p_hull_min < p_hull_max)
        {
            PD.SetInventory(GridRow.Durability, Slots.Device, Gear.Durability(Slots.Device) - 1);
            Mend(INCArmor);
        }

        (tresk, sendmessagepoint, INCArmor) = (false, 0, 0);
    }

    private void TellRoomWhatChanged()
    {
        if (immun != spawn_immnunity) View.Call(nameof(immunity), To.Others, immun = spawn_immnunity);
        if (p_shield != Main.gui_shield) SendShield();
        if (TeamBattle && team != Network.LocalPlayer.Team) JoinTeam();
        if (lastNewcomer != newplayer) BriefNewcomers();
        if (wasLocked != Main.jelocknuty) WarnLockedShip();
        Main_menu.p_hull_min = p_hull_min;
    }

    private void JoinTeam()
    {
        myTeam = team = Network.LocalPlayer.Team;
        View.Call(nameof(SetTeam), To.Others, team);
        if (team != Teams.None) Stage.Find("TBC")?.Get<UiImage>().Color = team == Teams.Blue ? BlueBadge : RedBadge;
    }

    // Several players can join between two frames, and only the last is named. Their numbers rise as they come.
    private void BriefNewcomers()
    {
        foreach (RoomPlayer player in Network.Players)
        {
            if (player.IsLocal || player.Actor <= lastNewcomer || player.Actor > newplayer) continue;

            SendFitting(player);
            View.Call(nameof(HealthUpdate), player, p_hull_min);
            if (TeamBattle) View.Call(nameof(SetTeam), player, team);
            if (immun) View.Call(nameof(immunity), player, true);
            if (hacked) View.Call(nameof(hack), player, hacker, OwnActor);
        }

        lastNewcomer = newplayer;
    }

    private void WarnLockedShip()
    {
        wasLocked = Main.jelocknuty;
        if (wasLocked) Main.zamerany_obj.OrNull()?.TryGet<Ship>()?.View.Call(nameof(lockplayer), To.All, true, OwnActor);
    }

    private void RunTimers()
    {
        respawnScreen.RunsOut();
        if (hackScreen.RunsOut()) EndHack();
        LimitScraping();

        if (!nextplaysuspense && game_state == MatchPhase.MatchRunning && !multakfade)
            nextplaysuspense = (calmLeft -= Clock.Delta) <= 0f;

        if (Network.IsMaster || (sinceKeepAlive += Clock.Delta) <= KeepAliveInterval) return;
        sinceKeepAlive = 0f;
        View.Call(nameof(formaster), To.Master);
    }

    private void StirMusic()
    {
        if (nextplaysuspense) (playsuspense, nextplaysuspense, calmLeft) = (SuspenseSeconds, false, SuspensePause);
    }

    private void CalmMusic() => (playsuspense, nextplaysuspense, calmLeft) = (0f, false, SuspensePause);

    private void FollowMatchPhase()
    {
        if (lastPhase == game_state) return;

        isAttacking = false;
        new_point = null;
        if (lastPhase is MatchPhase.MatchCountdown or MatchPhase.MatchGameEnd) changeposition();
        lastPhase = game_state;
        if (game_state == MatchPhase.MatchGameEnd) CloseGame();
    }

    private void CloseGame()
    {
        // From here on the game's earnings are safe: leaving early falls back to these.
        (zalmoneym2, zalexpm2) = (zalmoney, p_expm_buffer);

        Camera_move.insphere = Camera_move.SetInOut = FlagOwner = automode = false;
        Camera_move.setSpeed = SpeedStep.Stop;
        bonusdmg = 0;
        CalmMusic();
        RecordStatistics();
        Refit();
        SendFitting(null);
    }

    private static void RecordStatistics()
    {
        RoomPlayer player = Network.LocalPlayer;
        (int kills, int assists) = (player.Kills, player.Assists);
        STAT_KillsInGame = Math.Max(STAT_KillsInGame, kills);
        STAT_AsistsInGame = Math.Max(STAT_AsistsInGame, assists);
        STAT_Kills += kills;
        STAT_Asists += assists;
        STAT_Deaths += player.Deaths;
        Stage.Find("GameController")?.TryGet<AchievementController>()?.Achievements();
    }
}
