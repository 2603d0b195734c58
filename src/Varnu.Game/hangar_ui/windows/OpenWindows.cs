using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Questions about the numbered windows as a whole, and the few things that every way of opening one shares.</summary>
public static class OpenWindows
{
    private const string TabPath = "SelectZone/Toggle";

    /// <summary>The hangar's chat, whose number is the highest, stands behind the other windows and is not their rival.</summary>
    internal static int LastInFront => Stage.Current == SceneId.Hangar ? WindowId.HangarChat - 1 : WindowId.LastScanned;

    /// <summary>The open window of the highest number, or <see cref="WindowId.None"/>.</summary>
    public static int Highest(int except = WindowId.None)
    {
        for (int window = LastInFront; window > WindowId.None; window--)
            if (WinOpen[window] && window != except) return window;
        return WinOpen[WindowId.HangarChat] && except != WindowId.HangarChat ? WindowId.HangarChat : WindowId.None;
    }

    /// <summary>The open window of the lowest number, or <see cref="WindowId.None"/>.</summary>
    public static int Lowest(int except = WindowId.None)
    {
        for (int window = WindowId.None + 1; window <= WindowId.LastScanned; window++)
            if (WinOpen[window] && window != except) return window;
        return WindowId.None;
    }

    /// <summary>Marks every window as closed, before a scene is left.</summary>
    public static void Forget() => Array.Clear(WinOpen, 0, WindowId.LastScanned + 1);

    internal static UiToggle TabOf(SceneObject panel, int number) => panel.Child(TabPath + number).Get<UiToggle>();

    /// <summary>Switches on the crew tab last used, so that its handler runs even if the tab is on already.</summary>
    internal static void RestoreCrewTab(SceneObject panel)
    {
        if (Main.aibutton == 0) Main.aibutton = 1;

        UiToggle tab = TabOf(panel, Main.aibutton);
        tab.SetQuietly(false);
        tab.IsOn = true;
    }
}
