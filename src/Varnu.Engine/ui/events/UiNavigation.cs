namespace Varnu.Engine;

/// <summary>Marks a window: navigation stays within it for as long as it finds a control there.</summary>
public sealed class UiFocusScope : Component;

/// <summary>Works the selection with the arrow keys and Return, or with the gamepad's cross, left stick and A.</summary>
public static partial class UiNavigation
{
    private const float StickThreshold = 0.55f;
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.11f;
    private const int RememberedSelections = 16;

    private static readonly List<SceneObject> Recent = [];
    private static Vector2 heldDirection;
    private static float nextStep;

    public static void Process()
    {
        Vector2 step = NextStep();
        bool byPad = Input.WasPressed(Key.PadA), confirms = byPad || Input.WasPressed(Key.Return);
        if (step == Vector2.Zero && !confirms) return;

        // Return has other uses while nothing is selected, such as opening a chat.
        if (!HasWorkableSelection())
        {
            if (step != Vector2.Zero || byPad) Reach(FindFallback());
        }
        else if (confirms) UiEvent.Submit.Send(Ui.Selected);
        else if (!UiEvent.SendMove(Ui.Selected, step)) Step(step);
    }

    /// <summary>Selects the control that lies next in a direction along one axis, if there is one.</summary>
    public static void Step(Vector2 direction)
    {
        if (Ui.Selected?.TryGet<UiRect>() is { } from) Reach(FindNeighbour(from, direction));
    }

    internal static Vector2 StrongerAxis(Vector2 push) =>
        MathF.Abs(push.X) > MathF.Abs(push.Y) ? new(MathF.Sign(push.X), 0f) : new(0f, MathF.Sign(push.Y));

    internal static void ForgetTheGone() => Recent.RemoveAll(static earlier => earlier.IsGone);

    internal static void Remember(SceneObject? selected)
    {
        if (selected is null) return;

        Recent.RemoveAll(earlier => earlier == selected || earlier.IsGone);
        Recent.Insert(0, selected);
        if (Recent.Count > RememberedSelections) Recent.RemoveAt(RememberedSelections);
    }

    // A field that is being typed in counts even where the pointer cannot reach it, as on the HUD.
    private static bool HasWorkableSelection() => Ui.Selected is { } selected
        && (selected.TryGet<UiInputField>() is { IsEditing: true } || selected.TryGet<UiRect>() is not { } rect
            || IsExposed(rect));

    private static void Reach(UiControl? control)
    {
        if (control is null) return;

        Ui.Select(control.Object);
        Ui.NoteReached(control);
    }

    private static Vector2 NextStep()
    {
        Vector2 direction = HeldDirection();
        bool isNew = direction != heldDirection;
        heldDirection = direction;
        if (!isNew && Clock.Now < nextStep) return Vector2.Zero;

        nextStep = Clock.Now + (isNew ? FirstRepeat : NextRepeat);
        return direction;
    }

    // Up and down lead out of a text field, so those two keys count even while it has the keyboard.
    private static Vector2 HeldDirection()
    {
        if (Input.IsHeldWhileTyping(Key.Up) || Input.IsHeld(Key.PadUp)) return Vector2.UnitY;
        if (Input.IsHeldWhileTyping(Key.Down) || Input.IsHeld(Key.PadDown)) return -Vector2.UnitY;
        if (Input.IsHeld(Key.Right) || Input.IsHeld(Key.PadRight)) return Vector2.UnitX;
        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.PadLeft)) return -Vector2.UnitX;

        // A stick that wavers about the threshold or a diagonal keeps its direction, or each waver would be a step.
        var stick = new Vector2(Input.Value(Analog.PadLeftX), Input.Value(Analog.PadLeftY));
        if (Vector2.Dot(stick, heldDirection) > StickThreshold * 0.7f) return heldDirection;
        return stick.Length() < StickThreshold ? Vector2.Zero : StrongerAxis(stick);
    }
}
