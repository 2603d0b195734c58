/*
 * Plays seeded random gestures in the hangar and proves after each one that money and items still
 * add up. Deals runs several sessions of one player, Rummage makes the gestures of a session, and
 * Books takes a snapshot before and after each gesture and must name the single deal that links
 * the two. Between sessions the player quits or is killed with an item still on the mouse, and the
 * next session must begin with the same books. The seeds are fixed, so a failing run can be
 * repeated.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

/// <summary>A careless player in the real hangar, and a bookkeeper who checks all that they own after each gesture.</summary>
public sealed class RandomShoppingTests
{
    private const int Sessions = 4;
    private const int GesturesPerSession = 120;

    private static readonly string[] Playground =
        ["MultakShop", "InventoryMultak", "RepairRecycleUpgrade", "MultakShipContainer", "TooltipShip"];

    /// <summary>
    /// The first set is the one that must be contained in the second. Without it a run in which
    /// every gesture did nothing would pass too. "nothing" may appear as well.
    /// </summary>
    [Fact]
    public void No_gesture_save_or_restart_creates_or_loses_an_item_or_a_coin() =>
        Assert.Superset<string>(new HashSet<string> { "bought", "sold", "upgraded", "moved" },
            new HashSet<string>([.. Deals(1), .. Deals(2)]));

    /// <summary>All that one player does over several sessions.</summary>
    private static List<string> Deals(int seed)
    {
        using var director = new Director();
        string? left = null;
        List<string> deals = [];
        for (int session = 0; session < Sessions; session++)
        {
            Player player = director.Start("shopper");
            player.Does(EnterHangar);
            if (left is null) player.Does(Endow);
            else Assert.Equal(left, player.Reads(() => Books.Now().ToString()));

            // Seed 1 gives sessions 4 to 7 and seed 2 gives 8 to 11, so no two sessions repeat the
            // same gestures. The names of deals hold no blanks, which is what lets the joined text
            // be split again.
            deals.AddRange(Rummage(player, seed * Sessions + session).Split(' '));
            left = player.Reads(() => Books.Now().ToString());
            // The books are noted before this, so an item that hangs on the mouse when the game
            // ends must be back in the next session. Even sessions end by quitting, odd ones by a
            // kill.
            player.Does(LiftTheFirstItem);
            if (session % 2 == 0) player.Quit();
            else player.Kill();
        }

        return deals;
    }

    private static string Rummage(Player player, int seed) => player.Reads(() =>
    {
        var random = new Random(seed);
        return string.Join(' ', Enumerable.Range(0, GesturesPerSession).Select(_ =>
        {
            // The query is lazy, but Join pulls one result at a time, so each gesture is explained
            // before the next begins.
            Books before = Books.Now();
            Gesture(random);
            Seconds(0.35f);
            return Books.Now().Explain(before);
        }));
    });

    private static void EnterHangar()
    {
        Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable);
        chatholdopen = false;
        Click("Multiplayer");
        Until(() => Stage.Current == SceneId.Hangar);
        Seconds(15f);
    }

    // At the top rank no promotion pays out in between.
    private static void Endow()
    {
        (moneym, p_levelm, FirstState) = (40_000, TopRank, 4);
        // The three stacks of 16 get two pieces each, so that they can be joined. Half the
        // durability makes the sale price differ from the purchase price.
        int[] ids = [2, 3, 16, 16, 16, 30, 44, 107, .. Enumerable.Repeat(ItemId.UpgradeTool, 5)];
        foreach ((int index, int id) in ids.Index())
            Gear.Put(index + 1, ItemStack.New(id, item[id].stockable ? 2 : 1) with { Durability = item[id].durability / 2 });
        SaveEverything();
    }

    private static void Gesture(Random random)
    {
        // An open question is dealt with before anything else. When Confirm can't be used, answer
        // 0 falls through to Escape.
        if (WinOpen[WindowId.BuyConfirmation])
        {
            AnswerTheQuestion(random.Next(3));
            return;
        }

        if (!Trade.IsShopOpen && (!WinOpen[WindowId.Services] || random.Next(4) == 0)) Click("ShopButton");
        if (Trade.IsShopOpen && random.Next(20) == 0)
        {
            Click("ShopButton");
            Click("NextShip");
            return;
        }

        SceneObject[] controls = [.. Reachable()];
        SceneObject[] icons = [.. controls.SelectMany(control => control.GetAllBelow<DragHandler>()).Select(icon => icon.Object)];
        SceneObject[] buttons = [.. controls.Where(control => control.TryGet<AllFunctionButton>() is null)];
        // Of ten draws, four drag an icon, one double-clicks, two click an icon's slot and three
        // click a button. With no icons on show, every draw becomes a button click.
        switch (random.Next(10))
        {
            case < 4 when icons.Length > 0: Carry(Any(icons), PixelOf(Any(controls)), random.Next(8)); break;
            case 4 when icons.Length > 0: DoubleClick(Any(icons).Parent!.TryGetAbove<UiControl>()!.Object); break;
            case 5 or 6 when icons.Length > 0: Click(Any(icons).Parent!.TryGetAbove<UiControl>()!.Object); break;
            default: Click(Any(buttons)); break;
        }

        // An empty array would throw here, hence the length checks on the icons above.
        SceneObject Any(SceneObject[] choice) => choice[random.Next(choice.Length)];
    }

    private static void AnswerTheQuestion(int answer)
    {
        if (answer == 0 && Stage.Require<UiButton>("Confirm").IsUsable) Click("Confirm");
        else if (answer == 1) Click("PanelBuy/Question/Answers/Cancel");
        else Tap(Key.Escape);
    }

    /// <summary>
    /// A container missing from the scene counts as empty. The query runs anew on each enumeration,
    /// so Gesture copies it into an array before it picks.
    /// </summary>
    private static IEnumerable<SceneObject> Reachable() =>
        from name in Playground
        from control in Stage.Find(name)?.GetAllBelow<UiControl>() ?? []
        where control.IsUsable && control is not UiScrollbar && control.Object.Name != "Close"
        where UiInspector.ClickPointOf(control.Object) is not null
        select control.Object;

    private static Vector2 PixelOf(SceneObject shown) => shown.Get<UiRect>().WorldCenter.XY;

    /// <summary>
    /// Mishaps 0 to 2 of eight strike while the item is in the air: a save, Escape or the E key.
    /// The other five are plain drags.
    /// </summary>
    private static void Carry(SceneObject icon, Vector2 to, int mishap)
    {
        Lift(icon);
        if (mishap == 0) SaveEverything();
        if (mishap == 1) Tap(Key.Escape);
        if (mishap == 2) Tap(Key.E);
        InputFeed.MoveMouseTo(to);
        Frames(2);
        InputFeed.Set(Key.MouseLeft, false);
        Frames(2);
        // Escape can bring up the exit window, which would block the gestures that follow.
        if (WinOpen[WindowId.Exit]) Tap(Key.Escape);
    }

    /// <summary>
    /// Moves 20 pixels with the button held so that the press becomes a drag. The button stays
    /// down, and releasing it is up to the caller.
    /// </summary>
    private static void Lift(SceneObject icon)
    {
        InputFeed.MoveMouseTo(PixelOf(icon));
        Frames(2);
        InputFeed.Set(Key.MouseLeft, true);
        Frames(2);
        InputFeed.MoveMouseTo(Input.MousePosition + new Vector2(20f, 0f));
        Frames(2);
    }

    private static void LiftTheFirstItem()
    {
        if (!Trade.IsCargoOpen) Click("CargoButton");
        Frames(2);
        Lift(Stage.Require("MultakInventoryContainer").GetAllBelow<DragHandler>().First().Object);
        // If no drag had begun, the end of the session would test nothing.
        Assert.NotNull(DragHandler.ItemBeginDragged);
    }

    /// <summary>The money, and every stack in the hold and on all four ships, but for the power plant that comes free.</summary>
    private sealed record Books(int Money, ItemStack[] Stacks)
    {
        /// <summary>
        /// Hangar spending is booked in zalmoney while moneym stays put, so only their sum is the
        /// purse. The ship in use is read from Gear, and the others from the stored table, where
        /// ship 0 has index 1.
        /// </summary>
        public static Books Now() => new(moneym + zalmoney,
        [
            .. Enumerable.Range(Slots.FirstCargo, Slots.LastCargo).Select(Gear.At),
            .. from ship in Enumerable.Range(0, 4)
               from slot in Enumerable.Range(1, Slots.EquipmentCount)
               where Slots.EquipmentBase + slot is not (Slots.EnergyCell or Slots.Engine)
               select ship == p_shipm ? Gear.At(Slots.EquipmentBase + slot) : Stored(ship + 1, slot),
        ]);

        /// <summary>Names the one deal that leads here from the earlier books, and fails if there is none.</summary>
        public string Explain(Books before)
        {
            Assert.True(Money >= 0, "The purse is overdrawn");
            // Positive when money was spent, negative when it was earned.
            int paid = before.Money - Money;
            (int Id, int Pieces)[] changes =
            [
                .. Stacks.Concat(before.Stacks).Select(stack => stack.Id).Distinct()
                    .Select(id => (Id: id, Pieces: PiecesOf(id) - before.PiecesOf(id))).Where(change => change.Pieces != 0),
            ];

            // Five more pieces of item 16 for 375 is "bought". Two fewer for about 75 is "sold",
            // if one earlier stack held exactly those two at half wear; the tolerance of 1 absorbs
            // rounding. Changes in two kinds of item at once match no rule and throw.
            return changes switch
            {
                [] when paid == 0 && Stacks.SequenceEqual(before.Stacks) => "nothing",
                [] when paid == 0 && Levels == before.Levels => "moved",
                [var (id, pieces)] when pieces == item[id].cur_stock && paid == item[id].avg_price * pieces => "bought",
                [(ItemId.UpgradeTool, -1)] when paid == 0 && AllLevels == before.AllLevels => "upgraded",
                [var (id, pieces)] when before.Stacks.Any(stack =>
                    (stack.Id, stack.Count) == (id, -pieces) && Math.Abs(Worth(stack) + paid) <= 1) => "sold",
                _ => throw new InvalidOperationException($"No rule leads from\n{before}\nto\n{this}"),
            };
        }

        /// <summary>
        /// Replaces the record's own text, which would show only the type of the array. Deals also
        /// compares this text between sessions.
        /// </summary>
        public override string ToString() =>
            $"{Money}: " + string.Join(' ', Stacks.Select(s => s.IsEmpty ? "-" : $"{s.Id}x{s.Count}/{s.Durability}/L{s.Level}"));

        // Stacks that join keep one level between them.
        private int Levels => Stacks.Where(stack => !stack.IsEmpty && !item[stack.Id].stockable).Sum(stack => stack.Level);

        // The tools take their own level with them, and another item gains one.
        private int AllLevels => Stacks.Sum(stack => stack.Level);

        /// <summary>
        /// Widened to long before multiplying, so that price, count and durability can't overflow
        /// an int.
        /// </summary>
        private static long Worth(ItemStack stack) =>
            (long)item[stack.Id].avg_price * stack.Count * stack.Durability / item[stack.Id].durability;

        private static ItemStack Stored(int ship, int slot) => new(
            MultakInv[ship, GridRow.Id, slot], MultakInv[ship, GridRow.Durability, slot],
            MultakInv[ship, GridRow.Count, slot], MultakInv[ship, GridRow.Level, slot]);

        /// <summary>
        /// Empty slots count as no pieces, so a slot that fills or empties is never a change of its
        /// own.
        /// </summary>
        private int PiecesOf(int id) => id == ItemId.None ? 0 : Stacks.Where(stack => stack.Id == id).Sum(stack => stack.Count);
    }
}
