namespace Varnu.Engine;

/// <summary>A control that is on or off: a check box, or in a group a tab.</summary>
public class UiToggle : UiControl, IOnClick, IOnSubmit
{
    private bool isOn;

    /// <summary>Called on every change, whether the player or the program makes it.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: true);
    }

    /// <summary>Shown while it is on.</summary>
    public UiGraphic? Mark { get; set; }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Sets it, and its group, without telling anyone.</summary>
    public void SetQuietly(bool on) => Set(on, announce: false);

    public virtual void OnClick(UiPointer pointer)
    {
        if (IsUsable) Flip();
    }

    public virtual void OnSubmit()
    {
        if (TryUse()) Flip();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Mark is not null && Mark.Enabled != isOn) Mark.Enabled = isOn;
    }

    protected override void OnCopied()
    {
        if (Group?.Members.Contains(this) == false) Group.Members.Add(this);
    }

    private void Flip() => IsOn = !isOn || Group is not null;

    private void Set(bool on, bool announce)
    {
        if (on == isOn) return;

        isOn = on;
        if (on && Group is not null)
            foreach (UiToggle other in Group.Members.ToArray())
                if (other != this && other.Exists()) other.Set(false, announce);
        if (announce) Changed?.Invoke(on);
    }
}

/// <summary>Switching one of its toggles on switches the others off, and the player cannot switch that one off.</summary>
public sealed class UiToggleGroup : Component
{
    internal List<UiToggle> Members { get; } = [];
}
