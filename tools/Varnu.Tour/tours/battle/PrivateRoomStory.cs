using static Varnu.Game.Main_menu;
using static Varnu.Tour.Battle;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>Two friends meet in a room by its name. It fills up, so a third is turned away and lets the self-bot play.</summary>
internal sealed class PrivateRoomStory(Director director, Cast cast) : IStaysOutside
{
    private const string RoomName = "Hideout";

    public void Play()
    {
        var friends = new Party(director, cast["Ada"], cast["Boris"]);
        friends.All(() =>
        {
            TypeRoomName();
            Depart("PrivateStartButton");
        });
        friends.UntilAll(() => Ships.Count() == 2 && Main.IsFlying, within: 20f);

        // Bare connections take the other seats: a full game for each would only cost time.
        Credentials credentials = cast["Ada"].Reads(() =>
            new Credentials(Network.ApplicationId, VERSION, Network.Region) { Authentication = Network.Authentication });
        TestPlayer[] strangers =
            [.. Enumerable.Range(0, 8).Select(_ => new TestPlayer(director.OpenLink(), credentials).Join(RoomName))];
        director.Until(() =>
        {
            foreach (TestPlayer stranger in strangers) stranger.News();
            return strangers.All(stranger => stranger.Client.InRoom);
        });

        cast["Cyril"].Does(BeRefused);
        cast["Cyril"].Does(LendTheShipToTheSelfBot);
        foreach (TestPlayer stranger in strangers) stranger.Link.Dispose();
    }

    // The private room waits for the connection, which a bad line takes a moment to make.
    private static void TypeRoomName()
    {
        Until(() => Visible("Private").Get<UiButton>().Interactable);
        Click("Private");
        Type("PrivateRoomName", RoomName);
        Tap(Key.Return);
    }

    private static void BeRefused()
    {
        TypeRoomName();
        Click("PrivateStartButton");
        Until(() => Shows(Lang.Text(Txt.RoomIsFull)));
        Seconds(0.8f);
        Photo("room full");
    }

    private static void LendTheShipToTheSelfBot()
    {
        string name = p_namem;
        SwitchSelfBot(2);
        Until(() => Main.main_ship.Exists() && game_state == MatchPhase.MatchWaiting, within: 30f);
        Expect(Network.Players.Count == 1 && !Network.LocalPlayer.Name.Contains(name), "a public room, under a made-up name");
        ExpectEqual(name, LoadString(PreferenceKeys.PlayerName, "", false));
    }
}
