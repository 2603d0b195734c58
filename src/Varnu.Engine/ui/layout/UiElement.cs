namespace Varnu.Engine;

/// <summary>A component that works on its object's rectangle. An object without one is given one.</summary>
public abstract class UiElement : Behaviour
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Object.TryGet<UiRect>() ?? Object.Add<UiRect>();

    internal override void Refresh()
    {
        if (!IsGone) _ = Rect;
        base.Refresh();
    }
}
