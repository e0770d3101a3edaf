using SkiaSharp;

namespace Brawlix.Content.Icons;

enum Finish
{
    Solid,
    Glossy,
    Flat,
    Glowing,
}

/// <summary>Painted figures, one over the other, joined with +. All bodies share one heavy outline and its shadow.</summary>
public sealed class Art
{
    const float OuterLine = 4.2f;
    const float InnerLine = 1.9f;
    const float Drop = 2.6f;

    readonly (Figure Figure, Color Color, Finish Finish)[] layers;

    internal Art(Figure figure, Color color, Finish finish) => layers = [(figure, color, finish)];

    Art(IEnumerable<(Figure, Color, Finish)> layers) => this.layers = [.. layers];

    public static Art operator +(Art under, Art over) => new([.. under.layers, .. over.layers]);

    /// <summary>Scales and turns the art about the middle of the box, and moves that middle to a point.</summary>
    public Art Put(float x, float y, float scale = 1, float degrees = 0) =>
        Changed(figure => figure.Scaled(scale).Turned(degrees).At(x, y));

    public Art Turned(float degrees) => Changed(figure => figure.Turned(degrees));

    /// <summary>Only what lies inside a figure, as through a window.</summary>
    public Art Within(Figure window) => Changed(figure => figure & window);

    public Art Flipped() => Changed(figure => figure.Scaled(-1, 1));

    /// <summary>Copies at several places, the first at the back.</summary>
    public Art Scattered(float scale, params (float X, float Y, float Degrees)[] places) =>
        new(places.SelectMany(place => Put(place.X, place.Y, scale, place.Degrees).layers));

    /// <summary>Draws the art in the units of its box.</summary>
    public void Paint(SKCanvas canvas, float lineWeight = 1)
    {
        // Light that is laid down first lies behind the outline.
        var halo = layers.TakeWhile(layer => layer.Finish == Finish.Glowing).Count();
        foreach (var (figure, color, finish) in layers[..halo])
            PaintLayer(canvas, figure, color, finish);
        foreach (var (figure, _, _) in layers.Where(layer => layer.Finish is Finish.Solid or Finish.Glossy))
        {
            canvas.Draw(figure, Brushes.Spread(Palette.Ink, OuterLine * lineWeight));
            canvas.Draw(figure.Moved(0, Drop), Brushes.Spread(Palette.Ink, OuterLine * lineWeight));
        }
        foreach (var (figure, color, finish) in layers[halo..])
            PaintLayer(canvas, figure, color, finish);
    }

    static void PaintLayer(SKCanvas canvas, Figure figure, Color color, Finish finish)
    {
        if (finish is Finish.Flat or Finish.Glowing)
        {
            canvas.Draw(figure, finish == Finish.Flat ? Brushes.Fill(color) : Brushes.Blurred(color, 5));
            return;
        }

        var bounds = figure.Path.TightBounds;
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.085f, 1.2f, 4.5f);
        var shade = color.Shaded * new Color(0.96f, 0.96f, 1.06f);
        canvas.Draw(figure, Brushes.Spread(Color.Lerp(shade, Palette.Ink, 0.78f), InnerLine));
        canvas.Draw(figure, Brushes.Fill(shade));

        var saved = canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        var lit = figure.Moved(-depth * 0.35f, -depth);
        canvas.Draw(lit, Brushes.Fill(color.Lit.Lighter(0.5f)));
        canvas.ClipPath(lit.Path, antialias: true);
        canvas.Draw(figure.Moved(depth * 0.2f, depth * 0.5f), Brushes.Downward(bounds, color.Lit, color, color));
        if (finish == Finish.Glossy)
        {
            var sheen = Figure.Oval(
                bounds.Left + bounds.Width * 0.22f,
                bounds.Top,
                bounds.Width * 0.62f,
                bounds.Height * 0.48f
            );
            canvas.Draw(sheen, Brushes.Fill(Color.White.WithAlpha(0.26f)));
        }
        canvas.RestoreToCount(saved);
    }

    Art Changed(Func<Figure, Figure> change) =>
        new(layers.Select(layer => layer with { Figure = change(layer.Figure) }));
}
