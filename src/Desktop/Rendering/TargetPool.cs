namespace Brawlix.Desktop.Rendering;

/// <summary>Render targets handed out for a frame, and taken back for later frames at its end.</summary>
/// <remarks>Making a target costs more than a frame, so those of a size are kept while the sizes in use stay few,
/// until the size has gone untaken for so many frames: a large one holds tens of megabytes.</remarks>
sealed class TargetPool(Func<PixelSize, RenderTarget> make, int keepSizes, int keepFrames) : IDisposable
{
    readonly List<(PixelSize Size, List<RenderTarget> Targets, int InUse, long LastTaken)> sizes = [];
    long frame;

    /// <summary>A target of a size that nobody else has in this frame.</summary>
    public RenderTarget Take(PixelSize size)
    {
        var index = sizes.FindIndex(entry => entry.Size == size);
        var (_, targets, inUse, _) = index < 0 ? (size, [], 0, frame) : sizes[index];
        if (index >= 0)
            sizes.RemoveAt(index);
        if (inUse == targets.Count)
            targets.Add(make(size));
        sizes.Insert(0, (size, targets, inUse + 1, frame));
        return targets[inUse];
    }

    /// <summary>Takes every target back, and lets go of the sizes that were used longest ago.</summary>
    public void EndFrame()
    {
        for (var index = 0; index < sizes.Count; index++)
            sizes[index] = sizes[index] with { InUse = 0 };
        while (sizes.Count > keepSizes || sizes.Count > 0 && frame - sizes[^1].LastTaken > keepFrames)
        {
            sizes[^1].Targets.ForEach(target => target.Dispose());
            sizes.RemoveAt(sizes.Count - 1);
        }
        frame++;
    }

    public void Dispose()
    {
        sizes.ForEach(entry => entry.Targets.ForEach(target => target.Dispose()));
        sizes.Clear();
    }
}
