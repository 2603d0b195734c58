namespace Varnu.Engine;

/// <summary>
/// One line of text to type. It has the keyboard from being selected until Return, Escape or another selection.
/// </summary>
public partial class UiInputField : UiControl, IOnDrag, IOnDeselect, IOnSubmit, IWhileSelected
{
    private const float BlinkSeconds = 1f;
    private const float CaretRoom = 2f;
    private const char Bullet = '•';

    private string content = "";
    private int caret;
    private int markStart;
    private float blinkStart;

    /// <summary>Shows the text. It stretches over a parent that clips, and is moved sideways to keep the caret in view.</summary>
    public required UiText Display { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public UiGraphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 256;

    public bool IsPassword { get; set; }

    /// <summary>Which characters can be typed; all printable ones when unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Called on every change, whether the player or the program makes it.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called when it gives up the keyboard, for whatever reason.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>Called after <see cref="EditEnded"/> when the player confirmed the text.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsEditing { get; private set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => content;
        set
        {
            if ((value ?? "") == content) return;
            SetQuietly(value ?? "");
            Changed?.Invoke(content);
        }
    }

    private (int From, int To) Marked => (Math.Min(caret, markStart), Math.Max(caret, markStart));

    public void SetQuietly(string text) =>
        (content, caret, markStart) = (text, Math.Min(caret, text.Length), Math.Min(markStart, text.Length));

    /// <summary>Selects it and takes the keyboard, with all of the text marked.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsUsable) return;

        (IsEditing, markStart, caret, blinkStart) = (true, 0, content.Length, Clock.Now);
        Select();
        Input.KeyboardCaptured = true;
    }

    public void EndEditing()
    {
        if (!IsEditing) return;

        IsEditing = Input.KeyboardCaptured = false;
        EditEnded?.Invoke(content);
    }

    public override void OnSelect() => BeginEditing();

    public virtual void OnDeselect() => EndEditing();

    public virtual void OnSubmit()
    {
        if (IsEditing) Confirm();
        else BeginEditing();
    }

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        OnDrag(pointer);
        markStart = caret;
    }

    public void OnDrag(UiPointer pointer)
    {
        if (IsEditing && pointer.PointOn(Display.Rect) is { } point)
            MoveCaret(Display.IndexAt(Display.Rect.Project(point).X - Display.TextArea.X), marks: true);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!IsUsable) EndEditing();

        bool isMasked = Display.Text.Length == content.Length && !Display.Text.AsSpan().ContainsAnyExcept(Bullet);
        Display.Text = !IsPassword ? content : isMasked ? Display.Text : new string(Bullet, content.Length);
        (Display.ReadsTags, Display.Wraps) = (false, false);
        Display.Marked = IsEditing ? Marked : default;
        Display.Caret = IsEditing && (Clock.Now - blinkStart) % BlinkSeconds < BlinkSeconds * 0.6f ? caret : null;
        Placeholder?.Enabled = content.Length == 0;
        ScrollToCaret();
    }

    protected override void OnCopied() => IsEditing = false;

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (!IsRunning && IsEditing) Guard.Run(this, static input => input.EndEditing());
    }

    protected void Confirm()
    {
        string confirmed = content;
        EndEditing();
        Submitted?.Invoke(confirmed);
    }

    private void ScrollToCaret()
    {
        float room = Display.Rect.Width - CaretRoom, caretAt = IsEditing ? Display.OffsetOf(caret) : 0f;
        float scroll = MathF.Min(MathF.Max(-Display.Rect.AnchoredPosition.X, caretAt - room), caretAt);
        scroll = MathF.Max(MathF.Min(scroll, Display.PreferredWidth - room), 0f);
        Display.Rect.AnchoredPosition = Display.Rect.AnchoredPosition with { X = -scroll };
    }
}
