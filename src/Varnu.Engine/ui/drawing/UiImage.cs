namespace Varnu.Engine;

/// <summary>Something that shows in its object's rectangle. Disabling it hides it.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops at it. Images start with this on, texts with it off.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Set by the control whose state it shows.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal Color Shown => Color * Tint;

    internal abstract void Draw(UiPen pen);
}

/// <summary>The direction in which an image fills.</summary>
public enum FillKind { None, Rightward, Leftward, Upward, Downward, Clockwise, CounterClockwise }

/// <summary>A sprite, or without one a plain rectangle.</summary>
public class UiImage : UiGraphic
{
    public UiImage() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public FillKind FillKind { get; set; }

    /// <summary>How much of it shows, 0 to 1, when it has a <see cref="FillKind"/>.</summary>
    public float Fill { get; set => field = Maths.Saturate(value); } = 1f;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>Shown in place of the sprite by the control whose state it shows.</summary>
    internal Sprite? StateSprite { get; set; }

    internal override void Draw(UiPen pen)
    {
        Sprite sprite = StateSprite ?? Sprite ?? Sprite.White;
        Rect area = Rect.Local;
        if (KeepsAspect)
        {
            Vector2 size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2f, size);
        }

        if (FillKind == FillKind.None || Fill >= 1f) pen.Draw(sprite, area, Shown);
        else if (Fill <= 0f) return;
        else if (FillKind < FillKind.Clockwise) DrawStraightFill(pen, sprite, area);
        else DrawRoundFill(pen, sprite, area);
    }

    private static Vector2 Clockwise(float degrees) =>
        new(MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians));

    private void DrawStraightFill(UiPen pen, Sprite sprite, Rect area)
    {
        Vector2 direction = FillKind switch
        {
            FillKind.Rightward => Vector2.UnitX,
            FillKind.Leftward => -Vector2.UnitX,
            FillKind.Upward => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        pen.Cut(area.Center + direction * area.Size * (Fill - 0.5f), -direction);
        pen.Draw(sprite, area, Shown);
        pen.Uncut(1);
    }

    // Two cuts leave a wedge of half a turn at the most, so a wider fill is drawn as two.
    private void DrawRoundFill(UiPen pen, Sprite sprite, Rect area)
    {
        float sweep = Fill * 360f, from = FillKind == FillKind.Clockwise ? FillStart : FillStart - sweep;
        for (float done = 0f; done < sweep; done += 180f)
        {
            pen.Cut(area.Center, Clockwise(from + done + 90f));
            pen.Cut(area.Center, Clockwise(from + MathF.Min(done + 180f, sweep) - 90f));
            pen.Draw(sprite, area, Shown);
            pen.Uncut(2);
        }
    }
}
