namespace Varnu.Game;

/// <summary>The vote for the next map, on "GameController". A player who does not click votes for the present one.</summary>
public sealed class SelectMap : Behaviour
{
    public const int MapCount = SceneId.LastBattleMap - SceneId.FirstBattleMap + 1;

    public static readonly Color Chosen = new(0.12f, 1f, 0f);
    public static readonly Color NotChosen = new(0.09f, 0.09f, 0.09f);

    private const float RefreshSeconds = 0.3f;

    /// <summary>Each map's number of votes.</summary>
    public UiText[] mapstext = [];

    private float sinceRefresh;

    /// <summary>The map with the most votes; of several, the first.</summary>
    public static byte Winner() => (byte)Enumerable.Range(0, MapCount).MaxBy(VotesFor);

    public void ClickToMap(int num)
    {
        Network.LocalPlayer.Map = (byte)num;
        ShowVotes();
    }

    protected override void OnFrame()
    {
        if (Main_menu.game_state == MatchPhase.MatchGameEnd && (sinceRefresh += Clock.Delta) >= RefreshSeconds) ShowVotes();
    }

    private static int VotesFor(int map) => Network.Players.Count(player => player.Map == map);

    private void ShowVotes()
    {
        sinceRefresh = 0f;
        foreach ((int map, UiText votes) in mapstext.Index())
        {
            votes.Text = Numbers.Write(VotesFor(map));
            Stage.Find($"zelena{map}")?.Get<UiImage>().Color = map == Network.LocalPlayer.Map ? Chosen : NotChosen;
        }
    }
}
