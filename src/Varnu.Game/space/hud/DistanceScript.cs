/*
 * Measures from ship to target late in the frame, rewriting the label only when the whole metres
 * differ.
 */
namespace Varnu.Game;

/// <summary>Writes how far away the locked target is.</summary>
public sealed class DistanceScript : Behaviour
{
    private const int Kilometre = 1000;

    private int shown = -1;

    protected override void OnLateFrame()
    {
        if (!Main.zamerany_obj.Exists() || !Main.main_ship.Exists()) return;

        int metres = (int)Main.zamerany_obj.DistanceTo(Main.main_ship);
        // Integer division drops the remainder: 1000 gives "1000 m", 1999 gives "1 Km".
        if (metres != shown) Get<UiText>().Text = metres <= Kilometre ? $"{metres} m" : $"{metres / Kilometre} Km";
        shown = metres;
    }
}
