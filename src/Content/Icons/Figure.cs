using SkiaSharp;

namespace Brawlix.Content.Icons;

/// <summary>A flat shape in an icon's box, which is 100 by 100 with y down. Painting it gives <see cref="Art"/>.</summary>
public sealed class Figure
{
    internal const float Middle = 50;

    Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A box around a centre.</summary>
    public static Figure Box(float x, float y, float width, float height, float corner = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), corner, corner));

    /// <summary>The corners as x, y, x, y and so on.</summary>
    public static Figure Polygon(params float[] corners) =>
        Built(path => path.AddPoly(corners.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1])).ToArray(), true));

    /// <summary>Letters of the headings' face, around the middle of the box.</summary>
    public static Figure Lettering(string text, float size)
    {
        var path = TextStyles.Display.Trace(text, size);
        return new Figure(path).Moved(Middle - path.TightBounds.MidX, Middle - path.TightBounds.MidY);
    }

    /// <summary>A star around the middle of the box, with a point straight up.</summary>
    public static Figure Burst(int points, float outer, float inner) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(corner => (Way: float.SinCosPi((float)corner / points), Reach: corner % 2 == 0 ? outer : inner))
                .SelectMany(corner =>
                    new[] { Middle + corner.Way.SinPi * corner.Reach, Middle - corner.Way.CosPi * corner.Reach }
                ),
        ]);

    /// <summary>The inside of an outline in SVG path notation.</summary>
    public static Figure Shape(string outline) =>
        new(SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"\"{outline}\" is not a path."));

    /// <summary>A round-ended stroke along a line in SVG path notation.</summary>
    public static Figure Line(string line, float width) => Shape(line).Traced(width);

    public static Figure operator +(Figure left, Figure right) => left.Combined(right, SKPathOp.Union);

    public static Figure operator -(Figure left, Figure right) => left.Combined(right, SKPathOp.Difference);

    public static Figure operator &(Figure left, Figure right) => left.Combined(right, SKPathOp.Intersect);

    /// <summary>A stroke along the figure's edge.</summary>
    public Figure Traced(float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var stroke = pen.GetFillPath(Path, 8)!;
        return new Figure(stroke.Simplify() ?? stroke);
    }

    /// <summary>The figure grown all round, which rounds its points.</summary>
    public Figure Plump(float by) => this + Traced(2 * by);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Moves the figure so that the middle of the box comes to a point.</summary>
    public Figure At(float x, float y) => Moved(x - Middle, y - Middle);

    /// <summary>Scales about the middle of the box.</summary>
    public Figure Scaled(float x, float? y = null) => Transformed(SKMatrix.CreateScale(x, y ?? x, Middle, Middle));

    /// <summary>Turns clockwise about the middle of the box.</summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees, Middle, Middle));

    /// <summary>Turns clockwise where it stands.</summary>
    public Figure Tilted(float degrees) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, Path.TightBounds.MidX, Path.TightBounds.MidY));

    /// <summary>The figure and its mirror image across an upright line.</summary>
    public Figure Paired(float mirrorX = Middle) => this + Transformed(SKMatrix.CreateScale(-1, 1, mirrorX, 0));

    /// <summary>Copies spread evenly round the middle of the box.</summary>
    public Figure Ring(int count) =>
        Enumerable.Range(0, count).Select(index => Turned(360f * index / count)).Aggregate((all, next) => all + next);

    /// <summary>A body: outlined, lit from above and shaded below.</summary>
    public Art Solid(Color color) => new(this, color, Finish.Solid);

    /// <summary>A <see cref="Solid"/> with a sheen.</summary>
    public Art Glossy(Color color) => new(this, color, Finish.Glossy);

    /// <summary>Plain colour without an outline: a marking on a body.</summary>
    public Art Flat(Color color) => new(this, color, Finish.Flat);

    /// <summary>A blur of light.</summary>
    public Art Glowing(Color color) => new(this, color, Finish.Glowing);

    internal Figure Transformed(SKMatrix matrix) => Built(path => path.AddPath(Path, matrix), Path.FillType);

    static Figure Built(Action<SKPathBuilder> build, SKPathFillType fill = SKPathFillType.Winding)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        builder.FillType = fill;
        return new Figure(builder.Detach());
    }

    Figure Combined(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);
}
