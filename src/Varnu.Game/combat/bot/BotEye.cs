using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A waypoint, "Eye1" to "Eye10", that tells a bot behind cover whether its quarry can be seen from here.</summary>
public sealed class BotEye : Behaviour
{
    public const int MostEyes = 10;

    /// <summary>Where it is if it saw the quarry when it was last asked; else zero.</summary>
    public Vector3 PossiblePosition;
    /// <summary>What blocks its sight.</summary>
    public LayerSet _blokmask = new(Layers.ObstacleMask);

    protected override void OnFrame()
    {
        if (!NeedEye) return;

        SceneObject? quarry = demo ? demo_target : training ? Main.main_ship : null;
        if (!quarry.Exists()) return;

        var sight = new Ray(Object.Position, quarry.Position - Object.Position);
        PossiblePosition = Physics.Raycast(sight, Object.DistanceTo(quarry), _blokmask, out _) ? Vector3.Zero : Object.Position;
    }
}
