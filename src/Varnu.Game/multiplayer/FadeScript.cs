using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Runs the screen at the end of a game, or takes the wait screen away, as its flags say.</summary>
public sealed partial class FadeScript : Behaviour
{
    private const float FadeRate = 2f;

    /// <summary>It runs the screen at the end of a game.</summary>
    public bool EndGameFader;
    /// <summary>Its object is the wait screen.</summary>
    public bool multakfader2;

    public SceneObject? PlayerTable;
    public SceneObject? PlayerTableTeam;
    /// <summary>The time until the next game, and its bar.</summary>
    public SceneObject? waittext, waitpasik;
    /// <summary>The vote, and the bar and label of its time.</summary>
    public SceneObject? mapselect, selectpasik, selecttext;
    /// <summary>Shown while the controls are away from the ship in a running game, and no window says why.</summary>
    public SceneObject? focuslost;

    private float fade = 1f;
    /// <summary>The phase last seen.</summary>
    private MatchPhase? zalgstate;
    /// <summary>The second at which the table was last drawn.</summary>
    private byte zalnsec;

    private SceneObject? Table => TeamBattle ? PlayerTableTeam : PlayerTable;

    // An open window has its own words for why the ship is not steered, and a second caption over it would argue with them.
    private static bool IsAway => game_state == MatchPhase.MatchRunning && (stop_rotation || !Input.HasFocus)
        && OpenWindows.Highest() == WindowId.None;

    protected override void OnFrame()
    {
        focuslost?.Active = IsAway;
        if (multakfader2) FadeWaitScreen();
        if (!EndGameFader) return;

        if (zalgstate != game_state) EnterPhase();
        if (game_state == MatchPhase.MatchGameEnd) FollowWait();
    }

    private static void DrawTable()
    {
        var lists = Stage.Require<AddContent>("GameController");
        if (TeamBattle) lists.TableContentTeam();
        else lists.TableContent();
    }

    private void FadeWaitScreen()
    {
        fade = multakfade ? 1f : Math.Max(fade - FadeRate * Clock.Delta, 0f);
        TryGet<UiGroup>()?.Opacity = fade;
        if (fade == 0f) Object.Active = false;
    }

    private void EnterPhase()
    {
        zalgstate = game_state;
        bool isOver = game_state == MatchPhase.MatchGameEnd;
        bool waits = isOver || game_state is MatchPhase.MatchCountdown or MatchPhase.MatchWaiting;
        Table?.Active = isOver;
        waittext?.Active = waits;
        waitpasik?.Active = waits;
        mapselect?.Active = isOver && !training;
        ShowVoteTime(isOver);
        if (!isOver) return;

        (bestplayer, bestasist, zalnsec) = (false, false, 0);
        DrawTable();
        StartRewards();
    }

    private void FollowWait()
    {
        // Letting go of the score key just after the end would otherwise take the result away.
        Table?.Active = true;
        if (nsec < WaitForPlayersScript.VoteCloses) ShowVoteTime(false);

        // The last kills are still on their way when the game ends. Once the vote closes, the tallies are the next game's.
        if (nsec == zalnsec || nsec <= WaitForPlayersScript.VoteCloses) return;

        zalnsec = nsec;
        DrawTable();
    }

    private void ShowVoteTime(bool shown)
    {
        selectpasik?.Active = shown;
        selecttext?.Active = shown;
    }
}
