namespace Varnu.Game;

/// <summary>The visible side of a fighting ship, a player's or not: its mounts, skin, engines and shield bubble.</summary>
public sealed class ShipLook : Component
{
    public const int SkinCount = 4;

    /// <summary>Holds all that is drawn, but for the hull itself.</summary>
    public required SceneObject Dressing { get; init; }

    /// <summary>The engine flames, the main pair first.</summary>
    public required SceneObject[] Flames { get; init; }

    /// <summary>The sheaths of the main flames, which shine in the skin's <see cref="Exhausts"/> colour.</summary>
    public required Visual[] Glows { get; init; }

    public required Color[] Exhausts { get; init; }
    public required SceneObject[] Trails { get; init; }
    public required SceneObject ShieldObject { get; init; }

    /// <summary>The left gun.</summary>
    public required SceneObject leftweapon1 { get; init; }

    /// <summary>The right gun.</summary>
    public required SceneObject rightweapon1 { get; init; }

    /// <summary>The left launcher.</summary>
    public required SceneObject leftweapon2 { get; init; }

    /// <summary>The right launcher.</summary>
    public required SceneObject rightweapon2 { get; init; }

    /// <summary>The nose, where the devices' beams start.</summary>
    public required SceneObject midleweapon { get; init; }

    public required SoundSource audioHum { get; init; }

    /// <summary>The muzzle flash.</summary>
    public required Template zablesk { get; init; }

    /// <summary>The size of a box that holds the hull.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Of the paint, the flames and the trails. It comes over the network, so an unknown one is the first.</summary>
    public int Skin
    {
        get;
        set
        {
            field = (uint)value < SkinCount ? value : 0;
            Get<Detail_setting>().texturenum = field;
            foreach (TrailChangeScript trail in Dressing.GetAllBelow<TrailChangeScript>()) trail.texturenum = field;
            foreach (DizaChangeScript flame in Dressing.GetAllBelow<DizaChangeScript>()) flame.colornum = field;
            foreach (Visual glow in Glows) glow.OwnMaterial.Color = Exhausts[field];
        }
    }

    public void ShowEmblem(int emblem)
    {
        foreach (AutoChangeSign plate in Dressing.GetAllBelow<AutoChangeSign>()) plate.NewSign(emblem);
    }

    /// <summary>Puts the ship into the fight or takes it out: hidden, it cannot be hit, rammed or locked either.</summary>
    public void Show(bool shown)
    {
        Get<Collider>().Enabled = shown;
        Draw(shown);
        if (!shown) Burn(false);
    }

    /// <summary>Only whether it is drawn.</summary>
    public void Draw(bool drawn) => Get<MeshVisual>().Enabled = Dressing.Active = drawn;

    /// <summary>Lights or cuts the engines of a ship that is seen from outside.</summary>
    public void Burn(bool burning)
    {
        if (burning && Main_menu.Setting_sounds) audioHum.KeepPlaying();
        else if (audioHum.IsPlaying) audioHum.Stop();

        foreach (SceneObject flame in Flames) flame.Active = burning;
    }

    /// <summary>A muzzle flash that rides on a mount.</summary>
    public void blesk(SceneObject mount) => zablesk.Create(mount);

    /// <summary>Brings a hit back onto the hull, which has flown on since the shooter saw it.</summary>
    public Vector3 NearestOnHull(Vector3 point) => Object.ToWorld(Vector3.Clamp(Object.ToLocal(point), -Size / 2f, Size / 2f));
}
