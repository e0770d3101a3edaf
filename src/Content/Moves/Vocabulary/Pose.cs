using System.Runtime.InteropServices;

namespace Brawlix.Content.Moves;

/// <summary>Where an arm points, in degrees and in the fighter's own axes, however the chest leans or twists.</summary>
/// <param name="Swing">0 hangs down, 90 points ahead, 180 points up; negative trails behind.</param>
/// <param name="Bend">The elbow; it adds to the swing.</param>
/// <param name="Spread">Away from the body; 90 points straight out to the side.</param>
/// <param name="Sweep">About the upright, toward the other side of the body.</param>
/// <param name="Wrist">Tips what the hand holds onward, in line with the forearm at 90.</param>
/// <param name="Grow">The share by which the whole arm swells, to sell a blow.</param>
public readonly record struct Arm(
    float Swing,
    float Bend = 0,
    float Spread = 12,
    float Sweep = 0,
    float Wrist = 0,
    float Grow = 0
);

/// <summary>Where a foot is, in leg lengths from its place under the hip. The knee finds its own way.</summary>
/// <param name="Up">0 stands on the floor; 1 is level with the hip of an upright fighter.</param>
/// <param name="Toe">Degrees by which the toes point down; negative shows the sole.</param>
/// <param name="Grow">The share by which the whole leg swells and lengthens.</param>
public readonly record struct Leg(float Ahead, float Up = 0, float Out = 0.1f, float Toe = 0, float Grow = 0);

/// <summary>A key pose that fits any fighter's proportions. Make one from another with <c>with</c>.</summary>
/// <remarks>Pose a fighter who faces right: its right side is then the near one. Angles are in degrees.</remarks>
public readonly record struct Pose
{
    /// <summary>Leg lengths by which the hips sink. They sink further by themselves when a planted foot needs it.</summary>
    public float Crouch { get; init; }

    /// <summary>Leg lengths by which the hips move ahead.</summary>
    public float Shift { get; init; }

    /// <summary>Forward.</summary>
    public float Lean { get; init; }

    /// <summary>Positive leads with the left shoulder and shows the chest to the viewer.</summary>
    public float Twist { get; init; }

    /// <summary>Positive looks down.</summary>
    public float Nod { get; init; }

    /// <summary>Positive turns the face to the viewer.</summary>
    public float Look { get; init; }

    public Arm ArmL { get; init; }
    public Arm ArmR { get; init; }
    public Leg LegL { get; init; }
    public Leg LegR { get; init; }

    /// <summary>The whole body, head first, about its middle: 360 is a somersault, -90 lies on the back.</summary>
    public float Flip { get; init; }

    /// <summary>The whole body about the upright; positive turns to the viewer first.</summary>
    public float Spin { get; init; }

    /// <summary>Units by which the whole body rises. Lowered, it comes to rest on the floor.</summary>
    public float Lift { get; init; }

    /// <summary>The share by which the body grows taller and thinner; negative squashes it.</summary>
    public float Stretch { get; init; }

    /// <summary>The share by which the fighter's own <see cref="Signature"/> pose takes this one's place.</summary>
    public float Flair { get; init; }

    /// <summary>The same look without the whole turns that led to it.</summary>
    public Pose Unwound =>
        this with
        {
            Flip = float.Ieee754Remainder(Flip, 360),
            Spin = float.Ieee754Remainder(Spin, 360),
        };

    public Pose Mirrored =>
        this with
        {
            Twist = -Twist,
            Look = -Look,
            Spin = -Spin,
            ArmL = ArmR,
            ArmR = ArmL,
            LegL = LegR,
            LegR = LegL,
        };

    public Pose WithArms(Arm both) => this with { ArmL = both, ArmR = both };

    public Pose WithLegs(Leg both) => this with { LegL = both, LegR = both };

    public static Pose Lerp(Pose from, Pose to, float share)
    {
        // A pose is numbers through and through, so it blends as one row of them.
        var blend = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (var index = 0; index < blend.Length; index++)
            blend[index] += (target[index] - blend[index]) * share;
        return from;
    }
}
