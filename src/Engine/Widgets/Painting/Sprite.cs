using SkiaSharp;

namespace Brawlix.Engine.Widgets;

/// <summary>A picture that draws itself at any size. Sprites are shared by all worlds unless they show live objects.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>Whether nothing shows through any part of its rectangle.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>How far in from the edges of a rectangle that it fills on this canvas, in the canvas's units, nothing
    /// shows through, as it would be drawn now; none where something may show through anywhere.</summary>
    public virtual float? SolidInset(SKCanvas canvas, SKRect area) => IsOpaque ? 0 : null;

    /// <summary>Width over height; none for a sprite that takes any shape, such as a panel.</summary>
    public virtual float? Aspect => 1;

    /// <summary>Fills a rectangle, with every colour and the opacity multiplied by the tint.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);

    public override string ToString() => Name;
}
