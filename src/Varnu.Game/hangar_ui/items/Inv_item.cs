namespace Varnu.Game;

/// <summary>An item's picture in the 3D inventory, which flies to its place.</summary>
public sealed class Inv_item : Behaviour
{
    private const int AtlasSide = 8;
    private const float FlightSeconds = 0.1f;

    /// <summary>The number of its picture in the atlas.</summary>
    public int item_type;
    /// <summary>The place to fly to.</summary>
    public SceneObject? vInv;
    /// <summary>It is flying.</summary>
    public bool move;

    private Vector3 startpos;
    /// <summary>When it set off.</summary>
    private float timex;

    /// <summary>Shows a picture of the atlas, counted in rows from the upper left.</summary>
    public void SetItem(int index)
    {
        (int row, int column) = Math.DivRem(index % (AtlasSide * AtlasSide), AtlasSide);
        Material material = Get<Visual>().OwnMaterial;
        material.TextureOffset = new Vector2(column, AtlasSide - 1 - row) / AtlasSide;
        material.TextureScale = Vector2.One / AtlasSide;
    }

    protected override void OnStart()
    {
        SetItem(item_type);
        (timex, startpos) = (Clock.Now, Object.Position);
    }

    protected override void OnFrame()
    {
        if (!move || !vInv.Exists()) return;

        float flown = (Clock.Now - timex) / FlightSeconds;
        Object.Position = Maths.Lerp(startpos, vInv.Position, flown);
        move = flown <= 1f;
        if (!move) Object.SetParent(vInv.Parent, keepWorldPose: true);
    }
}
