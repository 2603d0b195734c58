namespace Varnu.Tests;

/// <summary>A player at the menu, talking to a server.</summary>
internal static class Online
{
    /// <summary>Starts the game with the menu's controller and waits for its first requests.</summary>
    public static Main_menu OpenMenu(ServiceSettings settings, Main_menu? controller = null)
    {
        Runtime.Settings = settings;
        if (Main_menu.firststart) GameContent.Install();

        Main_menu menu = new SceneObject("Camera").Add(controller ?? new Main_menu());
        Fresh.Frames(1);
        Settle();
        return menu;
    }

    /// <summary>Runs frames until every request has been answered and acted on.</summary>
    public static void Settle()
    {
        WebPost.AwaitAll();
        Fresh.Frames(3);
    }

    public static UiText Label(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new UiText());
}
