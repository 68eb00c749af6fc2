/*
 * Tests ContentStamp.CheckOnce by counting how often it calls the check it is given. Arrange makes
 * a small content folder and a stamp whose cache lies in another folder. Each test calls CheckOnce
 * on that content, in some cases changes it or makes the check fail, and compares the count. The
 * edits sit in Changes under readable names, and the theory receives a name and looks its edit up.
 */
using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// The start-up check of every scene is skipped only for content whose every byte passed it before with
/// this build: any change in between, even one that keeps a file's size and time, makes it run again.
/// </summary>
public sealed class ContentStampTests
{
    /// <summary>
    /// The edits rely on the two files Arrange writes, unlocks.json and sprites/bun.svg; renaming
    /// them there breaks the edits here.
    /// </summary>
    static readonly Dictionary<string, Action<string>> Changes = new()
    {
        ["a byte changed, same size and time"] = content =>
        {
            var file = Path.Combine(content, "unlocks.json");
            // Read before the write, which would set a new time. The text goes from {"Price": 50}
            // to {"Price": 45}, 13 bytes both times, so only the bytes themselves tell the change.
            var time = File.GetLastWriteTimeUtc(file);
            File.WriteAllText(file, "{\"Price\": 45}");
            File.SetLastWriteTimeUtc(file, time);
        },
        ["a file removed"] = content => File.Delete(Path.Combine(content, "sprites", "bun.svg")),
        ["a file added"] = content => File.WriteAllText(Path.Combine(content, "sprites", "new.svg"), "<svg/>"),
        ["a file renamed"] = content => File.Move(Path.Combine(content, "sprites", "bun.svg"), Path.Combine(content, "sprites", "bun2.svg")),
        ["an empty folder added"] = content => Directory.CreateDirectory(Path.Combine(content, "extra")),
        ["a file replaced by a link to it"] = content =>
        {
            // Reading unlocks.json through the link still gives the same bytes under the same
            // name.
            var file = Path.Combine(content, "unlocks.json");
            File.Move(file, file + ".real");
            File.CreateSymbolicLink(file, file + ".real");
        },
    };

    /// <summary>
    /// Names are plain strings, which the test runner can list as separate cases; the delegates
    /// stay in the dictionary.
    /// </summary>
    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_after_a_pass_is_checked_again(string change)
    {
        var (content, stamp) = Arrange();
        var checks = 0;
        stamp.CheckOnce(content, _ => checks++);
        stamp.CheckOnce(content, _ => checks++);
        // Still 1 after two calls: the pass was remembered. Without this, the 2 below could come
        // from a stamp that never skips.
        Assert.Equal(1, checks);

        Changes[change](content);
        stamp.CheckOnce(content, _ => checks++);
        Assert.Equal(2, checks);
    }

    [Fact]
    public void A_failed_check_is_not_remembered()
    {
        var (content, stamp) = Arrange();
        Assert.Throws<ContentException>(() => stamp.CheckOnce(content, _ => throw new ContentException("unlocks.json: no")));
        var checks = 0;
        // The content has not changed since the throw, so a stamp kept despite the failure would
        // leave the count at 0.
        stamp.CheckOnce(content, _ => checks++);
        Assert.Equal(1, checks);
    }

    [Fact]
    public void Content_holding_a_link_is_checked_at_every_start()
    {
        var (content, stamp) = Arrange();
        // The link is there before the first call, so both calls see identical content and the
        // count must still reach 2.
        File.CreateSymbolicLink(Path.Combine(content, "sprites", "link.svg"), Path.Combine(content, "sprites", "bun.svg"));
        var checks = 0;
        stamp.CheckOnce(content, _ => checks++);
        stamp.CheckOnce(content, _ => checks++);
        Assert.Equal(2, checks);
    }

    [Fact]
    public void A_stamp_that_cannot_be_written_only_costs_the_check()
    {
        var (content, _) = Arrange();
        var blocked = Path.Combine(TempFolders.Make("sizzle-stamp-"), "file");
        File.WriteAllText(blocked, "");
        var stamp = new ContentStamp(Path.Combine(blocked, "cache")); // under a file: no folder can be made
        var checks = 0;
        // Neither call may throw: the failed write has to stay inside CheckOnce, and the count of
        // 2 shows that nothing was remembered.
        stamp.CheckOnce(content, _ => checks++);
        stamp.CheckOnce(content, _ => checks++);
        Assert.Equal(2, checks);
    }

    static (string Content, ContentStamp Stamp) Arrange()
    {
        var content = TempFolders.Make("sizzle-stamp-content-");
        Directory.CreateDirectory(Path.Combine(content, "sprites"));
        File.WriteAllText(Path.Combine(content, "unlocks.json"), "{\"Price\": 50}");
        File.WriteAllText(Path.Combine(content, "sprites", "bun.svg"), "<svg width=\"4\" height=\"4\"/>");
        return (content, new ContentStamp(TempFolders.Make("sizzle-stamp-cache-")));
    }
}
