using Microsoft.Data.Sqlite;

namespace Tavrin.LocalServices.Server.Store;

/// <summary>
/// The database on disk, and a backup of it from the last start or exit. A damaged database is kept under another name,
/// and the backup takes its place; without a sound backup the server starts afresh.
/// </summary>
internal sealed class DatabaseFile(string path)
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // An install's wallet, tickets and claims take a few hundred kilobytes over years of play.
    private const long LargestBackup = 256 * 1024 * 1024;

    private const string Columns = """
        SELECT group_concat(t.name || '.' || c.name || ' ' || c.type, ',' ORDER BY t.name, c.cid)
        FROM sqlite_schema t, pragma_table_info(t.name) c WHERE t.type = 'table'
        """;

    private static readonly Lazy<string[]> ExpectedColumns = new(() =>
    {
        using var model = Connect(":memory:");
        new Transaction(model).Execute(Schema.Tables);
        return ColumnsOf(model);
    });

    private string BackupPath => path + ".backup";

    /// <exception cref="SqliteException">The file is out of reach, say on a full disk. Nothing was changed.</exception>
    public SqliteConnection Open()
    {
        KeepAsideWhatIsNoFile();
        bool isThere = new FileInfo(path) is { Exists: true, Length: > 0 };
        if (isThere && TryOpen() is { } sound)
            return sound;

        if (ReadBackup() is { } backup)
        {
            // A journal that has lost its database would be replayed into the wrong one.
            KeepAside(path + "-wal");
            SafeFile.Write(path, backup);
            if (TryOpen() is { } restored)
            {
                Log.Warning($"[Server] {path} was restored from its backup.");
                return restored;
            }
        }

        return TryOpen() ?? throw new IOException($"{path} can't be created.");
    }

    /// <summary>A failure is logged, and leaves the earlier backup whole.</summary>
    public void BackUp(SqliteConnection connection)
    {
        string draft = BackupPath + ".tmp";
        try
        {
            File.Delete(draft);
            new Transaction(connection).Execute("VACUUM INTO $1", draft);
            File.Move(draft, BackupPath, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException || error.IsFileFailure())
        {
            Log.Warning($"[Server] {BackupPath} could not be written: {error.Message}");
        }
    }

    /// <summary>
    /// SQLite opens the files by their names, and would wait for ever on a pipe, or read a device without end: whatever
    /// stands in their place that is no ordinary file, at the end of its links, is kept aside first.
    /// </summary>
    private void KeepAsideWhatIsNoFile()
    {
        foreach (string file in new[] { path, path + "-wal", path + "-shm", path + "-journal" })
        {
            if (PathStatus.OfTarget(file).Kind is not (PathKind.File or PathKind.Missing))
                Log.Error($"[Server] {file} is not an ordinary file, and is kept as {SafeFile.KeepDamaged(file)}");
        }
    }

    private byte[]? ReadBackup()
    {
        try
        {
            return OrdinaryFile.Read(BackupPath, LargestBackup);
        }
        catch (FileRefusedException refusal) when (refusal.Fault == FileFault.Missing)
        {
            return null;
        }
        catch (FileRefusedException refusal) when (refusal.IsDamage)
        {
            Log.Error($"[Server] {BackupPath} is damaged ({refusal.Message}), and is kept as {SafeFile.KeepDamaged(BackupPath)}");
            return null;
        }
    }

    private static SqliteConnection Connect(string source)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = Database.BusySeconds,
        };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    private static string[] ColumnsOf(SqliteConnection connection) => Text(connection, Columns).Split(',');

    private static string Text(SqliteConnection connection, string sql) =>
        new Transaction(connection).Row(row => row.GetString(0), sql) ?? "";

    private static void KeepAside(string file)
    {
        if (PathStatus.Of(file).Kind != PathKind.Missing)
            SafeFile.KeepDamaged(file);
    }

    /// <summary>Prepares the tables, and says what is wrong with the file, if anything.</summary>
    private static string? Examine(SqliteConnection connection)
    {
        try
        {
            if (Text(connection, "PRAGMA integrity_check(1)") is not "ok" and var finding)
                return finding;

            new Transaction(connection).Execute("PRAGMA journal_mode = WAL; BEGIN;" + Schema.Tables + "COMMIT;");
            return ExpectedColumns.Value.Except(ColumnsOf(connection)).FirstOrDefault() is { } lost ? $"no column {lost}" : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            return error.Message;
        }
    }

    private SqliteConnection? TryOpen()
    {
        var connection = Connect(path);
        string? damage;
        try
        {
            damage = Examine(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        if (damage is null)
            return connection;

        connection.Dispose();
        KeepAside(path + "-wal");
        Log.Error($"[Server] {path} is damaged ({damage}), and is kept as {SafeFile.KeepDamaged(path)}");
        return null;
    }
}
