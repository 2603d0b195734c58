namespace Varnu.Desktop;

internal enum HandControl { Pose, Haptic, Trigger, Grip, Stick, Primary, Secondary, Menu }

/// <summary>
/// Where the common hand controllers have each of our controls, as paths under "input/". A runtime maps any other
/// controller onto one of these.
/// </summary>
/// <param name="Primary">The left hand's, then the right hand's; the same for <paramref name="Secondary"/>.</param>
internal sealed record ControllerProfile(
    string Name, string Trigger, string? Grip, string? Stick, string?[] Primary, string?[] Secondary, string Menu)
{
    public static readonly ControllerProfile[] Common =
    [
        new("khr/simple_controller", "select/click", null, null, [null, "menu/click"], [null, null], "menu/click"),
        new("oculus/touch_controller", "trigger/value", "squeeze/value", "thumbstick",
            ["x/click", "a/click"], ["y/click", "b/click"], "menu/click"),
        new("valve/index_controller", "trigger/value", "squeeze/force", "thumbstick",
            ["a/click", "a/click"], ["b/click", "b/click"], "thumbstick/click"),
        new("htc/vive_controller", "trigger/value", "squeeze/click", "trackpad",
            ["trackpad/click", "trackpad/click"], [null, "menu/click"], "menu/click"),
        new("microsoft/motion_controller", "trigger/value", "squeeze/click", "thumbstick",
            ["trackpad/click", "trackpad/click"], ["thumbstick/click", "menu/click"], "menu/click"),
    ];

    /// <summary>The path under a hand, or null where this controller lacks the control.</summary>
    public string? PathOf(HandControl control, Hand hand) => control switch
    {
        HandControl.Pose => "input/aim/pose",
        HandControl.Haptic => "output/haptic",
        _ => InputOf(control, hand) is { } input ? $"input/{input}" : null,
    };

    private string? InputOf(HandControl control, Hand hand) => control switch
    {
        HandControl.Trigger => Trigger,
        HandControl.Grip => Grip,
        HandControl.Stick => Stick,
        HandControl.Primary => Primary[(int)hand],
        HandControl.Secondary => Secondary[(int)hand],
        _ => hand == Hand.Left ? Menu : null,
    };
}
