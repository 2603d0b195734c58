/*
 * Holds small members of the hangar's classes: SaveData passes straight to
 * Main_menu.SaveEverything, Open_Doors is a plain flag, and the window, achievement and ship
 * selection methods do nothing.
 */
namespace Varnu.Game;

// PENDING(hangar)
public sealed partial class HangarScript : Behaviour
{
    public static void SaveData() => Main_menu.SaveEverything();
}

// PENDING(hangar)
public sealed partial class OpenDoors : Behaviour
{
    public bool Open_Doors;
}

// PENDING(hangar)
public sealed partial class DownTextWinScript : Behaviour
{
    public void OpenWin() { }

    public void CloseWin() { }
}

// PENDING(hangar)
public sealed partial class AddContent
{
    public void ReadContentAchiev() { }
}

// PENDING(hangar)
public sealed partial class Menu_selectship : Behaviour
{
    public void StartSelect() { }
}
