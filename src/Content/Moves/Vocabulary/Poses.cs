/*
 * Holds a table of fixed body poses built as a family tree: Stance comes first, and later poses
 * copy it, or a pose derived from it, and replace only the values they name. A few start from an
 * empty pose instead, so nothing of Stance reaches them. Static fields are set from top to bottom,
 * so a pose must stand below the ones it reads, or it would copy a value not yet set. A change to
 * a parent also moves its descendants wherever they do not override that value.
 */
namespace Brawlix.Content.Moves;

/// <summary>The key poses that many moves share.</summary>
public static class Poses
{
    public static readonly Arm FistUp = new(35, 95, Spread: 18, Wrist: 40);
    public static readonly Arm FistAtHip = new(-45, 110, Spread: 20);
    public static readonly Arm FistOut = new(94, Spread: 0, Sweep: 8, Grow: 0.45f);
    public static readonly Arm FlungBack = new(-68, 30, Spread: 32);

    /// <summary>Wide and swollen enough to show beside a head that is bigger than the arm is long.</summary>
    public static readonly Arm Overhead = new(165, 10, Spread: 28, Grow: 0.35f);

    /// <summary>
    /// Root of most poses below. Its Look of 18, for one, reaches KneeUp, RightKick and LeftKick
    /// unchanged, since none of them names Look.
    /// </summary>
    public static readonly Pose Stance = new()
    {
        Crouch = 0.16f,
        Lean = 7,
        Twist = 32,
        Look = 18,
        ArmL = new(48, 70, Spread: 10, Wrist: 35),
        ArmR = new(8, 100, Spread: 24, Wrist: 40),
        LegL = new(0.42f),
        LegR = new(-0.42f, Out: 0.18f),
    };

    /// <summary>
    /// Inside the braces, Crouch is the member of Pose and not this field. The legs are not named,
    /// so the feet stay as in Stance.
    /// </summary>
    public static readonly Pose Crouch = Stance with
    {
        Crouch = 0.5f,
        Lean = 28,
        Nod = 6,
        Stretch = -0.14f,
        ArmL = new(25, 50, Spread: 30),
        ArmR = new(-25, 60, Spread: 35),
    };

    /// <summary>Weight back, right fist drawn.</summary>
    public static readonly Pose Coiled = Stance with
    {
        Crouch = 0.34f,
        Shift = -0.42f,
        Lean = -16,
        Twist = 78,
        Nod = 6,
        Stretch = -0.07f,
        ArmL = new(88, 20),
        ArmR = new(-108, 100, Spread: 22, Grow: 0.35f),
        LegL = new(0.5f),
        LegR = new(-0.55f, Out: 0.18f),
    };

    /// <summary>Weight thrown onto the front foot.</summary>
    public static readonly Pose Lunge = Stance with
    {
        Crouch = 0.28f,
        Shift = 0.3f,
        Lean = 22,
        Look = 10,
        LegL = new(0.7f),
        LegR = new(-0.5f, Out: 0.18f),
    };

    /// <summary>
    /// Lean drops from Lunge's 22 to 14 here, while RightPunch keeps the 22. The legs are Lunge's
    /// in both, so the same foot leads whichever fist strikes.
    /// </summary>
    public static readonly Pose LeftPunch = Lunge with { Lean = 14, Twist = 62, ArmL = FistOut, ArmR = FistAtHip };
    public static readonly Pose RightPunch = Lunge with { Twist = -42, ArmR = FistOut, ArmL = FistAtHip };

    /// <summary>Both palms pushed ahead, as behind a beam.</summary>
    public static readonly Pose Thrust = Lunge.WithArms(new(90, 5, Spread: 0, Sweep: 16, Grow: 0.35f)) with
    {
        Lean = 14,
        Twist = 5,
    };

    /// <summary>
    /// Parent of both kicks, so a change to FistUp on the left arm also reaches RightKick.
    /// </summary>
    public static readonly Pose KneeUp = Stance with
    {
        Crouch = 0.12f,
        Shift = -0.1f,
        Lean = -12,
        Twist = 20,
        LegL = new(-0.1f),
        LegR = new(0.55f, 0.95f, Toe: 30, Grow: 0.2f),
        ArmR = FlungBack,
        ArmL = FistUp,
    };

    /// <summary>
    /// Only the right arm is replaced. The left keeps FistUp from KneeUp.
    /// </summary>
    public static readonly Pose RightKick = KneeUp with
    {
        Crouch = 0.02f,
        Shift = 0.35f,
        Lean = -42,
        Twist = -12,
        Nod = -4,
        ArmR = new(-75, 30, Spread: 30),
        LegL = new(0.1f),
        LegR = new(2.05f, 1.65f, Out: 0, Toe: -80, Grow: 0.7f),
    };

    /// <summary>
    /// Swaps the two legs of RightKick by reading them from the finished pose, so a change to the
    /// kicking leg there shows here too. Lean, Shift, Nod and the right arm are inherited as they
    /// are and not mirrored; Twist and the left arm have values of their own.
    /// </summary>
    public static readonly Pose LeftKick = RightKick with
    {
        Twist = 60,
        LegL = RightKick.LegR,
        LegR = RightKick.LegL,
        ArmL = new(20, 90),
    };

    /// <summary>
    /// Starts from an empty pose, so Crouch and whatever else is not named here keeps the default
    /// of Pose, not the value of Stance.
    /// </summary>
    public static readonly Pose FistToSky = new()
    {
        Lean = -12,
        Twist = -35,
        Nod = -25,
        Look = 10,
        Shift = 0.25f,
        Stretch = 0.16f,
        Lift = 0.2f,
        ArmR = new(118, 42, Spread: 6, Grow: 0.75f),
        ArmL = FistAtHip,
        LegL = new(0.55f, 0.6f, Toe: 35),
        LegR = new(-0.1f, Toe: 45),
    };

    /// <summary>Chest out, arms flung wide, head back.</summary>
    public static readonly Pose Roar = Stance.WithArms(new(-25, 55, Spread: 70, Grow: 0.2f)) with
    {
        Crouch = 0.08f,
        Lean = -20,
        Twist = 40,
        Nod = -28,
        Stretch = 0.08f,
    };

    /// <summary>
    /// The zero for Crouch has to be written out, because leaving it out would carry over the 0.16
    /// of Stance.
    /// </summary>
    public static readonly Pose Airborne = Stance with
    {
        Crouch = 0,
        Lean = 10,
        Twist = 26,
        ArmL = new(70, 50, Spread: 30, Wrist: 35),
        ArmR = new(-60, 75, Spread: 35),
        LegL = new(0.6f, 0.8f, Toe: 15),
        LegR = new(-0.55f, 0.5f, Toe: 70),
    };

    /// <summary>Rolled up into a ball.</summary>
    public static readonly Pose Tuck = new Pose
    {
        Lean = 55,
        Nod = 60,
        Stretch = -0.1f,
    }
        .WithArms(new(25, 70, Spread: 22))
        .WithLegs(new(0.3f, 0.7f, Toe: 40));

    public static readonly Pose OnBack = new()
    {
        Flip = -82,
        Lift = -1,
        Look = 35,
        Twist = 10,
        ArmL = new(-15, 25, Spread: 100),
        ArmR = new(-15, 20, Spread: 70),
        LegL = new(0.1f, 0.25f, Out: 0.25f, Toe: 10),
        LegR = new(-0.12f, Out: 0.3f, Toe: 15),
    };

    /// <summary>
    /// Turns the body the other way, with Flip going from -82 to 82. Lift of -1 and Twist of 10
    /// still come from OnBack, so raising one lying pose raises both.
    /// </summary>
    public static readonly Pose OnFace = OnBack.WithArms(new(20, 20, Spread: 115)) with
    {
        Flip = 82,
        Look = 65,
        LegL = new(-0.45f, 0.3f, Toe: 90),
        LegR = new(0.1f, Out: 0.3f, Toe: 70),
    };
}
