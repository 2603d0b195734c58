/*
 * Plays owners and raiders against the outpost service: Save stores a record, StartRaid fetches a
 * token and a target, EndRaid reports the result with that token, and Ask on LoadOutpost collects
 * what the owner has earned. The token ties the two halves of a raid together, so it has to be
 * kept from start to end. Raids are rationed per raider, per address and per pair of raider and
 * outpost, and the tests call server.Pass to get beyond each of these waits.
 */
using Varnu.Server;

namespace Varnu.Tests;

public sealed class OutpostServiceTests : IDisposable
{
    /// <summary>
    /// Result of a raid as EndRaid reports it: Held earns the owner points, Taken is a win for the
    /// raider.
    /// </summary>
    private const int Held = 0;
    private const int Taken = 1;

    private static readonly ServerLimits Limits = new();

    private readonly TestServer server = new();

    private TextCipher Cipher => TextCipher.ForProfiles(server.Settings);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_held_raid_counts_once_and_its_points_are_handed_out_once()
    {
        Assert.Equal("#33#", await Ask(WebScript.LoadOutpost, "owner"));
        // The last three numbers are the server's to keep. The owner claims 99 for each, yet the
        // raider is shown zeros.
        await Save("owner", "1|2|2|0|0|0|0|Ada|99|99|99|");
        Assert.True((await Save("owner", "1|200|2|0|0|0|0|Ada|0|0|0|")).IsRefusal);

        var (token, target) = await StartRaid("raider");
        Assert.Equal("1|2|2|0|0|0|0|Ada|0|0|0|", target.Write());
        Assert.DoesNotContain("owner", token);
        // A token is good only for the raider who got it, and only once.
        Assert.True((await EndRaid("bystander", token, Held)).IsRefusal);
        Assert.False((await EndRaid("raider", token, Held)).IsRefusal);
        Assert.True((await EndRaid("raider", token, Held)).IsRefusal);
        // The same raider meets the same outpost again only after this wait; earlier the target
        // would not be the owner's.
        server.Pass(TimeSpan.FromMinutes(Limits.RaidAgainMinutes));
        await EndRaid("raider", (await StartRaid("raider")).Token, Taken);
        await Save("owner", "1|3|3|0|0|0|0|Ada|0|0|0|");

        // One raid held and one taken give 1 and 1, and the held one gives 3 points. The zeros
        // saved just before have not reset them. Comparing encrypted text works because the same
        // record encrypts to the same text.
        var record = Cipher.Encrypt("1|3|3|0|0|0|0|Ada|1|1|3|");
        Assert.Equal($"{record}|3", await Ask(WebScript.LoadOutpost, "owner"));
        // The counts in the record stay, while the points to collect have dropped to 0.
        Assert.Equal($"{record}|0", await Ask(WebScript.LoadOutpost, "owner"));
    }

    [Fact]
    public async Task With_nobody_else_to_raid_the_pirates_grow_stronger_as_the_raider_wins()
    {
        await Save("raider", "2|8|40|1|9|1|9|Me|0|0|0|");
        // Neither the raider's own outpost nor an empty one is a target, so pirates have to step
        // in.
        await Save("idler", OutpostRecord.Empty.Write());

        var levels = new List<int>();
        foreach (var result in (int[])[Held, Taken, Taken, Taken, Taken, Held, Held])
        {
            var (token, target) = await StartRaid("raider");
            levels.Add(target.Level);
            await EndRaid("raider", token, result);
            server.Pass(TimeSpan.FromMinutes(1));
        }

        // Turns levels into rungs, so the test fixes their order and not their values. A win
        // climbs one rung and a loss drops one, within the ends: the first loss stays on 0, wins
        // lead to 1, 2 and 3, the win on 3 stays there, and the next loss leads to 2.
        var ladder = levels.Distinct().Order().ToList();
        Assert.Equal([0, 0, 1, 2, 3, 3, 2], levels.Select(level => ladder.IndexOf(level)));
    }

    [Fact]
    public async Task Made_up_raiders_from_one_address_earn_an_owner_no_more_than_one_honest_raider_could()
    {
        await Save("owner", "1|2|2|0|0|0|0|Ada|0|0|0|");
        var held = 0;
        for (var fake = 0; fake < 100; fake++)
        {
            var reply = await server.Post(WebScript.StartRaid, (FormField.PlayerId, $"fake{fake}"), (FormField.Platform, 13));
            if (reply.IsRefusal) continue;
            await EndRaid($"fake{fake}", reply.Text.Split('|')[0], Held);
            held++;
        }

        var neighbour = await server.PostFromNeighbour(
            WebScript.StartRaid, (FormField.PlayerId, "honest"), (FormField.Platform, 13));
        server.Pass(TimeSpan.FromSeconds(Limits.AddressRaidSeconds));

        Assert.Equal(ServerLimits.RaidsAtOnce, held);
        Assert.False(neighbour.IsRefusal);
        // The wait restores a single raid to the address: fake100 gets it and fake101 does not.
        Assert.Equal("Ada", (await StartRaid("fake100")).Target.Owner);
        Assert.True((await server.Post(WebScript.StartRaid, (FormField.PlayerId, "fake101"), (FormField.Platform, 13))).IsRefusal);
        // Three points for each raid reported as held; those of the neighbour and of fake100 were
        // never ended and add nothing.
        Assert.EndsWith($"|{ServerLimits.RaidsAtOnce * 3}", await Ask(WebScript.LoadOutpost, "owner"));
    }

    [Fact]
    public async Task A_raider_keeps_the_pace_of_a_raid_from_any_address_and_meets_each_outpost_once_in_a_while()
    {
        await Save("ada", "1|2|2|0|0|0|0|Ada|0|0|0|");
        await Save("bo", "1|4|4|0|0|0|0|Bo|0|0|0|");
        var owners = new List<string>();
        for (var raid = 0; raid < ServerLimits.RaidsAtOnce; raid++)
        {
            var (token, target) = await StartRaid("raider");
            owners.Add(target.Owner);
            await EndRaid("raider", token, Taken);
        }

        // The raider is refused from a fresh address while another player is admitted there, so
        // the pace follows the player as well. Both ask before the time passes.
        var elsewhere = await server.PostFromNeighbour(WebScript.StartRaid, (FormField.PlayerId, "raider"), (FormField.Platform, 13));
        var other = await server.PostFromNeighbour(WebScript.StartRaid, (FormField.PlayerId, "other"), (FormField.Platform, 13));
        server.Pass(TimeSpan.FromMinutes(Limits.RaidAgainMinutes));

        Assert.Equal(["Ada", "Bo"], owners[..2].Order());
        // With both outposts already met, the remaining raids go to other targets.
        Assert.DoesNotContain(owners[2..], owner => owner is "Ada" or "Bo");
        Assert.True(elsewhere.IsRefusal);
        Assert.False(other.IsRefusal);
        Assert.Contains((await StartRaid("raider")).Target.Owner, (string[])["Ada", "Bo"]);
    }

    private async Task<string> Ask(WebScript script, string player) =>
        (await server.Post(script, (FormField.PlayerId, player), (FormField.Platform, 13))).Text;

    private Task<TestServer.Reply> Save(string player, string record) => server.Post(WebScript.SaveOutpost,
        (FormField.PlayerId, player), (FormField.Data, Cipher.Encrypt(record)), (FormField.Platform, 13), (FormField.Level, 2));

    /// <summary>
    /// For raids that must be granted: it expects a token and an encrypted record with a bar
    /// between them. Tests that expect a refusal post the form themselves.
    /// </summary>
    private async Task<(string Token, OutpostRecord Target)> StartRaid(string player)
    {
        var pieces = (await Ask(WebScript.StartRaid, player)).Split('|');
        return (pieces[0], OutpostRecord.Read(pieces[1], Cipher)!);
    }

    private Task<TestServer.Reply> EndRaid(string player, string token, int result) =>
        server.Post(WebScript.EndRaid, (FormField.PlayerId, player), (FormField.Data, token), (FormField.Level, result));
}
