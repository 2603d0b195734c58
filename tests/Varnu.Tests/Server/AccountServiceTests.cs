/*
 * Checks account upload and download, and the moving of a profile by export pin, by posting forms
 * to a TestServer and reading its replies. Each test gets a server of its own, since xUnit builds
 * a new instance of the class per test. Time moves by server.Pass rather than by waiting, so the
 * age of a pin is the sum of the passes since its export. The helpers at the end build the forms;
 * those that return a Reply leave it to the test to judge refusal.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Varnu.Server;

namespace Varnu.Tests;

public sealed class AccountServiceTests : IDisposable
{
    private const string Password = "open|sesame,1";
    /// <summary>
    /// The name carries characters that mean something to a form post (&amp; and +) and to SQL (the
    /// quote, the semicolon and the dashes), plus a letter outside ASCII, so a round trip fails if
    /// any layer forgets to escape.
    /// </summary>
    private static readonly ProfileTexts Profile = new("1|-2|", "0,0,0|", -5, 7, "Žofia & co +'; --", "1,2,3,4|", "5,6|");

    /// <summary>
    /// Given to the server as its limit on waiting pins; the tests that make three exports and
    /// expect the fourth to be refused depend on this number.
    /// </summary>
    private const int PinsWaiting = 3;

    private readonly TestServer server = new(new ServerLimits { UnredeemedExports = PinsWaiting });

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_first_upload_registers_and_later_ones_need_the_password()
    {
        Assert.Equal("OK", (await Upload(Password, Profile with { Name = "Old" })).Text);
        Assert.Equal("OK", (await Upload(Password, Profile)).Text);
        Assert.True((await Upload("open|sesame,2", Profile with { Name = "Thief" })).IsRefusal);
        // A # separates the fields of a downloaded profile, so a name that holds one is refused.
        Assert.True((await Upload(Password, Profile with { Name = "No#1" })).IsRefusal);
        // "open" is the password up to its first separator. Its refusal shows that "open|sesame,1"
        // is compared whole and not cut at the bar.
        Assert.True((await Download("open")).IsRefusal);
        // After a restart the profile can come only from disk.
        server.Restart();

        Assert.Equal("1|-2|#0,0,0|#-5#7#Žofia & co +'; --#1,2,3,4|#5,6|#", (await Download(Password)).Text);
        var path = Path.Combine(server.DataFolder, "server.db");
        // The server is running again and may hold the database, so the file is opened with
        // sharing for reading and writing.
        using var stored = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin1 turns each byte into one character, which lets a binary file be searched as text.
        // Finding the mail address proves that the search works, which gives the missing password
        // its meaning.
        var content = new StreamReader(stored, Encoding.Latin1).ReadToEnd();
        Assert.Contains("ada@example.org", content);
        Assert.DoesNotContain("sesame", content);
    }

    [Fact]
    public async Task A_pin_waits_for_its_import_which_only_the_same_address_can_repeat_for_a_few_minutes()
    {
        var pin = await Export();
        server.Pass(TimeSpan.FromDays(30));

        var first = await Import(pin.ToLowerInvariant());
        server.Pass(TimeSpan.FromMinutes(4));
        var elsewhere = await server.PostFromNeighbour(WebScript.Import, (FormField.Access, pin));
        var repeated = await Import(pin);
        // Six minutes have now gone by since the first import: the repeat after four was answered,
        // this one is not.
        server.Pass(TimeSpan.FromMinutes(2));

        Assert.Equal(Profile.Write() + "id#", first.Text);
        Assert.True(elsewhere.IsRefusal);
        Assert.Equal(first, repeated);
        Assert.Contains("ERR R", (await Import(pin)).Text);
    }

    [Fact]
    public async Task A_flood_of_exports_gets_a_few_through_and_then_one_now_and_then_while_the_neighbour_is_served()
    {
        var flood = new List<TestServer.Reply>();
        for (var export = 0; export < 20; export++)
        {
            flood.Add(await ExportReply());
            // Redeeming the pin frees its place among the waiting ones, so that the refusals
            // counted below come from the export allowance and not from PinsWaiting.
            if (!flood[^1].IsRefusal) await Import(flood[^1].Text);
        }

        Assert.Equal(ServerLimits.ExportsAtOnce, flood.Count(reply => !reply.IsRefusal));
        Assert.False((await server.PostFromNeighbour(WebScript.Export, ExportForm)).IsRefusal);
        server.Pass(TimeSpan.FromMinutes(new ServerLimits().ExportMinutes));
        Assert.False((await ExportReply()).IsRefusal);
        Assert.True((await ExportReply()).IsRefusal);
    }

    [Fact]
    public async Task An_address_keeps_only_a_few_pins_waiting_and_each_of_them_for_months()
    {
        var limits = new ServerLimits();
        string[] pins = [await Export(), await Export(), await Export()];
        Assert.True((await ExportReply()).IsRefusal);
        Assert.False((await server.PostFromNeighbour(WebScript.Export, ExportForm)).IsRefusal);

        Assert.False((await Import(pins[0])).IsRefusal);
        server.Pass(TimeSpan.FromHours(3));
        var late = await Export();
        // With U for UnredeemedDays, pins[1] is now U less one hour old and still good. Two hours
        // later pins[2] is U plus one hour old and gone, while the late pin, made three hours
        // after it, is U less two hours old.
        server.Pass(TimeSpan.FromDays(limits.UnredeemedDays) - TimeSpan.FromHours(4));
        Assert.False((await Import(pins[1])).IsRefusal);
        server.Pass(TimeSpan.FromHours(2));
        Assert.True((await Import(pins[2])).IsRefusal);
        Assert.False((await Import(late)).IsRefusal);
    }

    [Fact]
    public async Task An_export_refused_for_the_pins_that_wait_takes_nothing_from_the_allowance()
    {
        string[] pins = [await Export(), await Export(), await Export()];
        // As many refusals as the whole allowance holds: if they were charged, nothing would be
        // left for the exports below. No time passes here, so the allowance must cover five
        // granted exports.
        for (var refused = 0; refused < ServerLimits.ExportsAtOnce; refused++)
            Assert.Contains("wait for their import", (await ExportReply()).Text);

        foreach (var pin in pins[..2])
        {
            await Import(pin);
            Assert.False((await ExportReply()).IsRefusal);
        }
    }

    [Fact]
    public async Task A_pin_kept_in_a_database_of_an_earlier_server_waits_as_long_as_a_new_one()
    {
        server.Restart(whileStopped: () =>
        {
            var path = Path.Combine(server.DataFolder, "server.db");
            // The pattern also takes the files SQLite keeps beside a database, such as its
            // write-ahead log, which would not belong to the new one.
            foreach (var file in Directory.GetFiles(server.DataFolder, "server.db*")) File.Delete(file);
            using var earlier = new SqliteConnection($"Data Source={path};Pooling=False");
            earlier.Open();
            using var command = earlier.CreateCommand();
            // This table records neither when a pin was made nor for whom, so the server has to
            // start the wait itself.
            command.CommandText = """
                CREATE TABLE exports (pin TEXT PRIMARY KEY, profile TEXT NOT NULL, spent_at INTEGER);
                INSERT INTO exports VALUES ('OLD42', 'kept#', NULL);
                """;
            command.ExecuteNonQuery();
        });

        server.Pass(TimeSpan.FromDays(new ServerLimits().UnredeemedDays) - TimeSpan.FromHours(1));
        await Export();
        Assert.Equal("kept#", (await Import("OLD42")).Text);
    }

    [Fact]
    public async Task Wrong_guesses_slow_an_address_down_and_right_ones_do_not_wipe_the_slate()
    {
        var pin = await Export();
        // The right pin is accepted in all ten rounds, and after the tenth wrong guess it is
        // refused too. Had a right one cleared the count, that point would not be reached.
        for (var guess = 0; guess < 10; guess++)
        {
            Assert.False((await Import(pin)).IsRefusal);
            await Import("00000");
        }

        Assert.True((await Import(pin)).IsRefusal);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Download(Password)).Status);
        server.Pass(TimeSpan.FromMinutes(1));
        Assert.False((await Import(pin)).IsRefusal);
    }

    private Task<TestServer.Reply> Upload(string password, ProfileTexts profile) =>
        server.Post(WebScript.Upload, [Access(password), .. profile.FormEntries]);

    private Task<TestServer.Reply> Download(string password) =>
        server.Post(WebScript.Download, Access(password), (FormField.Type, 1));

    private static (string, object)[] ExportForm => [(FormField.PlayerId, "id"), .. Profile.FormEntries];

    /// <summary>
    /// Returns the text of a refusal as if it were a pin, so a test that expects one calls
    /// ExportReply.
    /// </summary>
    private async Task<string> Export() => (await ExportReply()).Text;

    private Task<TestServer.Reply> ExportReply() => server.Post(WebScript.Export, ExportForm);

    private Task<TestServer.Reply> Import(string pin) => server.Post(WebScript.Import, (FormField.Access, pin));

    private (string, object) Access(string password) =>
        (FormField.Access, TextCipher.ForAccounts(server.Settings).Encrypt($"ada@example.org|{password}|"));
}
