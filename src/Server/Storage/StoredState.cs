/*
 * Loads and saves the documents that turns work on. Reads give committed bytes, or null when there
 * is no row. Each write puts an Outcome's player document and its shared documents into one queued
 * write, so that they are stored together or not at all.
 */
using Jingqi.Server.Rules;

namespace Jingqi.Server.Storage;

/// <summary>The documents of players and of shared state.</summary>
internal sealed class StoredState(Database database) : IStoredState
{
    public byte[]? ReadPlayer(long id) => database.Read<byte[]>("SELECT document FROM players WHERE id = $1", id);

    public byte[]? ReadShared(string key) => database.Read<byte[]>("SELECT document FROM shared WHERE key = $1", key);

    /// <summary>
    /// No row gives the default 0, and so false. The match ignores ASCII case, as the column's
    /// uniqueness does.
    /// </summary>
    public bool HasNickname(string nickname) => database.Read<long>("SELECT 1 FROM players WHERE nickname = $1", nickname) == 1;

    /// <returns>False, with nothing written, when the id or the nickname has a player.</returns>
    public Task<bool> AddPlayerAsync(long id, string nickname, Outcome outcome) => database.WriteAsync(sql =>
    {
        // Checks and inserts in one statement: a taken id or nickname changes 0 rows. Shared
        // documents are then skipped, so a refused role leaves no trace in them.
        var added = sql.Run("INSERT INTO players VALUES ($1, $2, $3) ON CONFLICT DO NOTHING", id, nickname, outcome.PlayerDocument) == 1;
        if (added)
        {
            WriteShared(sql, outcome);
        }

        return added;
    });

    public Task SaveAsync(long id, Outcome outcome) => database.WriteAsync(sql =>
    {
        // Null means that the turn left the player's document as it was.
        if (outcome.PlayerDocument is not null)
        {
            sql.Run("UPDATE players SET document = $2 WHERE id = $1", id, outcome.PlayerDocument);
        }

        WriteShared(sql, outcome);
        return true;
    });

    /// <summary>
    /// Must be called inside a queued write, whose transaction it relies on. Inserts a document on
    /// first use of its key and replaces it after that.
    /// </summary>
    private static void WriteShared(Sql sql, Outcome outcome)
    {
        foreach (var (key, document) in outcome.SharedDocuments)
        {
            sql.Run("INSERT INTO shared VALUES ($1, $2) ON CONFLICT DO UPDATE SET document = $2", key, document);
        }
    }
}
