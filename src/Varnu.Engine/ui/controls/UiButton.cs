namespace Varnu.Engine;

/// <summary>A control that makes one call, when clicked or submitted while it is usable.</summary>
public class UiButton : UiControl, IOnClick, IOnSubmit
{
    public Action? Clicked { get; set; }

    public virtual void OnClick(UiPointer pointer)
    {
        if (IsUsable) Clicked?.Invoke();
    }

    public virtual void OnSubmit()
    {
        if (TryUse()) Clicked?.Invoke();
    }
}
