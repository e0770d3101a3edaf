/*
 * Defines the attacks on the floor and out of a run. The light chain goes from Jab over Cross and
 * Hook to SpinKick, the heavy one from Smash over SideKick to Hammer; the last of each has no
 * ThenChain. Uppercut, Counter, Stomp and the two running attacks stand by themselves. A move
 * lists its steps in order, and calls such as Advancing, Hitting and Driving refer to the step
 * before them, so they cannot be moved about freely. Poses stand above the moves that use them, as
 * static fields are set in that order.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>The attacks of a fighter who stands or runs.</summary>
/// <remarks>
/// A chained attack lands before its victim's flinch is over, but one that waits out the recovery does not; and every
/// chain ends in a blow that floors. So chains connect and none is endless.
/// </remarks>
static class GroundAttacks
{
    /// <summary>
    /// Both recoveries are part of the balance described above. Shortened too far, they would let
    /// an attack that waits them out still catch its victim flinching, and chains would have no
    /// end.
    /// </summary>
    const float LightRecovery = 0.26f;
    const float HeavyRecovery = 0.34f;

    /// <summary>
    /// The top of the swing: stretched, leaning back and slightly off the floor, with both arms
    /// overhead, so that the blow to come can be seen in time.
    /// </summary>
    static readonly Pose HammerUp = Stance.WithArms(Overhead with { Swing = 195, Bend = 25 }) with
    {
        Crouch = 0,
        Shift = -0.15f,
        Lean = -24,
        Twist = 12,
        Nod = -14,
        Stretch = 0.14f,
        Lift = 0.12f,
        LegL = new(0.45f, 0.45f),
    };

    /// <summary>
    /// The opposite of HammerUp in lean and stretch, from -24 to 34 and from 0.14 to -0.14, which
    /// gives the blow its weight.
    /// </summary>
    static readonly Pose HammerDown = Lunge.WithArms(new(68, 5, Spread: 0, Sweep: 16, Grow: 0.5f)) with
    {
        Crouch = 0.45f,
        Shift = 0.05f,
        Lean = 34,
        Twist = 5,
        Nod = 14,
        Stretch = -0.14f,
    };

    /// <summary>
    /// A right punch with more reach, for Smash. RunPunch reuses it for the left hand by swapping
    /// the arms and turning the twist round.
    /// </summary>
    static readonly Pose Haymaker = RightPunch with
    {
        Shift = 0.25f,
        Lean = 26,
        Twist = -58,
        ArmR = FistOut with { Grow = 0.65f },
        ArmL = FlungBack,
        LegL = new(0.7f),
        LegR = new(-0.7f, 0.4f, Toe: 60),
    };

    static readonly Pose FlyingKick = RightKick with
    {
        Lean = -18,
        Flip = -30,
        Lift = 0.15f,
        LegR = new(2, 0.4f, Out: 0, Toe: -60, Grow: 0.6f),
        LegL = new(0.35f, 0.55f, Toe: 40),
    };

    /// <summary>
    /// Hits from 0.03 s on and is over after 0.03 + 0.045 + 0.26 = 0.335 s. ThenChain stands before
    /// the recovery, so the next attack need not wait for those last 0.26 s.
    /// </summary>
    public static readonly Move Jab = Move.Attack("Jab", 1, Bone.HandL)
        .WindUp(0.03f, Stance with { Shift = -0.08f, Twist = 15, ArmL = new(20, 120) })
        .Strike(0.045f, LeftPunch, Blow.Jab, step: 0.1f)
        .ThenChain()
        .Recover(LightRecovery)
        .Planted();

    /// <summary>
    /// Names no limb, unlike Jab and Hook, which strike with the left hand and have to say so.
    /// </summary>
    public static readonly Move Cross = Move.Attack("Cross", 2)
        .WindUp(0.05f, Coiled with { Shift = 0, Lean = 6 })
        .Strike(0.05f, RightPunch, Blow.Dig, step: 0.3f)
        .ThenChain()
        .Recover(LightRecovery);

    /// <summary>
    /// Bends the left punch into a short swing with the arm raised to 92. The step of 0.3 keeps up
    /// with a victim whom the earlier blows have pushed away.
    /// </summary>
    public static readonly Move Hook = Move.Attack("Hook", 3, Bone.HandL)
        .WindUp(0.06f, Crouch with { Twist = -35, ArmL = new(-30, 90), ArmR = FistUp })
        .Strike(
            0.05f,
            LeftPunch with
            {
                Crouch = 0.08f,
                Lean = -2,
                Nod = -10,
                Stretch = 0.08f,
                ArmL = new(92, 42, Spread: 0, Grow: 0.65f),
            },
            Blow.Jab,
            step: 0.3f
        )
        .ThenChain()
        .Recover(LightRecovery);

    /// <summary>
    /// Spins at an even pace with the knee up, moving 0.25 forward, and kicks with another 0.1. The
    /// blow topples the victim, which ends the light chain. It takes 0.13 + 0.05 + 0.16 + 0.2 =
    /// 0.54 s, the longest of the four.
    /// </summary>
    public static readonly Move SpinKick = Move.Attack("SpinKick", 4, Bone.FootR)
        .From(Stance, blend: 0.04f)
        .To(0.13f, KneeUp with { Spin = -290, Lift = 0.18f }, Ease.Linear)
        .Advancing(0.25f)
        .Strike(0.05f, RightKick with { Lift = 0.14f }, Blow.Topple, step: 0.1f)
        .To(0.16f, KneeUp)
        .Recover(0.2f);

    /// <summary>
    /// The slow wind-up of 0.14 s is the price of the stronger blow. The pose is held for 0.04 s
    /// after the strike and before the chain may go on, so that the hit can be felt.
    /// </summary>
    public static readonly Move Smash = Move.Attack("Smash", 11)
        .WindUp(0.14f, Coiled)
        .Strike(0.06f, Haymaker, Blow.Slam, step: 0.2f)
        .Hold(0.04f)
        .ThenChain()
        .Recover(HeavyRecovery)
        .Planted();

    /// <summary>
    /// KneeUp raises the right leg, but this kick is with the left one. The wind-up therefore gives
    /// the right leg's pose to the left and stands on the right.
    /// </summary>
    public static readonly Move SideKick = Move.Attack("SideKick", 12, Bone.FootL)
        .WindUp(0.12f, KneeUp with { Crouch = 0.22f, Twist = 50, LegL = KneeUp.LegR, LegR = new(-0.1f) })
        .Strike(0.06f, LeftKick, Blow.Slam, step: 0.42f)
        .Hold(0.04f)
        .ThenChain()
        .Recover(HeavyRecovery);

    /// <summary>
    /// Moves 0.25 in the wind-up and 0.2 in the strike. Launch throws the victim off its feet and
    /// closes the heavy chain, and the hold of 0.12 s leaves the fighter open if it misses.
    /// </summary>
    public static readonly Move Hammer = Move.Attack("Hammer", 13)
        .WindUp(0.15f, HammerUp)
        .Advancing(0.25f)
        .Strike(0.06f, HammerDown, Blow.Launch, step: 0.2f)
        .Hold(0.12f)
        .Recover(HeavyRecovery);

    /// <summary>
    /// The blow lies in the 0.05 s of the strike. The body then rises on to a lift of 0.34 and
    /// drops into a crouch without hitting any more, and the whole takes 0.59 s.
    /// </summary>
    public static readonly Move Uppercut = Move.Attack("Uppercut", AttackKinds.Uppercut)
        .WindUp(0.08f, Crouch with { Twist = 55, ArmR = FistAtHip, ArmL = FistUp })
        .Strike(0.05f, FistToSky, Blow.Pop, step: 0.3f)
        .To(0.14f, FistToSky with { Lift = 0.34f, Stretch = 0.04f }, Ease.OutQuad)
        .To(0.14f, Crouch, Ease.InQuad)
        .Recover(0.18f)
        .Planted();

    /// <summary>Shrugs off what comes during its wind-up, and stays out long enough to bat a projectile back.</summary>
    public static readonly Move Counter = Move.Attack("Counter", AttackKinds.Counter)
        .WindUp(0.18f, Coiled.WithArms(FistAtHip) with { Crouch = 0.45f, Shift = -0.4f, Twist = 85, Stretch = -0.12f })
        .Driving(AnimParams.IsArmor)
        .Driving(AnimParams.IsUnStopAble)
        .To(0.06f, Thrust, Ease.InQuad)
        .Advancing(0.4f)
        .Driving(AnimParams.IsArmor)
        .Driving(AnimParams.IsUnStopAble)
        .To(0.14f, Thrust.WithArms(Thrust.ArmR with { Grow = 0.8f }) with { Shift = 0.45f }, Ease.OutExpo)
        .Hitting(Blow.Launch with { Kind = AttackKinds.Counter, Push = 8, Lift = 7.5f })
        .Hold(0.08f)
        .Recover(HeavyRecovery)
        .Planted();

    /// <summary>
    /// Hits downwards with a push of just 0.5, so that a victim on the floor stays about where it
    /// is.
    /// </summary>
    public static readonly Move Stomp = Move.Attack("Stomp", 5, Bone.FootR)
        .WindUp(
            0.13f,
            KneeUp with
            {
                Lean = -14,
                Nod = 22,
                Lift = 0.12f,
                Stretch = 0.1f,
                LegR = new(0.7f, 1.1f, Toe: -20, Grow: 0.25f),
            }
        )
        .Strike(
            0.05f,
            Crouch with
            {
                Shift = 0.35f,
                Twist = -10,
                Nod = 28,
                LegL = new(-0.2f),
                LegR = new(1.2f, 0.15f, Grow: 0.5f),
            },
            Blow.Dig with
            {
                Push = 0.5f,
            }
        )
        .Recover(0.26f)
        .Planted();

    /// <summary>
    /// Covers 0.45 + 1.2 + 0.2 = 1.85 in all, most of it during the punch. The kind is given twice,
    /// as the move's number and on the blow, and the two must agree so that both sides of the hit
    /// tell the same attack. The arms of Haymaker are swapped to make it a left punch.
    /// </summary>
    public static readonly Move RunPunch = Move.Attack(AnimStates.RunPunch, AttackKinds.RunPunch, Bone.HandL)
        .WindUp(0.07f, Crouch with { Twist = -30, ArmL = FistAtHip, ArmR = FistUp })
        .Advancing(0.45f)
        .To(0.16f, Haymaker with { Twist = 70, ArmL = Haymaker.ArmR, ArmR = FlungBack }, Ease.OutExpo)
        .Advancing(1.2f)
        .Hitting(Blow.Topple with { Kind = AttackKinds.RunPunch })
        .Hold(0.1f)
        .Advancing(0.2f)
        .Recover(0.28f);

    /// <summary>
    /// Goes forward and up by the force it carries, 8.5 and 5, and so has no Advancing. The leg
    /// hits throughout the 0.3 s flight, and the crouch and recovery that follow add 0.34 s without
    /// a blow.
    /// </summary>
    public static readonly Move RunKick = Move.Attack(AnimStates.RunKick, AttackKinds.RunKick, Bone.FootR)
        .WindUp(0.06f, Airborne)
        .To(0.3f, FlyingKick, Ease.OutExpo)
        .Hitting(Blow.Launch with { Kind = AttackKinds.RunKick, Push = 10.5f, Lift = 7.5f })
        .To(0.12f, Crouch)
        .Recover(0.22f)
        .Carrying(() => new RunKickForce { zForceMultiply = 8.5f, yForceMultiply = 5 });
}
