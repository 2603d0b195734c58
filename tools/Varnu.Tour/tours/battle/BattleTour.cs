namespace Varnu.Tour;

/// <summary>Six pilots, each with another device, fight on all four maps at 150 ms delay and 10% loss.</summary>
public sealed class BattleTour : ITour
{
    public static MemoryNetwork BadLine() => new() { Delay = 0.15, StreamLoss = 0.1 };

    public void Play(Director director)
    {
        if (director.Lines is null) director.Rooms = BadLine();
        var cast = new Cast(director);
        new FreeForAllStory(director, cast).Play();
        new TeamStory(director, cast).Play();
        new PrivateRoomStory(director, cast).Play();
    }
}

/// <summary>The same through the server's UDP socket and lossy proxies, in real time.</summary>
public sealed class UdpBattleTour : ILongTour
{
    public void Play(Director director)
    {
        director.UseLossyLines();
        new BattleTour().Play(director);
    }
}

/// <summary>As much of that as the tests have time for: two pilots meet, talk, and one shoots the other down.</summary>
public sealed class UdpDuelTour : ITour
{
    public void Play(Director director)
    {
        director.UseLossyLines();
        var cast = new Cast(director);
        Player ada = cast["Ada"], dana = cast["Dana"];
        var party = new Party(director, ada, dana);
        party.Meet("Battle");
        party.Chat(ada);
        party.ShootDown(ada, dana);
        party.Agree(Battle.Tallies);
    }
}
