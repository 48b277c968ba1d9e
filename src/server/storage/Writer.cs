using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quarlton.Server;

/// <summary>
/// Runs the writes on one thread, in the order they came. The writes that wait together share one transaction, each in a savepoint
/// of its own, so that one wait for the disk answers them all; none is answered before that commit is on disk.
/// </summary>
internal sealed class Writer : IDisposable
{
    private const int MostWritesPerCommit = 128;

    [ThreadStatic]
    private static bool isWriting;

    private readonly SqliteConnection connection;
    private readonly BlockingCollection<QueuedWrite> waiting = [];
    private readonly Thread thread;

    public Writer(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(WriteUntilDisposed) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <summary>Whether this thread is the writer's, which nothing slow may hold up.</summary>
    public static bool IsWriting => isWriting;

    public Task<T> Enqueue<T>(Func<T> work)
    {
        var write = new QueuedWrite<T>(new Transaction(connection), work);
        try
        {
            waiting.Add(write);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Store));
        }
        return write.Answer;
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        connection.Dispose();
        waiting.Dispose();
    }

    private void WriteUntilDisposed()
    {
        isWriting = true;
        var batch = new List<QueuedWrite>(MostWritesPerCommit);
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MostWritesPerCommit && waiting.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<QueuedWrite> batch)
    {
        var done = new List<QueuedWrite>(batch.Count);
        try
        {
            connection.Execute("BEGIN IMMEDIATE");
            foreach (var write in batch)
            {
                connection.Execute("SAVEPOINT write");
                if (write.Run())
                    done.Add(write);
                else
                    connection.Execute("ROLLBACK TO write");
                connection.Execute("RELEASE write");
            }
            connection.Execute("COMMIT");
        }
        catch (Exception error)
        {
            RollBack();
            batch.ForEach(write => write.Fail(error));
            return;
        }
        done.ForEach(write => write.Committed());
    }

    private void RollBack()
    {
        try
        {
            connection.Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // SQLite has rolled back by itself, or never began.
        }
    }
}
