using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The mining point of a team battle: a ship that stays near it earns points for its side.</summary>
public sealed class MinningPointScript : Behaviour
{
    public float range = 20f;

    protected override void OnFrame()
    {
        if (!TeamBattle || !Main.main_ship.Exists()) return;

        bool isInside = Object.DistanceTo(Main.main_ship) <= range;
        if (minning_point && !isInside) minning_counter = minning_static;
        minning_point = isInside;
    }
}
