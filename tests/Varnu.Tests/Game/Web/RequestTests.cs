/*
 * Drives the menu's web requests from end to end, against a TestServer or a CannedServer that
 * returns a scripted reply. A test opens the menu with Online.OpenMenu, starts requests, lets
 * Online.Settle run until the answers are acted on, and then reads the static fields of Main_menu.
 * Those fields outlive a menu object, so tests also set them by hand, to switch player or to plant
 * a value that a reply must change or leave alone.
 */
using Varnu.Server;
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public sealed class RequestTests
{
    /// <summary>
    /// Eleven fields, each ended by a bar, with a name in the eighth. The raid tests compare
    /// base_data with this text as a whole.
    /// </summary>
    private const string Outpost = "1|2|2|0|0|0|0|Ada|0|0|0|";

    [Fact]
    public void The_menu_gets_its_boards_its_news_and_its_pass_from_the_server() => Fresh.Run(() =>
    {
        using var server = new TestServer();
        Preferences.SetString("PNM", "Ada");
        UiText news = Online.Label("TextWeb", new SceneObject("News"));
        // The panel is inactive, so the board has to reach its labels while they are hidden. The
        // "stale" texts show afterwards whether unused rows, such as Name2, were cleared.
        SceneObject names = new("NameContainer", new SceneObject("Closed panel") { Active = false });
        for (int place = 1; place <= 20; place++) Online.Label($"Name{place}", names).Text = "stale";

        var controller = new Main_menu { web_info = news.Object.Parent, preload_menu = new SceneObject("Menu") };
        Main_menu menu = Online.OpenMenu(server.Settings, controller);

        Assert.True(menu.preload_menu!.Active);
        Assert.Matches("^<color=#.{8}>Ada</color>$", names.Child("Name1").Get<UiText>().Text);
        Assert.Equal("", names.Child("Name2").Get<UiText>().Text);
        Assert.Equal((server.Settings.RoomPass, false, true), (Decrypt(hoptam), MyFriend, serverfull));
        Assert.Equal((news.Text, ""), (newmessage, oldmessage));
        menu.message_read();
        Assert.Contains("Welcome", Preferences.GetString("web_mail"));
    });

    [Fact]
    public void Flags_stick_and_boards_keep_their_first_twenty_sound_rows() => Fresh.Run(() =>
    {
        string rows = string.Concat(Enumerable.Range(0, 25).Select(row => $"P{row}|{row}#"));
        // Stars part the reply into two boards and the flags. The first part fills board 1:
        // "broken" is skipped without taking a place, so P0 to P19 land at 0 to 19 and P20 to P24
        // are dropped. The second part fills board 0, where "Bo|4" has too few fields and Ada
        // alone counts.
        using var server = new CannedServer($"broken#{rows}*Ada|3|0|7#Bo|4#*00000000000s00r00u");
        Main_menu menu = Online.OpenMenu(server.Settings);

        Assert.Equal([1, 20], menu.leaderboard_count);
        Assert.Equal("P19", menu.leaderboard_name[1, 19]);
        Assert.Equal("<color=#ff0000ff><size=16>[TST] </size></color>", menu.leaderboard_platf[0, 0]);
        Assert.Equal((true, false, "us"), (MyFriend, serverfull, serverregion));

        // Zeros now stand where s and r stood, and U replaces u. MyFriend stays true all the same,
        // while the region moves from "us" to "eu".
        server.Reply = "**00000000000000000U";
        Online.OpenMenu(server.Settings);
        Assert.Equal((true, false, "eu"), (MyFriend, serverfull, serverregion));
    });

    [Fact]
    public void With_the_server_down_no_news_are_announced_and_every_request_ends() => Fresh.Run(() =>
    {
        var server = new TestServer();
        // Disposed at once, so the settings name an address where nothing answers.
        server.Dispose();
        Preferences.SetString("web_mail", "Read long ago");
        Main_menu menu = Online.OpenMenu(server.Settings);

        // Starts as null, so a callback that never ran can be told from one that reported false.
        bool? isKept = null;
        // Raised by hand, so finding both lowered at the end proves that the failed requests ended
        // them.
        load_outpost = load_chat = true;
        LoadOutpost(menu);
        GetChatLink(menu, "");
        SaveOutpost(menu, (kept, _) => isKept = kept);
        ExportData(menu);
        Online.Settle();

        Assert.Equal(oldmessage, newmessage);
        Assert.Equal((false, true, false, false), (load_outpost, load_outpost_error, load_chat, isKept));
        Assert.Equal(TransferState.Failed, ExportEnd);
    });

    [Fact]
    public void An_outpost_saved_on_the_way_out_is_raided_and_earns_its_owner_points() => Fresh.Run(() =>
    {
        using var server = new TestServer();
        Main_menu leaving = Online.OpenMenu(server.Settings);
        string owner = LogPlayerID;
        base_data = Outpost;
        SaveOutpost(leaving);
        // The menu is destroyed before the save is answered, so the request must not depend on the
        // object that started it.
        leaving.Object.Destroy();
        Online.Settle();

        Main_menu menu = Online.OpenMenu(server.Settings);
        (LogPlayerID, base_data, base_win) = ("raider", "", 0);
        // base_data was emptied for the raider, so the outpost found in it afterwards must have
        // come from the server.
        LoadAnyOutpost(menu);
        Online.Settle();
        Assert.Equal((Outpost, false), (base_data, load_outpost_error));
        SaveAnyOutpost(menu);
        Online.Settle();

        LogPlayerID = owner;
        LoadOutpost(menu);
        Online.Settle();
        Assert.Equal(3, base_points);
    });

    [Fact]
    public void A_raid_on_a_damaged_record_does_not_start() => Fresh.Run(() =>
    {
        using var server = new CannedServer("");
        Main_menu menu = Online.OpenMenu(server.Settings);
        base_data = Outpost;

        // The replies fail one step later each time: nothing at all, a token without a record, a
        // record that cannot be decrypted, and one that decrypts but holds 999999999 in its third
        // field.
        foreach (string reply in (string[])["", "token|", "token|AAAA", $"token|{Encrypt("1|2|999999999|0|0|0|0|Eve|0|0|0|")}"])
        {
            (server.Reply, load_outpost_error) = (reply, false);
            LoadAnyOutpost(menu);
            Online.Settle();
            Assert.Equal((true, Outpost), (load_outpost_error, base_data));
        }
    });

    [Fact]
    public void Newcomers_and_lines_too_many_from_the_address_are_told_and_the_rest_still_comes() => Fresh.Run(() =>
    {
        using var server = new TestServer();
        for (int pilot = 0; pilot < ServerLimits.PilotsAtOnce; pilot++)
        {
            // Wait makes sure the made-up pilots are registered first, so the menu's own login is
            // the one too many.
            server.Post(WebScript.LoginInfo, (FormField.PlayerId, $"made up {pilot}"), (FormField.Platform, 13),
                (FormField.Rank, 29), (FormField.Experience, 0), (FormField.Money, 0), (FormField.Version, "1"),
                (FormField.LootPoints, 0), (FormField.BoardName, "Fake")).Wait();
        }

        Main_menu menu = Online.OpenMenu(server.Settings);
        Assert.Equal(ServerWords.TooManyPilots, menu.leaderboard_refusal);
        Assert.Equal((ServerLimits.PilotsAtOnce, server.Settings.RoomPass), (menu.leaderboard_count[1], Decrypt(hoptam)));

        // Runs one line past the limit. Settling after each keeps the requests apart, so the last
        // one is refused and last_chat_num stays at the limit.
        for (int line = 0; line <= ServerLimits.ChatLinesAtOnce; line++)
        {
            GetChatLink(menu, $"{line}");
            Online.Settle();
        }

        Assert.Equal((true, false, ServerLimits.ChatLinesAtOnce), (chat_refused, chat_unreachable, last_chat_num));
    });

    [Fact]
    public void Chat_requests_that_overlap_deliver_each_line_once() => Fresh.Run(() =>
    {
        using var server = new TestServer();
        Main_menu menu = Online.OpenMenu(server.Settings);
        GetChatLink(menu, "A");
        // Awaits the answer without running frames, so line A has arrived but is not yet acted on.
        // The next two requests therefore go out with the old line number, and their replies
        // overlap.
        WebPost.AwaitAll();
        GetChatLink(menu, "");
        GetChatLink(menu, "B");
        Online.Settle();

        Assert.Equal(["A", "B", "*2"], chat_strings);
        Assert.Equal((2, 2), (chat_nums, last_chat_num));
    });
}
