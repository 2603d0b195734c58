/*
 * Gives a ray from the ship's position straight ahead; `main_ship` must be set.
 */
namespace Varnu.Game;

// PENDING(space)
public sealed partial class Main
{
    public static Ray AimRay => new(main_ship!.Position, main_ship.Forward);
}
