using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tavrin.LocalServices.Server.Store;

/// <summary>The server's SQLite file, opened at its first use. Transactions run one at a time.</summary>
public sealed class Database(string path) : IDisposable
{
    /// <summary>
    /// How long a statement waits for a lock that another program holds on the file: a brief one, a backup's say, is
    /// waited out, and a request meets a longer one as it would a server that is down.
    /// </summary>
    public const int BusySeconds = 2;

    private const int Busy = 5;
    private const int Locked = 6;

    private readonly Lock gate = new();
    private readonly DatabaseFile file = new(path);
    private SqliteConnection? connection;
    private volatile bool disposed;

    // Once a lock has outlasted a wait, the requests behind it would each wait as long in turn: until the file is seen
    // free again, they are told at once that it is held.
    private bool isHeld;

    /// <summary>Runs <paramref name="work"/> as one transaction: an exception leaves nothing of it behind.</summary>
    /// <exception cref="DatabaseHeldException">Another program holds the file.</exception>
    /// <exception cref="DatabaseClosedException">The server is closing.</exception>
    public T InTransaction<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            if (disposed)
                throw new DatabaseClosedException(path);

            try
            {
                connection ??= Open();
                if (isHeld && !IsFree(connection))
                    throw new DatabaseHeldException(path);

                isHeld = false;
                using var transaction = connection.BeginTransaction();
                var result = work(new Transaction(connection));
                transaction.Commit();
                return result;
            }
            catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
            {
                isHeld = true;
                throw new DatabaseHeldException(path, error);
            }
        }
    }

    /// <summary>Waits for the transaction under way, at most as long as it waits for a lock; those behind it give up.</summary>
    public void Dispose()
    {
        disposed = true;
        lock (gate)
        {
            if (connection is not null)
                file.BackUp(connection);
            connection?.Dispose();
            connection = null;
        }
    }

    private SqliteConnection Open()
    {
        var opened = file.Open();
        file.BackUp(opened);
        return opened;
    }

    // Asks for the lock that a transaction takes, without the wait that a statement makes, and lets it go again.
    private static bool IsFree(SqliteConnection connection)
    {
        var handle = connection.Handle;
        int code = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE");
        if (code is Busy or Locked)
            return false;

        SqliteException.ThrowExceptionForRC(code, handle);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(handle, "ROLLBACK"), handle);
        return true;
    }
}
