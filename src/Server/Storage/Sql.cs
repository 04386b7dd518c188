using Microsoft.Data.Sqlite;

namespace Jingqi.Server.Storage;

/// <summary>One connection, for one thread at a time. Statements name their values $1, $2 and so on, and are prepared once.</summary>
internal sealed class Sql : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string file)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 5 }.ToString());
        connection.Open();
    }

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <returns>The number of rows changed.</returns>
    public int Run(string statement, params ReadOnlySpan<object?> values) => Bind(statement, values).ExecuteNonQuery();

    /// <returns>The first column of the first row, or the default when there is none.</returns>
    public T? Value<T>(string query, params ReadOnlySpan<object?> values) => Bind(query, values).ExecuteScalar() is T value ? value : default;

    public void Dispose()
    {
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private SqliteCommand Bind(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
        {
            prepared[statement] = command = new SqliteCommand(statement, connection);
            for (var number = 1; number <= values.Length; number++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${number}" });
            }
        }
        for (var index = 0; index < values.Length; index++)
        {
            command.Parameters[index].Value = values[index] ?? DBNull.Value;
        }

        return command;
    }
}
