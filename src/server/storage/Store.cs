using Dapper;
using Microsoft.Data.Sqlite;

namespace Quarlton.Server;

/// <summary>The database. Work runs one transaction at a time and is on disk before anyone is told of it.</summary>
internal sealed class Store : IDisposable
{
    private const string FileName = "server.db";

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();
    private readonly List<Action> afterCommit = [];

    static Store() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Store(string folder)
    {
        string file = Path.Combine(folder, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            Transact(() => Execute(Resources.Text("schema.sql")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            connection.Dispose();
            throw new StartupException($"The server cannot use {file}; move that file aside or set --DataDir to a writable folder.", error);
        }
    }

    /// <summary>Runs the work as one transaction: when it throws, nothing has changed.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            afterCommit.Clear();
            T result;
            Execute("BEGIN IMMEDIATE");
            try
            {
                result = work();
                Execute("COMMIT");
            }
            catch
            {
                Execute("ROLLBACK");
                throw;
            }
            afterCommit.ForEach(action => action());
            return result;
        }
    }

    /// <summary>Runs the action once the current transaction holds, before the next begins.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    public int Execute(string sql, object? values = null) => connection.Execute(sql, values);

    /// <summary>Runs an INSERT and gives the new row's id.</summary>
    public long Insert(string sql, object? values = null) => connection.ExecuteScalar<long>(sql + " RETURNING id", values);

    public T? Find<T>(string sql, object values) => connection.QueryFirstOrDefault<T>(sql, values);

    public List<T> List<T>(string sql, object values) => connection.Query<T>(sql, values).AsList();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
