namespace Varnu.Game;

/// <summary>What bots, turrets and domes have in common as things to be shot at.</summary>
public static class Foe
{
    /// <summary>In a raid, the defenders look this much further for the raider.</summary>
    private const float RaidAlertness = 2000f;

    private static readonly List<Collider> Found = [];

    // What the last search found would otherwise keep a scene that has gone.
    static Foe() => Stage.Cleared += Found.Clear;

    /// <summary>The colliders that a defender notices. The list is good until the next search.</summary>
    public static List<Collider> Search(Vector3 from, float range, LayerSet layers)
    {
        float radius = Main_menu.outpost == OutpostMode.Raid ? range + RaidAlertness : range;
        Physics.Overlap(from, radius, layers, Found, withTriggers: true);
        return Found;
    }

    /// <summary>Sets a marker's bar, and its label to "Name (life/full)".</summary>
    public static void ShowLife(GUI_ShipNames? marker, string name, int life, int full)
    {
        if (marker is not null) (marker.lives, marker.namex) = ((float)life / full, $"{name} ({life}/{full})");
    }

    /// <summary>Drops the player's lock if it is on that object.</summary>
    public static void DropLockOn(SceneObject target)
    {
        if (Main.zamerany_obj == target) (Main.zamerany_obj, Main.destroylock) = (null, true);
    }

    public static void BlowUp(SceneObject wreck)
    {
        DropLockOn(wreck);
        Main.endBlast?.Spawn(wreck.Position, Quaternion.Identity);
    }
}
