namespace Brawlix.Content.Fighters;

/// <summary>Flat drawings for faces and costumes. They have no back, so the outline leaves them alone.</summary>
static class Marks
{
    public static readonly Color Ink = Color.Hex(0x1d1430);

    const float LayerHeight = 0.003f;

    public static Shape Spot(float radius) => Spot(radius, radius);

    public static Shape Spot(float x, float y)
    {
        var isLarge = Math.Max(x, y) > 0.045f;
        return Shape.Surface(
            isLarge ? 18 : 10,
            isLarge ? 2 : 1,
            (u, v) => new Vector3(float.SinPi(2 * u) * x, float.CosPi(2 * u) * y, 0) * v
        );
    }

    /// <summary>A brush stroke about the origin whose ends curl up by so much.</summary>
    public static Shape Stroke(float length, float thickness, float curl = 0) =>
        Shape.Surface(
            8,
            1,
            (u, v) =>
            {
                var along = -float.CosPi(u);
                var width = thickness * (0.3f + 0.7f * float.SinPi(u));
                return new(along * length / 2, curl * along * along + (v - 0.5f) * width, 0);
            }
        );

    /// <summary>Lifts a mark clear of the layers below it.</summary>
    public static Shape Layer(this Shape mark, int layer) => mark.At(0, 0, layer * LayerHeight);
}
