using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What is seen of the ship: skin, emblem, drone, and on a copy the marker.
public sealed partial class Ship
{
    private const int NoDrone = -1;
    private const int FirstDroneItem = 107;
    private const int MainFlames = 2;

    private static readonly Vector3 DronePlace = new(0f, 7.5f, -5f);

    /// <summary>The drone's model.</summary>
    private int dron = NoDrone;

    /// <summary>The drone.</summary>
    private SceneObject? atachdroid;

    /// <summary>A copy's marker.</summary>
    private GUI_ShipNames? gui_sn;

    /// <summary>The marker's name carries the tag of a hacked ship.</summary>
    private bool isTaggedHacked;

    /// <summary>The colour of a copy's marker follows its team.</summary>
    [RemoteCall(From.Owner)]
    public void SetTeam(byte num)
    {
        if (num is Teams.Blue or Teams.Red) gui_sn?.shiptype = num;
    }

    /// <summary>The crack of a jump through a gate.</summary>
    [RemoteCall(From.Owner)]
    public void Tresk() => PlaySound(fittings.audioTresk);

    /// <summary>Takes the own ship out of the fight.</summary>
    public void invisibleMain() => ShowOwn(false);

    /// <summary>Puts the own ship into the fight.</summary>
    public void visibleMain() => ShowOwn(true);

    /// <summary>Hides a copy whose ship was destroyed.</summary>
    public void invisibleEnemy() => ShowCopy(false);

    /// <summary>Shows a copy whose ship has come back.</summary>
    public void visibleEnemy()
    {
        Log.Line("visible enemy .....");
        ShowCopy(true);
    }

    private void DressOwn()
    {
        look.Skin = ship_texture_setting[p_shipm];
        look.ShowEmblem(signselected);
        fittings.jets.Children[look.Skin].Active = true;

        // Seen from right behind, these would only fog the view.
        foreach (SceneObject flame in look.Flames.AsSpan(MainFlames)) flame.Active = false;
        foreach (SceneObject trail in look.Trails) trail.Active = false;
        foreach (SceneObject flame in look.Flames.AsSpan(0, MainFlames)) flame.Get<diza>().Ship_num = diza.FlownShip;

        AttachDrone(Gear.Id(Slots.Device) - FirstDroneItem);
        visibleMain();
    }

    private void AttachDrone(int model)
    {
        if ((uint)model >= fittings.droid.Count) model = NoDrone;
        if (model == dron) return;

        dron = model;
        atachdroid?.Destroy();
        atachdroid = model == NoDrone ? null : fittings.droid[model].Create(Object).At(DronePlace);
        if (atachdroid is null) return;

        atachdroid.Face(Object.Position, Object.Forward);
        atachdroid.Active = isalive;
        var orbit = atachdroid.Get<NewRotateAroundPointScript1>();
        (orbit.stred, orbit.shield) = (Object, ShieldObject);
    }

    private void ShowOwn(bool shown)
    {
        Main.isAlive = isalive = shown;
        Get<Collider>().Enabled = shown;

        // In a headset the pilot sits in a cockpit of its own, and the hull would be in the way.
        look.Draw(shown && !headset_on);
        atachdroid?.Active = shown;
    }

    private void ShowCopy(bool shown)
    {
        isalive = shown;
        look.Show(shown);
        atachdroid?.Active = shown;
        gui_sn?.isAlive = shown;
    }

    private void Marker(int shiptype)
    {
        gui_sn = Markers.Create(Object, shiptype, View.Controller.Name);
        gui_sn.lives_view = true;
    }

    private void RefreshMarker()
    {
        if (gui_sn is null) return;

        string tag = isTaggedHacked ? $" <{Lang.Text(Txt.HackedTag)}>" : "";
        gui_sn.namex = $"{View.Controller.Name}{tag} ({p_hull_min}/{p_hull_max})";
        gui_sn.lives = Maths.Saturate((float)p_hull_min / p_hull_max);
        gui_sn.shields = p_shield * 0.01f;
        gui_sn.shields_view = powershield != 0;
    }
}
