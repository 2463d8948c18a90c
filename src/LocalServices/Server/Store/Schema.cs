/*
 * Holds the SQL that DatabaseFile runs on each database it opens, and on an in-memory model whose
 * columns the opened file must have.
 */
namespace Tavrin.LocalServices.Server.Store;

/// <summary>The server's tables. Times are Unix milliseconds.</summary>
internal static class Schema
{
    /// <summary>
    /// Runs at every opening between BEGIN and COMMIT, so each statement must be repeatable and end
    /// in a semicolon. IF NOT EXISTS leaves an existing table as it is: a column added here doesn't
    /// reach an older file, which then counts as damaged and is kept aside. Column order matters in
    /// ledger, since Ledger inserts its values by position.
    /// </summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS wallets (
            user_id TEXT PRIMARY KEY,
            created_at INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS ledger (
            user_id TEXT NOT NULL,
            key TEXT NOT NULL,
            amount INTEGER NOT NULL,
            at INTEGER NOT NULL,
            PRIMARY KEY (user_id, key));

        CREATE TABLE IF NOT EXISTS tickets (
            puzzle_id TEXT PRIMARY KEY,
            user_id TEXT NOT NULL,
            secret TEXT NOT NULL,
            level_id TEXT NOT NULL,
            in_streak INTEGER NOT NULL,
            issued_at INTEGER NOT NULL,
            settled_at INTEGER,
            won INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS streaks (
            user_id TEXT PRIMARY KEY,
            wins INTEGER NOT NULL,
            completions INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS daily_claims (
            user_id TEXT NOT NULL,
            number INTEGER NOT NULL,
            local_day INTEGER NOT NULL,
            at INTEGER NOT NULL,
            PRIMARY KEY (user_id, number));

        CREATE TABLE IF NOT EXISTS wall_tasks (
            user_id TEXT NOT NULL,
            key TEXT NOT NULL,
            coins INTEGER NOT NULL,
            at INTEGER NOT NULL,
            reported INTEGER NOT NULL,
            PRIMARY KEY (user_id, key));

        CREATE TABLE IF NOT EXISTS device_ids (
            user_id TEXT PRIMARY KEY,
            adid TEXT,
            gps_adid TEXT,
            idfa TEXT);
        """;
}
