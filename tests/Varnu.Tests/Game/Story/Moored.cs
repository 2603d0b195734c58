using Varnu.Tour;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

/// <summary>A continued story, with the ship at rest at its berth.</summary>
public static class Moored
{
    /// <param name="touchFireOnRight">Flown with the controls on the screen, with the fire on the right or on the left.</param>
    public static void In(int space, Action test, bool? touchFireOnRight = null)
    {
        using var director = new Director();
        Player player = director.Start("pilot");
        player.Does(() =>
        {
            (Main_menu.touchcontrols, Main_menu.FireRight) = (touchFireOnRight is not null, touchFireOnRight ?? false);
            Main_menu.ChooseControls();
            Main_menu.gamepos = StoryStarter.PositionOf(space);
            Gear.Put(Slots.EnergyCell, ItemStack.New(ItemId.StarterEnergyCell) with { Level = 4 });
            Gear.Put(Slots.Engine, ItemStack.New(ItemId.StarterEngine));
            MenuScript.Singlplayer_ContinueStory();
            Until(() => Stage.Current == SceneId.Story && Main.IsFlying);
            Seconds(0.5f);
        });
        player.Does(test);
    }
}
