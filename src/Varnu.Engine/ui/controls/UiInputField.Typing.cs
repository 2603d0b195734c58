/*
 * Turns the keys typed in a frame into edits of the text, while the field is being edited. The
 * caret and markStart are the two ends of the marked stretch, and when they are equal nothing is
 * marked. Typing, pasting and erasing all end in ReplaceMarked, which assigns Text and so raises
 * Changed.
 */
namespace Varnu.Engine;

public partial class UiInputField
{
    private static bool ShiftHeld => Input.IsHeldWhileTyping(Key.LeftShift) || Input.IsHeldWhileTyping(Key.RightShift);

    // The right Alt key of many layouts reports Control too, and types characters.
    private static bool ControlHeld =>
        (Input.IsHeldWhileTyping(Key.LeftControl) || Input.IsHeldWhileTyping(Key.RightControl))
            && !Input.IsHeldWhileTyping(Key.RightAlt);

    public virtual void WhileSelected()
    {
        if (!IsEditing) return;

        Insert(Input.TypedText);
        if (ControlHeld && Input.WasTyped(Key.V)) Insert(InputFeed.Clipboard());
        if (ControlHeld && Input.WasTyped(Key.A)) (markStart, caret) = (0, content.Length);
        if (Input.WasTyped(Key.Backspace)) Erase(-1);
        if (Input.WasTyped(Key.Delete)) Erase(1);
        if (Input.WasTyped(Key.Left)) StepCaret(-1);
        if (Input.WasTyped(Key.Right)) StepCaret(1);
        if (Input.WasTyped(Key.Home)) MoveCaret(0, ShiftHeld);
        if (Input.WasTyped(Key.End)) MoveCaret(content.Length, ShiftHeld);

        // Comes after the edits, so that what was typed in the same frame is part of the confirmed
        // text.
        if (Input.WasPressedWhileTyping(Key.Return)) Confirm();
        else if (Input.WasTyped(Key.Escape)) EndEditing();
        else if (Input.WasTyped(Key.Tab)) UiNavigation.Step(ShiftHeld ? Vector2.UnitY : -Vector2.UnitY);
    }

    /// <summary>
    /// Restarting the blink shows the caret at once. Without marks, the marked stretch collapses
    /// onto it.
    /// </summary>
    private void MoveCaret(int to, bool marks)
    {
        (caret, blinkStart) = (Math.Clamp(to, 0, content.Length), Clock.Now);
        if (!marks) markStart = caret;
    }

    private void StepCaret(int direction)
    {
        // With 2 to 5 marked, Left goes to 2 and Right to 5, without a further step.
        if (caret != markStart && !ShiftHeld) MoveCaret(direction < 0 ? Marked.From : Marked.To, marks: false);
        else MoveCaret(NextStop(direction), ShiftHeld);
    }

    /// <summary>The gap one character on, or with Control one word on.</summary>
    private int NextStop(int direction)
    {
        // May return -1 or one past the end, which MoveCaret clamps. By words in "ab cd", 5 goes
        // back to 3, and 0 goes on to 3. A password's spaces are passed over.
        int stop = caret + direction;
        while (ControlHeld && stop > 0 && stop < content.Length && (content[stop - 1] != ' ' || IsPassword)) stop += direction;
        return stop;
    }

    /// <summary>Removes what is marked, or else one character before (-1) or after (1) the caret.</summary>
    public void Erase(int direction)
    {
        // At either end of the text the clamped caret marks nothing, so Text stays equal and
        // Changed is not raised.
        if (caret == markStart) MoveCaret(NextStop(direction), marks: true);
        ReplaceMarked("");
    }

    /// <summary>Types over what is marked, as far as the field accepts it.</summary>
    public void Insert(string typed)
    {
        if (typed.Length == 0) return;

        // Marked characters count as room because they are replaced: a full field with 3 marked
        // takes 3.
        int room = MaxLength - content.Length + Marked.To - Marked.From;
        string kept = string.Concat(typed.Where(IsTypable).Take(room));
        if (kept.Length > 0) ReplaceMarked(kept);
    }

    private bool IsTypable(char character) =>
        !char.IsControl(character) && !char.IsSurrogate(character) && Accepts?.Invoke(character) != false;

    private void ReplaceMarked(string replacement)
    {
        (int from, int to) = Marked;
        // Set before Text, whose setter calls Changed: a handler may shorten the text, and the
        // setter then clamps both ends.
        caret = markStart = from + replacement.Length;
        blinkStart = Clock.Now;
        Text = string.Concat(content.AsSpan(0, from), replacement, content.AsSpan(to));
    }
}
