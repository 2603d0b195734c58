/*
 * Delivers interface events to the running components that implement the matching listener. Each
 * static field pairs an interface with the call that tells it, and the nested generic class does
 * the type test and the cast. Send addresses one object, while SendUp first climbs the parents
 * through FindListener to the nearest object that listens. Directions have no place in the common
 * signature, so SendMove leaves them in a static field for the Move event to read.
 */
namespace Varnu.Engine;

/// <summary>A kind of event, for an input module to send: <c>UiEvent.Click.SendUp(target, pointer)</c>.</summary>
public abstract class UiEvent
{
    public static readonly UiEvent PointerEnter = new Of<IOnPointerEnter>((l, p) => l.OnPointerEnter(p));
    public static readonly UiEvent PointerExit = new Of<IOnPointerExit>((l, p) => l.OnPointerExit(p));
    public static readonly UiEvent PointerDown = new Of<IOnPointerDown>((l, p) => l.OnPointerDown(p));
    public static readonly UiEvent PointerUp = new Of<IOnPointerUp>((l, p) => l.OnPointerUp(p));
    public static readonly UiEvent Click = new Of<IOnClick>((l, p) => l.OnClick(p));
    public static readonly UiEvent DragBegin = new Of<IOnDragBegin>((l, p) => l.OnDragBegin(p));
    public static readonly UiEvent Drag = new Of<IOnDrag>((l, p) => l.OnDrag(p));
    public static readonly UiEvent DragEnd = new Of<IOnDragEnd>((l, p) => l.OnDragEnd(p));
    public static readonly UiEvent Drop = new Of<IOnDrop>((l, p) => l.OnDrop(p));
    public static readonly UiEvent Wheel = new Of<IOnWheel>((l, p) => l.OnWheel(p));
    public static readonly UiEvent Select = new Of<IOnSelect>((l, _) => l.OnSelect());
    public static readonly UiEvent Deselect = new Of<IOnDeselect>((l, _) => l.OnDeselect());
    public static readonly UiEvent WhileSelected = new Of<IWhileSelected>((l, _) => l.WhileSelected());
    public static readonly UiEvent Submit = new Of<IOnSubmit>((l, _) => l.OnSubmit());

    /// <summary>
    /// Reads the step when a listener is told, not when this is created, so SendMove must set it
    /// first. Being private keeps others from sending it without a step.
    /// </summary>
    private static readonly UiEvent Move = new Of<IOnMove>((l, _) => l.OnMove(step));
    private static Vector2 step;

    /// <summary>
    /// Sends a step along the stronger axis of a direction; false when nobody listens or there is no direction.
    /// </summary>
    public static bool SendMove(SceneObject? target, Vector2 direction)
    {
        step = UiNavigation.StrongerAxis(direction);
        // The step goes to the target alone and does not climb to its parents.
        return step != Vector2.Zero && Move.Send(target);
    }

    /// <summary>Tells the listeners on one object; false when it has none.</summary>
    public bool Send(SceneObject? target, UiPointer? pointer = null)
    {
        bool heard = false;
        // The target and its component count are checked anew in each round, since a listener may
        // destroy the object or change its components. A null target ends the loop at once and
        // gives false.
        for (int i = 0; target.Exists() && i < target.Components.Length; i++)
        {
            Component component = target.Components[i];
            if (!component.IsRunning || !IsHeardBy(component)) continue;

            // Set before the call, so a listener that throws still counts as having heard. Its
            // error is logged and the remaining components are told.
            heard = true;
            try
            {
                Tell(component, pointer ?? Ui.Mouse);
            }
            catch (Exception error)
            {
                Log.Error(component, error);
            }
        }

        return heard;
    }

    /// <summary>Tells the nearest object, from the target upward, that listens, and returns it.</summary>
    public SceneObject? SendUp(SceneObject? target, UiPointer? pointer = null)
    {
        SceneObject? listener = FindListener(target);
        // Without a listener this does nothing, and null is returned.
        Send(listener, pointer);
        return listener;
    }

    /// <summary>
    /// Sends nothing, so a caller can learn who would hear an event beforehand. Objects whose
    /// listeners are not running are passed over in favour of a parent.
    /// </summary>
    public SceneObject? FindListener(SceneObject? target)
    {
        for (; target.Exists(); target = target.Parent)
            foreach (Component component in target.Components)
                if (component.IsRunning && IsHeardBy(component)) return target;
        return null;
    }

    private protected abstract bool IsHeardBy(Component component);

    private protected abstract void Tell(Component component, UiPointer pointer);

    private sealed class Of<T>(Action<T, UiPointer> tell) : UiEvent where T : class
    {
        private protected override bool IsHeardBy(Component component) => component is T;

        /// <summary>
        /// The cast holds because Send calls this only after IsHeardBy has accepted the component.
        /// </summary>
        private protected override void Tell(Component component, UiPointer pointer) => tell((T)(object)component, pointer);
    }
}
