using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A 3D item of the menu: the one that starts the story's first dialogue, or one of that dialogue's answers.</summary>
public sealed class OverMenu : Behaviour, IOnClick, IOnSubmit
{
    public const int StoryStart = 1;
    public const int FirstAnswer = 11;

    /// <summary><see cref="StoryStart"/>, or <see cref="FirstAnswer"/> and the two numbers after it.</summary>
    public required int num;
    /// <summary>What is seen of an answer, and takes the pointer.</summary>
    public SceneObject? Face;

    /// <summary>The character as last seen.</summary>
    private int zal_character;

    private bool IsOffered => PD.loadedDialogue is not null && num - FirstAnswer < PD.choicesCount;

    public void OnClick(UiPointer pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (num == StoryStart) BeginDialogue();
        else if (IsOffered) PD.Choose(num - FirstAnswer);
    }

    protected override void OnFrame()
    {
        if (num >= FirstAnswer) Face?.Active = IsOffered;
        if (p_character != zal_character) NamePilot();
        if (WinOpen[WindowId.StoryStart] && PD.loadedDialogue is null) (WinOpen[WindowId.StoryStart], p_ship) = (false, 1);
    }

    private static void BeginDialogue()
    {
        WinOpen[WindowId.StoryStart] = true;
        dialogueLoaded = PD.Begin("StartGame");
    }

    private void NamePilot()
    {
        zal_character = p_character;
        if (p_character is not (1 or 2)) return;

        // Each name is followed by the way in which that pilot is addressed.
        int name = p_character == 1 ? Txt.FirstPilotName : Txt.SecondPilotName;
        (p_name, p_greeting) = (Lang.Text(name), Lang.Text(name + 1));
    }
}
