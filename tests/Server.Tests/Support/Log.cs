using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Brawlix.Server.Tests.Support;

/// <summary>Keeps what a server logs, in order, for a test to read.</summary>
public sealed class Log : ILoggerProvider
{
    readonly ConcurrentQueue<(string Line, Exception? Error)> _entries = [];

    public IReadOnlyList<(string Line, Exception? Error)> Entries => [.. _entries];

    public ILogger CreateLogger(string categoryName) => new Writer(_entries);

    public void Dispose() { }

    sealed class Writer(ConcurrentQueue<(string, Exception?)> entries) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => entries.Enqueue((formatter(state, exception), exception));
    }
}
