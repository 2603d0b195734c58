namespace Varnu.Game;

/// <summary>A thing in space that opens a station's shop or job board when it is pressed.</summary>
public sealed class Open_shop : Behaviour, IOnPointerDown
{
    /// <summary>The <see cref="WindowId"/> that it opens.</summary>
    public int win = WindowId.StationShop;
    public required SceneObject panel;
    /// <summary>The template of the list's rows.</summary>
    public required Template panelshop;

    public void OnPointerDown(UiPointer pointer)
    {
        bool opens = !Main_menu.WinOpen[win];
        SceneObject controller = Stage.Require("GameController");
        controller.Get<TogglePanelButton>().TogglePanel(panel);
        if (opens && win == WindowId.StationShop) controller.Get<AddContent>().ReadContent(panelshop);
        if (opens && win == WindowId.Jobs) controller.Get<AddContent>().JobsContent(panelshop);
    }
}
