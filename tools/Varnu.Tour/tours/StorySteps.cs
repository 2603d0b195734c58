/*
 * Drives the story's windows and flight through the input helpers of Script, and waits for the
 * game's own state to confirm what was done. Steps that begin at a station go through Use, which
 * opens the console if needed, so the person or service has to be in reach first; Dock and Reach
 * see to that. Buy and Fit open nothing themselves: the shop or the hold must be showing already.
 * TakeJob and Repair close the windows when they end, while Dock leaves the console open for the
 * next step.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>What a pilot of the story does again and again: travel, dock, talk, trade, mine and fight.</summary>
public static class StorySteps
{
    private const float TapSettles = 0.4f;

    /// <summary>Presses a button of the console.</summary>
    public static void Use(string button)
    {
        // Tab is tapped just when the console is closed, so Use can follow Dock, which has opened
        // it already.
        if (!WinOpen[WindowId.Console]) Tap(Key.Tab);
        Click(button);
    }

    public static void CloseWindows()
    {
        // With no window open nothing is pressed. Otherwise up to six taps are allowed, and a
        // window still open after the sixth fails the step.
        for (int presses = 0; OpenWindows.Highest() != WindowId.None; presses++)
        {
            Expect(presses < 6, "Escape to close the windows");
            Tap(Key.Escape);
        }
    }

    /// <summary>
    /// Needs the person in reach. Talk("Foreman", 1, 1) presses the Foreman's button and then
    /// Answer1 twice.
    /// </summary>
    public static void Talk(string person, params int[] answers)
    {
        Use(person);
        Answer(answers);
    }

    /// <summary>Gives the answers that end a talk.</summary>
    public static void Answer(params int[] answers)
    {
        foreach (int answer in answers) Click($"Answer{answer}");
        // The list must reach the end of the talk; to stop halfway, click the answer directly
        // instead.
        Expect(!WinOpen[WindowId.Dialogue], "the talk to be over");
    }

    /// <summary>Flies to where somebody can be called, and opens the console.</summary>
    public static void Dock(string person)
    {
        Reach(person);
        Tap(Key.Tab);
    }

    /// <summary>Flies to where somebody can be called.</summary>
    public static void Reach(string person, Hands hands = Hands.Mouse)
    {
        // Stations without an ActionPoint drop out as null. Single then insists on exactly one
        // running point whose actions name the person, so a person missing or offered twice fails
        // here.
        Apoint port = Stage.Tagged(Tags.Station).ToArray().Select(station => station.FindChild("ActionPoint")?.Get<Apoint>())
            .OfType<Apoint>()
            .Single(point => point.IsRunning && point.shopopen!.FindChild($"Actions/{person}") is not null);
        // Arrival is the moment the station's shopopen becomes active, not a chosen distance.
        FlyUntil(() => port.shopopen!.Active, () => FlyingTo(port.Object.Position, hands), 90f, $"{person} to be in reach");
    }

    /// <summary>Waits while a station fills the cell, and takes money for it.</summary>
    public static void Recharge() => Until(() => GoToOrbit.Charge == Apoint.Capacity, within: 90f);

    /// <summary>
    /// Takes a text id and looks the name up in the current language, so it matches what the jump
    /// list shows.
    /// </summary>
    public static void JumpTo(int place, bool photograph = false) => JumpTo(Lang.Text(place), photograph);

    public static void ThroughGateTo(int space)
    {
        // Names of spaces follow one another from SpaceFlightSchool, so the space's number is the
        // offset to its text.
        string name = $"{Lang.Text(Txt.GateTo)} {Lang.Text(Txt.SpaceFlightSchool + space)}";
        SceneObject gate = Stage.Named(name).ToArray().Single(found => found.IsLive);
        // A far gate is first approached by an orbit jump if the charge covers it; otherwise the
        // whole way is flown. At a distance of 1100 or less no jump is made.
        if (DistanceTo(gate.Position) > 1100f && GoToOrbit.Charge >= GoToOrbit.Cost) JumpTo(name, photograph: false);
        FlyUntil(() => space_type == space, () => FlyingTo(gate.Position), 90f, $"the gate to lead to space {space}");
    }

    public static void LongJumpTo(int space)
    {
        Use("LongJump");
        Until(() => space_type == space, within: 20f);
        // The space changes before the arrival is over, so the next step is held back a little
        // longer.
        Seconds(2f);
    }

    /// <summary>
    /// Takes the first row whose text contains the words, so they must single out the job. Handing
    /// a job in works the same way, as a row with its own words.
    /// </summary>
    public static void TakeJob(string words, bool photograph = false)
    {
        Use("JobsButton");
        SceneObject take = RowShowing("JobsContainer", words).Child("Button");
        if (photograph)
        {
            Hover(take);
            // A missing tooltip gives null, which is not true, so it fails with this message
            // instead of an exception.
            Expect(Stage.Find("JobTooltip")?.Child("Basic2").Get<UiText>().Text.Contains(words) == true,
                "the job's tooltip to show the whole offer");
            Photo("job boards");
        }

        Click(take);
        CloseWindows();
    }

    public static void Buy(int id)
    {
        int held = PD.Item(id);
        DoubleClick(ShoppingSteps.RowOf(id, shop: "Shop"));
        Seconds(TapSettles);
        // Any rise in the count passes, so a pack of several does too. The price is left to the
        // caller to check.
        Expect(PD.Item(id) > held, $"item {id} to be bought");
    }

    /// <summary>
    /// Looks the slot up anew at each call, because an item's cell depends on what else is in the
    /// hold.
    /// </summary>
    public static SceneObject CellOf(int id) => Visible($"Slot{PD.FirstCargoSlotWith(id)}");

    public static void Fit(int id, int slot)
    {
        Drag(CellOf(id), Visible($"Slot{slot}"));
        ExpectEqual(id, Gear.Id(slot));
    }

    public static void Repair(int slot)
    {
        Use("ServicesButton");
        BScript repair = Stage.Require("RepairContainer").GetAllBelow<BScript>().Single(row => row.ActionSlotButton == slot);
        (int fee, int purse, int attempts) = (repair.cena, Purse.Available, 0);
        // A repair can fail and still cost its fee, so the row is clicked until the durability is
        // back at the item's full value.
        while (Gear.Durability(slot) < Gear.ItemIn(slot)!.durability)
        {
            // The count is compared before it is raised, so ten attempts go through and the
            // eleventh fails.
            Expect(attempts++ < 10, "a repair to succeed");
            Click(repair.Object);
            if (attempts == 1) Photo("a repair");
            Until(() => !repair.IsWorking);
        }

        // Every attempt must have been charged: with a fee of 50, three attempts take 150 from the
        // purse.
        Expect(fee > 0 && Purse.Available == purse - attempts * fee, $"{attempts} attempts at {fee} to be paid for");
        CloseWindows();
    }

    /// <summary>Locks the nearest rock, scans it, and drills it.</summary>
    public static void MineUntil(Func<bool> done)
    {
        SceneObject rock = Stage.Tagged(Tags.Asteroid).ToArray()
            .Where(found => found.IsLive && found.TryGet<AAAProcessing>() is not null)
            .MinBy(found => DistanceTo(found.Position))!;
        FlyTo(rock.Position, near: 220f);
        // The ship is stopped and given time to slow down, so that the rock stays near while it is
        // worked on.
        ChangeSpeed(SpeedStep.Stop);
        Seconds(3f);
        for (int attempt = 0, scans = 0, drillings = 0; !done(); attempt++)
        {
            Expect(attempt < 30, "the rock to give ore");
            // The lock is sought again before each press, since the ship may have drifted off the
            // rock since the last one.
            FlyUntil(() => Main.zamerany_obj == rock, () => SteeringToward(rock.Position), 20f, "a lock on the rock");
            Seconds(2f);
            Tap(Key.Digit4);
            Seconds(1.2f);
            // One press of the key may start a scan or the drill; the flags tell which, and the
            // two counters keep the photos to the first of each.
            if (Main.scanning && scans++ == 0) Photo("scanning");
            if (Main.minning && drillings++ == 0) Photo("mining");
            Until(() => !Main.minning && !Main.scanning && OpenWindows.Highest() == WindowId.None);
        }

        Expect(rock.Get<AAAProcessing>().isActive, "the rock to have been scanned");
    }

    /// <summary>Attacks whoever is nearest, or flies to where enemies are expected.</summary>
    public static void FightUntil(Func<bool> done, Vector3 lair, string photo)
    {
        // The first flight ends with an enemy near and almost ahead, so that the photo has
        // something to show; the second goes on until the caller's condition holds.
        FlyUntil(() => NearestEnemy() is { } enemy && DistanceTo(enemy.Position) < 140f && AngleTo(enemy.Position) < 15f,
            Fighting, 120f, "an enemy");
        Photo(photo);
        FlyUntil(done, Fighting, 400f, "the fight to be won");

        // Runs at each step of both flights and picks its target afresh, so it moves on to the
        // next enemy once one is no longer live.
        void Fighting()
        {
            if (!Main.IsFlying) LetGo();
            else if (NearestEnemy() is { } enemy) Attacking(enemy);
            else FlyingTo(lair);
        }
    }

    public static void GatherLoot()
    {
        int ore = PD.Item(StoryProps.Ore);
        Expect(Loot_size > 0, "the enemies to have left loot");
        Use("LootButton");
        Photo("loot");
        // The loot counts as taken when none is left and its window has closed by itself.
        Until(() => Loot_size == 0 && !WinOpen[WindowId.Loot]);
        Expect(PD.Item(StoryProps.Ore) > ore, "the loot to be in the hold");
    }

    private static void JumpTo(string place, bool photograph)
    {
        Use("JumpButton");
        if (photograph) Photo("jump targets");
        Click(RowShowing("OrbitContainer", place).Child("Button"));
        // A status other than 0 means that a jump is under way, so this catches a click that
        // started nothing, and the wait for 0 below marks its end.
        Expect(Main.local_jump_status != 0, "the jump to begin");
        Seconds(7f);
        if (photograph) Photo("an orbit jump");
        Until(() => Main.local_jump_status == 0);
    }

    /// <summary>
    /// Null when no live enemy is left, which callers test with a pattern.
    /// </summary>
    private static SceneObject? NearestEnemy() =>
        Stage.Tagged(Tags.Enemy).ToArray().Where(enemy => enemy.IsLive).MinBy(enemy => DistanceTo(enemy.Position));

    private static SceneObject RowShowing(string list, string words) =>
        Stage.Require(list).Children.ToArray().First(row => row.GetAllBelow<UiText>().Any(text => text.Text.Contains(words)));
}
