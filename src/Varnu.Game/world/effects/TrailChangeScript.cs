namespace Varnu.Game;

/// <summary>Gives a ship's trail the colour of its skin.</summary>
public sealed class TrailChangeScript : Behaviour
{
    private int zaltexturenum = -1;

    /// <summary>The skin's number.</summary>
    public int texturenum;

    /// <summary>The trail's texture for each skin.</summary>
    public Texture[] tex = [];

    protected override void OnLateFrame()
    {
        if (texturenum != zaltexturenum) Get<Visual>().OwnMaterial.Texture = tex[zaltexturenum = texturenum];
    }
}
