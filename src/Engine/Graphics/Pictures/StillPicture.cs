using SkiaSharp;

namespace Brawlix.Engine.Graphics;

/// <summary>A sprite of a template, shot once and kept: a portrait, an avatar, a tile. Make each one only once.</summary>
public sealed class StillPicture(Template subject, Framing framing, float aspect = 1) : Sprite
{
    const int MinHeight = 128;
    const int MaxHeight = 1024;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The ticks that the subject is given to strike its pose.</summary>
    public int PosingTicks { get; init; } = 1;

    public override float? Aspect => aspect;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (Studio.Current is not { } studio)
            return;
        var pixels = (int)Math.Clamp(canvas.TotalMatrix.MapRect(area).Height, MinHeight, MaxHeight);
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)pixels);
        if (studio.Photograph(this, new SKSizeI((int)(height * aspect), height)) is { } image)
            canvas.DrawImage(image, area, Smooth, Paints.Tinting(tint));
        else
            StillLayer.KeepOut();
    }

    /// <summary>Poses the subject in a world of its own, so that the game never meets it, and has it shot there.</summary>
    public T Sit<T>(Func<Booth, T> shoot)
    {
        using var world = new World(AddressBook.Current, new SittingHost(Host.Current), seed: 0);
        var booth = new SceneObject("Booth").Add(new Booth(framing));
        subject.Instantiate(booth.Object);
        for (var tick = 0; tick < PosingTicks; tick++)
            world.Tick();
        return shoot(booth);
    }

    sealed class SittingHost(Host outer) : Host
    {
        public override void WriteLog(LogLevel level, string message) => outer.WriteLog(level, message);

        public override bool KeepsLines => outer.KeepsLines;
    }
}
