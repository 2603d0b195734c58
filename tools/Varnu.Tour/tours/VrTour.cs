/*
 * Takes a headset player through the menu, the hangar, the cockpit, a fight and the start of the
 * story, using hand poses, pointing and poking. The steps run in one session and depend on their
 * order: Fight fires the torpedo bought in VisitHangar, and BeginTheStory sets out from the hangar
 * that RecentreAndLeave returns to. Hand poses and held inputs carry over from step to step, so a
 * step that sets them also puts them back where that matters. Worn.Pulses gathers the pulses felt
 * by the hands, and is cleared before checks that expect an exact list.
 */
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A player in a headset, with two hands and neither keyboard nor mouse, from the menu to a kill and into the story.</summary>
internal sealed class VrTour : ITour
{
    /// <summary>
    /// Waited after arriving in a scene, before anything is clicked or photographed there.
    /// </summary>
    private const float FadeSeconds = 2.2f;

    /// <summary>How far the hand moves from the stick's middle for a brisk turn.</summary>
    private const float StickThrow = 0.09f;

    private static readonly Vector3 LeftLap = new(-0.26f, -0.3f, 0.4f), RightRaised = new(0.26f, -0.24f, 0.4f);

    public void Play(Director director)
    {
        // The money has to be in place before the session starts, under the same pilot name, or
        // the torpedo could not be bought.
        director.Prepare("pilot", () => Main_menu.moneym = ShoppingSteps.Budget);
        director.Start("pilot", new Launch { InHeadset = true }).Does(() =>
        {
            Holding(Hand.Left, LeftLap);
            PointThroughMenu();
            VisitHangar();
            TakeControls();
            Fight();
            RecentreAndLeave();
            BeginTheStory();
        });
    }

    private static void PointThroughMenu()
    {
        Seconds(FadeSeconds);
        Click("OptionsButton");
        Hover("Setting/Close");
        Photo("options");
        Click("Setting/Close");
        Hover("Multiplayer");
        Photo("menu");
        Click("Multiplayer");
        Until(() => Stage.Current == SceneId.Hangar);
    }

    private static void VisitHangar()
    {
        Seconds(9f);
        Hover("Training");
        Photo("hangar");

        Click("PlayerName");
        TypeOnScreen("Z9");
        Photo("typing");
        Click("ScreenKeys/Done");
        // Contains accepts the typed letters whether they replace the old name or join it.
        Expect(Main_menu.p_namem.Contains("Z9") && !IsVisible("ScreenKeys"));

        Click("ShopButton");
        Click("MultakShop/Toggle2");
        Click(ShoppingSteps.RowOf(ShoppingSteps.Torpedo));
        Photo("shop");
        Click("Buy");
        Click("Confirm");
        // Fight counts the torpedoes in this slot, so the purchase has to end up here.
        Drag("Slot1", $"Slot{Slots.Torpedo1}");
        ExpectEqual(ShoppingSteps.Torpedo, Gear.Id(Slots.Torpedo1));
        Click("ShopButton");
        Click("Training");
        Until(() => Main.IsFlying, within: 30f);
    }

    private static void BeginTheStory()
    {
        Seconds(4f);
        Click("ExitButton");
        Click("Leave");
        Until(() => Stage.Current == SceneId.Menu);
        Seconds(FadeSeconds);
        Click("Story");
        // Three questions follow one another, and the first answer is taken to each.
        for (int answer = 0; answer < 3; answer++) Click("Answer1");
        Hover("BeginStory");
        Photo("new story");
        Click("BeginStory");
        Until(() => Stage.Current == SceneId.Story);
        Seconds(8f);
        Photo("intro");
        Tap(Key.LeftHandMenu);
        Until(() => Main.IsFlying);
        Seconds(FadeSeconds);
        Photo("flight school");

        Poke(Hand.Left, "ConsoleKey");
        Hover("CargoButton");
        Photo("console");
        Click("CargoButton");
        Expect(Main_menu.WinOpen[WindowId.Cargo], "the desk's console key to lead to the hold");
    }

    private static void TakeControls()
    {
        Reach(Hand.Right, RightRaised);
        Seconds(1f);
        Photo("cockpit");

        // The hand comes down on the throttle from above, and only then pushes it.
        Reach(Hand.Left, PlaceOf("Throttle") + Vector3.Up * 0.15f);
        Reach(Hand.Left, PlaceOf("Throttle"));
        // Pulses from gripping the throttle are dropped, so that Single below sees just the one
        // from the push to Cruise.
        Worn.Pulses.Clear();
        Reach(Hand.Left, PlaceOf("Throttle") + new Vector3(0f, 0f, 0.08f));
        ExpectEqual(SpeedStep.Cruise, Camera_move.setSpeed);
        ExpectEqual((Hand.Left, 0.7f, 0.06f), Worn.Pulses.Single());

        Reach(Hand.Right, OnStick(Vector2.Zero));
        Reach(Hand.Right, OnStick(Vector2.UnitX));
        Expect(Main.Joy.X > 0.9f && Ship.moveSpeedx > 0f, "the stick to turn the ship right");
        LookDown(38f);
        Photo("hands-on");
        Reach(Hand.Right, OnStick(Vector2.Zero));

        // The hand is lifted off the throttle before the list is cleared, so the two pulses
        // expected below come from the button alone.
        Reach(Hand.Left, Worn.PoseOf(Hand.Left).Position + Vector3.Up * 0.2f);
        Worn.Pulses.Clear();
        Poke(Hand.Left, "ScoresKey");
        Expect(Main.boltab);
        Expect(Worn.Pulses is [(Hand.Left, 0.4f, 0.03f), (Hand.Left, 0.6f, 0.05f)],
            "a pulse on touching the button and one on its click");
        LookDown(12f);
        Photo("scores");
        Poke(Hand.Left, "ScoresKey");
        LookDown(0f);
        Reach(Hand.Left, LeftLap);
    }

    private static void Fight()
    {
        SceneObject bot = Stage.Tagged(Tags.Ship).ToArray().Single(ship => ship != OwnShip);
        // Firing is held back here, since a bot shot down early could not be locked on to or
        // photographed.
        Until(() => Main.zamerany_obj == bot && Main.jelocknuty, within: 150f, meanwhile: () => Chasing(bot, fires: false));
        Photo("locked");

        int torpedoes = Gear.At(Slots.Torpedo1).Count;
        Until(() => Gear.At(Slots.Torpedo1).Count < torpedoes, within: 30f,
            meanwhile: () => InputFeed.Set(Key.RightHandPrimary, !Input.IsHeld(Key.RightHandPrimary)));
        Expect(Worn.Pulses.Contains((Hand.Right, 0.9f, 0.03f)), "a pulse with the torpedo");
        InputFeed.Set(Key.RightHandPrimary, false);

        double firstShot = Clock.Exact;
        Until(() => Clock.Exact > firstShot + 1.5, meanwhile: () => Chasing(bot, fires: true));
        Photo("firing");
        Until(() => Network.LocalPlayer.Kills > 0, within: 200f, meanwhile: () => Chasing(bot, fires: true));
        Expect(Worn.Pulses.Contains((Hand.Right, 0.7f, 0.01f)), "a pulse with the shots");
        // Chasing no longer runs, so its last trigger value would otherwise stay in force.
        InputFeed.Set(Analog.RightHandTrigger, 0f);
        Seconds(0.3f);
        Photo("kill");
    }

    private static void RecentreAndLeave()
    {
        // The head is first moved and turned by 30 degrees; from a centred pose the check below
        // would pass even if the long press did nothing.
        Worn.Head = new Pose(new Vector3(0.2f, -0.1f, 0f), Quaternion.FromAngles(0f, 30f, 0f));
        Hold(Key.LeftHandSecondary, 1.2f);
        Expect(Worn.Head.Position.IsNear(Vector3.Zero) && Maths.Angle(Worn.Head.Rotation, Quaternion.Identity) < 0.1f,
            "a recentred view");

        Holding(Hand.Left, LeftLap);
        // The key is tapped only when the exit window is closed, as the window may already be open
        // by now.
        if (!Main_menu.WinOpen[WindowId.Exit]) Tap(Key.LeftHandMenu);
        Hover("Leave");
        Photo("leaving");
        Click("Leave");
        Until(() => Stage.Current == SceneId.Hangar);
    }

    /// <summary>
    /// Turns a wanted deflection into a hand position 0.13 above the stick's frame. (1, 0) puts the
    /// hand 0.09 to the right, and (0, 1) puts it 0.09 back, because Y is negated.
    /// </summary>
    private static Vector3 OnStick(Vector2 turn) =>
        PlaceOf("StickFrame") + new Vector3(turn.X * StickThrow, 0.13f, -turn.Y * StickThrow);

    /// <summary>
    /// Acts for one frame, so it has to be passed as the meanwhile action of a wait. The trigger is
    /// set to 0 whenever firing is not wanted or the aim is not claimed.
    /// </summary>
    private static void Chasing(SceneObject bot, bool fires)
    {
        Holding(Hand.Right, OnStick(TurnNeededFor(Detour(bot.Position))));
        InputFeed.Set(Analog.RightHandTrigger, fires && Main.isTarget == AimClaim.Claimed ? 1f : 0f);

        int wanted = DistanceTo(bot.Position) > 250f ? SpeedStep.Cruise : SpeedStep.Stop;
        // The sign gives 1 to speed up, -1 to slow down and 0 once the wanted step is set, which
        // lets the stick go back to its middle.
        InputFeed.Set(Analog.LeftHandY, Math.Sign(wanted - Camera_move.setSpeed));
    }
}
