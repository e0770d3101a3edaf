namespace Brawlix.Content.Stages;

/// <summary>A small motion to and fro that never ends.</summary>
sealed record Stir(float Period)
{
    public Vector3 Travel { get; init; }

    /// <summary>The pitch, yaw and roll at the end of a swing.</summary>
    public Vector3 Swing { get; init; }

    /// <summary>Degrees of roll a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a period by which it is ahead.</summary>
    public float Phase { get; init; }
}

/// <summary>Keeps a piece of scenery stirring about the place where it was put.</summary>
sealed class Stirring(Stir stir) : Component
{
    Vector3 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnFrame()
    {
        var wave = float.SinPi(2 * (Clock.Time / stir.Period + stir.Phase));
        var turn = stir.Swing * wave;
        Object.LocalPosition = rest + stir.Travel * wave;
        Object.LocalRotation = Quaternion.Angles(turn.X, turn.Y, turn.Z + stir.Spin * Clock.Time % 360);
    }
}
