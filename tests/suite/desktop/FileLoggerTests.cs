/*
 * Checks that FileLogger writes every entry to a file, echoes those from a chosen level on to the
 * terminal, keeps its files bounded and carries on when the file cannot be used. Each test has its
 * own folder and a StringWriter as the terminal. The log file is read back only after the logger
 * is disposed of, while terminal output can be checked at any time.
 */
using Microsoft.Extensions.Logging;
using Riddlebox.Desktop;

namespace Riddlebox.Tests;

public sealed class FileLoggerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// The fixed line ending lets the expected texts hold on every platform.
    /// </summary>
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    private string LogText => File.ReadAllText(_folder[FileLogger.FileName]);

    public void Dispose()
    {
        _terminal.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// An information entry is echoed without a level name, a warning with one. In the file more
    /// text stands before the level.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Warning, "warning: odd\n")]
    [InlineData(LogLevel.Trace, "plain\nwarning: odd\n")]
    public void The_file_gets_everything_and_the_terminal_what_was_asked_for(LogLevel echoFrom, string echoed)
    {
        using (var log = new FileLogger(_folder.Path, _terminal, echoFrom))
        {
            log.Write(LogLevel.Information, "plain");
            log.Write(LogLevel.Warning, "odd");
        }

        Assert.Equal(echoed, _terminal.ToString());
        Assert.Matches("plain\n.* warning: odd\n$", LogText);
    }

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_latest_entries()
    {
        for (var run = 0; run < 100; run++)
        {
            using var log = new FileLogger(_folder.Path, _terminal, LogLevel.None);
            // The character takes three bytes in UTF-8, so this one entry is three times the
            // limit, and a bound that counted characters would be exceeded.
            log.Write(LogLevel.Error, new string('謎', FileLogger.MostFileBytes));
            log.Write(LogLevel.Information, $"run {run}");
        }

        var bytes = new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length);
        // The bound covers the current file and one older file together.
        Assert.InRange(bytes, 1, 2 * FileLogger.MostFileBytes);
        Assert.EndsWith("run 99\n", LogText);
    }

    [Fact]
    public void A_log_file_that_fails_is_given_up_with_one_warning()
    {
        // A folder under the old file's name keeps the logger from putting a file there.
        Directory.CreateDirectory(_folder[FileLogger.OldFileName]);
        using var log = new FileLogger(_folder.Path, _terminal, LogLevel.Error);

        for (var entry = 0; entry < 1000; entry++)
        {
            log.Write(LogLevel.Information, new string('x', 2000));
        }

        log.Write(LogLevel.Error, "still heard");
        // The logger's own warning reaches the terminal although only errors are echoed. A dot
        // does not match a line break, so a second warning would fail the pattern.
        Assert.Matches("^warning: The log file.*\nerror: still heard\n$", _terminal.ToString());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void A_log_path_that_is_no_ordinary_file_is_refused_at_once_and_the_terminal_still_hears(string kind)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(_folder[FileLogger.FileName]);
        }
        else
        {
            OddFile.Put(_folder[FileLogger.FileName], kind);
        }

        // Opening a pipe can block until someone opens its other end, so the time limit turns a
        // hang into a failure.
        OddFile.WithinPatience(() =>
        {
            using var log = new FileLogger(_folder.Path, _terminal, LogLevel.Error);
            log.Write(LogLevel.Information, "unheard");
            log.Write(LogLevel.Error, "still heard");
        });

        Assert.Matches(
            $"^warning: .*{FileLogger.FileName} is no ordinary file, so no log file is kept.\nerror: still heard\n$",
            _terminal.ToString());
    }
}
