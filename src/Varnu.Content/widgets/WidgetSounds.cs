namespace Varnu.Content;

/// <summary>
/// Every control asks for the click and hover sounds. The menu and the hangar answer during their frame; elsewhere this does.
/// </summary>
internal sealed class WidgetSounds : Behaviour
{
    static WidgetSounds()
    {
        Ui.ControlUsed += _ => AudioButtonClick.AnswerPress();
        Ui.ControlReached += _ => AudioButtonClick.AnswerHover();
    }

    protected override void OnLateFrame()
    {
        Main_menu.PlayButtonSounds(Get<SoundSource>());

        // What was asked for in silence must not sound when the sounds are switched on.
        Main_menu.ButtonClick = Main_menu.ButtonOver = 0;
    }
}
