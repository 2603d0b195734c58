using static Varnu.Content.Kit;

namespace Varnu.Content;

// The pools of a fight's effects, and the screens of a pilot who cannot fly.
public sealed partial class SpaceRig
{
    private static readonly Sprite Vignette = new(Painter.Shade("vignette", 128, 72, uv =>
        Color.Gray.WithAlpha(0.08f + 0.62f * Maths.Ease(0.45f, 1.4f, (uv * 2f - Vector2.One).Length()))));

    private const float CardTop = 104f, CardHeight = 112f;

    private void AddCombatEffects()
    {
        new SceneObject("AudioPooler").With(new NewObjectPoolerScript(Effects.Blast) { pooledAmount = 8 });
        new SceneObject("ObjectPooler2").With(new NewObjectPoolerScript(Projectiles.Bolts[1]) { pooledAmount = 4 });
        new SceneObject("EndBlastPooler").With(new NewObjectPoolerScript(Effects.Explosion) { pooledAmount = 3 });
        Controller.Add(new Explosions(Effects.Hits, Effects.RockBlast) { pooledAmount = 2 });

        SceneObject respawn = Countdown("Respawn", "Resptext2", Txt.ShipDestroyed, Txt.BackInFight, Theme.Danger);
        SceneObject hack = Countdown("Hack", "HackText2", Txt.ControlsLocked, "", Theme.Amber);
        AddUnderHud(respawn);
        AddUnderHud(hack);
        KeepClearOfCards(Main.questprogress.Object, respawn.Child("Card").Get<UiImage>(), hack.Child("Card").Get<UiImage>());
    }

    /// <summary>
    /// A task's counter stands where a countdown's card comes up, and would read over the card's second line: while a card
    /// is up, the counter waits just below it.
    /// </summary>
    private static void KeepClearOfCards(SceneObject counter, params UiImage[] cards)
    {
        float usualTop = -counter.Get<UiRect>().AnchoredPosition.Y, belowCards = CardTop + CardHeight + Theme.Gap;
        bool wasBelow = false;
        counter.With(new Follower(() =>
        {
            bool below = Array.Exists(cards, card => card.Enabled);
            if (below != wasBelow) counter.Pin(Anchor.Top, 0f, (wasBelow = below) ? belowCards : usualTop);
        }));
    }

    // The log and the gauges must stay readable at the darkened rim.
    private void AddUnderHud(SceneObject screen)
    {
        Canvas.Holding(screen);
        screen.SendToBack();
    }

    /// <summary>The rim of the view darkens, and a card above the aim circle counts the seconds.</summary>
    private static SceneObject Countdown(string name, string noteName, Caption title, Caption note, Color colour)
    {
        const float Width = 400f, Top = CardTop;
        SceneObject bar = Picture($"{name}prog", Skin.Solid).Tinted(colour)
            .Set<UiImage>(fill => fill.FillKind = FillKind.Rightward);
        SceneObject screen = Picture($"{name}Fader", Vignette).Tinted(colour * 0.5f).Fill().Intangible().Holding(
            Picture("Card", Skin.Panel).Pin(Anchor.Top, 0f, Top, Width, CardHeight),
            Picture($"{name}Top", Skin.Solid).Tinted(colour).Pin(Anchor.Top, 0f, Top - 1f, Width - 64f, 4f),
            Heading("Title", title).Font(24f).Pin(Anchor.Top, -40f, Top + 16f, 272f, 32f),
            Label($"{name}Text").Font(48f, bold: true).Aligned(Anchor.Right).Pin(Anchor.Top, 0f, Top + 12f, Width - 48f, 64f)
                .Holding(Label(noteName, note).Tinted(Theme.Muted).Pin(Anchor.BottomLeft, 0f, 4f, 272f, 24f)),
            Picture($"{name}prog_down", Skin.Well.Normal).Pin(Anchor.Top, 0f, Top + 82f, Width - 48f, 14f),
            bar.Pin(Anchor.Top, 0f, Top + 84f, Width - 52f, 10f));

        foreach (UiGraphic graphic in screen.GetAllBelow<UiGraphic>()) graphic.Enabled = false;
        return screen;
    }
}
