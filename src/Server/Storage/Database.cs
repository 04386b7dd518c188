/*
 * Opens the data folder's database for one server and divides the work between two connections.
 * Open takes the folder lock, brings the schema up to date on the writing connection, and only
 * then opens the reading one. Read uses the reading connection under a monitor, while WriteAsync
 * queues work for the GroupCommitter, which owns the other. DisposeAsync must run last, when no
 * one reads or writes any more.
 */
using Microsoft.Data.Sqlite;

namespace Jingqi.Server.Storage;

/// <summary>The data folder's SQLite file. Reads see only what has committed.</summary>
internal sealed class Database : IAsyncDisposable
{
    public const string FileName = "jingqi.db";

    private readonly FileStream folderLock;
    private readonly GroupCommitter writer;
    private readonly Sql reader;

    private Database(FileStream folderLock, Sql writing, Sql reading)
    {
        this.folderLock = folderLock;
        writer = new GroupCommitter(writing);
        reader = reading;
    }

    public static Database Open(string folder)
    {
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        FileStream? folderLock = null;
        Sql? writing = null;
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                // Only the owner may enter a folder created here; one that already exists keeps
                // its mode.
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }

            // Locked before the file is opened, so that two servers cannot run schema steps at
            // once. The DataInUse exception that Lock throws does not match the filter below and
            // reaches the caller unchanged.
            folderLock = Lock(folder);
            writing = new Sql(file);
            Schema.Prepare(writing);
            return new Database(folderLock, writing, new Sql(file));
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            writing?.Dispose();
            folderLock?.Dispose();
            throw new ServerStartException(StartFailure.DataUnusable, $"Cannot use the database {file}: {failure.Message}", failure);
        }
    }

    public T? Read<T>(string query, params ReadOnlySpan<object?> values)
    {
        // A Sql serves one thread at a time, and its cached commands hold the bound values, so
        // reads take turns.
        lock (reader)
        {
            return reader.Value<T>(query, values);
        }
    }

    /// <summary>Runs <paramref name="write"/> whole or not at all, and gives its result once it is on disk. It may be tried twice.</summary>
    public Task<bool> WriteAsync(Func<Sql, bool> write) => writer.Enqueue(write);

    public async ValueTask DisposeAsync()
    {
        lock (reader)
        {
            reader.Dispose();
        }

        // Waits for the queued writes to finish. The folder lock goes last, so no other server can
        // start while they are still running.
        await writer.DisposeAsync();
        await folderLock.DisposeAsync();
    }

    /// <summary>Linked players live in memory, so two servers on one folder would overwrite each other's progress.</summary>
    private static FileStream Lock(string folder)
    {
        var file = Path.Combine(folder, "server.lock");
        try
        {
            // The open handle is the lock, not the file's existence, so a server.lock left behind
            // by a crash does not block the next start.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(file))
        {
            throw new ServerStartException(StartFailure.DataInUse, $"Another server is already using {Path.GetFullPath(folder)}.", failure);
        }
    }
}
