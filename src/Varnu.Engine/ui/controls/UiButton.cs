namespace Varnu.Engine;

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
