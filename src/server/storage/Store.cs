using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quarlton.Server;

/// <summary>
/// The database. Reads run side by side, each on a snapshot of its own; writes take turns on one connection, and whatever a write
/// does is on disk before anyone is told of it.
/// </summary>
internal sealed class Store : IDisposable
{
    private const string FileName = "server.db";
    private const int MostIdleReaders = 32;

    // New tokens and installs are random keys, so a full store's writes land on index pages all over; these stay in memory.
    private const int WriterCacheKilobytes = 32 * 1024;

    [ThreadStatic]
    private static Transaction? current;

    private readonly string readerSettings;
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private readonly Writer writer;
    private volatile bool disposed;
    private long transactions;

    static Store() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Store(string folder)
    {
        string file = Path.Combine(folder, FileName);
        readerSettings = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            connection.Open();
            connection.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA cache_size = -{WriterCacheKilobytes}");
            using (var schema = connection.BeginTransaction())
            {
                connection.Execute(Resources.Text("schema.sql"), transaction: schema);
                schema.Commit();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            connection.Dispose();
            throw new StartupException($"The server cannot use {file}; move that file aside or set --DataDir to a writable folder.", error);
        }
        writer = new Writer(connection);
    }

    /// <summary>How many reads and writes have begun; tests watch it to see what touches the store.</summary>
    internal long Transactions => Interlocked.Read(ref transactions);

    private static Transaction Current => current ?? throw new InvalidOperationException("The store is used outside a transaction.");

    /// <summary>Runs the work as one transaction in its turn: when it throws, nothing has changed.</summary>
    public Task<T> Write<T>(Func<T> work)
    {
        Interlocked.Increment(ref transactions);
        return writer.Enqueue(work);
    }

    /// <summary>Runs work that changes nothing, on a snapshot that no write waits for and that waits for no write.</summary>
    public T Read<T>(Func<T> work)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Interlocked.Increment(ref transactions);
        var connection = idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            var transaction = new Transaction(connection);
            T result = Run(transaction, () =>
            {
                connection.Execute("BEGIN DEFERRED");
                try
                {
                    return work();
                }
                finally
                {
                    connection.Execute("COMMIT");
                }
            });
            transaction.RunAfterCommit();
            return result;
        }
        finally
        {
            if (disposed || idleReaders.Count >= MostIdleReaders)
                connection.Dispose();
            else
                idleReaders.Add(connection);
        }
    }

    /// <summary>Runs the action once the current transaction holds, before a later write's actions.</summary>
    public void AfterCommit(Action action) => Current.AfterCommit.Add(action);

    public int Execute(string sql, object? values = null) => Current.Connection.Execute(sql, values);

    /// <summary>Runs an INSERT and gives the new row's id.</summary>
    public long Insert(string sql, object? values = null) => Current.Connection.ExecuteScalar<long>(sql + " RETURNING id", values);

    public T? Find<T>(string sql, object values) => Current.Connection.QueryFirstOrDefault<T>(sql, values);

    public List<T> List<T>(string sql, object values) => Current.Connection.Query<T>(sql, values).AsList();

    /// <summary>Makes the transaction the one that this thread's statements go to while the work runs.</summary>
    internal static T Run<T>(Transaction transaction, Func<T> work)
    {
        var outer = current;
        current = transaction;
        try
        {
            return work();
        }
        finally
        {
            current = outer;
        }
    }

    /// <summary>The writer closes last, so that it can fold the log back into the database.</summary>
    public void Dispose()
    {
        disposed = true;
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(readerSettings);
        connection.Open();
        return connection;
    }
}
