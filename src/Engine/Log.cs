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

    public static void Warning(string message) => Host.Current.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.WriteLog(LogLevel.Error, message);

    public static void Fault(string message) => Host.Current.WriteLog(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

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
