using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Closes a panel that has no <see cref="WinManager"/> when all windows are asked to close.</summary>
public sealed class ESCClosePanel : Behaviour
{
    /// <summary>The panel's <see cref="WindowId"/>.</summary>
    public int panelnum;

    protected override void OnFrame()
    {
        if (!CloseAllWin) return;

        if (panelnum == WindowId.BuyConfirmation) Ui.Select(GO_zalselected);
        Object.Active = WinOpen[panelnum] = false;
    }
}
