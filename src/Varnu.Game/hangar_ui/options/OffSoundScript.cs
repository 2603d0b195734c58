namespace Varnu.Game;

/// <summary>Takes away an object that is only there to be heard, when sounds are off. Add it before the sound source.</summary>
public sealed class OffSoundScript : Component
{
    protected override void OnCreate()
    {
        if (!Main_menu.Setting_sounds) Object.Active = false;
    }
}
