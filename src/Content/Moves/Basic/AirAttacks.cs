/*
 * Defines the attacks made off the floor as ready-made moves. Jab, Cross and Kick let a further
 * attack chain on, while Axe ends the series by knocking its victim down. The dive comes in three
 * parts, a start that hangs, the plunge that hits, and a short landing. The blows and the Diving
 * pose stand above the moves because static fields are set from top to bottom, and a move built
 * earlier would read them unset.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using static Brawlix.Content.Moves.Poses;

namespace Brawlix.Content.Moves;

/// <summary>The light chain, during which a fighter hangs in the air, and the diving kick.</summary>
static class AirAttacks
{
    /// <summary>
    /// A weak push with a little lift keeps the victim aloft and near for the next blow of the
    /// chain.
    /// </summary>
    static readonly Blow Keep = Blow.Jab with { Push = 1, Lift = 2 };
    static readonly Blow Spike = Blow.Launch with { Push = 5, Lift = -6 };

    /// <summary>
    /// Shared by the end of Axe and the whole of Dive, so a change here shows in both.
    /// </summary>
    static readonly Pose Diving = RightKick with
    {
        Lean = -30,
        Nod = 8,
        Flip = 10,
        Lift = 0.2f,
        ArmL = new(70, 60, Spread: 30),
        LegR = new(1.75f, 0.2f, Out: 0, Toe: -50, Grow: 0.7f),
        LegL = new(0.3f, 0.75f, Toe: 50),
    };

    public static readonly Move Jab = Hanging("AirJab", 21, Bone.HandL)
        .WindUp(0.03f, Airborne)
        .Strike(0.05f, Aloft(LeftPunch), Keep)
        .ThenChain()
        .Recover(0.14f, Airborne);

    public static readonly Move Cross = Hanging("AirCross", 22, Bone.HandR)
        .WindUp(0.05f, Aloft(Coiled))
        .Strike(0.05f, Aloft(RightPunch), Keep, step: 0.05f)
        .ThenChain()
        .Recover(0.14f, Airborne);

    public static readonly Move Kick = Hanging("AirKick", 23, Bone.FootL)
        .WindUp(0.05f, Airborne)
        .Strike(0.05f, LeftKick with { LegR = Airborne.LegR }, Keep, step: 0.05f)
        .ThenChain()
        .Recover(0.14f, Airborne);

    /// <summary>
    /// Turns in a tuck at an even pace for 0.16 s, then strikes with the downward Spike. It has no
    /// ThenChain, so the chain stops here.
    /// </summary>
    public static readonly Move Axe = Hanging("AirAxe", 24, Bone.FootR)
        .From(Tuck, blend: 0.05f)
        .To(0.16f, Tuck with { Flip = 290 }, Ease.Linear)
        .Advancing(0.2f)
        .Strike(0.05f, Diving with { LegR = new(1.9f, 0.7f, Toe: -60, Grow: 0.7f) }, Spike)
        .Recover(0.16f, Airborne);

    /// <summary>
    /// Has a wind-up and no blow; the hit belongs to Dive.
    /// </summary>
    public static readonly Move DiveStart = Hanging("DiveStart", 25, Bone.FootR)
        .WindUp(0.1f, Airborne with { Flip = -20, Lean = 35, Nod = 25, Stretch = -0.1f, LegR = KneeUp.LegR });

    /// <summary>Lasts until the floor is reached, or until its time is up over a pit.</summary>
    public static readonly Move Dive = Move.Attack("Dive", 26, Bone.FootR)
        .From(Diving, blend: 0.04f)
        .To(0.5f, Diving with { Stretch = 0.08f })
        .Hitting(Blow.Launch with { Push = 6, Lift = 7 })
        .Carrying(() => new RunKickForce { zForceMultiply = 9, yForceMultiply = -4 });

    /// <summary>Leaves the fighter open for a moment.</summary>
    public static readonly Move DiveEnd = new Move("DiveEnd").To(0.07f, Crouch).Hold(0.06f).Recover(0.16f).Planted();

    /// <summary>
    /// Takes the fighter's weight away for the length of the move. Dive is deliberately built
    /// without it, since it has to come down, and carries its own force instead.
    /// </summary>
    static Move Hanging(string name, int stateId, Bone limb) =>
        Move.Attack(name, stateId, limb).Carrying<ZeroGravity>();

    /// <summary>
    /// Turns a pose made for the floor into one for the air: the arms and the body's turn stay,
    /// while the crouch goes and both legs become those of Airborne.
    /// </summary>
    static Pose Aloft(Pose pose) => pose with { Crouch = 0, LegL = Airborne.LegL, LegR = Airborne.LegR };
}
