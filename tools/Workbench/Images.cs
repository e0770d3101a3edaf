namespace Brawlix.Workbench;

/// <summary>Puts captured images together and on disk.</summary>
static class Images
{
    const int Gap = 4;
    const int CaptionHeight = 24;

    static readonly SKColor Paper = new(0x14, 0x11, 0x2E);
    static readonly SKTypeface Typeface = SKTypeface.FromStream(
        typeof(GameContent).Assembly.GetManifestResourceStream("Nunito-ExtraBold.ttf")
    );

    public static void Save(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Frames in rows, each under its label; without a number of columns, one strip. It uses the frames up.</summary>
    public static SKImage Sheet(IEnumerable<(string Label, SKImage Image)> frames, int? columns = null)
    {
        var cells = frames.ToList();
        var across = Math.Min(columns ?? cells.Count, cells.Count);
        var width = cells.Max(cell => cell.Image.Width) + Gap;
        var height = cells.Max(cell => cell.Image.Height) + CaptionHeight;
        using var surface = SKSurface.Create(
            new SKImageInfo(across * width, (cells.Count + across - 1) / across * height)
        );
        using var font = new SKFont(Typeface, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (index, (label, image)) in cells.Index())
        {
            var (left, top) = (index % across * width + Gap / 2, index / across * height + CaptionHeight);
            surface.Canvas.DrawText(label, left + Gap, top - 6, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            image.Dispose();
        }
        return surface.Snapshot();
    }
}
