using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The windows and parts of windows that the hangar and the story's stations have in common.</summary>
public static class ItemPanels
{
    public const float Width = 412f;
    public const float Margin = 2f * Gap;
    public const float Top = 80f;
    public const float ListHeight = 592f;

    private const float Line = 19f;
    private const float Inset = 12f;
    private const float NameHeight = 28f;

    /// <summary>A numbered window at the left or right edge.</summary>
    public static SceneObject SideWindow(int window, string name, Caption title, Vector2 corner, out WinManager manager,
        params IEnumerable<SceneObject> children) =>
        GameWindows.Numbered(window, name, title, out manager, children).Padded(Margin, Margin).Wide(Width)
            .Pin(corner, Margin, Top).With(new FocusFollowsSelection(window));

    /// <summary>
    /// A shop at the left. <paramref name="refresh"/> keeps its list up to date; <paramref name="buy"/> is the
    /// <see cref="ViewHelperButton"/> role of its buy button.
    /// </summary>
    public static SceneObject Shop(int window, string name, Caption title, AddContent lists, Action refresh,
        out WinManager manager, int buy = ViewHelperButton.Buy)
    {
        SceneObject tabs = KindTabs(Shops.LastTab, () => Main_menu.shopbutton, ShopToggleChange.ChangeButtonShop);
        SceneObject rows = Column(ParentScript.ContainerOf(window)!).Spaced(Gap / 2f);
        lists.TooltipShop = Area("TooltipShop", FactLines(top: Gap)).Fill().Hidden();

        SceneObject hint = Note("Hint", Txt.ShopHint).Aligned(Anchor.Center).Fill();
        SceneObject panel = SideWindow(window, name, title, Anchor.TopLeft, out manager,
            tabs,
            ScrollList("List", rows, new MoveScrollRect()).Keep(out SceneObject list),
            Plate("Details", lists.TooltipShop).High(4f * Line + 2f * Gap),
            Area("Foot", hint, Buttons(Helper(MainButton("Buy", Txt.BuyItem), buy)).Fill()));
        panel.Child("Header").Name = "DragZone";
        (manager.Tbuttony, manager.button_container, manager.move_scroll) = (tabs.Children.ToArray(), rows, list);
        return panel.High(ListHeight).With(new SellZone(), new Follower(refresh),
            new Follower(() => hint.Active = Main_menu.set_shoptype2 == ItemKind.None));
    }

    /// <summary>The hold at the right, with a button for each of the slots that an item can be mounted in from there.</summary>
    public static SceneObject Cargo(int window, string name, string container, AddContent lists, IEnumerable<int> mounts,
        out WinManager manager)
    {
        SceneObject cells = Grid(container, 6, new Vector2(ItemCells.Side),
            Enumerable.Range(Slots.FirstCargo, Slots.LastCargo).Select(ItemCells.Cargo));
        SceneObject panel = SideWindow(window, name, Txt.CargoHold, Anchor.TopRight, out manager,
            cells,
            Details(lists.TooltipInv = Tooltip("TooltipInv"), Txt.CargoHint, [
                .. mounts.Select(EquipButton),
                Helper(Button("Use", Txt.UseTools), ViewHelperButton.UseTools),
                Helper(Button("Carry", Txt.CarryItem), ViewHelperButton.Carry),
                Helper(Button("Sell", Txt.SellItem).Set<UiText>(text => text.Color = Amber), ViewHelperButton.Sell),
            ]));
        manager.button_container = cells;
        return panel;
    }

    /// <summary>All about one item; hidden until there is one.</summary>
    public static SceneObject Tooltip(string name)
    {
        const float lastLine = NameHeight + Gap + 4f * Line + Gap;
        return Area(name, [
            Label("Name").Bold().Along(Anchor.Top, NameHeight, 6f).Set<UiRect>(Indent),
            .. FactLines(NameHeight + Gap),
            Note("Basic6").Pin(Anchor.TopLeft, Inset, lastLine, 56f, Line),
            Label("Kbasic6").Font(SmallText, bold: true).Pin(Anchor.TopLeft, Inset + 56f, lastLine, 48f, Line),
            Note("Basic7").Aligned(Anchor.Right).Pin(Anchor.TopRight, Inset + 96f, lastLine, 56f, Line),
            Label("Kbasic7").Bold().Tinted(Amber).Aligned(Anchor.Right)
                .Pin(Anchor.TopRight, Inset, lastLine - 2f, 92f, Line + 3f),
        ]).High(lastLine + Line + Gap).Hidden();
    }

    /// <summary>A plate that shows a tooltip above the item's buttons, or a hint while there is no item.</summary>
    public static SceneObject Details(SceneObject tooltip, int hintText, params IEnumerable<SceneObject> buttons)
    {
        SceneObject hint = Note("Hint", hintText).Aligned(Anchor.Center).Fill(3f * Gap).Set<UiText>(text => text.Wraps = true);
        float height = (buttons.Any() ? WithButtons(tooltip, buttons) : tooltip).Get<UiRect>().Height;
        return Plate("Details", hint, tooltip.Fill()).High(height).With(new Follower(() => hint.Active = !tooltip.Active));
    }

    /// <summary>Makes a tooltip higher by a row of buttons.</summary>
    public static SceneObject WithButtons(SceneObject tooltip, params IEnumerable<SceneObject> buttons) =>
        tooltip.High(tooltip.Get<UiRect>().Height + ControlHeight + Inset)
            .Holding(Buttons(buttons).Along(Anchor.Bottom, ControlHeight, Inset).Set<UiRect>(Indent));

    /// <summary>The tabs "Toggle1" and on, one for each item kind up to the last.</summary>
    public static SceneObject KindTabs(int lastKind, Func<int> read, Action<int> chosen) =>
        Tabs("SelectZone", Enumerable.Range(1, lastKind).Select(kind =>
            NumberedTab($"Toggle{kind}", "", kind, read, chosen).High(ControlHeight).Tipped(Txt.KindGuns + kind - 1)
                .Holding(Icon("Icon", ItemCells.GlyphOfKind(kind), 26f).Tinted(Bright).Pin(Anchor.Center))));

    public static SceneObject NumberedTab(string name, Caption caption, int number, Func<int> read, Action<int> chosen) =>
        Tab(name, caption, on =>
        {
            if (on) chosen(number);
        }).Following(() => read() == number);

    /// <summary>A scrolling list that says so when it has no rows.</summary>
    public static SceneObject WorkList(SceneObject rows)
    {
        SceneObject empty = Note("Empty", Txt.NothingListed).Aligned(Anchor.Center).Fill();
        return ScrollList("List", rows.Spaced(Gap / 2f)).Holding(empty)
            .With(new Follower(() => empty.Active = rows.Children.IsEmpty));
    }

    public static SceneObject UnequipButton() => Helper(Button("Unequip", Txt.UnequipItem), ViewHelperButton.Unequip);

    private static SceneObject EquipButton(int slot)
    {
        int caption = slot switch
        {
            Slots.Gun1 or Slots.Torpedo1 => Txt.EquipFirst,
            Slots.Gun2 or Slots.Torpedo2 => Txt.EquipSecond,
            _ => Txt.EquipItem,
        };
        return Button($"Equip{slot}", caption).With(new ViewHelperButton { shoptype = ViewHelperButton.Equip, ToSlot = slot });
    }

    private static SceneObject Buttons(params IEnumerable<SceneObject> buttons) => Row("Buttons", buttons).High(ControlHeight);

    private static SceneObject Helper(SceneObject button, int action) => button.With(new ViewHelperButton { shoptype = action });

    private static IEnumerable<SceneObject> FactLines(float top)
    {
        for (int line = 1; line <= 4; line++)
        {
            // The first caption may be a whole description, which runs on into the blank lines below it.
            float y = top + (line - 1) * Line;
            SceneObject caption = Note($"Basic{line}").Aligned(Anchor.TopLeft).Set<UiText>(text => text.Wraps = line == 1);
            yield return caption.Along(Anchor.Top, line == 1 ? 3f * Line : Line, y).Set<UiRect>(Indent);
            yield return Label($"Kbasic{line}").Font(SmallText, bold: true).Aligned(Anchor.TopRight)
                .Pin(Anchor.TopRight, Inset, y, 160f, Line);
        }
    }

    private static void Indent(UiRect rect) => rect.ExtraSize -= new Vector2(2f * Inset, 0f);

    /// <summary>With two windows side by side, the keys for tabs and for closing belong to the one with the selection.</summary>
    private sealed class FocusFollowsSelection(int window) : Behaviour
    {
        protected override void OnFrame()
        {
            if (Ui.Selected?.IsWithin(Object) == true) Main_menu.inwin = window;
        }
    }
}
