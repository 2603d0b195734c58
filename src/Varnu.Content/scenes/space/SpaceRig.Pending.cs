/*
 * Gives SpaceRig a plain controller, canvas and default chase camera, and declares the hook that
 * Build calls after constructing the rig.
 */
namespace Varnu.Content;

// PENDING(space)
public sealed partial class SpaceRig
{
    public SceneObject Controller { get; } = new("GameController");
    public SceneObject Canvas { get; } = Kit.ScreenCanvas("Canvas");
    public static Camera_move ChaseCamera(float shipWidth) => new();
    partial void AddCombatEffects();
}
