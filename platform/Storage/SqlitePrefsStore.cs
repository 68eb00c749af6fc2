using Microsoft.Data.Sqlite;

namespace SizzleShift.Platform;

/// <summary>
/// Saved progress in SQLite: one row per key, each write its own transaction in a WAL journal with full
/// sync, so a crash or a killed process never loses a value that SetInt returned. A batch is one
/// transaction (a savepoint per nesting level), so its writes reach the file together or not at all.
/// A file that is not a readable database is moved aside and the game starts fresh; nothing is ever deleted.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore, IDisposable
{
    public const string FileName = "progress.db";
    const int BusySeconds = 1; // how long a lock held by another program is waited for
    const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value INTEGER NOT NULL)";
    const string Upsert = "INSERT INTO prefs (key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
    const int SqliteError = 1, SqliteCorrupt = 11, SqliteConstraint = 19, SqliteNotADatabase = 26;

    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteParameter keyParam, valueParam;
    readonly Dictionary<string, int> values = new();
    // What each write inside a batch replaced, so a batch that fails takes its values back too.
    readonly List<(string key, bool had, int old)> undo = new();
    int depth;
    SaveFolderLock folder;

    public string Location { get; }

    SqlitePrefsStore(SqliteConnection connection, string location, Action<string> report)
    {
        this.connection = connection;
        Location = location;
        Execute(CreateTable);
        ReadAll(report);
        upsert = connection.CreateCommand();
        upsert.CommandText = Upsert;
        keyParam = upsert.Parameters.Add("$k", SqliteType.Text);
        valueParam = upsert.Parameters.Add("$v", SqliteType.Integer);
        upsert.Prepare();
    }

    // A file written by another program may hold rows that are not a key and an int: each is named once
    // and left out, so it reads as missing; the next write of that key replaces it.
    void ReadAll(Action<string> report)
    {
        var unusable = new List<string>();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using var r = read.ExecuteReader();
        while (r.Read())
        {
            var key = r.IsDBNull(0) ? null : Convert.ToString(r.GetValue(0), System.Globalization.CultureInfo.InvariantCulture);
            var value = r.GetValue(1);
            if (key != null && value is long n && n is >= int.MinValue and <= int.MaxValue) values[key] = (int)n;
            else unusable.Add(key == null ? "a row without a key" : $"'{key}' ({Describe(value)})");
        }
        if (unusable.Count > 0)
            report?.Invoke($"Saved progress at {Location}: {string.Join(", ", unusable)} cannot be read as whole numbers; treated as missing.");
    }

    static string Describe(object value) => value switch
    {
        DBNull => "no value",
        long n => $"{n} is out of range",
        double d => $"the real number {d.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        string t => $"the text '{(t.Length > 20 ? t[..20] + "..." : t)}'",
        _ => "a blob",
    };

    /// <summary>
    /// Opens the store in a folder (created if needed, and held for this game alone), or in memory when the
    /// folder is null.
    /// </summary>
    public static SqlitePrefsStore Open(string directory, Action<string> report)
    {
        if (directory == null) return new SqlitePrefsStore(OpenConnection("Data Source=:memory:"), ":memory:", report);
        var path = Path.Combine(directory, FileName);
        SaveFolderLock folder = null;
        try
        {
            Directory.CreateDirectory(directory);
            folder = SaveFolderLock.Take(directory);
            var store = OpenOrStartFresh(path, report);
            (store.folder, folder) = (folder, null);
            return store;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new PrefsStoreException($"Cannot open the saved progress at {path}: {Reason(e)}", e);
        }
        finally { folder?.Dispose(); }
    }

    static SqlitePrefsStore OpenOrStartFresh(string path, Action<string> report)
    {
        SqliteException damage;
        try { return OpenFile(path, report); }
        catch (SqliteException e) when (IsNotADatabase(e)) { damage = e; }
        var moved = MoveAside(path, damage);
        report?.Invoke($"Saved progress at {path} could not be read ({damage.Message}); moved it to {moved} and starting with fresh progress.");
        return OpenFile(path, report);
    }

    static SqlitePrefsStore OpenFile(string path, Action<string> report)
    {
        SqliteConnection c = null;
        try
        {
            c = OpenConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ToString());
            using (var cmd = c.CreateCommand())
            {
                cmd.CommandText = "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;";
                cmd.ExecuteNonQuery();
            }
            using (var check = c.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new SqliteException($"integrity check failed: {result}", SqliteCorrupt);
            }
            ProbeWrite(c);
            return new SqlitePrefsStore(c, path, report);
        }
        catch
        {
            c?.Dispose();
            throw;
        }
    }

    // A file that cannot take a write (read-only, locked by another program) is found now, not at the
    // first coin of the first level; so is a prefs table of another shape (other columns, no unique key, a
    // view), which cannot hold the game's values and is moved aside like a damaged file. The game's own
    // write inside a transaction that is rolled back leaves no trace.
    static void ProbeWrite(SqliteConnection c)
    {
        Execute(c, "BEGIN IMMEDIATE");
        try
        {
            Execute(c, CreateTable);
            using var probe = c.CreateCommand();
            probe.CommandText = Upsert;
            probe.Parameters.AddWithValue("$k", "");
            probe.Parameters.AddWithValue("$v", 0);
            probe.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteConstraint)
        {
            throw new SqliteException($"its prefs table cannot hold the game's values ({e.Message})", SqliteCorrupt);
        }
        finally { Execute(c, "ROLLBACK"); }
    }

    static SqliteConnection OpenConnection(string connectionString)
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        return c;
    }

    static string Reason(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: 5 or 6 } => $"it is locked by another program ({e.Message})",
        SqliteException { SqliteErrorCode: 8 } => $"the file cannot be written ({e.Message})",
        _ => e.Message,
    };

    static bool IsNotADatabase(SqliteException e) => e.SqliteErrorCode is SqliteNotADatabase or SqliteCorrupt;

    // A damaged file that cannot be moved (a folder that cannot be written) is left as it is and the game
    // stops: starting fresh would mean writing over it.
    static string MoveAside(string path, SqliteException damage)
    {
        var moved = FreeName($"{path}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}");
        try
        {
            File.Move(path, moved);
            foreach (var suffix in JournalSuffixes)
                if (File.Exists(path + suffix)) File.Move(path + suffix, moved + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PrefsStoreException($"Saved progress at {path} could not be read ({damage.Message}) and cannot be moved aside ({e.Message}); it is left as it is.", e);
        }
        return moved;
    }

    static readonly string[] JournalSuffixes = { "-wal", "-shm" };

    // Two files damaged in the same second get names of their own: a file moved aside is never replaced.
    static string FreeName(string name)
    {
        var free = name;
        for (var n = 2; Occupied(free) || JournalSuffixes.Any(s => Occupied(free + s)); n++) free = $"{name}-{n}";
        return free;
    }

    static bool Occupied(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    void Execute(string sql) => Execute(connection, sql);

    static void Execute(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var had = values.TryGetValue(key, out var old);
        if (had && old == value) return;
        keyParam.Value = key;
        valueParam.Value = value;
        try { upsert.ExecuteNonQuery(); }
        catch (SqliteException e) { throw new PrefsStoreException($"Cannot write '{key}' to the saved progress at {Location}: {e.Message}", e); }
        if (depth > 0) undo.Add((key, had, old));
        values[key] = value;
    }

    public void Batch(Action change)
    {
        ArgumentNullException.ThrowIfNull(change);
        var savepoint = $"batch{depth}";
        var mark = undo.Count;
        Write($"SAVEPOINT {savepoint}");
        depth++;
        try { change(); }
        catch
        {
            depth--;
            TakeBack(savepoint, mark);
            throw;
        }
        depth--;
        try { Write($"RELEASE {savepoint}"); }
        catch
        {
            TakeBack(savepoint, mark);
            throw;
        }
        if (depth == 0) undo.Clear();
    }

    // Undoes a batch in the file and in the values read. A failed write may already have ended the whole
    // transaction in SQLite; then only the outermost batch has anything left to roll back.
    void TakeBack(string savepoint, int mark)
    {
        try { Execute($"ROLLBACK TO {savepoint}; RELEASE {savepoint}"); }
        catch (SqliteException) when (depth == 0) { RollBackAll(); }
        catch (SqliteException) { } // the outer batch rolls the rest back
        for (var i = undo.Count - 1; i >= mark; i--)
        {
            var (key, had, old) = undo[i];
            if (had) values[key] = old;
            else values.Remove(key);
        }
        undo.RemoveRange(mark, undo.Count - mark);
    }

    void RollBackAll()
    {
        try { Execute("ROLLBACK"); }
        catch (SqliteException) { } // no transaction was left open
    }

    void Write(string sql)
    {
        try { Execute(sql); }
        catch (SqliteException e) { throw new PrefsStoreException($"Cannot write to the saved progress at {Location}: {e.Message}", e); }
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
        folder?.Dispose();
    }
}
