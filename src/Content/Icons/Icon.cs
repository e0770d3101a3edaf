using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brawlix.Content.Icons;

/// <summary>A square sprite drawn from <see cref="Art"/>, which should keep 6 units clear of the edges of its box.</summary>
public sealed partial class Icon : BakedSprite
{
    const float BoxSize = 100;
    const float UsualSize = 80;

    readonly Func<Art> draw;

    /// <param name="name">By default that of the member that holds the icon.</param>
    public Icon(Func<Art> draw, [CallerMemberName] string name = "") => (this.draw, Name) = (draw, name);

    /// <summary>The icon's art, to build others from.</summary>
    public Art Art => draw();

    protected override float MarginShare => 0.08f;

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Scale(area.Width / BoxSize, area.Height / BoxSize);
        // Small icons need a heavier line to read, and large ones a lighter one not to look coarse.
        Art.Paint(canvas, lineWeight: Math.Clamp(MathF.Pow(UsualSize / area.Width, 0.45f), 0.65f, 1.9f));
    }
}
