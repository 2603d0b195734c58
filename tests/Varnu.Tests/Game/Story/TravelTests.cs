/*
 * Checks moving about in a story: docking, a station's windows, jumps, the change from one space
 * to another, and the lamp that charges the energy cell for money. Tests place the ship, charge
 * and money directly and then wait with Until for the game to react. SetCharge and JumpTo are the
 * shared ways into the cell and the jump drive. Much state is static, such as the jump status, the
 * money and the open windows, so the order of the steps in a test matters.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class TravelTests
{
    /// <summary>
    /// Searched anew at every read, by its name in the current language. A test that changes
    /// language or space while it still needs the station keeps a reference from before.
    /// </summary>
    private static SceneObject Station => Stage.Require(Lang.Text(Txt.NepszinskijStation));

    private static Apoint Port => Station.Child("ActionPoint").Get<Apoint>();

    /// <summary>
    /// Changes the space. Setting _type and then Change to Switching carries out the switch at
    /// once, without the click and the waiting.
    /// </summary>
    private static Change_space Switcher => Stage.Require<Change_space>("button_long_jump");

    [Fact]
    public void Every_window_of_a_station_opens_and_closes_by_gamepad() => Moored.In(StoryScene.Earth, () =>
    {
        Tour.StorySteps.Dock("Commander");
        Tour.StorySteps.CloseWindows();
        // The names are copied into an array first, because the windows are opened and closed
        // while the loop runs.
        string[] actions = [.. Port.shopopen!.Child("Actions").Children.ToArray().Where(a => a.Active).Select(a => a.Name)];
        Assert.NotEmpty(actions);
        foreach (string action in actions)
        {
            Tap(Key.PadBack);
            Until(() => WinOpen[WindowId.Console]);
            PadPress(action);
            // The console itself is open at this point, so only another window on top of it
            // counts.
            Until(() => OpenWindows.Highest() is not (WindowId.None or WindowId.Console), within: 2f, what: $"{action} to open");
            // One action may open several layers, each closed by a press of B; more than four
            // presses would mean that B does not lead out.
            for (int press = 0; OpenWindows.Highest() != WindowId.None; press++)
            {
                Assert.True(press < 4, $"B to close what {action} opened");
                Tap(Key.PadB);
            }

            // The gamepad's selection may be empty, but it may not rest on something that cannot
            // be clicked.
            Assert.True(Ui.Selected is null || UiInspector.ClickPointOf(Ui.Selected) is not null, $"after {action}");
        }
    });

    [Fact]
    public void The_jump_list_names_its_kinds_of_target_in_the_players_language() => Moored.In(StoryScene.Earth, () =>
    {
        Change_Language2(Setting_language = Languages.Slovak);
        Tour.StorySteps.Use("JumpButton");
        Until(() => WinOpen[WindowId.JumpTargets]);
        Frames(2);
        string[] kinds =
            [.. Stage.Require("OrbitContainer").Children.ToArray().Select(row => row.Child("Title").Get<UiText>().Text)];
        Assert.NotEmpty(kinds);
        // These are the Slovak titles for a gate and a station, so a title left in English fails.
        Assert.All(kinds, kind => Assert.Contains(kind, new[] { "Skoková brána", "Stanica" }));
    });

    [Fact]
    public void A_refused_jump_says_why_and_takes_nothing() => Moored.In(StoryScene.Earth, () =>
    {
        // One unit too few, the nearest case that must be refused.
        SetCharge(GoToOrbit.Cost - 1);
        ExpectRefusal(Txt.JumpNeedsEnergy);

        // The cell is full again, so the missing engine is the only reason left to refuse.
        SetCharge(Apoint.Capacity);
        Gear.Empty(Slots.Engine);
        ExpectRefusal(Txt.JumpNeedsDrive);

        static void ExpectRefusal(int reason)
        {
            int charge = GoToOrbit.Charge;
            JumpTo(Station);
            // A refusal must leave the status idle, forget the target and keep the charge.
            Assert.Equal((0, null, charge), (Main.local_jump_status, Main.jump_object, GoToOrbit.Charge));
            Until(() => Shows(Lang.Text(reason)), within: 1f);
        }
    });

    [Fact]
    public void A_jump_takes_only_its_cost_and_ends_in_orbit_even_from_inside_it() => Moored.In(StoryScene.Earth, () =>
    {
        // The ship starts 900 from the buoy, inside its orbit of 1500, so the jump has to end
        // farther out than it began.
        SceneObject buoy = new SceneObject("Buoy").At(OwnShip.Position + Vector3.Up * 900f)
            .Holding(new SceneObject("Orbit").With(new Orbit { Orbit_value = 1500f }));
        // A charge of exactly the cost must be enough to set off.
        SetCharge(GoToOrbit.Cost);
        JumpTo(buoy);
        Seconds(2f);

        // Filled up before the drive takes its share, so the cell holds more than the cost and the
        // difference from full is what was taken.
        SetCharge(Apoint.Capacity);
        Until(() => Camera_move.setSpeed == SpeedStep.Full, within: 1f);
        // The cell may win back a little energy meanwhile, so up to 50 less than the cost is
        // accepted.
        Assert.InRange(Apoint.Capacity - GoToOrbit.Charge, GoToOrbit.Cost - 50, GoToOrbit.Cost);

        // More than 1000 is only reached after the jump has moved the ship, as it began at 900.
        Until(() => DistanceTo(buoy.Position) > 1000f, within: 5f);
        Assert.InRange(DistanceTo(buoy.Position), 1490f, 1501f);
        Until(() => Main.local_jump_status == 0, within: 1f);
    });

    [Fact]
    public void A_jump_whose_space_is_left_does_not_arrive() => Moored.In(StoryScene.Earth, () =>
    {
        SetCharge(Apoint.Capacity);
        JumpTo(Station);
        // The jump is under way by now but has not arrived.
        Seconds(6f);

        // A place far from the station, so where the ship ends shows which of the two moves won.
        var far = new Vector3(0f, 6000f, 0f);
        (Switcher._type, Switcher.jumpspawn) = (StoryScene.Venus, new SceneObject("Mouth").At(far));
        Switcher.Change = Change_space.Switching;
        Until(() => Main.local_jump_status == 0, within: 2f);
        Assert.InRange(DistanceTo(far), 0f, 300f);
    });

    [Fact]
    public void A_second_click_is_ignored_and_the_banner_names_the_last_space() => Moored.In(StoryScene.Earth, () =>
    {
        Switcher.OnClick(Ui.Mouse);
        Seconds(1f);
        // The second click falls while the first is still playing. If it started the change over,
        // the switch would not come within the next 0.6 seconds.
        Switcher.OnClick(Ui.Mouse);
        Assert.True(Change_space.jump_play);
        Until(() => space_type == StoryScene.Venus, within: 0.6f);
        Until(() => Switcher.Change == Change_space.Idle);
        Assert.Equal((StoryScene.Venus, false), ((int)space_type, Switcher.obj[StoryScene.Earth]!.Active));

        (Switcher._type, Switcher.Change) = (StoryScene.Earth, Change_space.Switching);
        Frames(3);
        // The names of the spaces follow one another in the text table, so the number of the space
        // is added to the first one's index.
        Assert.Equal(Lang.Text(Txt.SpaceFlightSchool + StoryScene.Earth), TextOf("SpaceName"));
    });

    [Fact]
    public void A_lamp_is_paid_only_for_charging_and_its_port_closes_with_its_space() => Moored.In(StoryScene.Earth, () =>
    {
        // A full cell costs nothing on arrival. Then 1000 units, at 10 for every 500, would cost
        // 20; the player has 15, and the money must end at 0 and not below.
        money = 15;
        SetCharge(Apoint.Capacity);
        // Twenty units inside the range at which the port notices the ship.
        OwnShip.Position = Station.Position + Vector3.Up * (Port.TriggerRange - 20f);
        Until(() => Port.isIn);
        Assert.Equal((Apoint.Capacity, 15, true), (GoToOrbit.Charge, Purse.Available, Port.shopopen!.Active));

        SetCharge(0);
        Until(() => GoToOrbit.Charge >= 1000, within: 5f);
        Frames(2);
        Assert.Equal((0, 0), (money, zalmoney));

        // Kept before the switch, since Port would search the stage again after the station's
        // space has been left.
        Apoint port = Port;
        (Switcher._type, Switcher.Change) = (StoryScene.Venus, Change_space.Switching);
        Frames(2);
        Assert.False(port.shopopen!.Active);
    });

    [Theory]
    [InlineData(Languages.English, true)]
    [InlineData(Languages.Slovak, false)]
    public void The_controls_on_the_screen_step_back_from_a_stations_windows_and_catch_nothing(byte language, bool fireRight)
        => Moored.In(StoryScene.Earth, () =>
        {
            Change_Language2(Setting_language = language);
            Tour.StorySteps.Dock("Commander");
            foreach (string button in new[] { "ServicesButton", "Shop1Button", "CargoButton" })
            {
                Tour.StorySteps.Use(button);
                Seconds(0.5f);
                // The names are joined and compared with an empty text, so a failure prints which
                // controls show through.
                Assert.Equal("", string.Join(", ", TouchControlsShowingThroughWindows()));
                Assert.Equal("", string.Join(", ", HudReadingThroughWindows()));
                ExpectNoHiddenCatchers();
                Tour.StorySteps.CloseWindows();
            }

            Seconds(0.5f);
            // Closing the last window must give the controls back: one click on Faster brings the
            // first speed step.
            Click("Faster");
            Assert.Equal(SpeedStep.Cruise, Camera_move.setSpeed);
        }, touchFireOnRight: fireRight);

    [Theory]
    [InlineData(Languages.English, "The station's lamp charges the energy cell: ¥10 for every 500 KWh.",
        "Charging is over, at a cost of ¥20.", "Charging is over, at a cost of ¥10.")]
    [InlineData(Languages.Slovak, "Lampa stanice nabíja energetický článok: 10¥ za každých 500 KWh.",
        "Nabíjanie sa skončilo, stálo 20¥.", "Nabíjanie sa skončilo, stálo 10¥.")]
    public void A_lamp_says_in_the_log_when_it_starts_and_stops_charging_and_what_it_took(
        byte language, string begins, string full, string leftEarly) => Moored.In(StoryScene.Earth, () =>
    {
        (SceneObject station, Apoint port) = (Station, Port);
        Change_Language2(Setting_language = language);
        money = 100;
        // Missing 800 units, which is one full lot of 500 and one begun, so the price is 20 and 80
        // remain.
        SetCharge(Apoint.Capacity - 800);
        OwnShip.Position = station.Position + Vector3.Up * (port.TriggerRange - 20f);
        Until(() => Shows(begins), within: 1.5f, what: "the lamp to say that it charges, and at what price");
        Until(() => GoToOrbit.Charge == Apoint.Capacity, within: 3f);
        Until(() => Shows(full), within: 0.5f, what: "the lamp to say what the whole charge took");
        Assert.Equal((80, false), (Purse.Available, Shows(leftEarly)));

        Seconds(2f);
        // An empty cell starts a new charge, and leaving right after its first units costs only
        // the first lot of 10.
        SetCharge(0);
        Until(() => GoToOrbit.Charge > 0, within: 1.5f);
        OwnShip.Position = station.Position + Vector3.Up * (port.TriggerRange + 600f);
        Until(() => Shows(leftEarly), within: 3f, what: "a charge cut short by leaving to say what it took");

        // Leaving the story halfway through a charge leaves no line behind for the next scene's log.
        OwnShip.Position = station.Position + Vector3.Up * (port.TriggerRange - 20f);
        Until(() => port.isIn, within: 12f);
        Stage.Require<StoryStarter>("_Manager").Leave();
        Until(() => Stage.Current == SceneId.Menu);
        // The line has its price filled in at a brace, so the text before the brace is the part
        // that would be found whatever the price.
        Assert.DoesNotContain(Lang.Text(Txt.ChargeEnds).Split('{')[0], Main.addtext);
    });

    [Fact]
    public void Shots_fired_beside_a_station_are_topped_up_without_a_line_each_and_told_once_on_leaving() =>
        Moored.In(StoryScene.Earth, () =>
        {
            (SceneObject station, Apoint port) = (Station, Port);
            money = 100;
            // The 300 missing units cost one lot of 10, which leaves 90.
            SetCharge(Apoint.Capacity - 300);
            OwnShip.Position = station.Position + Vector3.Up * (port.TriggerRange - 20f);
            Until(() => Shows("Charging is over, at a cost of ¥10."), within: 3f, what: "the first charge to end");

            // Guns take a few units a shot, so a pilot fighting beside the station dips the cell again and again.
            double until = Clock.Exact + 8.0;
            Until(() => Clock.Exact >= until, within: 9f, meanwhile: () =>
            {
                // The cell is dipped only when full, so a new top-up starts as soon as the last
                // one has ended.
                if (GoToOrbit.Charge == Apoint.Capacity) SetCharge(Apoint.Capacity - 4);
            });
            // Counted from the 90 left after the first charge. At least 20 must go, which proves
            // that the top-ups are paid for even though they are silent.
            int spent = 90 - Purse.Available;
            Assert.InRange(spent, 20, 90);

            // Only the first charge's two lines may stand in the log.
            string[] shown = [.. Stage.Require<Main>("GameController").LogLines.Select(line => line.Text)];
            // Up to two lines are allowed, the start and the end of the first charge; one of them
            // may already have left the log.
            Assert.InRange(shown.Count(line => line.Contains("lamp") || line.Contains("Charging")), 1, 2);

            // Full on leaving, so the line told there covers just the top-ups, as one sum.
            SetCharge(Apoint.Capacity);
            OwnShip.Position = station.Position + Vector3.Up * (port.TriggerRange + 600f);
            Until(() => Shows($"Charging is over, at a cost of ¥{spent}."), within: 3f, what: "the top-ups to be told on leaving");
        });

    [Fact]
    public void Money_still_pending_when_the_story_is_left_stays_the_storys() => Moored.In(StoryScene.Earth, () =>
    {
        (money, moneym, zalmoney) = (100, 50, -10);
        Stage.Require<StoryStarter>("_Manager").Leave();
        // The pending -10 is settled against the story's 100, giving 90; the other purse keeps its
        // 50 and nothing stays pending.
        Assert.Equal((90, 50, 0), (money, moneym, zalmoney));
    });

    /// <summary>
    /// The charge of the cell is its durability in the inventory, the same number that
    /// GoToOrbit.Charge gives back.
    /// </summary>
    private static void SetCharge(int charge) => PD.SetInventory(GridRow.Durability, Slots.EnergyCell, charge);

    /// <summary>
    /// Navigation takes no argument, so the target has to be in Main.jump_object before the call.
    /// </summary>
    private static void JumpTo(SceneObject target)
    {
        Main.jump_object = target;
        Stage.Require<GoToOrbit>("GameController").Navigation();
    }
}
