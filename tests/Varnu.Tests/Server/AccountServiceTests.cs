using System.Net;
using System.Text;

namespace Varnu.Tests;

public sealed class AccountServiceTests : IDisposable
{
    private const string Password = "open|sesame,1";
    private static readonly ProfileTexts Profile = new("1|-2|", "0,0,0|", -5, 7, "Žofia & co +'; --", "1,2,3,4|", "5,6|");

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_first_upload_registers_and_later_ones_need_the_password()
    {
        Assert.Equal("OK", (await Upload(Password, Profile with { Name = "Old" })).Text);
        Assert.Equal("OK", (await Upload(Password, Profile)).Text);
        Assert.True((await Upload("open|sesame,2", Profile with { Name = "Thief" })).IsRefusal);
        Assert.True((await Upload(Password, Profile with { Name = "No#1" })).IsRefusal);
        Assert.True((await Download("open")).IsRefusal);
        server.Restart();

        Assert.Equal("1|-2|#0,0,0|#-5#7#Žofia & co +'; --#1,2,3,4|#5,6|#", (await Download(Password)).Text);
        var path = Path.Combine(server.DataFolder, "server.db");
        using var stored = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new StreamReader(stored, Encoding.Latin1).ReadToEnd();
        Assert.Contains("ada@example.org", content);
        Assert.DoesNotContain("sesame", content);
    }

    [Fact]
    public async Task A_pin_waits_for_its_import_which_can_be_repeated_for_a_few_minutes_only()
    {
        var pin = await Export();
        server.Pass(TimeSpan.FromDays(30));

        var first = await Import(pin.ToLowerInvariant());
        server.Pass(TimeSpan.FromMinutes(4));
        var repeated = await Import(pin);
        server.Pass(TimeSpan.FromMinutes(2));

        Assert.Equal(Profile.Write() + "id#", first.Text);
        Assert.Equal(first, repeated);
        Assert.Contains("ERR R", (await Import(pin)).Text);
    }

    [Fact]
    public async Task Wrong_guesses_slow_an_address_down_and_right_ones_do_not_wipe_the_slate()
    {
        var pin = await Export();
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

    private async Task<string> Export() =>
        (await server.Post(WebScript.Export, [(FormField.PlayerId, "id"), .. Profile.FormEntries])).Text;

    private Task<TestServer.Reply> Import(string pin) => server.Post(WebScript.Import, (FormField.Access, pin));

    private (string, object) Access(string password) =>
        (FormField.Access, TextCipher.ForAccounts(server.Settings).Encrypt($"ada@example.org|{password}|"));
}
