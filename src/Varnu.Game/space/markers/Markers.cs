namespace Varnu.Game;

/// <summary>Makes the HUD markers of ships, turrets, domes and pickups.</summary>
public static class Markers
{
    /// <summary>The name of the registered template for a screen.</summary>
    public const string FlatTemplate = "Marker";

    /// <summary>The name of the registered template for a headset.</summary>
    public const string HeadsetTemplate = "HeadsetMarker";

    /// <summary>
    /// How far in from the screen's top and bottom, in the canvas's units, the names of places out of view keep, so that they
    /// stand clear of what the HUD shows along those edges.
    /// </summary>
    public static (float Top, float Bottom) EdgeBands { get; set; }

    /// <summary>
    /// Corners of the screen that the HUD's controls fill, each as the corner (an anchor) and the size it takes there in the
    /// canvas's units. The names of places out of view keep out of them too.
    /// </summary>
    public static (Vector2 Corner, Vector2 Size)[] EdgeCorners { get; set; } = [];

    /// <summary>A marker of a <see cref="MarkerType"/> on an object. It goes away when that object is destroyed.</summary>
    public static GUI_ShipNames Create(SceneObject marked, int type, string name)
    {
        GUI_ShipNames marker = Main_menu.headset_on ? CreateInWorld(marked) : CreateOnScreen();
        (marker.go, marker.shiptype, marker.namex) = (marked, type, name);
        return marker;
    }

    /// <summary>Takes a marker away before its object goes.</summary>
    public static void Remove(GUI_ShipNames? marker)
    {
        if (marker.Exists()) (marker.Object.TryGetAbove<MarkerScale>()?.Object ?? marker.Object).Destroy();
    }

    private static GUI_ShipNames CreateOnScreen()
    {
        SceneObject? canvas = Main_menu.outpost == OutpostMode.Building ? Stage.Find("Canvas2") : null;
        SceneObject made = Template.Named(FlatTemplate)!.Create(canvas ?? Stage.Require("Canvas"));
        made.SendToBack();
        return made.Get<GUI_ShipNames>();
    }

    private static GUI_ShipNames CreateInWorld(SceneObject marked)
    {
        SceneObject made = Template.Named(HeadsetTemplate)!.Create(marked.Position, Quaternion.Identity);
        made.Get<MarkerScale>().go = marked;
        return made.Child("Marker").Get<GUI_ShipNames>();
    }
}
