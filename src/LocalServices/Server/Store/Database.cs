using Microsoft.Data.Sqlite;

namespace Tavrin.LocalServices.Server.Store;

/// <summary>The server's SQLite file, opened at its first use. Transactions run one at a time.</summary>
public sealed class Database(string path) : IDisposable
{
    private readonly Lock gate = new();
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
            disposed = true;
            connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            new Transaction(opened).Execute("PRAGMA journal_mode = WAL; BEGIN;" + Schema.Tables + "COMMIT;");
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
