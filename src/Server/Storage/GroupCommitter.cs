/*
 * Runs queued writes on one thread, many to a transaction. Enqueue hands out a task; Run takes the
 * first waiting write and whatever else is queued; Commit completes each task once the transaction
 * has ended. If a group fails, its writes are run again one by one, so a write must bear being
 * repeated.
 */
using System.Collections.Concurrent;

namespace Jingqi.Server.Storage;

/// <summary>The one writer. The writes that arrive during a commit share the next one, and so share its wait for the disk.</summary>
internal sealed class GroupCommitter : IAsyncDisposable
{
    private const int LargestGroup = 256;

    private readonly Sql sql;
    private readonly BlockingCollection<Pending> queue = [];
    private readonly Task running;

    public GroupCommitter(Sql sql)
    {
        this.sql = sql;
        running = Task.Factory.StartNew(Run, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public Task<bool> Enqueue(Func<Sql, bool> write)
    {
        // Without this option, a caller's continuation could run on the writer thread and hold up
        // the next group.
        var pending = new Pending(write, new(TaskCreationOptions.RunContinuationsAsynchronously));
        queue.Add(pending);
        return pending.Done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        // Run still empties the queue before it ends, so the connection is closed only after the
        // last write. Enqueue throws from here on.
        queue.CompleteAdding();
        await running;
        sql.Dispose();
    }

    private void Run()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Pending> group = [first];
            // TryTake does not wait, so a lone write commits at once. With 300 queued, the groups
            // are 256 and 44.
            while (group.Count < LargestGroup && queue.TryTake(out var next))
            {
                group.Add(next);
            }

            Commit(group);
        }
    }

    private void Commit(List<Pending> group)
    {
        try
        {
            var results = Transact(group);
            for (var index = 0; index < group.Count; index++)
            {
                group[index].Done.SetResult(results[index]);
            }
        }
        catch (Exception failure) when (group.Count == 1)
        {
            group[0].Done.SetException(failure);
        }
        catch (Exception)
        {
            // One write's failure must not cost the others theirs.
            foreach (var pending in group)
            {
                // The whole group was rolled back, so nothing is applied twice. If the second of
                // three fails, the first and third commit here and only the second's task gets the
                // exception.
                Commit([pending]);
            }
        }
    }

    private List<bool> Transact(List<Pending> group)
    {
        try
        {
            sql.Run("BEGIN IMMEDIATE");
            // A false result is only an answer; it rolls nothing back.
            var results = group.ConvertAll(pending => pending.Write(sql));
            sql.Run("COMMIT");
            return results;
        }
        finally
        {
            // SQLite may already have ended the transaction after an error, or never begun it. A
            // ROLLBACK would then fail and hide the first exception.
            if (sql.InTransaction)
            {
                sql.Run("ROLLBACK");
            }
        }
    }

    private sealed record Pending(Func<Sql, bool> Write, TaskCompletionSource<bool> Done);
}
