using Microsoft.Data.Sqlite;

namespace Tavrin.LocalServices.Server.Store;

/// <summary>Runs statements inside a transaction. Values are bound in order to $1, $2 and so on.</summary>
public readonly struct Transaction(SqliteConnection connection)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Number(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() as long? ?? 0;
    }

    /// <summary>The first row, or null when there is none.</summary>
    public T? Row<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values) where T : class
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        return reader.Read() ? read(reader) : null;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
