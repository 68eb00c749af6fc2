/*
 * Exercises the SQLite-backed store of whole-number preferences: what reaches the file and when,
 * how batches roll back, and what happens when the file is damaged, locked or read-only. Tests
 * open the store through NewEngine or SqlitePrefsStore.Open on a temporary folder, and look at the
 * file from outside through OnDisk or a connection of their own. StartWriter opens the store in a
 * second process that can be killed. The store refuses a second opening of the same folder, so a
 * test must dispose one engine before it opens the next.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace SizzleShift.Platform.Tests;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the folder and the reports start empty
    /// every time.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("sizzle-prefs-").FullName;
    readonly List<string> reports = new();

    string DbPath => Path.Combine(folder, SqlitePrefsStore.FileName);

    Engine NewEngine() => new(new EngineOptions { DataDirectory = folder, Report = reports.Add });

    /// <summary>
    /// Runs after the test method has returned, when its using variables have already closed the
    /// database.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_closing_and_reopening()
    {
        // The block closes the first engine before the second opens the same folder. Level is
        // written twice, and the later value, 4, must be the one kept.
        using (var engine = NewEngine())
        {
            PlayerPrefs.SetInt("TotalCoinsFF", 120);
            PlayerPrefs.SetInt("Level", 3);
            PlayerPrefs.SetInt("Level", 4);
        }

        using var again = NewEngine();
        Assert.Equal(120, again.Prefs.GetInt("TotalCoinsFF", 0));
        Assert.Equal(4, again.Prefs.GetInt("Level", 0));
        Assert.False(again.Prefs.HasKey("Stars"));
        Assert.Equal(-1, again.Prefs.GetInt("Stars", -1));
        Assert.Equal(DbPath, again.Prefs.Location);
        Assert.Empty(reports);
    }

    // The writer process: opens the store, writes one value, says so, then waits to be killed.
    async Task<Process> StartWriter(string key, string value)
    {
        // Finds the writer by swapping the project name in this test's own output path, so it must
        // have been built with the same configuration and framework.
        var writer = Path.Combine(AppContext.BaseDirectory.Replace("Platform.Tests", "PrefsWriter"), "PrefsWriter.dll");
        Assert.True(File.Exists(writer), $"PrefsWriter not built at {writer}");
        var process = Process.Start(new ProcessStartInfo("dotnet") { ArgumentList = { writer, folder, key, value }, RedirectStandardOutput = true, RedirectStandardError = true })!;
        var line = process.StandardOutput.ReadLineAsync();
        // WhenAny returns whichever task ends first, so a writer that hangs fails the test after
        // 30 seconds. One that exits early yields a null line and fails the next check.
        Assert.True(await Task.WhenAny(line, Task.Delay(TimeSpan.FromSeconds(30))) == line, "the writer did not answer");
        // The writer prints this only after SetInt has returned, so the value should be committed
        // by now. The caller owns the process and has to kill it, since it sleeps forever.
        Assert.Equal("written", await line);
        return process;
    }

    [Fact]
    public async Task A_value_written_just_before_the_process_is_killed_is_on_disk()
    {
        using var process = await StartWriter("TotalCoinsFF", "4242");

        process.Kill(); // SIGKILL: no disposal, no flush, no checkpoint
        // Waits until the process is really gone, as its hold on the folder would make the next
        // opening fail.
        process.WaitForExit();

        using var engine = NewEngine();
        Assert.Equal(4242, engine.Prefs.GetInt("TotalCoinsFF", 0));
    }

    // Another reader of the file sees only what has been committed.
    int? OnDisk(string key)
    {
        // Without pooling, disposing the connection closes the file at once, so no handle lingers
        // between checks.
        using var c = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var read = c.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = $k";
        read.Parameters.AddWithValue("$k", key);
        // SQLite integers arrive as long. A missing row gives null, and so would a value that is
        // not an integer.
        return read.ExecuteScalar() is long v ? (int)v : null;
    }

    [Fact]
    public void A_batch_reaches_the_file_at_its_end_and_a_write_outside_one_at_once()
    {
        using var engine = NewEngine();
        PlayerPrefs.SetInt("TotalCoinsFF", 100);
        Assert.Equal(100, OnDisk("TotalCoinsFF"));

        // Inside the outer batch the game reads its own new value, 40, while the file still holds
        // 100. The end of the inner batch commits nothing; both values land when the outer one
        // ends.
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt("Grill2FF", 1);
            PlayerPrefs.Batch(() => PlayerPrefs.SetInt("TotalCoinsFF", 40));
            Assert.Equal(40, PlayerPrefs.GetInt("TotalCoinsFF"));
            Assert.Equal((int?)100, OnDisk("TotalCoinsFF"));
            Assert.Null(OnDisk("Grill2FF"));
        });

        Assert.Equal(40, OnDisk("TotalCoinsFF"));
        Assert.Equal(1, OnDisk("Grill2FF"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // in memory
    public void A_batch_that_throws_leaves_nothing_and_an_inner_one_takes_back_only_its_own(bool onDisk)
    {
        // The same steps run against the file and the in-memory store, so both must roll back
        // alike.
        using (var engine = onDisk ? NewEngine() : new Engine())
        {
            PlayerPrefs.SetInt("TotalCoinsFF", 100);
            // The exception leaves Batch with its type intact, and both writes are undone:
            // Grill2FF is gone and the coins are back at 100.
            Assert.Throws<InvalidOperationException>(() => PlayerPrefs.Batch(() =>
            {
                PlayerPrefs.SetInt("Grill2FF", 1);
                PlayerPrefs.SetInt("TotalCoinsFF", 40);
                throw new InvalidOperationException("cancelled");
            }));
            Assert.False(PlayerPrefs.HasKey("Grill2FF"));
            Assert.Equal(100, PlayerPrefs.GetInt("TotalCoinsFF"));

            PlayerPrefs.Batch(() =>
            {
                PlayerPrefs.SetInt("Grill2FF", 1);
                // The inner failure is caught inside the outer batch, which therefore carries on.
                // The inner 40 and Pot2FF are taken back, while Grill2FF and the later 70 are
                // kept.
                Assert.Throws<InvalidOperationException>(() => PlayerPrefs.Batch(() =>
                {
                    PlayerPrefs.SetInt("TotalCoinsFF", 40);
                    PlayerPrefs.SetInt("Pot2FF", 1);
                    throw new InvalidOperationException("cancelled");
                }));
                PlayerPrefs.SetInt("TotalCoinsFF", 70);
            });
            Assert.Equal(70, PlayerPrefs.GetInt("TotalCoinsFF"));
            Assert.False(PlayerPrefs.HasKey("Pot2FF"));
        }
        // An in-memory store has no file to reopen, so the check after a restart applies only to
        // the case on disk.
        if (!onDisk) return;

        using var again = NewEngine();
        Assert.Equal(70, again.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal(1, again.Prefs.GetInt("Grill2FF"));
        Assert.False(again.Prefs.HasKey("Pot2FF"));
    }

    [Theory]
    [InlineData("")]                   // noise
    [InlineData("SQLite format 3\0")] // a database header over noise
    public void A_damaged_file_is_moved_aside_with_a_message_and_the_game_starts_fresh(string header)
    {
        var garbage = new byte[8192];
        new System.Random(3).NextBytes(garbage);
        // Overwrites the start of the noise with the header and leaves the rest. The fixed seed
        // makes a failure repeatable.
        System.Text.Encoding.ASCII.GetBytes(header).CopyTo(garbage, 0);
        File.WriteAllBytes(DbPath, garbage);

        // Equal bytes show that the damaged file was moved unaltered, so a player's data could
        // still be examined.
        Assert.Equal(garbage, File.ReadAllBytes(StartsFreshWithTheFileMovedAside()));
    }

    /// <summary>
    /// The same seed gives the same bytes, and different seeds let a test tell one damaged file
    /// from another.
    /// </summary>
    static byte[] Garbage(int seed)
    {
        var bytes = new byte[8192];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }

    [Fact]
    public void Damaged_files_whose_moved_aside_name_is_taken_get_a_free_name_and_nothing_is_replaced()
    {
        var now = DateTime.UtcNow;
        // Moved files are named by the UTC second, so this second and the next are both taken in
        // case the clock ticks over before the store opens.
        var occupants = new[] { now, now.AddSeconds(1) }.Select(t => $"{DbPath}.corrupt-{t:yyyyMMdd-HHmmss}").ToList();
        foreach (var name in occupants) File.WriteAllText(name, "kept from before");
        // A link to nowhere occupies the first numbered alternative as well: a name can be taken
        // although no file can be read through it.
        File.CreateSymbolicLink(occupants[0] + "-2", Path.Combine(folder, "nowhere"));
        var damages = new[] { Garbage(1), Garbage(2) };

        // Each pass disposes its engine before the next one writes new damage over the fresh
        // database.
        foreach (var damage in damages)
        {
            File.WriteAllBytes(DbPath, damage);
            using var engine = NewEngine();
            engine.Prefs.SetInt("TotalCoinsFF", 5);
        }

        foreach (var name in occupants) Assert.Equal("kept from before", File.ReadAllText(name));
        // Leaves out the files and the link placed above, so only what the store moved is counted.
        var moved = Directory.GetFiles(folder, SqlitePrefsStore.FileName + ".corrupt-*").Except(occupants).Where(f => new FileInfo(f).LinkTarget == null).ToList();
        Assert.Equal(damages.Length, moved.Count);
        foreach (var damage in damages) Assert.Single(moved, f => File.ReadAllBytes(f).SequenceEqual(damage));
        Assert.Equal(2, reports.Count);
    }

    [Theory]
    [InlineData(true)]  // the folder has held the game before
    [InlineData(false)]
    public void A_damaged_file_in_a_folder_that_cannot_be_written_is_one_error_and_is_left_as_it_is(bool playedBefore)
    {
        // Opening and closing an engine leaves behind whatever files the store makes, so the
        // folder differs between the two cases.
        if (playedBefore) using (NewEngine()) { }
        var damage = Garbage(3);
        File.WriteAllBytes(DbPath, damage);
        var before = Directory.GetFiles(folder).Order().ToList();

        PrefsStoreException e;
        // The block makes the folder writable again before the checks, and so before Dispose has
        // to delete it. The damaged file cannot be renamed meanwhile, so opening must throw.
        using (ReadOnlyFile.Make(folder)) e = Assert.Throws<PrefsStoreException>(() => SqlitePrefsStore.Open(folder, reports.Add));

        Assert.Contains(DbPath, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal(damage, File.ReadAllBytes(DbPath));
        // Comparing sorted listings shows that the failed opening neither left a file behind nor
        // removed one.
        Assert.Equal(before, Directory.GetFiles(folder).Order().ToList());
        Assert.Empty(reports);
    }

    [Fact]
    public async Task A_second_copy_on_the_same_folder_is_refused_and_the_first_keeps_saving()
    {
        using (var first = SqlitePrefsStore.Open(folder, reports.Add))
        {
            first.SetInt("TotalCoinsFF", 30);
            // The refusal holds within one process too, and must not disturb the first store,
            // whose batch below still succeeds.
            var e = Assert.Throws<PrefsStoreException>(() => SqlitePrefsStore.Open(folder, reports.Add));
            Assert.Contains("Another copy of the game", e.Message);
            Assert.Contains(folder, e.Message);
            first.Batch(() => first.SetInt("TotalCoinsFF", 20));
        }

        // The first store is closed by now, so the writer can take the folder. The roles then
        // swap: this process is the one refused until the writer dies.
        using var writer = await StartWriter("Grill2FF", "1");
        Assert.Throws<PrefsStoreException>(() => SqlitePrefsStore.Open(folder, reports.Add));
        writer.Kill(); // the lock goes with the process, however it ends
        writer.WaitForExit();

        using var again = SqlitePrefsStore.Open(folder, reports.Add);
        Assert.Equal(20, again.GetInt("TotalCoinsFF"));
        Assert.Equal(1, again.GetInt("Grill2FF"));
    }

    /// <summary>
    /// Each schema defines something named prefs that the store cannot use: wrong or missing
    /// columns, an extra required column, or a view or an index in place of a table.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs (a, b, c)")]
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY)")]
    [InlineData("CREATE TABLE prefs (key TEXT, value INTEGER)")]                                    // no unique key
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY, value INTEGER, note TEXT NOT NULL)")]
    [InlineData("CREATE VIEW prefs AS SELECT 'TotalCoinsFF' AS key, 1 AS value")]
    [InlineData("CREATE TABLE t (x); CREATE INDEX prefs ON t (x)")]
    public void A_prefs_table_of_another_shape_is_moved_aside_and_the_game_starts_fresh(string schema)
    {
        // This connection has to be closed before the store opens and renames the file.
        using (var c = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            c.Open();
            using var create = c.CreateCommand();
            create.CommandText = schema;
            create.ExecuteNonQuery();
        }

        using var kept = new SqliteConnection($"Data Source={StartsFreshWithTheFileMovedAside()};Mode=ReadOnly;Pooling=False");
        kept.Open();
        using var schemaOf = kept.CreateCommand();
        schemaOf.CommandText = "SELECT sql FROM sqlite_master WHERE name = 'prefs'";
        // The stored SQL must be part of the schema text, not equal to it: the index case runs two
        // statements, and sqlite_master keeps only the CREATE INDEX one under the name prefs.
        Assert.Contains(schemaOf.ExecuteScalar() as string, schema);
    }

    // The fresh file keeps what is written to it; the damaged one is named and kept beside it.
    string StartsFreshWithTheFileMovedAside()
    {
        // Zero is the default passed in, so the fresh store holds no coins. The engine is closed
        // after writing 5 so that the reopening below reads it from the file.
        using (var engine = NewEngine())
        {
            Assert.Equal(0, engine.Prefs.GetInt("TotalCoinsFF", 0));
            engine.Prefs.SetInt("TotalCoinsFF", 5);
        }

        var moved = Assert.Single(Directory.GetFiles(folder, SqlitePrefsStore.FileName + ".corrupt-*"));
        // Expects exactly one report, so a caller must not have caused another before this. It has
        // to name both the old path and the new one.
        var report = Assert.Single(reports);
        Assert.Contains(DbPath, report);
        Assert.Contains(moved, report);
        using var again = NewEngine();
        Assert.Equal(5, again.Prefs.GetInt("TotalCoinsFF", 0));
        return moved;
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_clear_error_naming_it()
    {
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "a file where the save folder should be");
        // The data folder would lie beneath a plain file, so it cannot be created, whatever the
        // user's rights.
        var dataDir = Path.Combine(file, "saves");

        var e = Assert.Throws<PrefsStoreException>(() => new Engine(new EngineOptions { DataDirectory = dataDir }));

        Assert.Contains(Path.Combine(dataDir, SqlitePrefsStore.FileName), e.Message);
        Assert.Equal("a file where the save folder should be", File.ReadAllText(file));
    }

    [Fact]
    public void Without_a_folder_the_store_lives_in_memory()
    {
        using (var engine = new Engine())
        {
            PlayerPrefs.SetInt("Music", 1);
            Assert.True(PlayerPrefs.HasKey("Music"));
            Assert.Equal(1, PlayerPrefs.GetInt("Music"));
            Assert.Equal(":memory:", engine.Prefs.Location);
        }

        // A second engine without a folder starts empty, so nothing in memory passes from one
        // engine to the next.
        using var fresh = new Engine();
        Assert.False(fresh.Prefs.HasKey("Music"));
    }

    // A file written by another program, with rows the game never writes itself.
    void WriteRows(params (object key, object value)[] rows)
    {
        using var c = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        c.Open();
        using var create = c.CreateCommand();
        // The value column has no type, so SQLite keeps text, reals and nulls as they are bound. A
        // TEXT primary key in SQLite also accepts NULL, which allows the row without a key.
        create.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY, value)";
        create.ExecuteNonQuery();
        foreach (var (key, value) in rows)
        {
            using var insert = c.CreateCommand();
            insert.CommandText = "INSERT INTO prefs VALUES ($k, $v)";
            // Microsoft.Data.Sqlite rejects a plain null as a parameter value, so SQL NULL has to
            // be passed as DBNull.
            insert.Parameters.AddWithValue("$k", key ?? DBNull.Value);
            insert.Parameters.AddWithValue("$v", value ?? DBNull.Value);
            insert.ExecuteNonQuery();
        }
    }

    [Fact]
    public void Rows_that_are_not_a_key_and_a_whole_number_are_named_once_and_read_as_missing()
    {
        // Five unusable rows and one good one. 99999999999 is a whole number but exceeds the int
        // limit of 2147483647, so it counts as missing like the others.
        WriteRows((null, 3L), ("CurrentLevelFF", null), ("TotalCoinsFF", "lots"), ("HighScoreFF", 2.5), ("LevelCoins", 99999999999L), ("levelFF0AchievedStars", 3L));

        using (var engine = NewEngine())
        {
            Assert.Equal(3, engine.Prefs.GetInt("levelFF0AchievedStars"));
            foreach (var key in new[] { "CurrentLevelFF", "TotalCoinsFF", "HighScoreFF", "LevelCoins" })
                Assert.False(engine.Prefs.HasKey(key), key);
            // One report covers all five rows, giving the reason for each.
            var report = Assert.Single(reports);
            Assert.Contains(DbPath, report);
            foreach (var part in new[] { "a row without a key", "'CurrentLevelFF' (no value)", "'TotalCoinsFF' (the text 'lots')", "'HighScoreFF' (the real number 2.5)", "'LevelCoins' (99999999999 is out of range)" })
                Assert.Contains(part, report);
            engine.Prefs.SetInt("TotalCoinsFF", 40);
        }

        // Cleared so that only the second opening's report is counted. The four rows left are
        // named again, but TotalCoinsFF is not, because writing 40 replaced its bad value.
        reports.Clear();
        using var again = NewEngine();
        Assert.Equal(40, again.Prefs.GetInt("TotalCoinsFF"));
        Assert.DoesNotContain("TotalCoinsFF", Assert.Single(reports));
    }

    [Fact]
    public void A_database_locked_by_another_program_is_reported_within_two_seconds()
    {
        // Creates a sound database first, so that the lock is the only thing wrong when the store
        // opens it.
        using (NewEngine()) { }
        using var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        using var hold = other.CreateCommand();
        // The open transaction keeps the exclusive lock until this connection is disposed at the
        // end of the test.
        hold.CommandText = "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;";
        hold.ExecuteNonQuery();

        // Started after the lock is held, so it times only the failed opening, including any wait
        // for the lock.
        var clock = Stopwatch.StartNew();
        var e = Assert.Throws<PrefsStoreException>(NewEngine);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Contains(DbPath, e.Message);
        Assert.Contains("locked", e.Message);
    }

    [Fact]
    public void A_read_only_database_is_reported_when_it_is_opened()
    {
        using (var engine = NewEngine()) engine.Prefs.SetInt("TotalCoinsFF", 9);
        // Made read-only once the engine has closed, and restored when the test method ends,
        // before Dispose deletes the folder.
        using var readOnly = ReadOnlyFile.Make(DbPath);

        // Nothing is written here: the opening itself must fail, so a player learns of it before
        // any progress is lost.
        var e = Assert.Throws<PrefsStoreException>(NewEngine);

        Assert.Contains(DbPath, e.Message);
        Assert.Contains("cannot be written", e.Message);
    }
}
