namespace Varnu.Content;

/// <summary>
/// Every control asks for the click and hover sounds. The menu and the hangar answer during their frame; elsewhere this does.
/// </summary>
internal sealed class WidgetSounds : Behaviour
{
    private const float LowClickPitch = 0.7f;
    private const float HoverPitch = 2f;
    private const float HoverVolume = 0.1f;

    static WidgetSounds()
    {
        Ui.ControlUsed += _ => Main_menu.ButtonClick = 1;
        Ui.ControlReached += _ => Main_menu.ButtonOver = 1;
    }

    protected override void OnLateFrame()
    {
        if (Main_menu.ButtonClick != 0) Play(Main_menu.ButtonClick == 1 ? 1f : LowClickPitch, 1f);
        else if (Main_menu.ButtonOver != 0) Play(HoverPitch, HoverVolume);
        Main_menu.ButtonClick = Main_menu.ButtonOver = 0;
    }

    private void Play(float pitch, float volume)
    {
        if (!Main_menu.Setting_sounds) return;

        SoundSource speaker = Get<SoundSource>();
        (speaker.Pitch, speaker.Volume) = (pitch, volume);
        speaker.Play();
    }
}
