/*
 * Lays out the crew window: three tabs, a scrolling list of skills and a tooltip. Build puts an
 * AddAIInv on the controller, and both opening the window and choosing a tab have it read the list
 * again from the ListEntry template. The tab is chosen through ShopToggleChange before that
 * reading.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The AI crew's skills, for the hangar and the story.</summary>
public static class CrewWindow
{
    private const float TextLeft = 68f;
    private const int TabCount = 3;

    /// <summary>
    /// Track and Progress have the same bounds, and Progress comes later so that it covers the
    /// track as it fills from the left. Keep the two in step.
    /// </summary>
    private static readonly Template ListEntry = new("SkillRow", () => Control("Skill", Skin.Card, new UiButton())
        .High(76f).Holding(
            Icon("Ikonka", null, 52f).Pin(Anchor.Left, Gap),
            Label("Name").Bold().Pin(Anchor.TopLeft, TextLeft, 4f, 200f, 24f),
            Label("Level").Font(20f, bold: true).Tinted(Amber).Aligned(Anchor.Right).Pin(Anchor.TopRight, 12f, 6f, 52f, 28f),
            Note("lvlname1").Font(12f).Pin(Anchor.TopLeft, TextLeft, 27f, 88f, 17f),
            Label("AktualValue").Font(14f, bold: true).Tinted(Good).Pin(Anchor.TopLeft, TextLeft, 43f, 88f, 20f),
            Note("lvlname2").Font(12f).Pin(Anchor.TopLeft, TextLeft + 96f, 27f, 96f, 17f),
            Label("NextValue").Font(14f).Pin(Anchor.TopLeft, TextLeft + 96f, 43f, 88f, 20f),
            Note("lvlname3").Font(12f).Aligned(Anchor.Right).Pin(Anchor.TopRight, 12f, 44f, 64f, 18f),
            Block("Track", Night).Fill(TextLeft, 65f, 12f, 7f),
            Block("Progress", Cyan).Fill(TextLeft, 65f, 12f, 7f).Set<UiImage>(bar => bar.FillKind = FillKind.Rightward)));

    /// <summary>The window, which needs to be given a size. It puts its <see cref="AddAIInv"/> on the controller.</summary>
    public static SceneObject Build(SceneObject controller, out WinManager manager)
    {
        SceneObject tooltip = Card("TooltipAI",
            Label("Basic1").Bold().Tinted(Cyan), Paragraph("Basic3").Font(SmallText).High(54f)).Spaced(0f).Padded(12f, Gap);
        // Made after the tooltip, which it holds, and before the tabs, whose callbacks capture it.
        AddAIInv crew = controller.Add(new AddAIInv { skillobjekt = Icons.Skills, TooltipAI = tooltip });
        SceneObject tabs = Tabs("SelectZone", Enumerable.Range(1, TabCount).Select(number => TabFor(number, crew)));

        SceneObject window = GameWindows.Numbered(WindowId.Crew, "Aicka", Txt.HangarCrew, out manager,
            tabs, ScrollList("List", Column("AIContainer").Spaced(6f)), tooltip);
        manager.Tbuttony = [.. tabs.Children];

        // The language may have changed since the list was last drawn.
        manager.Opened = () =>
        {
            Main.change_ai = true;
            crew.ReadAIinv(ListEntry);
        };
        return window;
    }

    /// <summary>
    /// The captions are found by counting on from CrewTabAttack, so tab 3 takes the one two places
    /// after it; the three must stay consecutive and in tab order.
    /// </summary>
    private static SceneObject TabFor(int number, AddAIInv crew) => Tab($"Toggle{number}", Txt.CrewTabAttack + number - 1, on =>
    {
        // A tab being switched off needs no work, as the one switched on redraws the list.
        if (!on) return;

        ShopToggleChange.ChangeButtonAI(number);
        crew.ReadAIinv(ListEntry);
    });
}
