namespace Varnu.Game;

/// <summary>Puts the chosen skin on a hull, and plainer surfaces at the lowest quality and on a touch screen.</summary>
public sealed class Detail_setting : Behaviour
{
    private int zaltexturenum = -1;

    /// <summary>The shading at the lowest quality, if it differs.</summary>
    public Shading? shader1;

    /// <summary>The material at the lowest quality, if it differs.</summary>
    public Material? mater;

    /// <summary>The hull wears the skin <see cref="texturenum"/>.</summary>
    public bool usetexture;

    /// <summary>The skin's number.</summary>
    public int texturenum;

    /// <summary>The skins.</summary>
    public Texture[] tex = [];

    protected override void OnStart()
    {
        if (Main_menu.Setting_quality != 0 && Main_menu.typ_ovladania != 0) return;

        Visual hull = Get<Visual>();
        if (shader1 is { } plain) hull.Material = hull.Material with { Shading = plain };
        if (mater is not null) hull.Material = mater;
    }

    protected override void OnLateFrame()
    {
        if (usetexture && texturenum != zaltexturenum) Get<Visual>().OwnMaterial.Texture = tex[zaltexturenum = texturenum];
    }
}
