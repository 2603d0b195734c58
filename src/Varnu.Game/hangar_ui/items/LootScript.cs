namespace Varnu.Game;

/// <summary>A container adrift in space, which opens the loot window when it is pressed.</summary>
public sealed class LootScript : Behaviour, IOnPointerDown
{
    public void OnPointerDown(UiPointer pointer)
    {
        Main.isloot = true;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (Main_menu.Loot_size == 0) Object.Active = false;
    }
}
