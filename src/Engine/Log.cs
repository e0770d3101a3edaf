using System.Runtime.CompilerServices;

namespace Brawlix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A mistake in code or content, such as an exception. It fails any test in which it happens.</summary>
    Fault,
}

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.WriteLog(LogLevel.Info, message);

    public static void Info(ref LogLine<HostReader> message) => Write(LogLevel.Info, ref message);

    public static void Warning(string message) => Host.Current.WriteLog(LogLevel.Warning, message);

    public static void Warning(ref LogLine<HostReader> message) => Write(LogLevel.Warning, ref message);

    public static void Error(string message) => Host.Current.WriteLog(LogLevel.Error, message);

    public static void Error(ref LogLine<HostReader> message) => Write(LogLevel.Error, ref message);

    public static void Fault(string message) => Host.Current.WriteLog(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    static void Write(LogLevel level, ref LogLine<HostReader> message)
    {
        if (message.IsRead)
            Host.Current.WriteLog(level, message.ToStringAndClear());
    }

    /// <summary>Calls into game code; an exception is logged and the tick goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}

/// <summary>Says whether lines of a kind are wanted, so that those that are not are never put together.</summary>
public interface ILineReader
{
    static abstract bool Reads { get; }
}

/// <summary>The host, for the lines of the log below faults.</summary>
public readonly struct HostReader : ILineReader
{
    public static bool Reads => Host.Current.KeepsLines;
}

/// <summary>A line put together only if its reader wants it, so that a line at every knock-out costs nothing where
/// nobody reads it.</summary>
[InterpolatedStringHandler]
public ref struct LogLine<TReader>
    where TReader : ILineReader
{
    DefaultInterpolatedStringHandler line;

    public LogLine(int literalLength, int formattedCount, out bool isRead)
    {
        IsRead = isRead = TReader.Reads;
        line = isRead ? new(literalLength, formattedCount) : default;
    }

    public bool IsRead { get; }

    public void AppendLiteral(string text) => line.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => line.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => line.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) =>
        line.AppendFormatted(value, alignment, format);

    public string ToStringAndClear() => line.ToStringAndClear();
}
