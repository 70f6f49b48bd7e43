using Microsoft.Data.Sqlite;

namespace Zyr.Core;

/// <summary>The kinds of local database.</summary>
public static class DBType
{
    public const string MESSAGE = "message";
    public const string CHAT = "chat";
}

/// <summary>
/// One SQLite connection per kind of database, and the few statement shapes that the client needs.
/// Values are always bound as parameters; table names, column names and conditions go into the statement as given.
/// </summary>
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
            dbConnection.Open();
        }
        catch (SqliteException failure)
        {
            Log.Error($"DbAccess Exception: {failure}");
        }
    }

    /// <summary>The open database of that kind, whatever its path; otherwise the one at the path, newly opened.</summary>
    public static DbAccess GetInstance(string dbPath, string type) =>
        _instanceTable.GetValueOrDefault(type) is { closed: false } open ? open : _instanceTable[type] = new DbAccess(dbPath);

    public static void Clear()
    {
        foreach (var database in _instanceTable.Values)
            database.CloseSqlConnection();
        _instanceTable.Clear();
    }

    public static void Clear(string connType) => _instanceTable.GetValueOrDefault(connType)?.CloseSqlConnection();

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

    /// <returns>The first value of the first row; null when there is none or the query failed.</returns>
    public object? ExecuteScalar(string sqlQuery, params SqliteParameter[]? parameters) => Attempt(() =>
    {
        using var command = Command(sqlQuery, parameters);
        return command.ExecuteScalar();
    });

    /// <summary>Runs all the statements or, when one fails, none.</summary>
    public bool ExecuteSqlTrans(IEnumerable<string> sqlList) => Attempt(() =>
    {
        using var transaction = BeginTransaction();
        foreach (var sql in sqlList)
            Execute(sql, null);
        transaction.Commit();
        return true;
    });

    public int CreateTable(string name, string[] col, string[] colType)
    {
        if (col.Length != colType.Length)
            throw new SqliteException("columns.Length != colType.Length", 0);
        return ExecuteNonQuery($"CREATE TABLE IF NOT EXISTS {name} ({string.Join(", ", col.Zip(colType, (c, type) => $"{c} {type}"))})");
    }

    public int InsertIntoSpecific(string tableName, string[] cols, string?[] values) => AddRow("INSERT", tableName, cols, values);

    public int ReplaceSpecific(string tableName, string[] cols, string?[] values) => AddRow("REPLACE", tableName, cols, values);

    /// <summary>Without a condition, every row is updated.</summary>
    public int UpdateIntoSpecific(string tableName, string[] cols, string?[] values, string? condition)
    {
        var where = string.IsNullOrEmpty(condition) ? "" : $" WHERE {condition}";
        return ExecuteNonQuery($"UPDATE {tableName} SET {string.Join(", ", cols.Select(c => $"{c}=@{c}"))}{where}", Bind(cols, values));
    }

    /// <summary>Deletes the rows that hold these values. A further condition brings its own leading " and".</summary>
    public int DeleteIntoSpecific(string tableName, string[] cols, string?[] values, string condition = "") => ExecuteNonQuery(
        $"DELETE FROM {tableName} WHERE {string.Join(" and ", cols.Select(c => $"{c} = @{c}"))}{condition}", Bind(cols, values));

    private static SqliteParameter[] Bind(string[] cols, string?[] values) => cols.Length == values.Length
        ? [.. cols.Zip(values, (column, value) => new SqliteParameter("@" + column, (object?)value ?? DBNull.Value))]
        : throw new SqliteException("columns.Length != values.Length", 0);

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

    private int AddRow(string verb, string tableName, string[] cols, string?[] values) =>
        ExecuteNonQuery($"{verb} INTO {tableName}({string.Join(", ", cols)}) VALUES (@{string.Join(", @", cols)})", Bind(cols, values));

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
