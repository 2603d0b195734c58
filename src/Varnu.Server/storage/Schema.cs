namespace Varnu.Server;

/// <summary>What the server stores. Times are milliseconds since 1970.</summary>
internal static class Schema
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            email TEXT PRIMARY KEY COLLATE NOCASE,
            password_hash TEXT NOT NULL,
            profile TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS exports (
            pin TEXT PRIMARY KEY,
            profile TEXT NOT NULL,
            spent_at INTEGER, -- null until the first import
            made_by TEXT, -- the address that exported
            made_at INTEGER,
            spent_by TEXT); -- the address that imported first

        CREATE TABLE IF NOT EXISTS pilots (
            player_id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            rank INTEGER NOT NULL,
            experience INTEGER NOT NULL,
            platform INTEGER NOT NULL,
            seen_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS pilots_by_standing ON pilots (rank DESC, experience DESC);
        CREATE INDEX IF NOT EXISTS pilots_by_visit ON pilots (seen_at DESC);

        CREATE TABLE IF NOT EXISTS chat (
            number INTEGER PRIMARY KEY AUTOINCREMENT,
            line TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS outposts (
            owner_id TEXT PRIMARY KEY,
            record TEXT NOT NULL,
            is_built INTEGER NOT NULL,
            wins INTEGER NOT NULL DEFAULT 0,
            losses INTEGER NOT NULL DEFAULT 0,
            uncollected INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS raiders (
            player_id TEXT PRIMARY KEY,
            token TEXT, -- null unless a raid is under way
            target_id TEXT, -- null for a pirate outpost
            pirate_rung INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS raid_picks (
            raider_id TEXT NOT NULL,
            target_id TEXT NOT NULL,
            picked_at INTEGER NOT NULL,
            PRIMARY KEY (raider_id, target_id));
        CREATE INDEX IF NOT EXISTS raid_picks_by_age ON raid_picks (picked_at);
        """;

    /// <summary>
    /// Columns that came after their tables, and the value that each gets in the rows that were there before; $1 there is
    /// the time of the upgrade.
    /// </summary>
    public static readonly (string Table, string Column, string Type, string Backfill)[] LaterColumns =
    [
        ("exports", "made_by", "TEXT", "NULL"),

        // An old PIN may be somebody's only copy, so it gets its full wait from the day of the upgrade.
        ("exports", "made_at", "INTEGER", "$1"),
        ("exports", "spent_by", "TEXT", "NULL"),
    ];

    /// <summary>Indexes on the <see cref="LaterColumns"/>, made once those are there.</summary>
    public const string LaterIndexes = """
        CREATE INDEX IF NOT EXISTS exports_waiting_by_maker ON exports (made_by) WHERE spent_at IS NULL;
        CREATE INDEX IF NOT EXISTS exports_waiting_by_age ON exports (made_at) WHERE spent_at IS NULL;
        """;
}
