namespace Varnu.Content;

/// <summary>
/// A text field that brings up the <see cref="ScreenKeyboard"/> for a gamepad or a hand. It keeps the selection meanwhile, and
/// passes the gamepad's steps and presses on.
/// </summary>
public sealed class KeyboardField : UiInputField
{
    private ScreenKeyboard? keyboard;

    /// <summary>It is only ever shown to be typed in, so a gamepad need not ask for the keyboard.</summary>
    public bool IsPrompt { get; set; }

    /// <summary>Called when the player has put the keyboard away, with or without confirming the text.</summary>
    public Action? PutAway { get; set; }

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        if (Input.LastDevice == Device.Hands) ShowKeyboard();
    }

    public override void OnSubmit()
    {
        if (Input.LastDevice != Device.Gamepad) base.OnSubmit();
        else if (keyboard is null) ShowKeyboard();
        else keyboard.PressMarked();
    }

    public override void OnMove(Vector2 direction)
    {
        if (keyboard is not null && Input.LastDevice == Device.Gamepad) keyboard.MoveMark(direction);
        else base.OnMove(direction);
    }

    public override void WhileSelected()
    {
        base.WhileSelected();
        if (keyboard is null) return;

        if (Input.Consume(Key.PadX)) Erase(-1);
        if (Input.Consume(Key.PadY)) Insert(" ");
        if (Input.Consume(Key.PadLeftBumper)) keyboard.SwitchSigns();
        if (Input.Consume(Key.PadRightBumper)) keyboard.SwitchCase();
        if (Input.Consume(Key.PadStart)) Finish(confirms: true);
        else if (Input.Consume(Key.PadB) || Input.Consume(Key.LeftHandMenu)) Finish(confirms: false);
    }

    internal void Finish(bool confirms)
    {
        HideKeyboard();
        if (confirms) Confirm();
        PutAway?.Invoke();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!IsEditing || Input.LastDevice == Device.Keyboard) HideKeyboard();
        else if (IsPrompt && Input.LastDevice == Device.Gamepad) ShowKeyboard();
    }

    protected override void OnDisable() => HideKeyboard();

    private void ShowKeyboard()
    {
        BeginEditing();
        if (IsEditing) keyboard ??= new ScreenKeyboard(this);
    }

    private void HideKeyboard()
    {
        keyboard?.Close();
        keyboard = null;
    }
}
