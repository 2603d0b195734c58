namespace Varnu.Engine;

public enum ControlState { Normal, Hovered, Pressed, Selected, Disabled }

/// <summary>One value for each state of a control.</summary>
public readonly record struct ByState<T>(T Normal, T Hovered, T Pressed, T Selected, T Disabled)
{
    public ByState(T all) : this(all, all, all, all, all) { }

    public T this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Something that the player can point at, select and work, and that shows which of these is going on.</summary>
public class UiControl : UiElement, IOnPointerEnter, IOnPointerExit, IOnPointerDown, IOnPointerUp, IOnMove, IOnSelect
{
    private const float TintsPerSecond = 18f;
    private const float FlashSeconds = 0.1f;
    private const float DisabledOpacity = 0.4f;

    private ControlState? shownState;
    private bool hovered;
    private bool held;
    private float flashEnd;

    public static Roster<UiControl> Running { get; } = new();

    /// <summary>Off, it is dimmed and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, it is for the pointer only and never takes the selection by itself.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>A lost selection comes back to it only when there is nothing else, as suits a button that closes.</summary>
    public bool IsLastResort { get; set; }

    /// <summary>The graphic that shows the state; the one on its own object when unset.</summary>
    public UiGraphic? Target
    {
        get => field ?? Object?.TryGet<UiGraphic>();
        set;
    }

    /// <summary>Multiplied with the colour of the target.</summary>
    public ByState<Color> Colors { get; set; } = new(Color.White);

    /// <summary>Shown in place of the target's own sprite, where set.</summary>
    public ByState<Sprite?> Sprites { get; set; }

    /// <summary>Drawn over it while it is selected and the player is not using the mouse.</summary>
    public Sprite? FocusRing { get; set; }

    /// <summary>It is running, and neither it nor a group above it is disabled.</summary>
    public bool IsUsable => IsRunning && Interactable && !IsInDisabledGroup();

    public bool IsSelected => Ui.Selected == Object;

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : (held && (hovered || this is IOnDrag)) || Clock.Now < flashEnd ? ControlState.Pressed
        : hovered && Input.LastDevice != Device.Gamepad ? ControlState.Hovered
        : ShowsFocus ? ControlState.Selected
        : ControlState.Normal;

    internal bool ShowsFocus => IsRunning && IsSelected && Input.LastDevice is Device.Keyboard or Device.Gamepad;
    internal float Opacity => shownState == ControlState.Disabled ? DisabledOpacity : 1f;

    protected internal override int UpdateOrder => 1000;

    public void Select() => Ui.Select(Object);

    public virtual void OnPointerEnter(UiPointer pointer)
    {
        hovered = true;
        if (IsUsable && !pointer.IsDown && pointer.Movement != Vector2.Zero) Ui.NoteReached(this);
    }

    public virtual void OnPointerExit(UiPointer pointer) => hovered = false;

    public virtual void OnPointerDown(UiPointer pointer)
    {
        held = IsUsable;
        if (!held) return;

        Ui.NoteUsed(this);
        if (Navigable) Select();
    }

    public virtual void OnPointerUp(UiPointer pointer) => held = false;

    public virtual void OnMove(Vector2 direction) => UiNavigation.Step(direction);

    public virtual void OnSelect() { }

    /// <summary>Called at the end of a frame in which the state has changed.</summary>
    protected virtual void OnStateChanged(ControlState state) { }

    protected override void OnLateFrame()
    {
        ControlState state = State;
        if (Target is { } target)
            target.Tint = Maths.Lerp(target.Tint, Colors[state], shownState is null ? 1f : Clock.Delta * TintsPerSecond);
        if (Target is UiImage image) image.StateSprite = Sprites[state];
        if (state == shownState) return;

        shownState = state;
        OnStateChanged(state);
    }

    /// <summary>Shows and announces that a key has worked it; false when it cannot be worked.</summary>
    protected bool TryUse()
    {
        if (!IsUsable) return false;

        flashEnd = Clock.Now + FlashSeconds;
        Ui.NoteUsed(this);
        return true;
    }

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        (shownState, hovered, held, flashEnd) = (null, false, false, 0f);
        if (IsRunning) Running.Add(this);
        else Running.Remove(this);
    }

    private bool IsInDisabledGroup()
    {
        for (SceneObject? above = Object; above is not null; above = above.Parent)
            if (above.TryGet<UiGroup>() is { Interactable: false }) return true;
        return false;
    }
}
