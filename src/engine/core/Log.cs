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

    /// <summary>Writes a finished message to a given log, for code that runs before there is a scene.</summary>
    public static void Write(this ILogger logger, LogLevel level, string message, Exception? exception = null) =>
        logger.Log(level, default, message, exception, static (text, _) => text);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Scene.CurrentOrNone?.Logger.Write(level, message, exception);
}
