/*
 * Builds the loot window with a button for each box, and a separate hidden panel that presents
 * what was drawn. Both sides meet in one TogglePanelButton on the controller: the boxes call its
 * GetReward, and DrawPanel fills its fields with the labels and picture to be updated. The
 * controller must already have its HangarScript, which receives the box buttons.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The three loot boxes, and the panel on which their draws are shown.</summary>
public static class LootWindow
{
    /// <summary>
    /// Opacity is 0.55 within 0.05 of the centre and eases to nothing at 0.5, the middle of each
    /// edge, so the corners are clear and no square outline shows.
    /// </summary>
    private static readonly Sprite Halo = new(Painter.Shade("loot halo", 96, 96,
        at => Amber.WithAlpha(0.55f * Maths.Ease(0.5f, 0.05f, Vector2.Distance(at, new Vector2(0.5f))))));

    /// <param name="controller">It has the <see cref="HangarScript"/>.</param>
    /// <param name="canvas">The draws cover it.</param>
    public static SceneObject Build(SceneObject controller, SceneObject canvas, out WinManager manager)
    {
        // A component that is already on the controller is used again, so that there are not two
        // of them handling draws.
        TogglePanelButton draws = controller.TryGet<TogglePanelButton>() ?? controller.Add(new TogglePanelButton());
        draws.ItemPictures = Icons.Items;
        draws.audioDrop = controller.Add(new SoundSource(Sounds.Drop));
        draws.audioDropfork = controller.Add(new SoundSource(Sounds.RareDrop));
        // DrawPanel runs first and fills the fields of draws; then the panel and its veil are
        // stored. Both start hidden, so showing the veil alone does not bring up the panel.
        canvas.Holding(draws.fade = Veil("LootVeil", draws.RewardWin = DrawPanel(draws)).Hidden());

        SceneObject[] boxes = [.. LootBox.All.Select((box, index) => BoxButton(box, index, draws))];
        // The buttons keep the order of LootBox.All, so a position in this array matches the box's
        // index.
        controller.Get<HangarScript>().RewardButtons = [.. boxes.Select(box => box.Get<UiButton>())];
        return GameWindows.Numbered(WindowId.LootBox, "LootBox", Txt.HangarLootBoxes, out manager,
            [Paragraph("Hint", Txt.HangarBoxesHint).Font(SmallText).Tinted(Muted), Spacer(2f), .. boxes]);
    }

    /// <summary>
    /// Pictures and captions count from zero but rewards from one: the first box has index 0, is
    /// named Box1 and asks for GetReward(1).
    /// </summary>
    private static SceneObject BoxButton(LootBox box, int index, TogglePanelButton draws) =>
        Control($"Box{index + 1}", Skin.Card, new UiButton { Clicked = () => draws.GetReward(index + 1) }).Grow(1f, 1f).Holding(
            Icon("Image", Icons.LootBoxes[index], 104f).Pin(Anchor.Left, 12f),
            Column("Words",
                Heading("Name", Txt.HangarBoxFirst + index),
                Fact("Draws", Txt.HangarDraws, Numbers.Write(box.Draws)),
                Fact("Cost", Txt.HangarLootPoints, Numbers.Write(box.Cost))).Spaced(2f).Wide(200f).Pin(Anchor.Right, 2f * Gap),
            LockOf(box));

    private static SceneObject LockOf(LootBox box)
    {
        // The cover is made clear so that the box can still be seen under its lock.
        SceneObject cover = GameWindows.RankLock(box.Rank).Tinted(Color.Clear);
        // The padlock ends at 130 + 20 = 150, and the words start at 154, so moving one means
        // moving the other.
        cover.Child("Padlock").Tinted(Amber).Pin(Anchor.BottomLeft, 130f, 8f, 20f, 20f);
        return cover.Holding(Row("Words", Note("Text", Txt.UnlocksAtRank).Tinted(Amber).Snug(),
            Note("Rank", Numbers.Write(box.Rank)).Tinted(Amber).Snug()).Spaced(4f).Pin(Anchor.BottomLeft, 154f, 8f, 180f, 20f));
    }

    private static SceneObject DrawPanel(TogglePanelButton draws)
    {
        // The same object is the last child, filling the panel, and the one that WinFlashScript is
        // given to work on.
        SceneObject flash = Picture("Flash", Skin.Chosen).Fill();
        return Panel("RewardWin",
                Row("Counter", Label("Text", Txt.HangarDraw).Tinted(Muted).Snug(),
                    Label("Number").Bold().Snug().Keep(out draws.number_text)).Aligned(Anchor.Center),
                Area("Prize", Icon("Halo", Halo, 240f).Pin(Anchor.Center),
                    Icon("Image", null, 144f).Pin(Anchor.Center).Keep(out draws.imgslot)).High(192f),
                Heading("Reward").Tinted(Amber).Aligned(Anchor.Center).Keep(out draws.reward_text),
                flash)
            .Pin(Anchor.Center).Hidden().With(new WinFlashScript { flash = flash });
    }
}
