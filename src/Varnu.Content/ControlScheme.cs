/*
 * Ties the game's input names to keys, buttons and sticks, with one call to Input.Bind for each
 * name. Install runs through the whole list, and the helpers wrap their arguments in a Binding
 * that holds keys, analogs, or two opposed keys together with analogs. Nothing is kept here, so a
 * control is changed in its own line of Install.
 */
namespace Varnu.Content;

/// <summary>Which keys, buttons and sticks stand behind each named input.</summary>
internal static class ControlScheme
{
    public static void Install()
    {
        // Shared so that GunKeys answers to the same keys as Guns, less the left mouse button and
        // the analog trigger.
        Key[] gunKeys = [Key.Space, Key.PadRightTrigger, Key.RightHandTrigger];
        Input.Bind(Inputs.Guns, new Binding { Keys = [Key.MouseLeft, .. gunKeys], Analogs = [Analog.RightHandTrigger] });
        BindButton(Inputs.GunKeys, gunKeys);
        BindButton(Inputs.FirstTorpedo, Key.MouseRight, Key.PadRightBumper, Key.RightHandPrimary);
        BindButton(Inputs.SecondTorpedo, Key.MouseMiddle, Key.PadLeftBumper, Key.LeftHandPrimary);
        BindButton(Inputs.ShieldUp, Key.Digit3, Key.PadX, Key.RightHandSecondary);
        BindButton(Inputs.Device, Key.Digit4, Key.PadY, Key.LeftHandTrigger);
        BindButton(Inputs.SpeedUp, Key.W);
        BindButton(Inputs.SpeedDown, Key.S);
        BindButton(Inputs.Scores, Key.Tab, Key.PadBack);
        // Tab and PadBack stand behind Scores too, so one press concerns both names.
        BindButton(Inputs.NextWindow, Key.Tab, Key.PadBack);
        BindButton(Inputs.PreviousTab, Key.Q, Key.PadLeftBumper);
        BindButton(Inputs.NextTab, Key.E, Key.PadRightBumper);
        BindButton(Inputs.Cancel, Key.Escape, Key.PadB, Key.LeftHandMenu);
        BindButton(Inputs.Recenter, Key.Home, Key.PadStart, Key.LeftHandSecondary);

        // The negative key comes first: Left pulls the axis down, Right up. Swapping them still
        // compiles, but turns the keys against the sticks.
        BindAxis(Inputs.Horizontal, Key.Left, Key.Right, Analog.PadLeftX, Analog.RightHandX);
        BindAxis(Inputs.Vertical, Key.Down, Key.Up, Analog.PadLeftY, Analog.RightHandY);
        BindAxis(Inputs.Speed, Analog.PadRightY, Analog.LeftHandY);
        BindAxis(Inputs.MouseX, Analog.MouseX);
        BindAxis(Inputs.MouseY, Analog.MouseY);
        BindAxis(Inputs.Wheel, Analog.Wheel);
        BindAxis(Inputs.Grip, Analog.LeftHandGrip, Analog.RightHandGrip);
    }

    private static void BindButton(string name, params Key[] keys) => Input.Bind(name, new Binding { Keys = keys });

    private static void BindAxis(string name, params Analog[] analogs) => Input.Bind(name, new Binding { Analogs = analogs });

    private static void BindAxis(string name, Key negative, Key positive, params Analog[] analogs) =>
        Input.Bind(name, new Binding { Keys = [positive], NegativeKeys = [negative], Analogs = analogs });
}
