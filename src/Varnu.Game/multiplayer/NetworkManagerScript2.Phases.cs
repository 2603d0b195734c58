/*
 * Moves a match through its phases, one step a frame. On the master, Lead publishes a changed
 * game_state to the room and then runs the outpost, training or battle branch, so a phase set
 * there goes out on the next frame. On everybody else, FollowMaster copies the room's phase. Both
 * record it in zalgamestate2, so a player who becomes master does not publish again what it had
 * adopted.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The master decides the phase and publishes it; everybody else copies it.
public sealed partial class NetworkManagerScript2
{
    /// <summary>The phase last published or adopted.</summary>
    private MatchPhase zalgamestate2;

    /// <summary>Seconds until a raid begins.</summary>
    private float ntime = 2f;

    /// <summary>The state of the room when the master last took stock of it.</summary>
    private (int Players, MatchPhase Phase, bool Loading) lastSeen;

    private static void StartCountdown() =>
        (secStart, game_state, multakfade) = (staticsecStart, MatchPhase.MatchCountdown, false);

    private void Lead()
    {
        if (game_state != zalgamestate2 && game_state != MatchPhase.MatchIdle) Network.Room.GState = zalgamestate2 = game_state;
        if (!Network.InRoom) return;

        SpawnFlags();
        if (outpost != OutpostMode.None) LeadOutpost();
        else if (training) LeadTraining();
        else LeadBattle();
        if (outpost == OutpostMode.None) SpawnBonuses();
    }

    private void FollowMaster()
    {
        MatchPhase phase = Network.Room.GState;
        // A phase that comes before the own ship's turn to spawn is not lost: it still differs
        // from zalgamestate2 and is adopted once waittoload clears.
        if (waittoload || game_state == MatchPhase.MatchIdle || phase == zalgamestate2 || !Enum.IsDefined(phase)) return;

        game_state = zalgamestate2 = phase;
        if (phase is MatchPhase.MatchCountdown or MatchPhase.MatchRunning or MatchPhase.MatchGameEnd) multakfade = false;
    }

    private void LeadBattle()
    {
        var now = (Network.Players.Count, game_state, waittoload);
        // Phase and loading count as well as players: when (2, MatchWaiting, true) becomes (2,
        // MatchWaiting, false), this lets the countdown start.
        if (now == lastSeen || game_state == MatchPhase.MatchIdle) return;

        lastSeen = now;
        if (TeamBattle) AssignTeams();
        if (Network.Players.Count == 1) WaitForCompany();
        else if (!waittoload && game_state == MatchPhase.MatchWaiting) StartCountdown();
    }

    private void WaitForCompany()
    {
        if (TeamBattle && players_table is { Active: false }) Log.Line("tb on update");
        Flags.SendBothHome();
        WaitForPlayersScript.ResetClocks();
        (game_state, multakfade) = (MatchPhase.MatchWaiting, true);
        fadewin?.Active = true;
        if (headset_on) headset_circle = true;
        else (Input.CursorLocked, Input.CursorVisible) = (false, true);
    }

    private void LeadTraining()
    {
        if (!jebot) SpawnBot();
        if (game_state == MatchPhase.MatchWaiting) StartCountdown();
    }

    private void LeadOutpost()
    {
        if (multakfade && !waittoload) StartCountdown();
        // The subtraction comes last in the condition, so ntime runs down only during a raid's
        // countdown.
        if (outpost != OutpostMode.Raid || game_state != MatchPhase.MatchCountdown || (ntime -= Clock.Delta) > 0f) return;

        game_state = MatchPhase.MatchRunning;
        Stage.Find("EndGameBase")?.Get<UiImage>().Enabled = false;
    }
}
