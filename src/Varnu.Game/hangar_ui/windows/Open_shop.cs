namespace Varnu.Game;

/// <summary>A station in space that opens, or closes, its shop or job board when the freed cursor presses on it.</summary>
/// <remarks>
/// Its window's manager fills the list as it opens, and gives the sound and the selection. While the cursor steers,
/// a press fires the guns, and it is left to them; a press over a window never reaches it, as the window takes it first.
/// </remarks>
public sealed class Open_shop : Behaviour, IOnPointerDown
{
    /// <summary>The <see cref="WindowId"/> that it opens.</summary>
    public int win = WindowId.StationShop;
    /// <summary>The station's reach: it answers only to a ship inside it, and opens the shop of that number.</summary>
    public required Apoint reach;

    public void OnPointerDown(UiPointer pointer)
    {
        if (!Main_menu.stop_rotation || !reach.isIn || WinManager.Of(win) is not { } window) return;

        if (win == WindowId.StationShop && !Main_menu.WinOpen[win]) (Main_menu.cisloshopu, Main_menu.shopbutton) = (reach.num, 0);
        window.OpenWin();
    }
}
