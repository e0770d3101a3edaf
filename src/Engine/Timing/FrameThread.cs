using System.Collections.Concurrent;

namespace Brawlix.Engine.Timing;

/// <summary>Brings finished background work back to the frame thread, at the start of a tick.</summary>
sealed class FrameThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is waiting now; what that posts in turn waits for the next tick.</summary>
    public void RunPending()
    {
        for (var left = pending.Count; left > 0 && pending.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
