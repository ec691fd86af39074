using System.Text;
using Microsoft.Extensions.Logging;

namespace Riddlebox.Desktop;

/// <summary>
/// Writes the log to a file, and its more serious entries to the terminal too. A full file replaces the previous
/// full one, so the two together never exceed twice the limit.
/// </summary>
/// <param name="echoFrom">The least level that is also written to the terminal.</param>
internal sealed class FileLogger(string folder, TextWriter terminal, LogLevel echoFrom) : ILogger, IDisposable
{
    public const string FileName = "riddlebox.log";
    public const string OldFileName = "riddlebox.old.log";
    public const int MostFileBytes = 512 * 1024;

    /// <summary>An entry may quote a download, and must not fill the file by itself.</summary>
    private const int LongestEntry = 16 * 1024;

    private readonly Lock _gate = new();
    private FileStream? _file = Open(folder, terminal);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var entry = Prefix(logLevel) + formatter(state, exception) + (exception is null ? "" : $"\n{exception}");
        entry = entry[..Math.Min(entry.Length, LongestEntry)];
        lock (_gate)
        {
            if (logLevel >= echoFrom)
            {
                terminal.WriteLine(entry);
            }

            Append(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}\n"));
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Opens the file unbuffered, so that the last entries survive a crash. A pipe or device of the name is refused:
    /// opening a pipe would wait for a reader for ever.
    /// </summary>
    private static FileStream? Open(string folder, TextWriter terminal)
    {
        var path = Path.Combine(folder, FileName);
        if (!OrdinaryFile.IsOrdinaryOrAbsent(path))
        {
            terminal.WriteLine($"{Prefix(LogLevel.Warning)}{path} is no ordinary file, so no log file is kept.");
            return null;
        }

        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private static string Prefix(LogLevel level) => level switch
    {
        >= LogLevel.Error => "error: ",
        LogLevel.Warning => "warning: ",
        _ => "",
    };

    private void Append(byte[] line)
    {
        try
        {
            if (_file?.Position + line.Length > MostFileBytes)
            {
                _file!.Dispose();
                File.Move(Path.Combine(folder, FileName), Path.Combine(folder, OldFileName), overwrite: true);
                _file = Open(folder, terminal);
            }

            _file?.Write(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _file?.Dispose();
            _file = null;
            terminal.WriteLine($"{Prefix(LogLevel.Warning)}The log file is given up: {exception.Message}");
        }
    }
}
