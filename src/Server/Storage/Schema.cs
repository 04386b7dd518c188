/*
 * Checks the database and brings it to the current version before anything else uses it. Prepare
 * refuses a damaged or newer file, sets the journal mode, then runs the steps that are still
 * missing. SQLite's user_version holds the number of steps done: a new file has 0, so it runs
 * Steps[0] and ends at 1.
 */
namespace Jingqi.Server.Storage;

internal static class Schema
{
    /// <summary>Step n takes the database from version n to n + 1. Add steps; never edit one.</summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE accounts (
            id            INTEGER PRIMARY KEY,
            username      TEXT UNIQUE COLLATE NOCASE,
            password_hash TEXT,
            openid_hash   BLOB UNIQUE,
            link_key      TEXT NOT NULL,
            address       TEXT NOT NULL
        ) STRICT;
        CREATE TABLE players (
            id       INTEGER PRIMARY KEY,
            nickname TEXT NOT NULL UNIQUE COLLATE NOCASE,
            document BLOB NOT NULL
        ) STRICT;
        CREATE TABLE shared (
            key      TEXT PRIMARY KEY,
            document BLOB NOT NULL
        ) STRICT;
        """,
    ];

    /// <exception cref="InvalidDataException">The database is damaged, or newer than this program.</exception>
    public static void Prepare(Sql sql)
    {
        if (sql.Value<string>("PRAGMA quick_check(1)") is not "ok" and var damage)
        {
            throw new InvalidDataException($"it is damaged ({damage})");
        }

        var version = sql.Value<long>("PRAGMA user_version");
        if (version > Steps.Length)
        {
            throw new InvalidDataException("it was written by a newer version of the game");
        }

        // WAL lets the reading connection go on during a commit. The mode cannot change inside a
        // transaction, so it is set ahead of the steps.
        sql.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        for (; version < Steps.Length; version++)
        {
            // The step and its new version number commit together, so an interrupted step starts
            // again from the old version.
            sql.Run($"BEGIN; {Steps[version]} PRAGMA user_version = {version + 1}; COMMIT");
        }
    }
}
