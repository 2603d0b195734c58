/*
 * Lays out the emblem window: a hint above a scrolling list, whose rows show an emblem, its name
 * and three bonuses. Build gives AddContent the row template and the pictures, and the window's
 * opening then runs ReadContentSign.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The choice of the emblem that the ship wears.</summary>
public static class EmblemsWindow
{
    private const float BonusWidth = 82f;

    private static readonly Template ListEntry = new("EmblemRow", () => Control("Emblem", Skin.Card, new UiButton()).High(76f)
        .Holding([
            Picture("Chosen", Skin.Chosen).Fill(),
            Icon("Image", null, 60f).Pin(Anchor.Left, Gap),
            Label("Name").Bold().Pin(Anchor.TopLeft, 80f, 6f, 240f, 24f),
            .. Bonus(0, "Damage", Txt.HangarDamage),
            .. Bonus(1, "Defense", Txt.HangarDefence),
            .. Bonus(2, "Accuracy", Txt.HangarAccuracy)]));

    public static SceneObject Build(AddContent lists, out WinManager manager)
    {
        SceneObject window = GameWindows.Numbered(WindowId.Emblems, "SignMultak", Txt.HangarEmblems, out manager,
            Paragraph("Hint", Txt.HangarEmblemsHint).Font(SmallText).Tinted(Muted),
            ScrollList("List", Column("SignContainer")));
        (lists.signpanel, lists.signs) = (ListEntry, Icons.Emblems);
        // Runs at each opening, so the list is read then and not when the window is built.
        manager.Opened = lists.ReadContentSign;
        return window;
    }

    /// <summary>
    /// Column 0 starts at 80, 1 at 162 and 2 at 244. The caption is 4 narrower than the column, to
    /// keep neighbours apart.
    /// </summary>
    private static SceneObject[] Bonus(int column, string name, Caption caption) =>
    [
        Note(name, caption).Font(12f).Pin(Anchor.TopLeft, 80f + column * BonusWidth, 30f, BonusWidth - 4f, 18f),
        Label($"{name}_num").Font(15f, bold: true).Tinted(Good).Pin(Anchor.TopLeft, 80f + column * BonusWidth, 47f, 64f, 22f),
    ];
}
