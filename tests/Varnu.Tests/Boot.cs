namespace Varnu.Tests;

/// <summary>The game's state as the menu leaves it, without a scene. For use inside <see cref="Fresh.Run"/>.</summary>
public static class Boot
{
    /// <summary>Loads texts, catalogues and whatever the preferences hold. A new player gets the starter gun.</summary>
    public static void Player()
    {
        GameContent.Install();
        Main_menu.StartSession();
        if (Main_menu.FirstState == 0)
            Main_menu.GiveStarterKit();

        Main_menu.isJoy = true;
        Main_menu.firststart = false;
        Main_menu.dailyexp = false;
    }
}
