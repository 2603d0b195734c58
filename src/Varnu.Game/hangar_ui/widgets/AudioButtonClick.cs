namespace Varnu.Game;

/// <summary>Makes a button or toggle answer the pointer with a sound, a pulse in the right hand and a tint.</summary>
public sealed class AudioButtonClick : Behaviour, IOnPointerDown, IOnPointerEnter, IOnPointerExit
{
    private static readonly Color ButtonTint = new(0.85f, 0.68f, 1f);
    private static readonly Color ToggleTint = new(0.92f, 0.7f, 1f);
    private static readonly Color PaleTint = new(0.85f, 0.85f, 0.85f, 0.6f);
    private static readonly Color BrightTint = new(2f, 2f, 2f, 2f);

    /// <summary>A button's tint is pale.</summary>
    public bool basecreate;
    /// <summary>The tint is bright.</summary>
    public bool zvyraznit;

    /// <summary>The graphic that is tinted.</summary>
    private UiGraphic? button;
    /// <summary>Its own colour.</summary>
    private Color zalcol;

    private Color Tint =>
        zvyraznit ? BrightTint : TryGet<ToggleButton>() is not null ? ToggleTint : basecreate ? PaleTint : ButtonTint;

    /// <summary>Asks for the click, and lets the hand feel it.</summary>
    public static void AnswerPress()
    {
        Main_menu.ButtonClick = ClickSound.Normal;
        Headset.Pulse(Hand.Right, amplitude: 0.8f, seconds: 0.02f);
    }

    /// <summary>The same, more gently, for a control that is reached.</summary>
    public static void AnswerHover()
    {
        Main_menu.ButtonOver = 1;
        Headset.Pulse(Hand.Right, amplitude: 0.2f, seconds: 0.01f);
    }

    public void OnPointerDown(UiPointer pointer) => AnswerPress();

    public void OnPointerEnter(UiPointer pointer)
    {
        AnswerHover();
        button?.Color = Tint;
    }

    public void OnPointerExit(UiPointer pointer) => button?.Color = zalcol;

    protected override void OnStart()
    {
        button = TryGet<UiButton>()?.Target ?? TryGet<ToggleButton>()?.Target;
        zalcol = button?.Color ?? default;
    }

    protected override void OnDisable() => button?.Color = zalcol;
}
