/*
 * Holds a width and height in pixels and reads them from the --size option. The option's parser
 * hands the typed text to Parse, and a null from there becomes an error that names the limits.
 * Only that path checks the limits; the constructor takes any numbers.
 */
using System.CommandLine;

namespace Brawlix.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Standard = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 180);
    public static readonly PixelSize Largest = new(8192, 8192);

    /// <summary>
    /// The cast comes before the division, so 1280x720 gives about 1.78 and not the whole number 1.
    /// </summary>
    public float Aspect => (float)Width / Height;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>The command-line option that gives a size.</summary>
    public static Option<PixelSize> Option() =>
        new("--size")
        {
            Description = "The width and height in pixels",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => Standard,
            CustomParser = argument =>
            {
                // ExactlyOne makes sure that there is a first token to read.
                if (Parse(argument.Tokens[0].Value) is { } size)
                    return size;
                argument.AddError($"--size takes a size such as {Standard}, from {Smallest} to {Largest}.");
                return default;
            },
        };

    /// <summary>
    /// Clamping leaves a number unchanged only within its limits, so 1280x720 passes, while 300x200
    /// gives null because 300 is below 320.
    /// </summary>
    static PixelSize? Parse(string text) =>
        text.Split('x') is [var left, var right]
        && int.TryParse(left, out var width)
        && int.TryParse(right, out var height)
        && width == Math.Clamp(width, Smallest.Width, Largest.Width)
        && height == Math.Clamp(height, Smallest.Height, Largest.Height)
            ? new PixelSize(width, height)
            : null;
}
