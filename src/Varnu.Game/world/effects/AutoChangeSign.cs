namespace Varnu.Game;

/// <summary>An emblem plate on a hull. In the hangar it follows the player's choice.</summary>
public sealed class AutoChangeSign : Behaviour
{
    private const int Columns = 8;
    private const int Rows = 4;

    private int sign = -1;

    /// <summary>Shows an emblem. They are numbered through the atlas row by row from the top.</summary>
    public void NewSign(int num)
    {
        sign = num;
        int cell = num % (Columns * Rows);
        Material material = Get<Visual>().OwnMaterial;
        material.TextureScale = new Vector2(1f / Columns, 1f / Rows);
        material.TextureOffset = material.TextureScale * new Vector2(cell % Columns, Rows - 1 - cell / Columns);
    }

    protected override void OnCreate()
    {
        if (sign < 0) NewSign(0);
    }

    protected override void OnLateFrame()
    {
        if (Main_menu.ChangeSign && sign != Main_menu.signselected) NewSign(Main_menu.signselected);
    }
}
