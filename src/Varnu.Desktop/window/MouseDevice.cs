/*
 * Reports the mouse to the engine and then applies the lock, visibility and shape that the engine
 * asks for. NoteWaitingClicks must run before the window's events are polled, and Poll after it.
 * Within Poll, movement is read under the lock that was in force during the frame, before
 * ApplyLock can change it.
 */
using Raylib_cs;

namespace Varnu.Desktop;

/// <summary>The mouse's movement, buttons and wheel one way; the pointer's lock and shape the other.</summary>
internal sealed class MouseDevice
{
    /// <summary>Locking and freeing put the pointer elsewhere, which for this many frames must not count as movement.</summary>
    private const int SettlingFrames = 2;

    /// <summary>
    /// X11Number is the button's bit in waitingClicks: a mask of 1010 has bits 1 and 3 set, for
    /// left and right.
    /// </summary>
    private static readonly (MouseButton Button, int X11Number, Key Key)[] Buttons =
        [(MouseButton.Left, 1, Key.MouseLeft), (MouseButton.Middle, 2, Key.MouseMiddle), (MouseButton.Right, 3, Key.MouseRight)];

    private readonly KeyStates states = new();
    /// <summary>
    /// Starting from the real position keeps the first Poll from reporting a jump.
    /// </summary>
    private Vector2 lastPosition = Raylib.GetMousePosition();
    private int waitingClicks;
    private int unsettled;
    /// <summary>
    /// This and isVisible are what was last applied to the pointer, which can differ from what
    /// Input asks for until ApplyLock runs.
    /// </summary>
    private bool isLocked;
    private bool isVisible = true;
    private CursorShape shape;

    /// <summary>
    /// Polling takes the events out of the queue, so a later look would miss them.
    /// </summary>
    public void NoteWaitingClicks() => waitingClicks = OperatingSystem.IsLinux() ? X11.PeekPressedButtons() : 0;

    public void Poll()
    {
        ReportMovement();
        foreach ((MouseButton button, int number, Key key) in Buttons)
            states.Report(key, Raylib.IsMouseButtonDown(button), wasPressed: (waitingClicks >> number & 1) != 0);
        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches) InputFeed.TurnWheel(notches);

        // Losing focus frees the pointer even if the game still wants it locked.
        ApplyLock(Input.CursorLocked && Input.HasFocus, Input.CursorVisible);
        ApplyShape(Ui.Cursor);
    }

    private void ReportMovement()
    {
        Vector2 position = Raylib.GetMousePosition(), moved = position - lastPosition;
        lastPosition = position;
        // lastPosition has already moved on, so a jump made by locking is swallowed and not
        // reported later. Vertical values are flipped because the window counts from the top: at
        // height 720, y 0 becomes 719.
        if (unsettled > 0) unsettled--;
        else if (moved == Vector2.Zero) return;
        else if (isLocked) InputFeed.MoveMouseBy(new Vector2(moved.X, -moved.Y));
        else if (!Input.CursorLocked) InputFeed.MoveMouseTo(new Vector2(position.X, Screen.Height - 1 - position.Y));
    }

    private void ApplyLock(bool locked, bool visible)
    {
        if ((locked, visible) == (isLocked, isVisible)) return;

        if (locked != isLocked)
        {
            unsettled = SettlingFrames;
            if (locked) Raylib.DisableCursor();
            else Free();
        }

        (isLocked, isVisible) = (locked, visible);
        // A locked pointer is hidden anyway. Its visibility is applied on freeing, after
        // EnableCursor, which would otherwise leave it shown.
        if (locked) return;
        if (visible) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    /// <summary>The pointer comes back where the game has kept it.</summary>
    private static void Free()
    {
        Raylib.EnableCursor();
        // Without focus the pointer is in use elsewhere and is left where it is.
        if (Input.HasFocus) Raylib.SetMousePosition((int)Input.MousePosition.X, Screen.Height - 1 - (int)Input.MousePosition.Y);
    }

    private void ApplyShape(CursorShape wanted)
    {
        if (wanted == shape) return;

        shape = wanted;
        Raylib.SetMouseCursor(shape switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            CursorShape.Crosshair => MouseCursor.Crosshair,
            _ => MouseCursor.Default,
        });
    }
}
