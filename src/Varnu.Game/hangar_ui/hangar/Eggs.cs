namespace Varnu.Game;

/// <summary>A secret: holding it down for long enough unlocks the hidden emblems. A gamepad holds it with Y.</summary>
public sealed class Eggs : Behaviour, IOnPointerDown, IOnPointerUp
{
    private const float HoldSeconds = 5f;

    /// <summary>It is the egg of the emblems.</summary>
    public bool egg_sign;

    /// <summary>Seconds that it has been held.</summary>
    private float ttimer;
    /// <summary>It is being held.</summary>
    private bool dow;

    public void OnPointerDown(UiPointer pointer) => (dow, ttimer) = (true, 0f);

    public void OnPointerUp(UiPointer pointer) => dow = false;

    protected override void OnFrame()
    {
        ttimer = dow || Input.IsHeld(Key.PadY) ? ttimer + Clock.Delta : 0f;
        if (!egg_sign || Main_menu.sign_egg || ttimer <= HoldSeconds) return;

        Main_menu.sign_egg = true;
        Main_menu.SaveAllLocall();
        Notice.Show(Txt.HiddenEmblemsFound);
        if (Main_menu.Setting_sounds) TryGet<SoundSource>()?.Play();
    }
}
