using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The keys that act on the windows as a whole, and the hidden switch of the self-bot. One to a scene.</summary>
public sealed class Windows_controller : Behaviour
{
    private const float ArmedSeconds = 2f;
    private const int SelfBotVariants = 3;

    /// <summary>Seconds since the self-bot switch was armed.</summary>
    private float ftimer;
    /// <summary>The switch is armed.</summary>
    private bool ftimerstart;

    /// <summary>Whoever opens a panel on the cancel key must still see the window that this key is about to close.</summary>
    protected override int UpdateOrder => 100;

    /// <summary>The window that the cancel key would close. The hangar's chat goes last, even if it has the focus.</summary>
    private static int akeokno =>
        !WinOpen[inwin] || inwin == WindowId.HangarChat ? OpenWindows.Highest(except: WindowId.Exit)
        : inwin == WindowId.Exit ? WindowId.None : inwin;

    private static bool InChattingGame => game_state == MatchPhase.MatchRunning && !headset_on;

    /// <summary>The gamepad's cross opens the chat only while it has no window or keyboard to steer in.</summary>
    private static bool AsksForChat => Input.WasPressedWhileTyping(Key.Return)
        || (Input.WasPressed(Key.PadRight) && !chatopen && OpenWindows.Highest() == WindowId.None);

    protected override void OnFrame()
    {
        WorkSelfBotSwitch();
        if (InChattingGame && AsksForChat) ToggleChat();
        if (WinOpen[WindowId.BuyConfirmation])
        {
            AnswerBuyConfirmation();
            return;
        }

        if (game_state == MatchPhase.MatchIdle && Input.WasPressed(Inputs.NextWindow))
            WinManager.Of(OpenWindows.Lowest(except: inwin))?.ReSelect();
        if (Input.WasPressed(Inputs.Cancel) && WinManager.CancelAnsweredAt != Clock.Frame) WinManager.Of(akeokno)?.CloseWin();
    }

    // The question covers the windows, so the keys must not reach past it to the shop that asked it.
    private static void AnswerBuyConfirmation()
    {
        if (Input.WasPressed(Inputs.Cancel) && WinManager.CancelAnsweredAt != Clock.Frame)
            Stage.Find("GameController")?.TryGet<AddContent>()?.CloseBuyPanel();
    }

    // Below the chat's rank the key is not silent: the log tells from which rank on it opens.
    private static void ToggleChat()
    {
        if (Stage.Find("DownTextWin")?.TryGet<DownTextWinScript>() is not { } chat) return;

        if (p_levelm < chat_level_available)
        {
            MessageLog.Add(Lang.Coloured(LogColour.Plain, $"{Lang.Text(Txt.ChatFromRank)} {chat_level_available}."));
            return;
        }

        if (!chatopen) chat.OpenWin();
        else if (chatstring == "") chat.CloseWin();
    }

    private void WorkSelfBotSwitch()
    {
        if (ftimerstart && (ftimer += Clock.Delta) > ArmedSeconds) Arm(false);
        if (Input.IsHeld(Key.RightControl) && Input.WasPressed(Key.L)) Arm(true);
        if (ftimer == 0f) return;

        for (int variant = 0; variant <= SelfBotVariants; variant++)
        {
            if (!Input.WasPressed(Key.Digit0 + variant)) continue;

            demo = variant != 0;
            if (demo) demo_typ = variant;
            Log.Line(demo ? "activate self bot true" : "activate self bot false");
        }
    }

    private void Arm(bool armed)
    {
        (ftimerstart, ftimer) = (armed, 0f);
        Log.Line(armed ? "activate ftimer" : "deactivate ftimer");
    }
}
