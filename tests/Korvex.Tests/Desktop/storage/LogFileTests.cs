/*
 * Checks the log file's line format, its handover from one run to the next and its behaviour when
 * the path cannot be opened. Each test works in its own temporary save folder, whose error writer
 * collects what the log reports about itself. A fake clock makes the time stamps exact.
 */
using Korvex.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Korvex.Tests.Desktop.Storage;

public sealed class LogFileTests
{
    [Fact]
    public void Warnings_and_errors_reach_the_file_at_once_with_their_time()
    {
        using var folder = new SaveFolderFixture();
        var path = Path.Combine(folder.Location, "korvex.log");
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 30, 7, 31, 39, TimeSpan.Zero));
        // Fixing the zone keeps the expected stamps the same on every machine.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        using var log = new LogFile(path, clock, folder.Errors);

        log.Read(new LogLine(LogLevel.Info, "level 3 opened"));
        clock.Advance(TimeSpan.FromMilliseconds(1250));
        log.Read(new LogLine(LogLevel.Error, "Corrupt preference file for bikesUnlocked_KX"));

        // 39.000 seconds plus the 1250 ms advance gives 40.250. Level names are padded to eight
        // characters so that the messages line up.
        Assert.Equal(
            [
                "2026-12-30 07:31:39.000 INFO    level 3 opened",
                "2026-12-30 07:31:40.250 ERROR   Corrupt preference file for bikesUnlocked_KX",
            ],
            ReadWhileOpen(path));
        Assert.Empty(folder.ErrorLines);
    }

    [Fact]
    public void A_new_run_starts_a_new_log_and_keeps_the_previous_one()
    {
        using var folder = new SaveFolderFixture();
        var path = Path.Combine(folder.Location, "korvex.log");
        using (var first = new LogFile(path)) first.Read(new LogLine(LogLevel.Warning, "first run"));
        // The first log is disposed by now, so its file is closed and can be moved aside.
        using (var second = new LogFile(path)) second.Read(new LogLine(LogLevel.Warning, "second run"));

        // A single line shows that the first run's text was not carried over into the new file.
        Assert.EndsWith("second run", Assert.Single(File.ReadAllLines(path)));
        Assert.EndsWith("first run", Assert.Single(File.ReadAllLines(Path.Combine(folder.Location, "korvex.previous.log"))));
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once_and_the_game_goes_on()
    {
        using var folder = new SaveFolderFixture();
        var blocked = Path.Combine(folder.Location, "korvex.log");
        // A folder standing at the log's own path makes opening it as a file fail on any system.
        Directory.CreateDirectory(blocked);
        using var log = new LogFile(blocked, errors: folder.Errors);
        log.Read(new LogLine(LogLevel.Error, "lost"));

        // One report covers both the failed opening and the line lost after it.
        Assert.Single(folder.ErrorLines);
    }

    private static string[] ReadWhileOpen(string path)
    {
        // The log still holds the file open for writing, so the reader must share write access or
        // the open may be refused. Reading before the log is disposed shows that the lines did not
        // wait for closing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
