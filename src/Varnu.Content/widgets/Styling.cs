namespace Varnu.Content;

/// <summary>Changes how a widget looks and behaves. Each call returns the widget, for the next.</summary>
public static class Styling
{
    extension(SceneObject widget)
    {
        /// <summary>Changes the first component of a type on the widget or under it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(widget.First<T>());
            return widget;
        }

        /// <summary>Hands out the widget from the middle of an expression.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = widget;

        /// <summary>Hands out the first component of a type on the widget or under it.</summary>
        public SceneObject Keep<T>(out T kept) where T : Component?
        {
            kept = widget.GetAllBelow<Component>().OfType<T>().First();
            return widget;
        }

        /// <summary>Colours its own text or image.</summary>
        public SceneObject Tinted(Color color) => widget.Set<UiGraphic>(graphic => graphic.Color = color);

        /// <summary>Sizes its text. A label that has not been placed or given a height yet takes the height to match.</summary>
        public SceneObject Font(float size, bool bold = false)
        {
            UiText text = widget.First<UiText>();
            if (text.Object == widget && !text.Rect.Floats && text.Rect.Height == LineHeight(text.FontSize))
                text.Rect.Height = LineHeight(size);
            (text.FontSize, text.Bold) = (size, text.Bold || bold);
            return widget;
        }

        public SceneObject Bold() => widget.Set<UiText>(text => text.Bold = true);

        /// <summary>Gives its text a dark rim, for reading against the scene.</summary>
        public SceneObject Outlined() => widget.Set<UiText>(text => text.Outline = Theme.Night.WithAlpha(0.75f));

        /// <summary>Gives a control one of the looks of <see cref="Skin"/>.</summary>
        public SceneObject Skinned(ByState<Sprite?> skin)
        {
            widget.Get<UiImage>().Sprite = skin.Normal;
            widget.Get<UiControl>().Sprites = skin with { Normal = null };
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Lets the pointer through all of it.</summary>
        public SceneObject Intangible() => widget.With(new UiGroup { CatchesPointer = false });

        /// <summary>Keeps keys and gamepad from selecting a control, as suits one on the HUD.</summary>
        public SceneObject PointerOnly() => widget.Set<UiControl>(control => control.Navigable = false);

        /// <summary>Dims and stops a control whenever a condition does not hold.</summary>
        public SceneObject UsableWhen(Func<bool> condition)
        {
            UiControl control = widget.First<UiControl>();
            return widget.With(new Follower(() => control.Interactable = condition()));
        }

        /// <summary>Keeps a tab or check box on exactly while a condition holds, without calling its handler.</summary>
        public SceneObject Following(Func<bool> isOn)
        {
            UiToggle toggle = widget.First<UiToggle>();
            return widget.With(new Follower(() => toggle.SetQuietly(isOn())));
        }

        private T First<T>() where T : class => widget.TryGet<T>() ?? widget.GetAllBelow<T>().FirstOrDefault() ?? widget.Get<T>();
    }

    private static float LineHeight(float fontSize) => MathF.Ceiling(fontSize * 1.5f);
}
