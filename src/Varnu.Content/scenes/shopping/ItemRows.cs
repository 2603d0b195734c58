/*
 * Holds the row templates that the item lists are filled from: one for goods on sale, one for
 * upgrades and three for station services. Framed gives each row the same base, a slot picture and
 * a name, and each template then adds its facts and values below at the shared columns and lines.
 * The goods and service rows also carry a price, whose script is handed the lock or the button
 * that belongs to it. Children are told apart by name, so the names matter as much as the places.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The rows of the shops, the upgrade list and the station services.</summary>
public static class ItemRows
{
    private const float Height = 72f;
    private const float TextLeft = ItemCells.Side + 2f * Gap;
    private const float ValueLeft = TextLeft + 84f;
    private const float SecondLine = 30f;
    private const float ThirdLine = 47f;
    private const float LineHeight = 18f;

    public static readonly Template Shop = new("ShopRow", () =>
    {
        // Made ahead of the row because it is used twice: the price script needs a reference to
        // it, and the row holds it as a child.
        SceneObject noBuy = Icon("NoBuy", Glyphs.Lock, 14f).Tinted(Danger).Pin(Anchor.TopRight, 10f, 10f);
        return Framed(ItemCells.Choosable("ShopRow", Skin.Card, new AllFunctionButton { shop = true })).Holding(
            Note("Basic1").Font(12f).Aligned(Anchor.TopLeft).Fill(TextLeft, SecondLine + 2f, Gap, 4f)
                .Set<UiText>(text => text.Wraps = true),
            Value("Kbasic1", ValueLeft, SecondLine, 150f),
            Caption("Basic2", TextLeft, ThirdLine), Value("Kbasic2", ValueLeft, ThirdLine, 32f),
            Note("Basic3").Font(12f).Aligned(Anchor.Right).Pin(Anchor.TopRight, 98f, ThirdLine, 44f, LineHeight),
            Price(new CenaScript { Affordable = Amber, TooDear = Danger, nobuy = noBuy }).Font(BodyText).Aligned(Anchor.Right)
                .Pin(Anchor.TopRight, 10f, ThirdLine - 2f, 84f, LineHeight + 2f),
            noBuy);
    });

    /// <summary>
    /// Here "Kbasic3" is the new value of the second fact, while in the other rows that name
    /// belongs to the price. The columns just fit: the old value starts at ValueLeft - Gap, the
    /// arrow covers ValueLeft + 80 to + 96, and the new value starts at + 104.
    /// </summary>
    public static readonly Template Upgrade = new("UpgradeRow", () =>
        Framed(ItemCells.Choosable("UpgradeRow", Skin.Card, new AllFunctionButton { upgr = true })).Holding(
            Caption("Basic1", TextLeft, SecondLine), Value("Kbasic1", ValueLeft - Gap, SecondLine, 84f),
            Becomes("Kbasic12", SecondLine),
            Caption("Basic2", TextLeft, ThirdLine), Value("Kbasic2", ValueLeft - Gap, ThirdLine, 84f),
            Becomes("Kbasic3", ThirdLine),
            Icon("Arrow", Glyphs.Right, 16f).Tinted(Good).Pin(Anchor.TopLeft, ValueLeft + 80f, ThirdLine - Gap)));

    public static readonly Template Repair = Service(Txt.DoRepair, ServiceKind.Repair);
    public static readonly Template StationUpgrade = Service(Txt.DoUpgrade, ServiceKind.Upgrade);
    public static readonly Template Recycle = Service(Txt.DoRecycle, ServiceKind.Recycle);

    /// <summary>
    /// The three services differ only in the verb on the button and in the kind given to its
    /// BScript.
    /// </summary>
    private static Template Service(int verb, int kind) => new("ServiceRow", () =>
    {
        SceneObject button = Button("Button", verb).Font(14f).With(new BScript { typ_progress = kind })
            .Pin(Anchor.BottomRight, Gap, Gap, 104f, 32f);
        // The extra line raises the row from 72 to 90, replacing the height that Framed has set.
        // The third line of facts starts at 47 + 18 = 65 and ends at 83, so it would stick out of
        // a row of the usual height.
        return Framed(Picture("ServiceRow", Skin.Card.Normal)).High(Height + LineHeight).Holding(
            Value("Basic1", TextLeft, SecondLine, 260f),
            Caption("Basic2", TextLeft, ThirdLine), Value("Kbasic2", ValueLeft + 16f, ThirdLine, 64f),
            Caption("Basic3", TextLeft, ThirdLine + LineHeight).Wide(98f),
            Price(new CenaScript { Affordable = Amber, TooDear = Danger, Pay = button.Get<UiButton>() }).Font(SmallText)
                .Pin(Anchor.TopLeft, ValueLeft + 16f, ThirdLine + LineHeight, 68f, LineHeight),
            button);
    });

    private static SceneObject Framed(SceneObject row) => row.High(Height).Holding(
        Picture("Slot", Skin.Well.Normal).Pin(Anchor.Left, Gap, 0f, ItemCells.Side, ItemCells.Side),
        Label("Name").Font(15f, bold: true).Pin(Anchor.TopLeft, TextLeft, 6f, 250f, 24f));

    private static SceneObject Caption(string name, float x, float y) =>
        Note(name).Font(12f).Pin(Anchor.TopLeft, x, y, 76f, LineHeight);

    private static SceneObject Value(string name, float x, float y, float width) =>
        Label(name).Font(SmallText).Pin(Anchor.TopLeft, x, y, width, LineHeight);

    private static SceneObject Becomes(string name, float y) => Value(name, ValueLeft + 104f, y, 88f).Bold().Tinted(Good);

    private static SceneObject Price(CenaScript price) => Label("Kbasic3").Bold().With(price);
}
