namespace Brawlix.Content.Moves;

/// <summary>A way of walking or running. Its cycle follows the ground covered, so that feet do not skate at any speed.</summary>
/// <param name="Body">The pose that it swings the limbs around.</param>
/// <param name="Stride">Units covered by two steps.</param>
/// <param name="Reach">Leg lengths that a foot goes ahead of the hip, and behind it.</param>
/// <param name="Knee">Leg lengths that a foot rises on its way forward.</param>
/// <param name="ArmSwing">Degrees to either side.</param>
public sealed record Gait(Pose Body, float Stride, float Reach, float Knee, float ArmSwing)
{
    const float UsualLegLength = 0.46f;
    const float Bounce = 0.12f;
    const float TwistPerSwing = 0.35f;

    /// <summary>The share of the cycle for which a foot is on the floor.</summary>
    float Contact => 2 * Reach * UsualLegLength / Stride;

    public Pose At(float phase)
    {
        var swing = ArmSwing * float.CosPi(2 * phase);
        var sink = float.CosPi(4 * (phase - Contact / 2));
        return Body with
        {
            LegL = FootAt(phase),
            LegR = FootAt(phase + 0.5f),
            ArmL = Body.ArmL with { Swing = Body.ArmL.Swing - swing },
            ArmR = Body.ArmR with { Swing = Body.ArmR.Swing + swing },
            Twist = Body.Twist - swing * TwistPerSwing,
            Crouch = Body.Crouch + Bounce * sink,
            Nod = Body.Nod + 3 * sink,
            Stretch = -0.03f * sink,
        };
    }

    Leg FootAt(float phase)
    {
        phase = phase.Wrapped(1);
        if (phase < Contact)
            return new Leg(Reach * (1 - 2 * phase / Contact), Out: 0);

        var flight = phase.ProgressBetween(Contact, 1);
        var ahead = -Reach * (float.CosPi(flight) + 0.9f * float.SinPi(2 * flight));
        var lift = MathF.Sqrt(Math.Max(float.SinPi(flight), 0));
        return new Leg(ahead, Knee * lift, Out: 0, Toe: lift * float.Lerp(100, -50, flight));
    }
}
