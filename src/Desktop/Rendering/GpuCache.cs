namespace Brawlix.Desktop.Rendering;

/// <summary>Keeps what was made on the graphics card for a key, until it has gone unused for so many frames.</summary>
/// <remarks>What is made ahead of need is kept as if it had just been used, so that it cannot pile up unseen.</remarks>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int keepFrames)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Makes what a key will need, unless it is there already.</summary>
    public void Prepare(TKey key)
    {
        if (!entries.ContainsKey(key))
            entries[key] = (make(key), frame);
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= keepFrames)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
        frame++;
    }
}
