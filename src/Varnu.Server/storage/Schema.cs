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
            spent_at INTEGER); -- null until the first import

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
        """;
}
