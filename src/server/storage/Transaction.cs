using Microsoft.Data.Sqlite;

namespace Quarlton.Server;

/// <summary>One piece of work's view of the store: the connection that it runs on, and what waits for its commit.</summary>
internal sealed class Transaction(SqliteConnection connection)
{
    public SqliteConnection Connection => connection;

    public List<Action> AfterCommit { get; } = [];

    public void RunAfterCommit() => AfterCommit.ForEach(action => action());
}
