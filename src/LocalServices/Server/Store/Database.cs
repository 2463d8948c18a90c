using Microsoft.Data.Sqlite;

namespace Tavrin.LocalServices.Server.Store;

/// <summary>The server's SQLite file, opened at its first use. Transactions run one at a time.</summary>
public sealed class Database(string path) : IDisposable
{
    private readonly Lock gate = new();
    private readonly DatabaseFile file = new(path);
    private SqliteConnection? connection;
    private bool disposed;

    /// <summary>Runs <paramref name="work"/> as one transaction: an exception leaves nothing of it behind.</summary>
    public T InTransaction<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            connection ??= Open();
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(connection));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (connection is not null)
                file.BackUp(connection);
            connection?.Dispose();
            (connection, disposed) = (null, true);
        }
    }

    private SqliteConnection Open()
    {
        var opened = file.Open();
        file.BackUp(opened);
        return opened;
    }
}
