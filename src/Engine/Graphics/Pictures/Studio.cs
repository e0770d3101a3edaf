using SkiaSharp;

namespace Brawlix.Engine.Graphics;

/// <summary>The renderer's service of drawing models for widgets. The images stay the studio's own.</summary>
public abstract class Studio
{
    static readonly WorldLocal<Studio?> Installed = new(() => null);

    /// <summary>None in a world that nobody draws.</summary>
    public static Studio? Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    /// <summary>What is in a booth now, on a clear background; good for the frame being drawn.</summary>
    public abstract SKImage Film(Booth booth, SKSizeI size);

    /// <summary>A still on a clear background; it is shot only the first time it is asked for at a size.</summary>
    /// <returns>None when the frame's <see cref="Allowance"/> does not reach.</returns>
    public abstract SKImage? Photograph(StillPicture still, SKSizeI size);
}
