/*
 * Checks how SaveReporter turns save results into log lines, a current failure state and a single
 * notice for the player. The reporter reads its time through a delegate over the now field, so a
 * test moves the clock by assigning it. One test drives it through PrefsStore.AutoSave; the others
 * call Failed, Succeeded or TryWrite directly.
 */
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SaveReporterTests
{
    private double now;

    // a save that fails every second (as the preferences' automatic save does) for this many seconds
    [Theory]
    [InlineData(1, 1)]
    [InlineData(59, 1)]
    [InlineData(61, 2)]
    [InlineData(131, 3)]
    public void A_failing_save_is_logged_at_once_then_at_most_once_a_minute(int seconds, int lines)
    {
        var saves = new SaveReporter(() => now);
        var broken = new PrefsStore(new MemoryPrefsBackend { FailWrites = true }, saves);
        using var log = new LogCapture();

        // For 61 seconds s runs from 0 to 60: the failure at 0 is logged, those at 1 to 59 are
        // only counted, and the one at 60 is logged as the 60th since then. 59 seconds end at s =
        // 58, before a second line is due.
        for (int s = 0; s < seconds; s++)
        {
            now = s;
            // A new value in each round keeps the store dirty, so AutoSave has something to write.
            broken.SetInt("second", s);
            broken.AutoSave(now);
        }

        List<string> errors = log.At(LogLevel.Error).ToList();
        Assert.Equal(lines, errors.Count);
        Assert.Contains("memory preferences", errors[0]);
        if (lines > 1)
            Assert.Contains("60 saves since the last report", errors[1]);
        Assert.True(saves.LastSaveFailed);
    }

    [Fact]
    public void Each_file_counts_on_its_own_and_a_good_save_clears_only_its_file()
    {
        var saves = new SaveReporter(() => now);
        using var log = new LogCapture();

        saves.Failed("prefs.json", new IOException("disk full"));
        saves.Failed("record.bytes", new IOException("read-only"));
        saves.Succeeded("prefs.json");

        // The good save of prefs.json must not hide that record.bytes still fails.
        Assert.True(saves.LastSaveFailed);
        Assert.Equal("record.bytes: read-only", saves.LastFailure);
        Assert.Equal(2, log.At(LogLevel.Error).Count());
        Assert.Contains("prefs.json works again", Assert.Single(log.At(LogLevel.Info)));

        saves.Succeeded("record.bytes");

        Assert.False(saves.LastSaveFailed);
        Assert.Null(saves.LastFailure);
    }

    [Fact]
    public void The_player_is_told_once_per_run_however_many_files_fail()
    {
        var saves = new SaveReporter(() => now);
        int started = 0;
        saves.FailureStarted += () => started++;
        using var log = new LogCapture();

        Assert.False(saves.TakeUntoldFailure());
        saves.Failed("prefs.json", new IOException("disk full"));
        // Recovering and failing again does not start a new notice: the event count stays at 1.
        saves.Succeeded("prefs.json");
        saves.Failed("prefs.json", new IOException("disk full"));
        saves.Failed("record.bytes", new UnauthorizedAccessException("read-only"));

        Assert.Equal(1, started);
        // Taking the notice uses it up, so the second call gives false even though both files
        // still fail.
        Assert.True(saves.TakeUntoldFailure());
        Assert.False(saves.TakeUntoldFailure());
    }

    [Fact]
    public void TryWrite_reports_file_failures_and_lets_other_faults_through()
    {
        var saves = new SaveReporter(() => now);
        using var log = new LogCapture();

        Assert.True(saves.TryWrite("a", static () => { }));
        Assert.False(saves.TryWrite("a", static () => throw new UnauthorizedAccessException("read-only folder")));
        // Only file faults become a false result; this one reaches the caller and is not recorded,
        // so LastFailure below still names "a".
        Assert.Throws<InvalidOperationException>(() => saves.TryWrite("b", static () => throw new InvalidOperationException("bug")));

        Assert.Equal("a: read-only folder", saves.LastFailure);
        Assert.Single(log.At(LogLevel.Error));
    }
}
