using Microsoft.Data.Sqlite;

namespace Zyr.Core;

/// <summary>The kinds of local database.</summary>
public static class DBType
{
    public const string MESSAGE = "message";
}

/// <summary>One SQLite connection per kind of database. A failing statement is logged and answered, not thrown.</summary>
public sealed class DbAccess : IDisposable
{
    private const int TimeoutSeconds = 1;

    private static readonly Dictionary<string, DbAccess> _instanceTable = [];

    private readonly SqliteConnection dbConnection;
    private bool closed;

    public DbAccess(string dbPath)
    {
        // Without pooling a closed database is really closed, so its file can be deleted.
        var settings = new SqliteConnectionStringBuilder { DataSource = dbPath, Pooling = false, DefaultTimeout = TimeoutSeconds };
        dbConnection = new SqliteConnection(settings.ConnectionString);
        try
        {
            // The lord's letters are his alone to read, as everything else the game keeps for him.
            OwnerOnly.Claim(dbPath, $"{dbPath}-journal", $"{dbPath}-wal", $"{dbPath}-shm");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The database at {dbPath} cannot be kept from others: {failure.Message}");
        }
        try
        {
            dbConnection.Open();
        }
        // As a failing statement, a store that cannot be opened is told and answered: its owner finds it unusable and makes it anew.
        catch (SqliteException failure)
        {
            Log.Warning($"The database at {dbPath} cannot be opened: {failure.Message}");
        }
    }

    /// <summary>The open database of that kind, whatever its path; otherwise the one at the path, newly opened.</summary>
    public static DbAccess GetInstance(string dbPath, string type) =>
        _instanceTable.GetValueOrDefault(type) is { closed: false } open ? open : _instanceTable[type] = new DbAccess(dbPath);

    public void Dispose() => CloseSqlConnection();

    public void CloseSqlConnection()
    {
        dbConnection.Dispose();
        closed = true;
    }

    public SqliteTransaction BeginTransaction() => dbConnection.BeginTransaction();

    /// <summary>The caller disposes of the reader, and is the one to hear of a failure.</summary>
    public SqliteDataReader ExecuteQuery(string sqlQuery, params SqliteParameter[]? parameters) =>
        Command(sqlQuery, parameters).ExecuteReader();

    /// <returns>1, or 0 when the statement failed.</returns>
    public int ExecuteNonQuery(string sqlQuery, params SqliteParameter[]? parameters) => Attempt(() =>
    {
        Execute(sqlQuery, parameters);
        return 1;
    });

    private static T? Attempt<T>(Func<T> statement)
    {
        try
        {
            return statement();
        }
        catch (Exception failure) when (failure is SqliteException or InvalidOperationException)
        {
            Log.Warning("error " + failure.Message);
            return default;
        }
    }

    private void Execute(string sql, SqliteParameter[]? parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, SqliteParameter[]? parameters)
    {
        var command = dbConnection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters ?? []);
        return command;
    }
}
