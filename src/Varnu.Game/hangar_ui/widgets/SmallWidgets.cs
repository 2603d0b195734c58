namespace Varnu.Game;

/// <summary>Shows its text only while a button is enabled.</summary>
public sealed class DisText : Behaviour
{
    /// <summary>That button.</summary>
    public required UiButton btn;

    // A control that is there but may not be used counts as off, as the kit draws it so.
    protected override void OnFrame() => Get<UiText>().Enabled = btn.Enabled && btn.Interactable;
}

/// <summary>Objects that start hidden, and are shown and hidden by their numbers, counted from 1.</summary>
public sealed class ButtonController : Behaviour
{
    /// <summary>The objects.</summary>
    public SceneObject[] butony = [];

    public void StartBut(int num) => butony[num - 1].Active = true;

    public void StopBut(int num) => butony[num - 1].Active = false;

    protected override void OnStart()
    {
        foreach (SceneObject button in butony) button.Active = false;
    }
}

/// <summary>Gives its button the selection whenever it is shown.</summary>
public sealed class ButtonManager : Component
{
    public bool isSelected;

    protected override void OnEnable()
    {
        if (isSelected) Ui.Select(Object);
    }
}

/// <summary>Acts as soon as the pointer goes down, without waiting for a click.</summary>
public sealed class PressHandler : Component, IOnPointerDown
{
    public Action? OnPress;

    public void OnPointerDown(UiPointer pointer) => OnPress?.Invoke();
}

/// <summary>Shows what belongs to the desktop, but not to a touch player, and can take its button away offline.</summary>
public sealed class MobileOffScript : Behaviour
{
    public SceneObject[] ON_desktop = [];
    /// <summary>The button may be used only while online; offline it shows itself disabled.</summary>
    public bool ConnectOff;

    protected override void OnStart()
    {
        if (Main_menu.typ_ovladania == Main_menu.TouchScreen) return;
        foreach (SceneObject shown in ON_desktop) shown.Active = true;
    }

    protected override void OnFrame()
    {
        if (ConnectOff) Get<UiButton>().Interactable = Network.IsOnline;
    }
}

/// <summary>Wakes every hidden object under some canvases for a moment, so that all of them have been created.</summary>
public sealed class Ofajc : Behaviour
{
    public SceneObject[] Canvases = [];

    protected override void OnStart()
    {
        // A control that takes the selection as it is shown must not keep it once it is hidden again.
        SceneObject? selected = Ui.Selected;
        foreach (SceneObject canvas in Canvases) WakeChildren(canvas);
        Ui.Select(selected.OrNull());
    }

    private static void WakeChildren(SceneObject parent)
    {
        foreach (SceneObject child in Enumerable.Reverse(parent.Children.ToArray()))
        {
            bool wasActive = child.Active;
            child.Active = true;
            WakeChildren(child);
            child.Active = wasActive;
        }
    }
}

/// <summary>Asks for the arrow in place of the flight cursor while the pointer is over its element.</summary>
public sealed class NewCursor : Component, IOnPointerEnter, IOnPointerExit
{
    public void OnPointerEnter(UiPointer pointer) => Main.Kurzor_type = CursorKind.Pointer;

    public void OnPointerExit(UiPointer pointer) => CursorVyp.DisCursor();
}

/// <summary>The handler that gives the flight cursor back.</summary>
public static class CursorVyp
{
    public static void DisCursor() => Main.Kurzor_type = CursorKind.Crosshair;
}

/// <summary>Lets the pointer through its element, to whatever lies behind.</summary>
public sealed class IgnoreRaycast : Component, IHitFilter
{
    public bool Catches(Vector3 worldPoint) => false;
}

/// <summary>Scales a panel as the windows are scaled, and can keep it on top of them.</summary>
public sealed class LocalScaleOnly : Behaviour
{
    private const float SecondsBetweenRaises = 1f;

    /// <summary>It is brought to the front every second.</summary>
    public bool SetLastSibling;

    private float interval = SecondsBetweenRaises;

    // A touch screen keeps its windows at full size, for the fingers.
    protected override void OnStart()
    {
        if (Main_menu.typ_ovladania != Main_menu.TouchScreen) Object.Scale = new Vector3(Main_menu.WinScale, Main_menu.WinScale, 1f);
    }

    protected override void OnFrame()
    {
        interval += Clock.Delta;
        if (interval <= SecondsBetweenRaises || !SetLastSibling) return;

        interval = 0f;
        Object.BringToFront();
    }
}
