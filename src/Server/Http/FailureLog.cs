using System.Data.Common;
using System.Diagnostics;

namespace Brawlix.Server.Http;

/// <summary>Notes each request that the database failed, so that an outage stays readable in the log.</summary>
/// <remarks>
/// Every failure gets one line. Its stack comes with the first of its kind and then once a minute at most, since an
/// outage fails every request in the same few ways.
/// </remarks>
sealed class FailureLog(ILogger logger, TimeProvider time)
{
    static readonly TimeSpan StackEvery = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, DateTimeOffset> _stackWritten = [];

    public void DatabaseFailed(string path, DbException error)
    {
        const string line = "The database failed during {Path}: {Failure}";
        var failure = $"{error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}";
        if (IsStackDue(KindOf(error)))
            logger.LogError(error, line, path, failure);
        else
            logger.LogError(line, path, failure);
    }

    bool IsStackDue(string kind)
    {
        var now = time.GetUtcNow();
        lock (_stackWritten)
        {
            if (_stackWritten.TryGetValue(kind, out var written) && now - written < StackEvery)
                return false;
            _stackWritten[kind] = now;
            return true;
        }
    }

    /// <summary>The type, and the innermost place in the server's own code that the exception came through.</summary>
    /// <remarks>A driver throws all its errors from one place, so where the server called it is what tells them apart.</remarks>
    static string KindOf(Exception error)
    {
        var frame = new StackTrace(error)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetMethod()?.DeclaringType?.Assembly == typeof(FailureLog).Assembly);
        var site = frame?.GetMethod() ?? error.TargetSite;
        return $"{error.GetType()} in {site?.DeclaringType}.{site?.Name} at {frame?.GetILOffset()}";
    }
}
