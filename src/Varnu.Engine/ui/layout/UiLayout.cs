namespace Varnu.Engine;

/// <summary>Sizes its object or places its active children, at the end of every frame.</summary>
public abstract class UiLayout : UiElement
{
    private const int MostPasses = 8;

    private static readonly Roster<UiLayout> Running = new();
    private static readonly List<UiRect> Gathered = [];

    /// <summary>The room left free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The rectangle takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Where the content sits when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    private protected Vector2 Room => Rect.Size - 2f * Padding;

    /// <summary>The alignment as fractions from the upper left.</summary>
    private protected Vector2 Lean => new(Alignment.X, 1f - Alignment.Y);

    /// <summary>Layouts within layouts depend on one another both ways, so all are run until none changes a size.</summary>
    internal static void ArrangeAll()
    {
        for (int pass = 0, reshapes = -1; pass < MostPasses && reshapes != UiRect.Reshapes; pass++)
        {
            reshapes = UiRect.Reshapes;
            foreach (UiLayout layout in Running) layout.Arrange();
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Arrange();

    private protected List<UiRect> GatherChildren()
    {
        Gathered.Clear();
        foreach (SceneObject child in Object.Children)
            if (child.Active && child.TryGet<UiRect>() is { Floats: false } rect) Gathered.Add(rect);
        return Gathered;
    }

    private protected void FitAround(Vector2 content)
    {
        if (FitsWidth) Rect.Width = content.X + 2f * Padding.X;
        if (FitsHeight) Rect.Height = content.Y + 2f * Padding.Y;
    }
}

/// <summary>
/// A column, or a row. Children keep their sizes, except along an axis on which they <see cref="UiRect.Grow"/>.
/// </summary>
public sealed class UiStack : UiLayout
{
    public bool IsRow { get; set; }
    public float Spacing { get; set; }

    private protected override void Arrange()
    {
        List<UiRect> children = GatherChildren();
        (int along, int across) = IsRow ? (0, 1) : (1, 0);

        // Where the stack takes its size from the children, they cannot take theirs from the stack.
        var mayGrow = new Vector2(FitsWidth ? 0f : 1f, FitsHeight ? 0f : 1f);
        Vector2 content = default;
        float shares = 0f;
        content[along] = Spacing * Math.Max(children.Count - 1, 0);
        foreach (UiRect child in children)
        {
            float share = (child.Grow * mayGrow)[along];
            shares += share;
            content[along] += share > 0f ? 0f : child.Size[along];
            content[across] = MathF.Max(content[across], child.Size[across]);
        }

        FitAround(content);
        float spare = Room[along] - content[along];
        Vector2 corner = Padding;
        corner[along] += shares > 0f ? 0f : spare * Lean[along];
        foreach (UiRect child in children)
        {
            Vector2 size = child.Size, grow = child.Grow * mayGrow;
            if (grow[along] > 0f) size[along] = MathF.Max(spare, 0f) * grow[along] / shares;
            if (grow[across] > 0f) size[across] = Room[across];
            corner[across] = Padding[across] + (Room[across] - size[across]) * Lean[across];
            child.LayAt(corner, size);
            corner[along] += size[along] + Spacing;
        }
    }
}

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class UiGrid : UiLayout
{
    /// <summary>A width of 0 shares the whole width among the columns.</summary>
    public Vector2 CellSize { get; set; } = new(64f, 64f);

    public Vector2 Spacing { get; set; }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange()
    {
        List<UiRect> children = GatherChildren();
        Vector2 cell = CellSize;
        int fitting = cell.X > 0f ? (int)((Room.X + Spacing.X + 0.01f) / (cell.X + Spacing.X)) : 1;
        int columns = Columns > 0 ? Columns : Math.Max(fitting, 1);
        if (cell.X <= 0f) cell.X = (Room.X + Spacing.X) / columns - Spacing.X;

        var cells = new Vector2(Math.Min(children.Count, columns), (children.Count + columns - 1) / columns);
        Vector2 content = Vector2.Max(cells * (cell + Spacing) - Spacing, Vector2.Zero);
        FitAround(content);
        Vector2 first = Padding + (Room - content) * Lean;
        for (int i = 0; i < children.Count; i++)
            children[i].LayAt(first + new Vector2(i % columns, i / columns) * (cell + Spacing), cell);
    }
}

/// <summary>Makes the rectangle as wide or as high as the text on the same object.</summary>
public sealed class UiTextFit : UiLayout
{
    /// <summary>The width that a text fitted in width grows to at most; a text that wraps then takes more lines.</summary>
    public float MostWidth { get; set; } = float.PositiveInfinity;

    private protected override void Arrange()
    {
        UiText text = Get<UiText>();
        if (FitsWidth) Rect.Width = MathF.Min(text.PreferredWidth + 2f * Padding.X, MostWidth);
        if (FitsHeight) Rect.Height = text.PreferredHeight + 2f * Padding.Y;
    }
}
