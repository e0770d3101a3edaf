namespace Yorvex.Util;

/// <summary>Trace lines stamped with the frame number, shown in development runs, and a few small helpers.</summary>
public static class QZLog
{
    static readonly WorldLocal<bool> Shown = new(() => false);

    // Read without being made, so that a world's first line that is not shown makes nothing.
    public static bool IsShow
    {
        get => Shown.Peek();
        set => Shown.Value = value;
    }

    public static void Log(object? message) => Write(LogLevel.Info, message);

    /// <summary>A line put together only when it is shown, so that a line at every hit costs nothing otherwise.</summary>
    public static void Log(ref LogLine<TraceReader> message)
    {
        if (message.IsRead)
            Write(LogLevel.Info, message.ToStringAndClear());
    }

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void SetActiveIfNot(SceneObject target, bool active)
    {
        if (target.Active != active)
            target.Active = active;
    }

    /// <summary>Puts an object and the active ones below it on a layer.</summary>
    public static void SetAllChildrenLayer(SceneObject target, Layer layer) =>
        target.Hierarchy(includeInactive: false).ForEach(member => member.Layer = layer);

    public static bool IsPass(DateTime date) => date < Clock.UtcNow;

    public static string RemoveWhitespace(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    public static T GetComponentAddIfNot<T>(SceneObject target)
        where T : Component, new() => target.Find<T>() ?? target.Add<T>();

    static void Write(LogLevel level, object? message)
    {
        if (IsShow || Host.Current.IsDevelopment)
            Host.Current.WriteLog(level, $"{Clock.Frame}: {message}");
    }
}

/// <summary>Trace lines, read only while they are shown.</summary>
public readonly struct TraceReader : ILineReader
{
    public static bool Reads => QZLog.IsShow || Host.Current.IsDevelopment;
}
