/*
 * Offers ready-made arms and whole-body poses that fighters' pages can take as they are or vary
 * using a with expression. The poses set only what makes them distinct and leave the rest at the
 * defaults of Pose.
 */
namespace Brawlix.Content.Moves;

/// <summary>The parts from which the fighters' pages make the poses by which each is known.</summary>
static class Signatures
{
    public static readonly Arm OnHip = new(-25, 85, Spread: 45, Sweep: 45);

    public static readonly Arm Flexed = new(90, 85, Spread: 88, Wrist: 60, Grow: 0.4f);
    public static readonly Arm Aloft = new(128, 48, Spread: 66, Wrist: 40, Grow: 0.45f);
    public static readonly Arm Guarding = new(40, 100, Spread: 26, Grow: 0.2f);
    public static readonly Arm Open = new(15, 20, Spread: 62, Grow: 0.15f);

    /// <summary>
    /// OneLegged and Afloat copy this one and replace both legs, so its Lean and Nod carry over to
    /// them. It must stay above them, as static fields are set in order.
    /// </summary>
    public static readonly Pose Tall = new Pose { Lean = -6, Nod = -5 }.WithLegs(new(0, Out: 0.28f));
    public static readonly Pose Low = new Pose { Crouch = 0.36f, Lean = 10 }.WithLegs(new(0, Out: 0.62f));
    public static readonly Pose OneLegged = Tall with
    {
        LegR = new(0, Out: -0.05f),
        LegL = new(0.6f, 0.75f, 0.4f, Toe: 40),
    };
    public static readonly Pose Afloat = Tall with
    {
        Lift = 0.05f,
        LegL = new(0.15f, 0.4f, Toe: 60),
        LegR = new(-0.2f, 0.2f, Toe: 65),
    };
}
