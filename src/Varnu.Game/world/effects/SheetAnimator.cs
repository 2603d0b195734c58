namespace Varnu.Game;

/// <summary>Steps through the cells of a sheet, from left to right and then downward.</summary>
public abstract class SheetAnimator : Behaviour
{
    public int colCount = 8;
    public int rowCount = 2;
    /// <summary>The row of the first cell, from the top.</summary>
    public int rowNumber;
    /// <summary>The column of the first cell.</summary>
    public int colNumber;
    public int totalCells = 18;
    /// <summary>Cells per second.</summary>
    public int fps = 18;
    public bool loopAnim;

    /// <summary>The cell shown last.</summary>
    private int zalindex = -1;
    /// <summary>When it began to play.</summary>
    private double timexPrefix;

    /// <summary>It is playing.</summary>
    public bool playAnim { get; private set; }

    /// <summary>Plays from the first cell.</summary>
    public void StartAnim() => (playAnim, timexPrefix, zalindex) = (true, Clock.Exact, -1);

    /// <param name="cell">In fractions of the sheet, from its lower left.</param>
    protected virtual void Draw(Rect cell)
    {
        Material material = Get<Visual>().OwnMaterial;
        (material.TextureOffset, material.TextureScale) = (cell.Min, cell.Size);
    }

    /// <summary>The last cell of an animation that does not loop has been reached.</summary>
    protected virtual void End() => Object.Active = false;

    protected void Step()
    {
        // A long frame must not leap over the last cell and so start a single run anew.
        int elapsed = (int)((Clock.Exact - timexPrefix) * fps), last = totalCells - 1;
        int index = loopAnim ? elapsed % totalCells : Math.Min(elapsed, last);
        if (index == zalindex) return;

        zalindex = index;
        var size = new Vector2(1f / colCount, 1f / rowCount);
        Draw(new Rect(size * new Vector2(colNumber + index % colCount, rowCount - 1 - rowNumber - index / colCount), size));
        if (loopAnim || index < last) return;

        playAnim = false;
        End();
    }
}

/// <summary>Animates a surface by the program's clock, so that all of a kind keep in step.</summary>
public sealed class AnimatedTextures : SheetAnimator
{
    public AnimatedTextures() => (colCount, rowCount, totalCells, fps, loopAnim) = (4, 4, 4, 10, true);

    protected override void OnFrame() => Step();
}

/// <summary>Animates an image of the interface. Of the plain ones, only one plays at a time.</summary>
public sealed class Anim2 : SheetAnimator
{
    private const int PortraitsPerSheet = 4;
    private const int RowsPerPortrait = 4;

    /// <summary>It is a talking portrait, taken from <see cref="mat"/>.</summary>
    public bool drzka;
    /// <summary>Which portrait, from 1.</summary>
    public int drzka_num;
    /// <summary>The portraits' sheets.</summary>
    public Texture[] mat = [];
    /// <summary>At its end the object is hidden instead of destroyed, and plays again when it is shown.</summary>
    public bool deaktivovat;

    /// <summary>It is the one that has taken <see cref="Main.Anim2text"/>.</summary>
    private bool ani;

    protected override void OnStart()
    {
        if (drzka)
        {
            int sheet = Math.Clamp((drzka_num - 1) / PortraitsPerSheet, 0, mat.Length - 1);
            Get<UiImage>().Sprite = new Sprite(mat[sheet]);
            rowNumber = RowsPerPortrait * (drzka_num - 1 - sheet * PortraitsPerSheet);
        }

        StartAnim();
    }

    protected override void OnEnable()
    {
        if (deaktivovat) StartAnim();
    }

    protected override void OnFrame()
    {
        if (!Main.Anim2text) Main.Anim2text = ani = true;
        if (playAnim && (ani || drzka || deaktivovat)) Step();
    }

    protected override void OnDisable()
    {
        if (ani) Main.Anim2text = ani = false;
    }

    protected override void Draw(Rect cell) => Get<UiImage>().ShowRegion(cell);

    protected override void End()
    {
        if (deaktivovat) base.End();
        else Object.Destroy();
    }
}

/// <summary>Animates an image of the interface each time it is shown, from a sheet of four columns and eight rows.</summary>
public sealed class Anim3 : SheetAnimator
{
    private static readonly Vector2 CellSize = new(0.25f, 0.125f);

    protected override void OnEnable() => StartAnim();

    protected override void OnFrame()
    {
        if (playAnim) Step();
    }

    protected override void Draw(Rect cell) => Get<UiImage>().ShowRegion(new Rect(cell.Min, CellSize));
}

file static class ImageRegions
{
    public static void ShowRegion(this UiImage image, Rect region) =>
        image.Sprite = (image.Sprite ?? Sprite.White) with { Region = region };
}
