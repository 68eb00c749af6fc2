using Microsoft.Data.Sqlite;

namespace SizzleShift.Platform;

/// <summary>
/// Saved progress in SQLite: one row per key, each write its own transaction in a WAL journal with full
/// sync, so a crash or a killed process never loses a value that SetInt returned. A file that is not a
/// readable database is moved aside and the game starts fresh; nothing is ever deleted.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore, IDisposable
{
    public const string FileName = "progress.db";

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteParameter keyParam, valueParam;
    readonly Dictionary<string, int> values = new();

    public string Location { get; }

    SqlitePrefsStore(SqliteConnection connection, string location)
    {
        this.connection = connection;
        Location = location;
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value INTEGER NOT NULL)");
        using (var read = connection.CreateCommand())
        {
            read.CommandText = "SELECT key, value FROM prefs";
            using var r = read.ExecuteReader();
            while (r.Read()) values[r.GetString(0)] = (int)r.GetInt64(1);
        }
        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT INTO prefs (key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        keyParam = upsert.Parameters.Add("$k", SqliteType.Text);
        valueParam = upsert.Parameters.Add("$v", SqliteType.Integer);
        upsert.Prepare();
    }

    /// <summary>Opens the store in a folder (created if needed), or in memory when the folder is null.</summary>
    public static SqlitePrefsStore Open(string directory, Action<string> report)
    {
        if (directory == null) return new SqlitePrefsStore(OpenConnection("Data Source=:memory:"), ":memory:");
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            return OpenFile(path);
        }
        catch (SqliteException e) when (IsNotADatabase(e))
        {
            var moved = MoveAside(path);
            report?.Invoke($"Saved progress at {path} could not be read ({e.SqliteErrorCode}: not a database); moved it to {moved} and starting with fresh progress.");
            return OpenFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new PrefsStoreException($"Cannot open the saved progress at {path}: {e.Message}", e);
        }
    }

    static SqlitePrefsStore OpenFile(string path)
    {
        SqliteConnection c = null;
        try
        {
            c = OpenConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            using (var cmd = c.CreateCommand())
            {
                cmd.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;";
                cmd.ExecuteNonQuery();
            }
            using (var check = c.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new SqliteException($"integrity check failed: {result}", 11);
            }
            return new SqlitePrefsStore(c, path);
        }
        catch
        {
            c?.Dispose();
            throw;
        }
    }

    static SqliteConnection OpenConnection(string connectionString)
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        return c;
    }

    // SQLITE_NOTADB (26) and SQLITE_CORRUPT (11).
    static bool IsNotADatabase(SqliteException e) => e.SqliteErrorCode is 26 or 11;

    static string MoveAside(string path)
    {
        var moved = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        File.Move(path, moved);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, moved + suffix);
        return moved;
    }

    void Execute(string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        keyParam.Value = key;
        valueParam.Value = value;
        try { upsert.ExecuteNonQuery(); }
        catch (SqliteException e) { throw new PrefsStoreException($"Cannot write '{key}' to the saved progress at {Location}: {e.Message}", e); }
        values[key] = value;
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }
}
