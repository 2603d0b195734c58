namespace Varnu.Game;

// What a marker's owner writes. The marker shows it in its next frame.
public partial class GUI_ShipNames
{
    /// <summary>The marked object.</summary>
    public SceneObject? go;

    /// <summary>The name line.</summary>
    public string namex = "";

    /// <summary>The first line under the marker.</summary>
    public string desc1 = "";

    /// <summary>The second line under the marker.</summary>
    public string desc2 = "";

    /// <summary>Its <see cref="MarkerType"/>.</summary>
    public int shiptype;

    /// <summary>The hull bar is shown.</summary>
    public bool lives_view;

    /// <summary>The shield bar is shown.</summary>
    public bool shields_view;

    /// <summary>The name line is shown.</summary>
    public bool name_view = true;

    /// <summary>The hull, 0 to 1.</summary>
    public float lives = 1f;

    /// <summary>The shield, 0 to 1.</summary>
    public float shields = 1f;

    /// <summary>A wreck's marker is hidden.</summary>
    public bool isAlive = true;

    /// <summary>The object carries a flag, and its marker pulses.</summary>
    public bool AretfactOwner;

    /// <summary>A place that one travels to: out of view, it keeps its name beside its arrow at the screen's edge.</summary>
    public bool KeepsToEdge;
}
