/*
 * Tests the web service from outside, through a TestServer that is new for each test case, since
 * xUnit creates an instance per case and disposes it afterwards. Most tests post hashed forms and
 * compare the reply's text; others send raw bytes, claim a port in use or run the server as a
 * separate program. Visit and Chat wrap the forms that tests share. ChatForm hashes with whatever
 * settings it is given, so a test can use a wrong salt or address another server.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using CsCheck;
using Varnu.Server;

namespace Varnu.Tests;

public sealed class WebServiceTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_boards_list_each_pilot_once_under_a_safe_name()
    {
        await Visit("b", "Bo", rank: 1, experience: 100);
        await Visit("a", "A|d*a#<b>!", rank: 4, experience: 2500);
        // The second visit of player b must replace the first, not add a row. Splitting at the
        // asterisk also shows that the one in Ada's name is gone, as it would shift the pieces.
        var pieces = (await Visit("b", "Bo", rank: 2, experience: 600)).Text.Split('*');

        // The first board puts the lowest rank first, the second the highest experience, with the
        // platform 13 at the end of each row.
        Assert.Equal(["Bo|2#Ada!|4#", "Ada!|4|2500|13#Bo|2|600|13#"], pieces[..2]);
        Assert.Equal(new LoginFlags(server.Settings.RoomPass), LoginFlags.Read(pieces[2]));
    }

    [Fact]
    public async Task The_news_follow_their_file()
    {
        Assert.Contains("Welcome", (await server.Post(WebScript.News, (FormField.Request, "req"))).Text);
        // Written while the server runs and without a restart, so the second reply shows that the
        // file is read again. Its closing line break must not reach the reply.
        File.WriteAllText(Path.Combine(server.DataFolder, "news.txt"), "Turnaj o 20:00\n");
        Assert.Equal("Turnaj o 20:00", (await server.Post(WebScript.News, (FormField.Request, "req"))).Text);
    }

    [Theory]
    [InlineData("<color=#00FF88FF>Ada:</color> hi #1", "<color=#00FF88FF>Ada:</color> hi #1|*1")]
    [InlineData("<color=#00FF88FF><b>Ada:</color> a|b*7\n<color=#FF0000FF>c</color>", "<color=#00FF88FF>Ada:</color> ab7c|*1")]
    [InlineData("<si<b>ze=900>big", "size=900big|*1")]
    [InlineData("<b>|*</b>", "*0")]
    public async Task A_chat_line_keeps_only_its_senders_colour(string sent, string reply) =>
        Assert.Equal(reply, await Chat(0, sent));

    [Fact]
    public async Task A_newcomer_to_the_chat_gets_the_last_lines_and_then_only_new_ones()
    {
        for (var line = 1; line <= 12; line++)
        {
            await Chat(0, $"{line}");
            // Moves the server's clock on by ChatSeconds after each line, without waiting in real
            // time.
            server.Pass(TimeSpan.FromSeconds(new ServerLimits().ChatSeconds));
        }

        // Only the last ten of twelve lines come back. The number after the asterisk is that of
        // the newest line, which a client sends as the last one seen in its next request.
        Assert.Equal("3|4|5|6|7|8|9|10|11|12|*12", await Chat(0));
        Assert.Equal("*12", await Chat(12));
        Assert.Equal("12|new|*13", await Chat(11, "new"));
    }

    [Fact]
    public async Task A_form_with_a_bad_hash_or_a_missing_or_oversized_field_changes_nothing()
    {
        // Each form spoils one thing: the salt behind the hash, a field taken out after hashing,
        // or a text of 5000 characters.
        KeyValuePair<string, string>[][] forms =
        [
            ChatForm(server.Settings with { ChatSalt = "another" }, 0, "hi"),
            [.. ChatForm(server.Settings, 0, "hi").Where(field => field.Key != FormField.Platform)],
            ChatForm(server.Settings, 0, new string('x', 5000)),
        ];

        foreach (var form in forms) Assert.True((await server.PostRaw(WebScript.Chat.Name, form)).IsRefusal);
        // A line number still at zero shows that none of the three forms left a line behind.
        Assert.Equal("*0", await Chat(0));
    }

    [Fact]
    public async Task Garbage_in_signed_forms_and_on_the_socket_leaves_the_server_serving()
    {
        // Reflection collects the scripts from the public fields of WebScript, so a script added
        // there is tested without a change here.
        var scripts = typeof(WebScript).GetFields().Select(field => field.GetValue(null)).OfType<WebScript>().ToArray();
        // Properly encrypted random text gets past decryption and so reaches the code that reads
        // the decrypted value, which plain garbage would rarely do.
        var sealedText = Gen.String.Select(TextCipher.ForProfiles(server.Settings).Encrypt);
        var value = Gen.OneOf(Gen.String, sealedText, Gen.Int.Select(number => $"{number}"), Gen.OneOf("", "0", "1", "\0", "'"));
        // Zip stops at the shorter side: a script with four fields uses the first four of the ten
        // values.
        await Gen.Select(Gen.OneOf(scripts), value.Array[10]).SampleAsync(async (script, values) =>
        {
            var reply = await server.Post(script, script.Fields.Zip<string, object>(values));
            // A refusal is a fair answer to garbage, but a status of 500 or above fails the test.
            Assert.InRange((int)reply.Status, 200, 499);
        }, iter: 400);

        var kinds = Gen.OneOf<string?>(
            null, "", "application/x-www-form-urlencoded", "multipart/form-data; boundary=x", "multipart/form-data");
        await Gen.Select(kinds, Gen.Byte.Array[0, 300]).SampleAsync(SendBytes, iter: 100);

        // Catches trouble that the server logged without showing it in a reply; the echo below
        // then proves that it still answers properly.
        Assert.Empty(server.Log);
        var phrase = TextCipher.ForAccounts(server.Settings).Encrypt("9071 pokrov");
        Assert.Equal("9071 pokrov", (await server.Post(WebScript.Echo, (FormField.TestPhrase, phrase))).Text);
    }

    [Fact]
    public void A_port_that_is_held_is_told_apart_from_other_failures()
    {
        Assert.Throws<PortTakenException>(() => ServerHost.Start(new(server.DataFolder) { Port = server.Settings.RoomPort }));
        // Passes a path to server.db where a data folder belongs. Assert.Throws wants the exact
        // type, so an exception derived from IOException would not do.
        Assert.Throws<IOException>(() => ServerHost.Start(new(Path.Combine(server.DataFolder, "server.db"))));
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_kill_of_the_server_program()
    {
        string[] arguments =
            [typeof(ServerHost).Assembly.Location, "--listen", "127.0.0.1", "--port", "0", "--data", server.DataFolder];
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var greeting = await program.StandardOutput.ReadLineAsync();
            var settings = server.Settings.WithServer("127.0.0.1", int.Parse(greeting!.Split("127.0.0.1:")[1].Split(',')[0]));
            var form = new FormUrlEncodedContent(ChatForm(settings, 0, "bye"));
            await server.Http.PostAsync(settings.AddressOf(WebScript.Chat.Name), form);
        }
        finally
        {
            // Kill gives the program no chance to save on its way out, so the line survives only
            // if it was stored by the time of the reply.
            program.Kill();
            await program.WaitForExitAsync();
        }

        // The server in this process was started before the line was written, so a new one has to
        // read it from the shared folder.
        server.Restart();
        Assert.Equal("bye|*1", await Chat(0));
    }

    /// <summary>Sends the bytes as the body of a post of the given kind, or bare when there is none.</summary>
    private async Task SendBytes(string? kind, byte[] bytes)
    {
        var head = $"POST /varnu_login.php HTTP/1.1\r\nHost: a\r\nContent-Type: {kind}\r\nContent-Length: {bytes.Length}\r\n\r\n";
        using var client = new TcpClient(server.Settings.RoomHost, server.Settings.RoomPort);
        await client.GetStream().WriteAsync(kind is null ? bytes : (byte[])[.. Encoding.ASCII.GetBytes(head), .. bytes]);
        // Bare bytes need not amount to a request that gets an answer, so a reply is awaited only
        // after a complete head.
        if (kind is not null) Assert.DoesNotContain("500", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    private Task<TestServer.Reply> Visit(string player, string name, int rank, int experience) => server.Post(WebScript.LoginInfo,
        (FormField.PlayerId, player), (FormField.Platform, 13), (FormField.Rank, rank), (FormField.Experience, experience),
        (FormField.Money, 0), (FormField.Version, "1"), (FormField.LootPoints, 0), (FormField.BoardName, name));

    private async Task<string> Chat(int seen, string line = "") =>
        (await server.PostRaw(WebScript.Chat.Name, ChatForm(server.Settings, seen, line))).Text;

    private static KeyValuePair<string, string>[] ChatForm(ServiceSettings settings, int seen, string line) =>
        WebScript.Chat.Fill(settings,
            (FormField.LastLine, seen), (FormField.PlayerId, "a"), (FormField.Platform, 13), (FormField.ChatText, line));
}
