namespace Varnu.Tests;

public sealed class OutpostServiceTests : IDisposable
{
    private const int Held = 0;
    private const int Taken = 1;

    private readonly TestServer server = new();

    private TextCipher Cipher => TextCipher.ForProfiles(server.Settings);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_held_raid_counts_once_and_its_points_are_handed_out_once()
    {
        Assert.Equal("#33#", await Ask(WebScript.LoadOutpost, "owner"));
        await Save("owner", "1|2|2|0|0|0|0|Ada|99|99|99|");
        Assert.True((await Save("owner", "1|200|2|0|0|0|0|Ada|0|0|0|")).IsRefusal);

        var (token, target) = await StartRaid("raider");
        Assert.Equal("1|2|2|0|0|0|0|Ada|0|0|0|", target.Write());
        Assert.DoesNotContain("owner", token);
        Assert.True((await EndRaid("bystander", token, Held)).IsRefusal);
        Assert.False((await EndRaid("raider", token, Held)).IsRefusal);
        Assert.True((await EndRaid("raider", token, Held)).IsRefusal);
        await EndRaid("raider", (await StartRaid("raider")).Token, Taken);
        await Save("owner", "1|3|3|0|0|0|0|Ada|0|0|0|");

        var record = Cipher.Encrypt("1|3|3|0|0|0|0|Ada|1|1|3|");
        Assert.Equal($"{record}|3", await Ask(WebScript.LoadOutpost, "owner"));
        Assert.Equal($"{record}|0", await Ask(WebScript.LoadOutpost, "owner"));
    }

    [Fact]
    public async Task With_nobody_else_to_raid_the_pirates_grow_stronger_as_the_raider_wins()
    {
        await Save("raider", "2|8|40|1|9|1|9|Me|0|0|0|");
        await Save("idler", OutpostRecord.Empty.Write());

        var levels = new List<int>();
        foreach (var result in (int[])[Held, Taken, Taken, Taken, Taken, Held, Held])
        {
            var (token, target) = await StartRaid("raider");
            levels.Add(target.Level);
            await EndRaid("raider", token, result);
        }

        var ladder = levels.Distinct().Order().ToList();
        Assert.Equal([0, 0, 1, 2, 3, 3, 2], levels.Select(level => ladder.IndexOf(level)));
    }

    private async Task<string> Ask(WebScript script, string player) =>
        (await server.Post(script, (FormField.PlayerId, player), (FormField.Platform, 13))).Text;

    private Task<TestServer.Reply> Save(string player, string record) => server.Post(WebScript.SaveOutpost,
        (FormField.PlayerId, player), (FormField.Data, Cipher.Encrypt(record)), (FormField.Platform, 13), (FormField.Level, 2));

    private async Task<(string Token, OutpostRecord Target)> StartRaid(string player)
    {
        var pieces = (await Ask(WebScript.StartRaid, player)).Split('|');
        return (pieces[0], OutpostRecord.Read(pieces[1], Cipher)!);
    }

    private Task<TestServer.Reply> EndRaid(string player, string token, int result) =>
        server.Post(WebScript.EndRaid, (FormField.PlayerId, player), (FormField.Data, token), (FormField.Level, result));
}
