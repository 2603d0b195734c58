namespace Varnu.Game;

/// <summary>Gives its object a HUD marker for as long as it is active.</summary>
public sealed class AddMarker : Behaviour
{
    /// <summary>The <see cref="MarkerType"/>.</summary>
    public int ship_type;

    /// <summary>An asteroid or a piece of junk has a marker only when this is set.</summary>
    public bool ast_junk_detected;

    /// <summary>The amount that a power-up carries.</summary>
    public int bonusnum;

    /// <summary>Out of view, the marker keeps the object's name at the screen's edge.</summary>
    public bool KeepsToEdge;

    /// <summary>The marker, while there is one.</summary>
    public GUI_ShipNames? gui_sn;

    public void CreateMarker()
    {
        bool isPowerUp = ship_type == MarkerType.PowerUp;
        Markers.Remove(gui_sn);
        gui_sn = Markers.Create(Object, ship_type, isPowerUp ? "PowerUp" : Object.Name);
        (gui_sn.name_view, gui_sn.KeepsToEdge) = (!isPowerUp, KeepsToEdge);
    }

    /// <summary>Writes the two lines under the marker.</summary>
    public void SetDesc(string desc1, string desc2)
    {
        if (gui_sn is not null) (gui_sn.desc1, gui_sn.desc2) = (desc1, desc2);
    }

    protected override void OnEnable()
    {
        if (ship_type != MarkerType.Asteroid || ast_junk_detected) CreateMarker();
    }

    protected override void OnDisable()
    {
        Markers.Remove(gui_sn);
        gui_sn = null;
    }
}
