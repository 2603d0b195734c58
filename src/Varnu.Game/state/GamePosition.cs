namespace Varnu.Game;

/// <summary>Marks how far the story has come, so that the menu can offer to continue it.</summary>
public sealed class GamePosition : Behaviour
{
    public int NumberGamePosition;

    protected override void OnStart()
    {
        Main_menu.gamepos = NumberGamePosition;
        Preferences.SetInt(PreferenceKeys.StoryPosition, NumberGamePosition);
    }
}
