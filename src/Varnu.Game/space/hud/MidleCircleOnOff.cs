namespace Varnu.Game;

/// <summary>Shows the headset's gaze circle while there is something to point at with it.</summary>
public sealed class MidleCircleOnOff : Behaviour
{
    protected override void OnFrame() => Get<UiImage>().Enabled = Main_menu.headset_circle;
}
