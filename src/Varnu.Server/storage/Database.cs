using Microsoft.Data.Sqlite;

namespace Varnu.Server;

/// <summary>The server's SQLite file. Callers take turns, and what a call wrote is on the disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string dataFolder, TimeProvider time)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataFolder, FileName), Pooling = false };
        connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Atomically(() =>
            {
                Execute(Schema.Tables);
                AddLaterColumns(time.GetUtcNow());
                return Execute(Schema.LaterIndexes);
            });
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and tells how many rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Prepare(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Runs a query whose parameters are $1, $2 and so on, and reads every row.</summary>
    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Prepare(sql, arguments);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>Runs several statements as one: nobody sees them half done, and a failure undoes them all.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    /// <summary>Brings a file written by an earlier server up to date. Nothing in it is changed or lost.</summary>
    private void AddLaterColumns(DateTimeOffset now)
    {
        foreach (var (table, column, type, backfill) in Schema.LaterColumns)
        {
            var columns = Query(row => row.GetString(0), $"SELECT name FROM pragma_table_info('{table}')");
            if (columns.Contains(column)) continue;

            Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}");
            Execute($"UPDATE {table} SET {column} = {backfill}", now.ToUnixTimeMilliseconds());
        }
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
