using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Varnu.Server;

/// <summary>Keeps the players' outposts, picks the target of a raid and books its result.</summary>
/// <param name="newcomers">
/// Shared with the boards. Each outpost stays a raid target for good, so a flood of them under made-up ids would crowd out
/// the real ones.
/// </param>
internal sealed class Outposts(
    Database database, ServiceSettings settings, TimeProvider time, ServerLimits limits, Allowance<IPAddress> newcomers)
{
    private const string TooManyRaids = "Too many raids. Wait a little.";

    private const int PointsPerWin = 3;
    private const int TokenLength = 32;
    private const string Columns = "owner_id, record, wins, losses, uncollected";

    /// <summary>Stand-ins while nobody else has an outpost. A raider climbs a rung by winning and drops one by losing.</summary>
    private static readonly OutpostRecord[] Pirates =
    [
        new(Stages: 1, Turrets: 2, TurretPoints: 2, Domes: 0, DomePoints: 0, Bots: 0, BotPoints: 0, "Scrap Rats"),
        new(Stages: 1, Turrets: 4, TurretPoints: 4, Domes: 1, DomePoints: 1, Bots: 0, BotPoints: 0, "Dust Jackals"),
        new(Stages: 2, Turrets: 6, TurretPoints: 6, Domes: 1, DomePoints: 3, Bots: 1, BotPoints: 1, "Red Corsairs"),
        new(Stages: 2, Turrets: 8, TurretPoints: 11, Domes: 1, DomePoints: 6, Bots: 1, BotPoints: 4, "Void Barons"),
    ];

    private readonly TextCipher cipher = TextCipher.ForProfiles(settings);

    // A raider id costs nothing to make up, so the address is held to the pace of one honest raider as well.
    private readonly Allowance<string> raiderStarts =
        new(time, ServerLimits.RaidsAtOnce, TimeSpan.FromSeconds(limits.RaidSeconds), TooManyRaids);

    private readonly Allowance<IPAddress> addressStarts =
        new(time, ServerLimits.RaidsAtOnce, TimeSpan.FromSeconds(limits.AddressRaidSeconds), TooManyRaids);

    /// <summary>The player's own outpost, with the points that it has earned since the last time.</summary>
    public string Load(PostedForm form) => database.Atomically(() =>
    {
        if (database.Query(Read, $"SELECT {Columns} FROM outposts WHERE owner_id = $1", form.PlayerId) is not [var outpost])
            return OutpostRecord.NoneStored;

        database.Execute("UPDATE outposts SET uncollected = 0 WHERE owner_id = $1", form.PlayerId);
        return $"{cipher.Encrypt(outpost.Record.Write())}|{outpost.Uncollected}";
    });

    /// <summary>
    /// Stores the owner's outpost. A pilot on the boards, or one with an outpost already, is never charged; every menu start
    /// puts a new player on the boards before an outpost can be built.
    /// </summary>
    /// <exception cref="RefusedException">The id is new to the server and its address has had enough newcomers.</exception>
    public string Save(PostedForm form)
    {
        var record = OutpostRecord.Read(form[FormField.Data], cipher) ?? throw PostedForm.Unusable(FormField.Data);
        return database.Atomically(() =>
        {
            if (!IsKnown(form.PlayerId) && !newcomers.TryCharge(form.Sender))
                throw new RefusedException(ServerWords.TooManyOutposts, StatusCodes.Status429TooManyRequests);

            database.Execute(
                """
                INSERT INTO outposts (owner_id, record, is_built) VALUES ($1, $2, $3)
                ON CONFLICT DO UPDATE SET record = $2, is_built = $3
                """,
                form.PlayerId, record.Write(), record.Stages > 0);
            return WebScript.Accepted;
        });
    }

    private bool IsKnown(string playerId) => database.Query(
        row => row.GetInt32(0),
        "SELECT 1 FROM pilots WHERE player_id = $1 UNION ALL SELECT 1 FROM outposts WHERE owner_id = $1 LIMIT 1",
        playerId).Count > 0;

    /// <summary>
    /// Picks a target, passing over those that the raider was sent to lately, so that nobody can farm one weak outpost. The
    /// owner's id would let the raider act as the owner, so a token goes out in its place.
    /// </summary>
    public string StartRaid(PostedForm form)
    {
        addressStarts.Charge(form.Sender);
        try
        {
            raiderStarts.Charge(form.PlayerId);
        }
        catch (RefusedException)
        {
            addressStarts.Refund(form.Sender);
            throw;
        }

        return database.Atomically(() => Pick(form.PlayerId));
    }

    private string Pick(string raiderId)
    {
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        var since = now - (long)TimeSpan.FromMinutes(limits.RaidAgainMinutes).TotalMilliseconds;
        database.Execute("DELETE FROM raid_picks WHERE picked_at <= $1", since);
        var target = database.Query(
            Read,
            $"""
             SELECT {Columns} FROM outposts
             WHERE is_built AND owner_id <> $1 AND owner_id NOT IN (SELECT target_id FROM raid_picks WHERE raider_id = $1)
             ORDER BY random() LIMIT 1
             """,
            raiderId).SingleOrDefault();
        if (target is not null)
            database.Execute("INSERT OR REPLACE INTO raid_picks VALUES ($1, $2, $3)", raiderId, target.OwnerId, now);

        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        var rung = database.Query(
            row => row.GetInt32(0),
            """
            INSERT INTO raiders (player_id, token, target_id) VALUES ($1, $2, $3)
            ON CONFLICT DO UPDATE SET token = $2, target_id = $3 RETURNING pirate_rung
            """,
            raiderId, token, target?.OwnerId).Single();
        return $"{token}|{cipher.Encrypt((target?.Record ?? Pirates[rung]).Write())}";
    }

    public string EndRaid(PostedForm form) => database.Atomically(() =>
    {
        var held = form.Number(FormField.Level, 0, 1) == 0;
        var raids = database.Query(
            row => row.IsDBNull(0) ? null : row.GetString(0),
            "UPDATE raiders SET token = NULL WHERE player_id = $1 AND token = $2 RETURNING target_id",
            form.PlayerId, form[FormField.Data]);
        if (raids is not [var ownerId]) throw new RefusedException("No such raid is under way.");

        if (ownerId is null) MoveOnLadder(form.PlayerId, held ? -1 : 1);
        else if (held) BookWin(ownerId);
        else database.Execute("UPDATE outposts SET losses = losses + 1 WHERE owner_id = $1", ownerId);
        return WebScript.Accepted;
    });

    private void BookWin(string ownerId) => database.Execute(
        "UPDATE outposts SET wins = wins + 1, uncollected = uncollected + $2 WHERE owner_id = $1", ownerId, PointsPerWin);

    private void MoveOnLadder(string raiderId, int step) => database.Execute(
        "UPDATE raiders SET pirate_rung = max(0, min(pirate_rung + $2, $3)) WHERE player_id = $1",
        raiderId, step, Pirates.Length - 1);

    // The tallies are the server's own, whatever the owner's game wrote into the record.
    private static StoredOutpost Read(SqliteDataReader row)
    {
        var record = OutpostRecord.Read(row.GetString(1)) ?? OutpostRecord.Empty;
        var wins = row.GetInt32(2);
        record = record with { Wins = wins, Losses = row.GetInt32(3), Points = wins * PointsPerWin };
        return new StoredOutpost(row.GetString(0), record, row.GetInt32(4));
    }

    private sealed record StoredOutpost(string OwnerId, OutpostRecord Record, int Uncollected);
}
