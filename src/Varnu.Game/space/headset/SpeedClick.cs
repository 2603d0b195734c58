namespace Varnu.Game;

/// <summary>A fingertip. Pushed into a button it selects it, and pulled back out it clicks.</summary>
public sealed class SpeedClick(Hand hand = Hand.Right) : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryGet<UiButton>() is not { } button) return;

        Headset.Pulse(hand, amplitude: 0.4f, seconds: 0.03f);
        Main_menu.ButtonOver = 1;
        button.Select();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.TryGet<UiButton>() is not { IsUsable: true } button) return;

        Headset.Pulse(hand, amplitude: 0.6f, seconds: 0.05f);
        button.Clicked?.Invoke();
        Main_menu.ButtonClick = ClickSound.Normal;
    }
}
