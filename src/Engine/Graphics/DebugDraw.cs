using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brawlix.Engine.Graphics;

/// <summary>
/// Lines in the world that the picture shows over everything for the tick that drew them, to see directions and reaches
/// while developing. What a tick draws is gone in the next, so a component that wants a line keeps drawing it.
/// </summary>
public static class DebugDraw
{
    const float PixelWidth = 2;

    // The camera's own near plane, so that a line running behind the viewer is cut where it would leave the picture.
    const float NearestDepth = 0.3f;

    static readonly WorldLocal<Sketch> sketch = new(() => new Sketch());

    [ThreadStatic]
    static SKPaint? pen;

    /// <summary>The lines drawn in the current tick.</summary>
    public static ReadOnlySpan<DebugLine> Lines
    {
        get
        {
            var current = sketch.Value;
            return current.Frame == Clock.Frame ? CollectionsMarshal.AsSpan(current.Lines) : [];
        }
    }

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        var current = sketch.Value;
        if (current.Frame != Clock.Frame)
        {
            current.Lines.Clear();
            current.Frame = Clock.Frame;
        }
        current.Lines.Add(new DebugLine(from, to, color));
    }

    /// <summary>A line from a point along a direction, as long as the direction is.</summary>
    public static void Ray(Vector3 from, Vector3 direction, Color color) => Line(from, from + direction, color);

    /// <summary>Paints the lines of the current tick as a camera sees them, over whatever the canvas holds.</summary>
    public static void Paint(SKCanvas canvas, Camera camera)
    {
        var lines = Lines;
        if (lines.IsEmpty)
            return;
        pen ??= new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        pen.StrokeWidth = PixelWidth * Canvas.Scale;
        foreach (var line in lines)
        {
            var (from, to) = (camera.ToScreen(line.From), camera.ToScreen(line.To));
            if (from.Z < NearestDepth && to.Z < NearestDepth)
                continue;
            // Projecting a point behind the viewer mirrors it, so the line is first cut at the near plane.
            if (from.Z < NearestDepth || to.Z < NearestDepth)
            {
                var cut = Vector3.Lerp(line.From, line.To, (NearestDepth - from.Z) / (to.Z - from.Z));
                (from, to) = from.Z < NearestDepth ? (camera.ToScreen(cut), to) : (from, camera.ToScreen(cut));
            }
            pen.Color = line.Color.ToSkia();
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
        }
    }

    sealed class Sketch
    {
        public readonly List<DebugLine> Lines = [];
        public int Frame;
    }
}

/// <summary>A straight line from one point of the world to another, in one colour.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
