using System.Runtime.CompilerServices;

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
    public static void Log(ref ShownLine message)
    {
        if (message.IsShown)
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

/// <summary>Puts a trace line together only while trace lines are shown.</summary>
[InterpolatedStringHandler]
public ref struct ShownLine
{
    DefaultInterpolatedStringHandler line;

    public ShownLine(int literalLength, int formattedCount, out bool isShown)
    {
        IsShown = isShown = QZLog.IsShow || Host.Current.IsDevelopment;
        line = isShown ? new(literalLength, formattedCount) : default;
    }

    public bool IsShown { get; }

    public void AppendLiteral(string text) => line.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => line.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => line.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) =>
        line.AppendFormatted(value, alignment, format);

    public string ToStringAndClear() => line.ToStringAndClear();
}
