/*
 * Builds what appears around the score table when a game ends. Add gives the rewards, fireworks
 * and map vote to the shared FadeScript, and the loading notice and vote timer to the match clock.
 * AddPopups separately redirects achievement popups to cards at the side for as long as the game
 * is over. The vote's cards, counters and click numbers all follow the order of BattleMaps.All.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>What surrounds the table after a game: rewards, fireworks, the map vote and the way to the hangar.</summary>
internal static class GameEndScreen
{
    private const float CardWidth = 200f;
    private const float PictureHeight = 104f;
    /// <summary>
    /// Shared by the way out, the loading notice and the popup cards; the rewards are 40 narrower.
    /// </summary>
    private const float SideWidth = 192f;

    /// <summary>
    /// Plain white, brighter than one, so that the colour of each firework comes from its particles
    /// and one material serves them all.
    /// </summary>
    private static readonly Material Ember = new(Shading.Additive) { Color = Color.White * 2.2f };

    private static bool IsOver => Main_menu.game_state == MatchPhase.MatchGameEnd;

    public static void Add(MatchRig match, FadeScript screens)
    {
        // The field numbers do not follow the screen: reward3 takes the second place and reward2
        // the third.
        screens.reward = Reward("Reward", Glyphs.Crown, place: 0);
        screens.reward3 = Reward("Reward3", Glyphs.Trophy, place: 1);
        screens.reward2 = Reward("Reward2", Glyphs.Crew, place: 2);

        SceneObject camera = match.Space.Camera;
        screens.fireworks = Fireworks(camera, Amber);
        screens.fireworks2 = Fireworks(camera, Cyan);
        screens.fireworks3 = Fireworks(camera, Good);

        SceneObject leave = Button("ToHangar", Txt.LeaveForHangar, match.Manager.RealExitMultak)
            .Pin(Anchor.TopRight, 2f * Gap, 2f * Gap).Wide(SideWidth);
        leave.With(new AddButton { buton = leave });
        // The Follower sits on a holder that it does not switch, rather than on the button, which
        // it turns on and off.
        SceneObject holder = Area("WayOut", leave.Hidden()).Fill()
            .With(new Follower(() => leave.Active = IsOver));

        match.Clock.loadingmap = Plate("LoadingMap", Label("Text", Txt.LoadingNextMap).Bold().Aligned(Anchor.Center).Fill())
            .Pin(Anchor.TopLeft, 2f * Gap, 2f * Gap, SideWidth, ControlHeight).Hidden();
        match.Screens.Holding(Vote(match, screens), holder, screens.reward, screens.reward2, screens.reward3,
            match.Clock.loadingmap);
    }

    /// <summary>
    /// Most achievements come with a game's end, when the top of the screen holds the clock and the table. Their popups then
    /// come as cards under the way out, level with the rewards on the other side, and fade before they could reach it.
    /// </summary>
    public static void AddPopups(MatchRig match)
    {
        // The way out starts 2 Gaps from the top. Taking off ControlHeight and 4 Gaps leaves the
        // distance that a card can rise while still ending 2 Gaps below it.
        const float CardTop = 96f, Clearance = CardTop - 4f * Gap - ControlHeight;

        // Where the controller puts a new popup, below the top of the place that it is given.
        const float Drop = 100f;

        SceneObject place = Area("Popups").Fill();
        // 96 - 100 puts this area 4 above the screen's top, so that the controller's drop of 100
        // brings a card to 96.
        SceneObject cards = Area("EndPopups").Pin(Anchor.TopRight, 2f * Gap, CardTop - Drop, SideWidth, 0f);
        AchievementController popups = AchievementsWindow.AddPopups(match.Space.Controller, place);
        // Template and parent are swapped together in the Follower below: a side card in the
        // normal place, or a normal popup at the side, would not fit the layout.
        Template card = AchievementsWindow.Card(SideWidth, fadesWithin: Clearance);
        match.Screens.Holding(place, cards.With(new Follower(() =>
        {
            // A popup that was still up when the game ended would lie over the table.
            place.Active = !IsOver;
            (popups.achiv, popups.parent) = IsOver ? (card, cards) : (AchievementsWindow.Popup, place);
        })));
    }

    private static SceneObject Vote(MatchRig match, FadeScript screens)
    {
        SelectMap vote = match.Space.Controller.Add(new SelectMap());
        SceneObject[] cards = [.. BattleMaps.All.Select((map, number) => MapCard(map, number, vote))];
        // Found by path, so the names Votes and Count in MapCard must stay as they are. The array
        // keeps the card order, which makes its index the map number.
        vote.mapstext = [.. cards.Select(card => card.Child("Votes/Count").Get<UiText>())];

        // Keep hands out the text component here, because the clock needs it two statements later.
        screens.selecttext = Row("VoteTime", Label("Caption", Txt.VoteClosesIn).Tinted(Muted).Aligned(Anchor.Right),
            Label("Seconds").Bold().Tinted(Amber).Wide(24f).Keep(out UiText seconds));
        screens.selectpasik = Bar("VoteBar", Amber, VoteTimeLeft).Wide(CardWidth);
        (match.Clock.maps, match.Clock.selecttimer) = (cards, seconds);

        // The panel is stored for the FadeScript and returned in one step. Its width grows with
        // the number of maps: a card and a Gap for each, plus 5 Gaps for the edges.
        return screens.mapselect = Panel("MapSelect",
                Row("Head", Heading("Title", Txt.VoteTitle), screens.selecttext, screens.selectpasik),
                Row("Maps", cards).Aligned(Anchor.Center))
            .Wide(cards.Length * (CardWidth + Gap) + 5f * Gap).Pin(Anchor.Bottom, 0f, 2f * Gap).Hidden();
    }

    private static float VoteTimeLeft()
    {
        // The bar is full when nsec equals staticNsec and empty one second after VoteCloses is
        // reached. If staticNsec were 30 and VoteCloses 11, Closes would be 10, and at nsec 20 the
        // bar would stand at 10 / 20, a half. Later values go below zero and are held at 0.
        const float Closes = WaitForPlayersScript.VoteCloses - 1f;
        return Maths.Saturate((Main_menu.nsec - Closes) / (Main_menu.staticNsec - Closes));
    }

    /// <summary>
    /// The map number picks the click target, the name of the coloured strip and the title, so
    /// title texts must have consecutive ids in map order.
    /// </summary>
    private static SceneObject MapCard(BattleMap map, int number, SelectMap vote) =>
        Control($"Map{number}", Skin.Card, new UiButton { Clicked = () => vote.ClickToMap(number) }).Holding(
            Picture("Picture", map.Picture).Pin(Anchor.Top, 0f, Gap, CardWidth - 2f * Gap, PictureHeight),
            Block($"zelena{number}", SelectMap.NotChosen).Pin(Anchor.Top, 0f, Gap + PictureHeight, CardWidth - 2f * Gap, 4f),
            Label("Name", Txt.MapFirst + number).Bold().Aligned(Anchor.Center).Along(Anchor.Bottom, 28f, 4f),
            Plate("Votes", Label("Count").Bold().Aligned(Anchor.Center).Fill()).Pin(Anchor.TopRight, 12f, 12f, 32f, 28f))
        .Sized(CardWidth, PictureHeight + 6f * Gap);

    /// <summary>
    /// Plates are 120 high and 128 apart, so places 0, 1 and 2 start at 96, 224 and 352. The width
    /// leaves 192 - 40 = 152.
    /// </summary>
    private static SceneObject Reward(string name, Sprite glyph, int place) =>
        Plate(name,
                Icon("Icon", glyph, 44f).Tinted(Amber).Pin(Anchor.Top, 0f, 12f),
                Heading("Text").Font(18f).Aligned(Anchor.Center).Fill(Gap, 58f, Gap, 34f),
                Label("TextReward").Bold().Tinted(Amber).Aligned(Anchor.Center).Fill(Gap, 84f, Gap, 10f))
            .Pin(Anchor.TopLeft, 2f * Gap, 96f + place * 128f, SideWidth - 40f, 120f).Hidden()
            .With(new BestplayerScript { newwidth = 40f });

    /// <summary>Three shells that burst one after another, to the sides of the table.</summary>
    private static SceneObject Fireworks(SceneObject camera, Color colour)
    {
        // Relative to the camera, 90 ahead of it. Shell i bursts 0.35 * i seconds in, at 0, 0.35
        // and 0.7, which is well within the duration of 1.5.
        Vector3[] places = [new(-62f, 2f, 90f), new(64f, 16f, 90f), new(40f, -14f, 90f)];
        return new SceneObject("Fireworks", camera) { Active = false, Layer = Layers.Effects }.Holding(places.Select((place, i) =>
            new SceneObject("Shell").At(place).With(new Particles
            {
                Material = Ember, Colors = colour, IsLocal = true, Duration = 1.5f, Bursts = [new Burst(90, 0.35f * i)],
                Lifetime = (1.2f, 2f), Speed = (22f, 34f), Size = (0.5f, 0.9f), Drag = 1.6f, Stretch = 0.12f,
            })));
    }
}
