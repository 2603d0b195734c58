namespace Varnu.Game;

/// <summary>Keeps its object at the tracked pose of the player's head.</summary>
public sealed class HeadTracker : Behaviour
{
    protected override int UpdateOrder => UpdateOrders.Tracking;

    protected override void OnFrame() => (Object.LocalPosition, Object.LocalRotation) = Headset.Head;

    // Travel puts the main camera behind the ship, which must not last until the picture is drawn.
    protected override void OnLateFrame() => OnFrame();
}

/// <summary>Keeps a hand at the pose of its controller, and can draw a pointer beam.</summary>
public sealed class HandController : Behaviour
{
    public bool lefthand { get; init; }

    /// <summary>The beam.</summary>
    public LineVisual? lr { get; init; }

    /// <summary>Where the beam starts; the hand itself when unset.</summary>
    public SceneObject? cam { get; init; }

    /// <summary>The beam is shown.</summary>
    public bool use_laser { get; set; }

    public float laser_lenght { get; set; } = 35f;

    public Ray Aim => new((cam ?? Object).Position, (cam ?? Object).Forward);

    protected override int UpdateOrder => UpdateOrders.Tracking;

    protected override void OnFrame() =>
        (Object.LocalPosition, Object.LocalRotation) = Headset.PoseOf(lefthand ? Hand.Left : Hand.Right);

    // By now the ship has moved, and the hand with it.
    protected override void OnLateFrame()
    {
        lr?.Enabled = use_laser;
        lr?.SetEnds(Aim.Origin, Aim.At(laser_lenght));
    }
}

/// <summary>Recentres the view when a scene starts, and after a second of holding the button for it.</summary>
public sealed class VR_helper : Behaviour
{
    private const float HoldSeconds = 1f;

    private float heldFor;

    protected override void OnStart() => Headset.Recentre();

    protected override void OnFrame()
    {
        if (!Main_menu.headset_on || !Input.IsHeld(Inputs.Recenter) || (heldFor += Clock.Delta) <= HoldSeconds) return;

        heldFor = 0f;
        Headset.Recentre();
    }
}

/// <summary>Switches some of a scene's objects on, and others off, for a player in a headset.</summary>
public sealed class Headset_setting : Behaviour
{
    public SceneObject[] ON_headset { get; init; } = [];
    public SceneObject[] OFF_headset { get; init; } = [];

    protected override void OnStart()
    {
        if (!Main_menu.headset_on) return;

        foreach (SceneObject shown in ON_headset) shown.Active = true;
        foreach (SceneObject hidden in OFF_headset) hidden.Active = false;
    }
}
