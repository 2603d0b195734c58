namespace Varnu.Content;

/// <summary>Places and sizes a widget. Each call returns the widget, for the next.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        /// <summary>
        /// Puts the widget's corner, side or middle on the same place of its parent, outside any row or column. Offsets run
        /// inward from an edge, and right and up from a middle.
        /// </summary>
        public SceneObject Pin(Vector2 anchor, float x = 0f, float y = 0f)
        {
            UiRect rect = widget.Get<UiRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.AnchoredPosition, rect.Floats) = (new Vector2(x, y) * Inward(anchor), true);
            return widget;
        }

        public SceneObject Pin(Vector2 anchor, float x, float y, float width, float height) =>
            widget.Pin(anchor, x, y).Sized(width, height);

        /// <summary>Stretches it over its parent, outside any row or column.</summary>
        public SceneObject Fill(float margin = 0f) => widget.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float top, float right, float bottom)
        {
            UiRect rect = widget.Sized(0f, 0f).Pin(Anchor.Center, (left - right) / 2f, (bottom - top) / 2f).Get<UiRect>();
            (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) =
                (Vector2.Zero, Vector2.One, -new Vector2(left + right, top + bottom));
            return widget;
        }

        /// <summary>Stretches it along one side of its parent, some way in from it.</summary>
        public SceneObject Along(Vector2 side, float thickness, float inset = 0f)
        {
            Vector2 length = side.X == 0.5f ? Vector2.UnitX : Vector2.UnitY, across = Vector2.One - length;
            UiRect rect = widget.Sized(0f, 0f).Pin(side, inset * across.X, inset * across.Y).Get<UiRect>();
            (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (side * across, side * across + length, across * thickness);
            return widget;
        }

        public SceneObject Sized(float width, float height) => widget.Wide(width).High(height);

        /// <summary>Gives it a width of its own, which rows, columns and its content leave alone.</summary>
        public SceneObject Wide(float width)
        {
            UiRect rect = widget.Get<UiRect>();
            (rect.Width, rect.Grow) = (width, rect.Grow with { X = 0f });
            widget.TryGet<UiLayout>()?.FitsWidth = false;
            return widget;
        }

        public SceneObject High(float height)
        {
            UiRect rect = widget.Get<UiRect>();
            (rect.Height, rect.Grow) = (height, rect.Grow with { Y = 0f });
            widget.TryGet<UiLayout>()?.FitsHeight = false;
            return widget;
        }

        /// <summary>Its share of the spare width and height in a row or column.</summary>
        public SceneObject Grow(float x = 1f, float y = 0f)
        {
            widget.Get<UiRect>().Grow = new Vector2(x, y);
            if (y > 0f) widget.TryGet<UiLayout>()?.FitsHeight = false;
            return widget;
        }

        /// <summary>Makes a label, a row or a grid just as wide as its content.</summary>
        public SceneObject Snug()
        {
            (widget.Grow(0f).TryGet<UiLayout>() ?? widget.Add<UiTextFit>()).FitsWidth = true;
            return widget;
        }

        /// <summary>The room that a row, column, grid or panel leaves at its sides, and above and below.</summary>
        public SceneObject Padded(float x, float y) => widget.Set<UiLayout>(layout => layout.Padding = new Vector2(x, y));

        /// <summary>The room between the children of a row, column, grid or panel.</summary>
        public SceneObject Spaced(float gap)
        {
            widget.TryGet<UiStack>()?.Spacing = gap;
            widget.TryGet<UiGrid>()?.Spacing = new Vector2(gap);
            return widget;
        }

        /// <summary>Where the content of a row, column or grid sits, or else the widget's text.</summary>
        public SceneObject Aligned(Vector2 anchor) => widget.TryGet<UiLayout>() is UiStack or UiGrid
            ? widget.Set<UiLayout>(layout => layout.Alignment = anchor)
            : widget.Set<UiText>(text => text.Alignment = anchor);
    }

    private static Vector2 Inward(Vector2 anchor) => new(anchor.X == 1f ? -1f : 1f, anchor.Y == 1f ? -1f : 1f);
}
