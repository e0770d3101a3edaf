namespace Brawlix.Content.Moves;

/// <summary>The pose by which each fighter is known, struck for a viewer who stands in front of it.</summary>
static class Signatures
{
    public static readonly Arm OnHip = new(-25, 85, Spread: 45, Sweep: 45);

    static readonly Arm Flexed = new(90, 85, Spread: 88, Wrist: 60, Grow: 0.4f);
    static readonly Arm Aloft = new(128, 48, Spread: 66, Wrist: 40, Grow: 0.45f);
    static readonly Arm Guarding = new(40, 100, Spread: 26, Grow: 0.2f);
    static readonly Arm Open = new(15, 20, Spread: 62, Grow: 0.15f);

    static readonly Pose Tall = new Pose { Lean = -6, Nod = -5 }.WithLegs(new(0, Out: 0.28f));
    static readonly Pose Low = new Pose { Crouch = 0.36f, Lean = 10 }.WithLegs(new(0, Out: 0.62f));
    static readonly Pose OneLegged = Tall with { LegR = new(0, Out: -0.05f), LegL = new(0.6f, 0.75f, 0.4f, Toe: 40) };
    static readonly Pose Afloat = Tall with
    {
        Lift = 0.05f,
        LegL = new(0.15f, 0.4f, Toe: 60),
        LegR = new(-0.2f, 0.2f, Toe: 65),
    };

    static readonly Dictionary<string, Pose> ByFighter = new()
    {
        ["Kestrion"] = Tall with { Twist = -12, Look = 8, ArmR = Aloft, ArmL = OnHip },
        ["Dovrak"] = Tall.WithArms(OnHip with { Spread = 58 }) with { Lean = -10, Twist = 10, Nod = -9 },
        ["Moskel"] = Low.WithArms(new(45, 70, Spread: 72, Grow: 0.35f)) with { Lean = -10, Nod = -14 },
        ["Ossik"] = Low with { Twist = 22, Nod = 5, ArmR = new(50, 55, Spread: 62, Wrist: 20), ArmL = Guarding },
        ["Orrick"] = OneLegged with { Twist = 15, ArmL = Guarding with { Spread = 55 }, ArmR = Guarding },
        ["Fennic"] = Tall.WithLegs(new(0, Out: 0.05f)) with
        {
            Look = 14,
            Nod = -9,
            ArmR = Flexed with { Wrist = 25, Grow = 0.1f, Spread = 72, Swing = 70 },
            ArmL = OnHip,
        },
        ["Sivaen"] = OneLegged.Mirrored.WithArms(new(15, 85, Spread: 14, Sweep: 45)) with { Nod = 4 },
        ["Lumeth"] = Low with
        {
            Crouch = 0.2f,
            Twist = -18,
            ArmL = new(70, 60, Spread: 55),
            ArmR = new(-5, 85, Spread: 45),
        },
        ["OssikKiller"] = Tall.WithArms(new(-80, 62, Spread: 92, Grow: 0.25f)) with { Lean = 12, Nod = 8, Look = 14 },
        ["Crevix"] = OneLegged with { LegL = new(0.5f, 0.55f, 0.9f, Toe: -30), ArmR = Aloft, ArmL = Open, Look = 12 },
        ["WolMar"] = Afloat.WithArms(Open),
        ["Tibbo"] = Low with
        {
            Crouch = 0.15f,
            Lean = -4,
            ArmR = Flexed with { Bend = 95, Wrist = 85, Grow = 0.25f },
            ArmL = OnHip,
        },
        ["Quorvel"] = Afloat with { Twist = 10, ArmL = Aloft, ArmR = Open },
        ["Thrask"] = Low.WithArms(Flexed) with { Lean = 0, Nod = -6 },
        ["Gravok"] = Low.WithArms(new(5, 40, Spread: 42, Sweep: 10)) with { Crouch = 0.2f, Lean = 8, Nod = -8 },
        ["Vexil"] = Afloat with
        {
            Lean = 10,
            Twist = 20,
            Nod = 4,
            ArmL = new(80, 25, Spread: 50, Grow: 0.2f),
            ArmR = Open,
        },
        ["Skarra"] = Low with
        {
            Lean = 18,
            Twist = -15,
            ArmR = Flexed with { Bend = 95, Grow = 0.2f },
            ArmL = new(15, 35, Spread: 30, Grow: 0.1f),
        },
    };

    public static Pose Of(string fighterId) => ByFighter.GetValueOrDefault(fighterId, Tall);
}
