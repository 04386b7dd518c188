/*
 * Measures how many single-row commits a second SQLite reaches on this disk, as a yardstick for
 * the server's rate.
 */
using System.Diagnostics;
using Jingqi.WireClient;
using Microsoft.Data.Sqlite;

namespace Jingqi.Bench.Server;

/// <summary>The reference for the server: one thread that does nothing but replace a row and commit it to disk.</summary>
internal static class BareCommits
{
    public static double PerSecond(int rows, int rowBytes, TimeSpan duration)
    {
        using var folder = TempFolder.OnDisk();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "bare.db")};Pooling=false");
        connection.Open();
        // With a write-ahead log and full synchronisation, SQLite syncs the log at each commit.
        // The writes below open no transaction, so each one is a commit by itself.
        using var create = new SqliteCommand(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE rows (id INTEGER PRIMARY KEY, data)", connection);
        create.ExecuteNonQuery();

        using var write = new SqliteCommand("REPLACE INTO rows VALUES ($id, randomblob($bytes))", connection);
        var id = write.Parameters.AddWithValue("$id", 0);
        write.Parameters.AddWithValue("$bytes", rowBytes);
        var watch = Stopwatch.StartNew();
        var commits = 0;
        for (; watch.Elapsed < duration; commits++)
        {
            // Ids run round from 0 to rows - 1: with 500 rows, commit 500 replaces row 0, so the
            // table stops growing after the first round.
            id.Value = commits % rows;
            write.ExecuteNonQuery();
        }
        return commits / watch.Elapsed.TotalSeconds;
    }
}
