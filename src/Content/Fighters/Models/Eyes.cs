/*
 * Builds the flat right-eye drawing for each mood from a few proportions. Draw tests the closed
 * moods first, so eyes that are lights also blink and wince, and only then picks Light or Eyeball.
 * Shapes are stacked by layer number, from the rim at 2 up to the glint at 6. The figure calls
 * Draw twice per mood and mirrors the second result for the left eye.
 */
using static Brawlix.Content.Fighters.Marks;

namespace Brawlix.Content.Fighters;

/// <summary>How a fighter's eyes look, as flat drawings that are ready to be wrapped onto a skull.</summary>
sealed record Eyes(Color Iris)
{
    const float Brightness = 0.7f;
    const float Lash = 0.011f;

    public float Width { get; init; } = 0.085f;
    public float Height { get; init; } = 0.1f;
    /// <summary>
    /// Draw ignores X and Y; the figure applies them when it places the eye, so the nose lies
    /// toward -x in here.
    /// </summary>
    public float X { get; init; } = 0.17f;
    public float Y { get; init; }

    /// <summary>How much of the upper half the lid leaves open.</summary>
    public float Opening { get; init; } = 0.6f;

    /// <summary>Degrees by which lids and brows dip toward the nose.</summary>
    public float Scowl { get; init; } = 16;

    public Color White { get; init; } = Color.White;
    /// <summary>
    /// Null leaves the brow out, as does AreLights.
    /// </summary>
    public Color? Brow { get; init; } = Ink;
    public float BrowThickness { get; init; } = 0.018f;
    public bool HasSlitPupil { get; init; }

    /// <summary>Whether they are two lights in the dark, without whites or pupils.</summary>
    public bool AreLights { get; init; }

    /// <summary>The right eye about the origin, with its glint to one side.</summary>
    public Shape Draw(Mood mood, float glintSide) =>
        mood switch
        {
            Mood.Blinking => Line(Stroke(Width * 2.1f, 0.03f, 0.025f).At(0, -0.035f, 0))
                + Eyebrow(Opening * Height + 0.025f, Scowl),
            Mood.Wincing => Line(Squeezed) + Eyebrow(Height + 0.015f, -18),
            _ when AreLights => Light,
            _ => Eyeball + Glint(glintSide) + Eyebrow(Opening * Height + 0.045f, Scowl),
        };

    /// <summary>
    /// Turning after the shift swings both strokes about one point, which then moves noseward, so
    /// they fan outward from there.
    /// </summary>
    Shape Squeezed =>
        Shape
            .Spread(2, -20, 28, roll => Stroke(Width * 2, 0.032f).At(Width * 0.9f, 0, 0).Turned(roll: roll))
            .At(-Width * 0.8f, -0.01f, 0);

    Shape Eyeball
    {
        get
        {
            var (x, y) = (Width * 0.68f, Height * 0.76f);
            var iris =
                Spot(x, y).Gradient(Iris.Lighter(0.2f), Iris.Darker(0.3f)).Layer(4)
                + Spot(x * (HasSlitPupil ? 0.27f : 0.56f), y * (HasSlitPupil ? 0.8f : 0.6f)).Painted(Ink).Layer(5);
            // Iris and pupil join the white before the lid cuts, so a low lid covers them too.
            var eye = Spot(Width, Height).Painted(White).Layer(3) + iris.At(-Width * 0.16f, -Height * 0.04f, 0);
            // Its lid cut sits two lashes higher than the eye's, which leaves a dark strip along
            // the lid.
            var rim = Spot(Width + Lash, Height + Lash * 1.3f)
                .At(Lash * 0.3f, Lash * 0.5f, 0)
                .Within(UnderLid(Lash * 2));
            return eye.Within(UnderLid(0)).Glowing(Brightness) + rim.Painted(Ink).Layer(2);
        }
    }

    Shape Light =>
        (
            Spot(Width, Height).Painted(Iris).Layer(3)
            + Spot(Width * 0.55f, Height * 0.62f).Painted(Iris.Lighter(0.8f)).Layer(4)
        )
            .Within(UnderLid(0))
            .Glowing();

    /// <summary>
    /// Sides 1 and -1 give x of 0.1 and -0.42 widths; mirroring the latter puts both glints 0.26
    /// widths to +x of their iris. No lid clips the glint, so a small Opening lowers it instead.
    /// </summary>
    Shape Glint(float side) =>
        Spot(Width * 0.24f)
            .At(Width * (side * 0.26f - 0.16f), Height * Math.Min(0.32f, Opening - 0.3f), 0)
            .Layer(6)
            .Glowing();

    Shape Line(Shape line) => (AreLights ? line.Painted(Iris).Glowing() : line.Painted(Ink)).Layer(3);

    /// <summary>
    /// Positive below a slanted lid line: by default it stands at y 0.06 mid-eye, but about 0.036
    /// at the nose edge.
    /// </summary>
    Region UnderLid(float raised) =>
        new(point => Opening * Height + raised + point.X * MathF.Tan(float.DegreesToRadians(Scowl)) - point.Y);

    Shape Eyebrow(float height, float dip) =>
        Brow is { } color && !AreLights
            ? Shape
                .Tube(
                    [
                        (-Width * 0.9f, 0, 0, BrowThickness),
                        (Width * 0.2f, 0.014f, 0, BrowThickness),
                        (Width * 1.2f, 0, 0, BrowThickness * 0.4f),
                    ],
                    sides: 5,
                    steps: 2
                )
                .Painted(color)
                .Turned(roll: dip)
                .At(0, height, 0.008f)
            : Shape.Empty;
}
