/*
 * Plays several pilots against one server, where each one's result is the next one's starting
 * point. Ada builds an outpost, Boris fails to raid it, Ada collects its earnings, and Cyril
 * breaks in. Then the server is stopped under Ada while she builds, and started again to see that
 * quitting saves. Install and Enter bring a pilot to the hangar, Depart changes scenes by a
 * button, and Buy and the raid helpers do the work there. Loot points are compared throughout, so
 * reordering the steps in Play changes the expected numbers.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>An outpost is built, kept, raided in vain and then taken; and a server that is down costs nobody a point.</summary>
public sealed class OutpostTour : ITour
{
    private const int Savings = 400;
    /// <summary>
    /// What the purchases in BuildEverything have to add up to: 400 saved less 250 leaves 150.
    /// </summary>
    private const int FullOutpostPrice = 250;
    private const int Prize = 7;
    private const int HeavyGun = 14, HeavyShip = 3, VeteranRank = 20;

    private static readonly string[] HangarButtons =
    [
        "Battle", "TeamBattle", "Training", "Private", "Outpost", "Ravage",
        "ShopButton", "CargoButton", "CrewButton", "AchievementsButton", "ChatButton", "OptionsButton", "ExitButton",
    ];

    public void Play(Director director)
    {
        director.StartServer();
        Install(director, "Nora", loot: 5).Does(TakeThePiratesNest);

        Player owner = Install(director, "Ada", Savings);
        owner.Does(BuildEverything);
        // Ada is out of the game while Boris raids, so he meets the outpost as it was saved.
        owner.Kill();

        Install(director, "Boris", loot: 5).Does(DieRaiding);

        // This run of Ada's goes on through Cyril's raid and is used again by
        // KeepPointsWithoutServer.
        owner = Enter(director, "Ada");
        owner.Does(CollectEarningsOnce);
        Install(director, "Cyril", loot: 5, isVeteran: true).Does(BreakDomeAndTakeArtefact);

        KeepPointsWithoutServer(director, owner);
        director.StartServer();
        QuitWhileBuilding(director, Enter(director, "Ada"));
    }

    /// <summary>Leaves the files of a pilot who has played before, and starts the game on them.</summary>
    private static Player Install(Director director, string name, int loot, bool isVeteran = false)
    {
        director.Prepare(name, () =>
        {
            (p_namem, p_lootpoints) = (name, loot);
            // Others keep the starting ship and guns, which is why Boris is expected to fail where
            // Cyril succeeds.
            if (!isVeteran) return;

            p_levelm = VeteranRank;
            Gear.Put(Slots.Gun1, ItemStack.New(HeavyGun));
            Gear.Put(Slots.Gun2, ItemStack.New(HeavyGun));
            Gear.StoreShip(p_shipm = HeavyShip);
        });
        return Enter(director, name);
    }

    private static Player Enter(Director director, string name)
    {
        Player player = director.Start(name);
        player.Does(() => Depart("Multiplayer", SceneId.Hangar));
        return player;
    }

    /// <summary>
    /// Waits for the button to be usable as well as visible, then for the scene to change, and
    /// gives the new scene a second to settle. The button has to belong to the scene the player is
    /// in.
    /// </summary>
    private static void Depart(string button, int scene)
    {
        Until(() => IsVisible(button) && Visible(button).Get<UiControl>().Interactable);
        Click(button);
        Until(() => Stage.Current == scene);
        Seconds(1f);
    }

    /// <summary>
    /// Looked up afresh at each use, because the object belongs to the outpost scene and is
    /// replaced when that is loaded again.
    /// </summary>
    private static BaseScript Outpost => Stage.Require<BaseScript>("Outpost");

    private static void Buy(params OutpostOffer[] offers)
    {
        foreach (OutpostOffer offer in offers)
        {
            int points = p_lootpoints;
            // Upgrades, which come last in the order of offers, are bought by gamepad and the rest
            // by mouse, so both ways of buying are exercised.
            if (offer >= OutpostOffer.DomeUpgrade) PadPress($"Buy{offer}");
            else Click($"Buy{offer}");
            // Checked after every single purchase, so a wrong price shows at the offer that caused
            // it.
            ExpectEqual(points - offer.Price, p_lootpoints);
            Seconds(0.3f);
        }
    }

    private static void BuildEverything()
    {
        OutpostOffer[] fourTurrets = [.. Enumerable.Repeat(OutpostOffer.Turret, BaseScript.TurretsPerStage)];
        Depart("Outpost", SceneId.Outpost);
        Photo("bare rock");
        Buy([OutpostOffer.Base, .. fourTurrets]);
        Expect(!IsVisible("BuyTurret"), "a fifth turret to need the second stage");
        Photo("first stage");
        // The second stage has to come before the second round of turrets, as the check above
        // shows that the first stage takes no more than one round.
        Buy([OutpostOffer.Dome, OutpostOffer.Bot, OutpostOffer.SecondStage, .. fourTurrets]);
        Buy(OutpostOffer.DomeUpgrade, OutpostOffer.BotUpgrade, OutpostOffer.TurretUpgrade);
        Seconds(20f);
        // Time has passed without a match starting, and turrets and dome stand at the full
        // strength their upgrades give.
        Expect(game_state != MatchPhase.MatchRunning && Shows("Turret (520/520)") && Shows("Dome (540/540)"));
        Photo("full outpost");
        LeaveInAHurry();
        ExpectEqual(Savings - FullOutpostPrice, p_lootpoints);
    }

    /// <summary>
    /// "Save and leave" pressed again and again: the hangar that comes up under the pointer answers each of its buttons
    /// where the player aims, and Esc opens and closes its way out.
    /// </summary>
    private static void LeaveInAHurry()
    {
        Hover("SaveOutpost");
        // The presses outlast the outpost scene, so the later ones can land on the hangar while it
        // comes up.
        PressRepeatedly(8);
        Until(() => Stage.Current == SceneId.Hangar);
        Seconds(1f);

        // All buttons are tried before the check, so a failure names every one that did not
        // answer.
        string[] unanswered = [.. HangarButtons.Where(name => !AnswersAtItsMiddle(Visible(name)))];
        Expect(unanswered.Length == 0, $"every hangar button to answer at its middle, but not {string.Join(", ", unanswered)}");
        Tap(Key.Escape);
        Until(() => WinOpen[WindowId.Exit] && IsVisible("Resume"), within: 2f, what: "Esc to open the hangar's way out");
        Tap(Key.Escape);
        Until(() => !WinOpen[WindowId.Exit] && !IsVisible("Resume"), within: 2f, what: "Esc to close it again");
    }

    private static void BeginRaid(string owner)
    {
        Depart("Ravage", SceneId.Outpost);
        // Raiders are installed with 5 points and have to show 0 once the raid is on, so whatever
        // they own afterwards comes from the raid.
        Expect(p_lootpoints == 0 && Shows($"[{owner} Outpost]"));
        Photo($"raid on {owner}");
        Until(() => Main.IsFlying);
    }

    private static void FlyIntoArtefact()
    {
        // The flight ends when the ship is no longer alive, and that happens in victory and defeat
        // alike. Callers therefore have to look at the text on the screen to tell which it was.
        FlyUntil(() => !Main.isAlive, () => FlyingTo(Vector3.Zero), 60f, "the raid to end");
        Log.Line($"The raid ended with a hull of {p_hull_min}");
        Seconds(1f);
    }

    private static void TakeThePiratesNest()
    {
        BeginRaid("Scrap Rats");
        FlyTo(Vector3.Zero, near: 420f);
        Photo("under fire");
        FlyIntoArtefact();
        Expect(Shows("Artefact taken"), "a starter ship to take the weakest outpost");
        Depart("ExitRavage", SceneId.Hangar);
    }

    private static void DieRaiding()
    {
        BeginRaid("Ada");
        FlyIntoArtefact();
        Expect(Shows("Raid failed") && p_lootpoints == 0);
        Photo("defeat");
        PadPress("ExitRavage");
        Until(() => Stage.Current == SceneId.Hangar);
    }

    private static void CollectEarningsOnce()
    {
        Depart("Outpost", SceneId.Outpost);
        // The outpost is loaded into a new run and has to match what was bought: two stages, and
        // eight turrets from two rounds of four.
        Expect(base_level == 13 && base_1 == 9 && Outpost is { bstate: 2, tstate: 8, dstate: 1, botstate: 1 });
        int points = p_lootpoints;
        Expect(points > Savings - FullOutpostPrice && Shows("You gained"));
        Photo("earnings");
        Tap(Key.Escape);
        Until(() => Stage.Current == SceneId.Hangar);

        // A second visit right away must pay nothing. It also leaves Ada in the outpost, where
        // KeepPointsWithoutServer starts buying.
        Depart("Outpost", SceneId.Outpost);
        Expect(p_lootpoints == points && !Shows("You gained"));
    }

    private static void BreakDomeAndTakeArtefact()
    {
        BeginRaid("Ada");
        SceneObject guard = Stage.Require("Bot_Ship1"), dome = Stage.Require("Kupola");
        ChaseAndShoot(guard, () => !guard.Exists(), 60f);
        // The dome is shot down in two goes, so that the photo catches it damaged but standing. It
        // has to be gone before the flight to the artefact.
        ChaseAndShoot(dome, () => dome.Get<KupolaScript>().life < 200, 60f);
        Photo("breaking the dome");
        ChaseAndShoot(dome, () => !dome.Exists(), 30f);
        FlyIntoArtefact();
        Expect(Shows("Artefact taken") && p_lootpoints == Prize);
        Photo("victory");
        Depart("ExitRavage", SceneId.Hangar);
    }

    private static void KeepPointsWithoutServer(Director director, Player owner)
    {
        // Read before the server stops and before the purchase. Buy takes the price off, the save
        // fails, and giving up has to bring back this very number, which a refused raid must not
        // lower either.
        int points = owner.Reads(() => p_lootpoints);
        director.StopServer();
        owner.Does(() =>
        {
            Buy(OutpostOffer.DomeUpgrade);
            Click("SaveOutpost");
            Until(() => IsVisible("GiveUp"));
            Photo("not saved");
            Depart("GiveUp", SceneId.Hangar);
            Click("Ravage");
            Until(() => Shows("could not be loaded"));
            ExpectEqual(points, p_lootpoints);
        });
        owner.Kill();
    }

    private static void QuitWhileBuilding(Director director, Player owner)
    {
        int points = owner.Reads(() => p_lootpoints);
        owner.Does(() =>
        {
            Depart("Outpost", SceneId.Outpost);
            Buy(OutpostOffer.DomeUpgrade);
        });
        // SaveOutpost is not pressed, so only quitting itself can have stored the upgrade that the
        // next run looks for.
        owner.Quit();

        Enter(director, "Ada").Does(() =>
        {
            Depart("Outpost", SceneId.Outpost);
            // The comparison is exact, so earnings paid on either visit would fail it as well as a
            // lost or doubled purchase.
            Expect(base_2 == 3 && p_lootpoints == points - OutpostOffer.DomeUpgrade.Price, "quitting to save the outpost");
        });
    }
}
