using Microsoft.Extensions.Logging;

namespace Riddlebox.Engine;

/// <summary>Writes to the log of the running scene.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    /// <summary>The outside world misbehaved, and the game copes.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something was lost, or the game itself is at fault.</summary>
    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Scene.CurrentOrNone?.Logger.Log(level, default, message, exception, static (text, _) => text);
}
