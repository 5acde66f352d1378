namespace Korvex.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Failure"/> is set when a callback threw.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Failure = null);

/// <summary>The developers' log; the player never sees it.</summary>
public static class Log
{
    internal static Action<LogLine>? Reader { get; set; }

    public static void Info(string text) => Reader?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Reader?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Reader?.Invoke(new(LogLevel.Error, text));

    internal static void Fault(string where, Exception failure) =>
        Reader?.Invoke(new(LogLevel.Error, $"{where} failed: {failure}", failure));
}
