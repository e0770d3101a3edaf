namespace Yorvex.Util;

/// <summary>Trace lines stamped with the frame number, shown in development runs, and a few small helpers.</summary>
public static class QZLog
{
    static readonly WorldLocal<bool> Shown = new(() => false);

    public static bool IsShow
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    public static void Log(object? message) => Write(LogLevel.Info, message);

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
        IsShow |= Host.Current.IsDevelopment;
        if (IsShow)
            Host.Current.WriteLog(level, $"{Clock.Frame}: {message}");
    }
}
