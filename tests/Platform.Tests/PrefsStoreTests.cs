using System.Diagnostics;

namespace SizzleShift.Platform.Tests;

public sealed class PrefsStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("sizzle-prefs-").FullName;
    readonly List<string> reports = new();

    string DbPath => Path.Combine(folder, SqlitePrefsStore.FileName);

    Engine NewEngine() => new(new EngineOptions { DataDirectory = folder, Report = reports.Add });

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_closing_and_reopening()
    {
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

    [Fact]
    public async Task A_value_written_just_before_the_process_is_killed_is_on_disk()
    {
        var writer = Path.Combine(AppContext.BaseDirectory.Replace("Platform.Tests", "PrefsWriter"), "PrefsWriter.dll");
        Assert.True(File.Exists(writer), $"PrefsWriter not built at {writer}");
        using var process = Process.Start(new ProcessStartInfo("dotnet") { ArgumentList = { writer, folder, "TotalCoinsFF", "4242" }, RedirectStandardOutput = true, RedirectStandardError = true })!;
        var line = process.StandardOutput.ReadLineAsync();
        Assert.True(await Task.WhenAny(line, Task.Delay(TimeSpan.FromSeconds(30))) == line, "the writer did not answer");
        Assert.Equal("written", await line);

        process.Kill(); // SIGKILL: no disposal, no flush, no checkpoint
        process.WaitForExit();

        using var engine = NewEngine();
        Assert.Equal(4242, engine.Prefs.GetInt("TotalCoinsFF", 0));
    }

    [Theory]
    [InlineData("")]                   // noise
    [InlineData("SQLite format 3\0")] // a database header over noise
    public void A_damaged_file_is_moved_aside_with_a_message_and_the_game_starts_fresh(string header)
    {
        var garbage = new byte[8192];
        new System.Random(3).NextBytes(garbage);
        System.Text.Encoding.ASCII.GetBytes(header).CopyTo(garbage, 0);
        File.WriteAllBytes(DbPath, garbage);

        using (var engine = NewEngine())
        {
            Assert.Equal(0, engine.Prefs.GetInt("TotalCoinsFF", 0));
            engine.Prefs.SetInt("TotalCoinsFF", 5);
        }

        var moved = Assert.Single(Directory.GetFiles(folder, SqlitePrefsStore.FileName + ".corrupt-*"));
        Assert.Equal(garbage, File.ReadAllBytes(moved));
        var report = Assert.Single(reports);
        Assert.Contains(DbPath, report);
        Assert.Contains(moved, report);
        using var again = NewEngine();
        Assert.Equal(5, again.Prefs.GetInt("TotalCoinsFF", 0));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_clear_error_naming_it()
    {
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "a file where the save folder should be");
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

        using var fresh = new Engine();
        Assert.False(fresh.Prefs.HasKey("Music"));
    }
}
