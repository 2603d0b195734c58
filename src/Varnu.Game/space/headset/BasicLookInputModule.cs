namespace Varnu.Game;

/// <summary>An input module whose pointer is a fixed point of the player's view.</summary>
public abstract class GazeModule : UiInputModule
{
    private const int PointerId = 2;
    private const float AxisRest = 0.01f;

    /// <summary>The input that presses.</summary>
    public string submitButtonName { get; init; } = Inputs.Guns;

    /// <summary>The input that adjusts what is selected; empty for none.</summary>
    public string controlAxisName { get; init; } = Inputs.Horizontal;

    protected UiPointer Gaze { get; } = new(PointerId);

    /// <summary>The control axis, or 0 while there is nothing to adjust or it is at rest.</summary>
    protected float Adjustment =>
        Ui.Selected is not null && controlAxisName.Length > 0
        && Input.Axis(controlAxisName) is var push and (> AxisRest or < -AxisRest)
            ? push
            : 0f;

    protected void LookThrough(Vector2 screenPoint)
    {
        UiEvent.WhileSelected.Send(Ui.Selected);
        if (Main_menu.headset_on && PlayerView.Camera is { } head) Gaze.Aim(head.RayThrough(screenPoint));
        else Gaze.Aim(screenPoint);
    }

    /// <summary>
    /// While a field is typed in, the gamepad works the keys on the screen as it does without a gaze, and the gaze rests:
    /// pressing a key by gaze would take the selection from the field, which ends the typing.
    /// </summary>
    protected static bool TypesByGamepad()
    {
        if (Ui.Selected?.TryGet<UiInputField>() is not { IsEditing: true }) return false;

        UiNavigation.Process();
        return true;
    }

    /// <summary>Submits what is looked at, or failing that selects it, and returns the object that took it.</summary>
    protected SceneObject? SubmitTarget() => UiEvent.Submit.SendUp(Gaze.Target, Gaze) ?? UiEvent.Select.SendUp(Gaze.Target, Gaze);
}

/// <summary>The least that a gaze needs: it submits and selects what lies in the middle of the view.</summary>
public sealed class BasicLookInputModule : GazeModule
{
    public override void Process()
    {
        LookThrough(new Vector2(Screen.Width / 2, Screen.Height / 2));
        Gaze.Hover();
        if (TypesByGamepad()) return;

        if (Input.WasPressed(submitButtonName))
        {
            Ui.Select(null);
            Ui.Select(SubmitTarget());
        }

        UiEvent.SendMove(Ui.Selected, new Vector2(Adjustment, 0f));
    }

    protected override void OnStart() => Input.CursorLocked |= Main_menu.headset_on;
}
