/*
 * Measures what a single address can make the server store or pass on, against a neighbour who
 * posts from another address. Attempt sends one item of a given kind, Taken counts what the server
 * accepted of it, and AllowanceOf names the expected burst, refill time and refusal. The theory
 * runs the same course for every kind; the other tests pin down what is free of charge, such as
 * updates of known accounts and pilots, and chat polls. Time moves only through server.Pass, so
 * allowances refill when a test says so.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Varnu.Server;

namespace Varnu.Tests;

/// <summary>One address that sends new accounts, made-up pilots, their outposts or chat lines as fast as it can.</summary>
public sealed class FloodTests : IDisposable
{
    /// <summary>
    /// The first three are also the names of database tables, which Taken puts into its query; chat
    /// lines are counted in another way.
    /// </summary>
    private const string Accounts = "accounts", Pilots = "pilots", Outposts = "outposts", ChatLines = "chat lines";
    private const string Password = "open,sesame";
    private static readonly ProfileTexts Profile = new("1|-2|", "0,0,0|", 3, 7, "Ada", "1,2,3,4|", "5,6|");

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The number of attempts has to exceed the burst allowed for its kind, since the theory
    /// expects the last one to be refused.
    /// </summary>
    public static TheoryData<string, int> Floods =>
        new() { { Accounts, 12 }, { Pilots, 60 }, { Outposts, 40 }, { ChatLines, 40 } };

    [Theory]
    [MemberData(nameof(Floods))]
    public async Task A_flood_gets_a_few_through_and_then_one_now_and_then_while_the_neighbour_is_served(
        string kind, int attempts)
    {
        var (atOnce, every, refusal) = AllowanceOf(kind);
        var last = new TestServer.Reply(HttpStatusCode.OK, "");
        // Every attempt bears a new name, because repeating a known one would be an update, which
        // costs nothing.
        for (var attempt = 0; attempt < attempts; attempt++) last = await Attempt(kind, $"{attempt}", server.Http);

        Assert.Equal(atOnce, await Taken(kind));
        // A refused pilot still receives boards and flags, with the refusal as the last part, so
        // only the end of the text is compared.
        Assert.EndsWith(refusal, last.Text);
        await Attempt(kind, "neighbour", server.FromNeighbour);
        Assert.Equal(atOnce + 1, await Taken(kind));

        // One refill period buys exactly one more: "later" is taken and "too soon" is not, which
        // with the neighbour makes atOnce + 2.
        server.Pass(every);
        await Attempt(kind, "later", server.Http);
        await Attempt(kind, "too soon", server.Http);
        Assert.Equal(atOnce + 2, await Taken(kind));
    }

    // An IPv6 subscriber is handed a whole /64 and may send from any address in it; a dual-stack socket shows IPv4 dressed
    // as IPv6. Either way one subscriber must be one key, or every allowance above is only as strong as the next address.
    [Theory]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::5", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    public void The_addresses_of_one_subscriber_share_one_allowance(string one, string other, bool isShared) =>
        Assert.Equal(isShared, Origin.Of(IPAddress.Parse(one)).Equals(Origin.Of(IPAddress.Parse(other))));

    [Fact]
    public async Task Logging_in_and_uploading_to_an_account_are_never_charged_and_stay_open_to_a_refused_address()
    {
        Assert.Equal("OK", (await Upload("ada", Profile)).Text);
        // Together with the first upload these would overdraw the allowance if updates were
        // charged.
        for (var again = 0; again < ServerLimits.AccountsAtOnce; again++)
        {
            Assert.Equal("OK", (await Upload("ada", Profile with { Achievements = again })).Text);
            Assert.False((await Download("ada")).IsRefusal);
        }

        for (var account = 0; account < 20; account++) await Upload($"new{account}", Profile);
        // Ada's own account is among those counted, so AccountsAtOnce - 1 of the twenty new ones
        // got in; a charge for her updates or logins would have left room for fewer.
        Assert.Equal(ServerLimits.AccountsAtOnce, await Taken(Accounts));
        Assert.Equal("OK", (await Upload("ada", Profile with { Name = "Ada II" })).Text);
        Assert.Contains("Ada II", (await Download("ada")).Text);
    }

    [Fact]
    public async Task A_pilot_on_the_boards_is_always_refreshed_and_a_refused_newcomer_still_gets_boards_and_flags()
    {
        for (var pilot = 0; pilot < 30; pilot++) await Visit($"{pilot}", $"P{pilot}", rank: 1);
        // Pilot 0 is renamed and promoted ten times after the allowance has run out, ending as
        // Ada9 with rank 2 + 9 = 11, which puts her ahead of the others with rank 1.
        for (var start = 0; start < 10; start++) await Visit("0", $"Ada{start}", rank: 2 + start);

        // The answer splits at the asterisks into two boards, the login flags and, for a refused
        // newcomer only, the reason. Eve's rank of 29 would top the boards had she been let in.
        var refused = (await Visit("newcomer", "Eve", rank: 29)).Text.Split('*');
        Assert.Equal(ServerLimits.PilotsAtOnce, await Taken(Pilots));
        Assert.StartsWith("Ada9|11#", refused[0]);
        Assert.StartsWith("Ada9|11|0|13#", refused[1]);
        Assert.Equal(new LoginFlags(server.Settings.RoomPass), LoginFlags.Read(refused[2]));
        Assert.Equal(ServerWords.TooManyPilots, refused[3]);
        // Three parts mean that no refusal was added for a pilot already known.
        Assert.Equal(3, (await Visit("0", "Ada", rank: 3)).Text.Split('*').Length);
    }

    [Fact]
    public async Task A_pilot_on_the_boards_or_with_an_outpost_always_saves_and_a_newcomer_pays_once_for_both()
    {
        await Visit("ada", "Ada", rank: 1);
        Assert.Equal(WebScript.Accepted, (await SaveOutpost("ada")).Text);
        // Bo joins the boards at the neighbour's expense and has no outpost yet.
        await server.PostRaw(WebScript.LoginInfo.Name, VisitForm("bo", "Bo", rank: 1), server.FromNeighbour);
        // Ada paid once for her visit and nothing for her outpost, so these PilotsAtOnce - 1
        // newcomers use up the rest. Eve then finds the allowance empty for an outpost and for the
        // boards alike.
        for (var fake = 1; fake < ServerLimits.PilotsAtOnce; fake++) await SaveOutpost($"fake{fake}");

        var refused = await SaveOutpost("eve");
        Assert.Equal((HttpStatusCode.TooManyRequests, ServerWords.TooManyOutposts), (refused.Status, refused.Text));
        Assert.Equal(ServerWords.TooManyPilots, (await Visit("eve", "Eve", rank: 1)).Text.Split('*')[^1]);
        // Ada has both a place on the boards and an outpost, Bo only the place and fake1 only the
        // outpost. Either is enough to save from an address with nothing left.
        foreach (var known in (string[])["ada", "bo", "fake1", "ada"])
            Assert.Equal(WebScript.Accepted, (await SaveOutpost(known, record: "2|8|8|1|1|1|1|Ada|0|0|0|")).Text);
        // Outposts belong to Ada, Bo and the PilotsAtOnce - 1 fakes; only Ada and Bo are pilots.
        Assert.Equal((ServerLimits.PilotsAtOnce + 1, 2), (await Taken(Outposts), await Taken(Pilots)));
    }

    [Fact]
    public async Task A_chat_poll_is_never_charged_and_brings_the_lines_of_others_to_a_refused_sender()
    {
        for (var poll = 0; poll < 20; poll++) Assert.Equal("*0", (await Chat(server.Http, 0, "")).Text);
        for (var line = 0; line < 20; line++) await Chat(server.Http, 0, $"flood {line}");
        await Chat(server.FromNeighbour, 0, "hello");

        var newest = await Taken(ChatLines);
        Assert.Equal(ServerLimits.ChatLinesAtOnce + 1, newest);
        // Asking from newest - 1 must bring the neighbour's line alone, followed by the number to
        // ask from next time.
        for (var poll = 0; poll < 20; poll++)
            Assert.Equal($"hello|*{newest}", (await Chat(server.Http, newest - 1, "")).Text);
    }

    private (int AtOnce, TimeSpan Every, string Refusal) AllowanceOf(string kind)
    {
        var limits = new ServerLimits();
        // Pilots and outposts have the same figures because they draw on one allowance; only the
        // wording of the refusal differs.
        return kind switch
        {
            Accounts => (ServerLimits.AccountsAtOnce, TimeSpan.FromMinutes(limits.AccountMinutes), ServerWords.TooManyAccounts),
            Pilots => (ServerLimits.PilotsAtOnce, TimeSpan.FromMinutes(limits.PilotMinutes), ServerWords.TooManyPilots),
            Outposts => (ServerLimits.PilotsAtOnce, TimeSpan.FromMinutes(limits.PilotMinutes), ServerWords.TooManyOutposts),
            _ => (ServerLimits.ChatLinesAtOnce, TimeSpan.FromSeconds(limits.ChatSeconds), ServerWords.TooManyChatLines),
        };
    }

    /// <summary>
    /// The name serves as account, as player id or, for chat, as the line itself, so a distinct
    /// name makes a distinct item of any kind.
    /// </summary>
    private Task<TestServer.Reply> Attempt(string kind, string name, HttpClient from) => kind switch
    {
        Accounts => server.PostRaw(WebScript.Upload.Name, UploadForm(name, Profile), from),
        Pilots => server.PostRaw(WebScript.LoginInfo.Name, VisitForm(name, name, rank: 29), from),
        Outposts => SaveOutpost(name, from),
        _ => Chat(from, 0, name),
    };

    /// <summary>What the flood has cost the server: accounts, pilots and outposts stored, chat lines taken.</summary>
    private async Task<int> Taken(string kind)
    {
        // A poll with an empty line costs nothing, and the number after its last asterisk is that
        // of the newest line accepted.
        if (kind == ChatLines) return int.Parse((await Chat(server.Http, 0, "")).Text.Split('*')[^1]);

        // Reads the file of the running server over a second connection. Without pooling, the file
        // handle goes when the connection is disposed.
        using var database = new SqliteConnection($"Data Source={Path.Combine(server.DataFolder, "server.db")};Pooling=False");
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = $"SELECT count(*) FROM {kind}";
        return Convert.ToInt32(count.ExecuteScalar());
    }

    private Task<TestServer.Reply> Upload(string name, ProfileTexts profile) =>
        server.PostRaw(WebScript.Upload.Name, UploadForm(name, profile));

    private Task<TestServer.Reply> Download(string name) => server.Post(WebScript.Download, Access(name), (FormField.Type, 1));

    private Task<TestServer.Reply> Visit(string player, string name, int rank) =>
        server.PostRaw(WebScript.LoginInfo.Name, VisitForm(player, name, rank));

    private Task<TestServer.Reply> SaveOutpost(
        string player, HttpClient? from = null, string record = "1|4|4|0|0|0|0|Ada|0|0|0|") =>
        server.PostRaw(WebScript.SaveOutpost.Name,
            WebScript.SaveOutpost.Fill(server.Settings,
                (FormField.PlayerId, player), (FormField.Platform, 13),
                (FormField.Data, TextCipher.ForProfiles(server.Settings).Encrypt(record)), (FormField.Level, 2)),
            from);

    /// <summary>
    /// An empty line makes this a poll; seen is the number of the last line the caller already has.
    /// </summary>
    private Task<TestServer.Reply> Chat(HttpClient from, int seen, string line) => server.PostRaw(WebScript.Chat.Name,
        WebScript.Chat.Fill(server.Settings,
            (FormField.LastLine, seen), (FormField.PlayerId, "a"), (FormField.Platform, 13), (FormField.ChatText, line)),
        from);

    private KeyValuePair<string, string>[] UploadForm(string name, ProfileTexts profile) =>
        WebScript.Upload.Fill(server.Settings, [Access(name), .. profile.FormEntries]);

    private KeyValuePair<string, string>[] VisitForm(string player, string name, int rank) => WebScript.LoginInfo.Fill(
        server.Settings,
        (FormField.PlayerId, player), (FormField.Platform, 13), (FormField.Rank, rank), (FormField.Experience, 0),
        (FormField.Money, 0), (FormField.Version, "1"), (FormField.LootPoints, 0), (FormField.BoardName, name));

    /// <summary>
    /// Each name becomes a mail address and thus an account of its own, all with the same password.
    /// </summary>
    private (string, object) Access(string name) =>
        (FormField.Access, TextCipher.ForAccounts(server.Settings).Encrypt($"{name}@example.org|{Password}|"));
}
