using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The log of a match, which opens into the chat: two more lines, and a field to type in.</summary>
public sealed class DownTextWinScript : UiElement
{
    private static readonly Vector2 Lift = new(0f, 32f), Fold = new(0f, 64f);

    /// <summary>Shown only while the window is open. It holds the field.</summary>
    public required SceneObject go1;
    /// <summary>The log's two oldest lines.</summary>
    public required UiText Text4, Text5;

    /// <summary>The place and the full size that the scene gave it.</summary>
    private Vector2 zaly, he;

    private static bool MayChat => p_levelm >= chat_level_available;

    public void OpenWin()
    {
        if (MayChat) Show(open: true);
    }

    public void CloseWin()
    {
        if (MayChat) Show(open: false);
    }

    protected override void OnStart()
    {
        (zaly, he) = (Rect.AnchoredPosition, Rect.Size);
        Show(open: false);
    }

    // An open chat holds the ship's keys, so it must not outlast the game in which Return can close it.
    protected override void OnFrame()
    {
        if (chatopen && game_state != MatchPhase.MatchRunning) Show(open: false);
    }

    protected override void OnDestroy() => chatopen = false;

    private void Show(bool open)
    {
        chatopen = go1.Active = Text4.Enabled = Text5.Enabled = open;
        (Rect.AnchoredPosition, Rect.Size) = open ? (zaly + Lift, he) : (zaly - Lift, he - Fold);
    }
}
