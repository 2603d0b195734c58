namespace Varnu.Game;

// A gamepad's drag: the picture goes along with the selection until it is put down on a cell.
public sealed partial class DragHandler
{
    /// <summary>Off the cell's middle, so that what lies there can still be seen.</summary>
    private static readonly Vector2 CarriedAt = new(18f, 18f);

    /// <summary>The icon that a gamepad has picked up.</summary>
    public static DragHandler? Carried { get; private set; }

    public void PickUp()
    {
        if (Lift()) Carried = this;
    }

    /// <summary>Drops it into a slot. If the slot refuses it, it is carried on.</summary>
    public void PutDown(int slot)
    {
        if (slot == inSlot || DropInto(slot)) LetGo();
    }

    protected override void OnFrame()
    {
        if (Carried != this) return;

        if (Input.Consume(Key.PadB) || Input.LastDevice != Device.Gamepad) LetGo();
        else if (Ui.Selected?.TryGet<UiRect>() is { } cell)
            Bod.Position = cell.WorldCenter + (CarriedAt * UiCanvas.ScreenScale).WithZ(0f);
    }
}
