/*
 * Sorts formatted log entries by severity into lists that it only appends to, so Player can keep
 * an index into Problems and check just the new ones.
 */
using Microsoft.Extensions.Logging;

namespace Riddlebox.Testing;

/// <summary>Keeps everything that is logged.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The warnings and errors, each with its exception.</summary>
    public List<string> Problems { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>
    /// Critical entries land here too, as the message without its exception.
    /// </summary>
    public List<string> Errors { get; } = [];

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        if (logLevel >= LogLevel.Warning)
        {
            // Standard formatters leave the exception out, so it is added here; without one,
            // TrimEnd removes the leftover line break.
            Problems.Add($"{Lines[^1]}{Environment.NewLine}{exception}".TrimEnd());
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add(Lines[^1]);
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
