/*
 * Checks that texts laid over a story flight stay readable: the names of stations and gates, and
 * the counter of a task. The tests fly or damage the ship through the tour's helpers, then measure
 * the rectangles of the letters against the screen, each other, the touch stick and the respawn
 * card. Opacity is checked along with position, since a faded text still has its rectangle.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class StoryHudTests
{
    /// <summary>How near the screen's edge the name of a place out of view stands.</summary>
    private const float EdgeReach = 90f;

    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Slovak, true)]
    public void A_station_left_behind_keeps_its_name_whole_at_the_screens_edge_and_steps_back_for_a_window(byte language,
        bool byTouch) => Moored.In(StoryScene.Earth, () =>
        {
            Tour.Hands hands = byTouch ? Tour.Hands.Touch : Tour.Hands.Mouse;
            SceneObject station = Stage.Require(Lang.Text(Txt.NepszinskijStation));
            Vector3 belt = Stage.Require(Lang.Text(Txt.OreBelt)).Position;
            UiText name = station.Get<AddMarker>().gui_sn!.Object.Child("Label/Podklad/Text1").Get<UiText>();

            // The one pointer of the controls on the screen steers, so the speed is set first.
            if (byTouch) for (int step = 0; step < 2; step++) Click("Faster");
            // The steering runs for 15 seconds of game time; the limit of 16 is only a little
            // longer, so the condition ends the wait and not the timeout.
            double flown = Clock.Exact + 15.0;
            Until(() => Clock.Exact >= flown, within: 16f, meanwhile: () => FlyingTo(belt, hands));
            // A negative depth means that the point lies behind the camera, the case in which the
            // name has to be held at the edge.
            Assert.True(PlayerView.Camera!.ToScreen(station.Position).Z < 0f, "the station to be behind");

            Assert.Equal(station.Name, name.Text);
            Assert.True(UiInspector.OpacityOf(name) > 0.9f, "the name to show");
            Rect letters = LettersOf(name);
            // The smallest of the four gaps to the edges. It turns negative when a letter is cut
            // off, so the lower bound of 0 also proves the name whole.
            float fromEdge = MathF.Min(MathF.Min(letters.Min.X, letters.Min.Y),
                MathF.Min(Screen.Width - letters.Max.X, Screen.Height - letters.Max.Y));
            Assert.InRange(fromEdge, 0f, EdgeReach);
            ExpectPlacesNamedClearly();

            // Turned up and aside, the station and the gate to Saturn lie the same way, at the same corner.
            Vector3 aside = OwnShip.ToWorld(new Vector3(-600f, 300f, 200f));
            double turned = Clock.Exact + 1.5;
            Until(() => Clock.Exact >= turned, within: 2f, meanwhile: () => SteeringToward(aside, hands));
            ExpectPlacesNamedClearly();

            Tap(Key.Tab);
            Until(() => WinOpen[WindowId.Console]);
            // Half a second lets the name fade, after which its opacity must be exactly 0.
            Seconds(0.5f);
            Assert.Equal(0f, UiInspector.OpacityOf(name));
        }, touchFireOnRight: byTouch ? true : null, language: language);

    /// <summary>The names of the stations and gates on the screen are whole, apart, and clear of the stick on the screen.</summary>
    private static void ExpectPlacesNamedClearly()
    {
        // Gates carry the station tag too. Markers that are missing, stopped or fully faded are
        // left out.
        UiText[] shown = [.. Stage.Tagged(Tags.Station).ToArray().Select(place => place.TryGet<AddMarker>()?.gui_sn)
            .OfType<GUI_ShipNames>().Select(marker => marker.Object.Child("Label/Podklad/Text1").Get<UiText>())
            .Where(text => text.IsRunning && UiInspector.OpacityOf(text) > 0f)];
        // Without a minimum, the checks below would pass on an empty list.
        Assert.True(shown.Length >= 3, "the station and both gates to be named");
        Assert.DoesNotContain(shown, UiInspector.IsCutByScreen);
        Rect[] names = [.. shown.Select(LettersOf)];
        // A rectangle overlaps itself, so exactly one hit for a name means that it touches no
        // other.
        Assert.All(names, one => Assert.Single(names, other => Overlap(one, other)));
        // The stick exists only with the controls on the screen; flown by mouse this check falls
        // away.
        if (Stage.Find("TouchStick") is { } stick)
            Assert.DoesNotContain(names, one => Overlap(one, stick.Get<UiRect>().WorldRect));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Slovak)]
    public void A_tasks_counter_stands_clear_of_the_card_of_a_destroyed_ship(byte language) => Moored.In(StoryScene.Venus, () =>
    {
        // Nothing held and one reported must read 1 of 3.
        new QuestTally(Quest: 0, StoryShips.GleanerCore, Held: 0, Needed: 3).Report(1);
        OwnShip.Get<Ship>().take_damage(short.MaxValue, default, HitType.Crash.Packed, 0, Network.LocalPlayer.Actor);
        Seconds(1f);

        UiText counter = Stage.Require("QuestProgress").Get<UiText>();
        Assert.True(counter.IsRunning && UiInspector.OpacityOf(counter) > 0f, "the counter to show");
        Assert.Equal($"{Lang.ItemName(StoryShips.GleanerCore)}: 1 / 3", counter.Text);
        SceneObject card = Stage.Require("RespawnFader/Card");
        Assert.True(card.Get<UiImage>().Enabled, "the card of a destroyed ship to be up");
        Assert.False(Overlap(LettersOf(counter), card.Get<UiRect>().WorldRect), "the counter to stand clear of the card");

        // Long enough for the ship to come back; the card then has up to a second more to go.
        Seconds(10f);
        Assert.True(Main.IsFlying, "the ship to be back");
        Until(() => !card.Get<UiImage>().Enabled, within: 1f);
        new QuestTally(Quest: 0, StoryShips.GleanerCore, Held: 1, Needed: 3).Report(1);
        Frames(2);
        // The hidden card keeps its rectangle, so overlapping it shows that the counter has left
        // its detour and stands in its usual place.
        Assert.True(Overlap(LettersOf(counter), card.Get<UiRect>().WorldRect), "the counter to be back in its own place");
    }, language: language);
}
