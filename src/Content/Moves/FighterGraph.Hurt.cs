/*
 * Decides how a fighter reacts to hits, holds and death, and how it gets back on its feet.
 * Afflictions gives the cuts that apply in whatever state the fighter is; they ask HoldOn and
 * ReactionOf, which turn the animator's parameters into the one move that fits. Hurt gives the
 * states themselves and the ways out of them, usually from a flight through Tumble to a crash,
 * lying and getting up. With, in the other half of the class, puts both into the graph.
 */
using Brawlix.Battle;
using static Brawlix.Battle.AnimParams;
using static Brawlix.Content.Moves.Footing;
using static Brawlix.Content.Moves.Reactions;

namespace Brawlix.Content.Moves;

public static partial class FighterGraph
{
    /// <summary>The normalised time of lying after which the stick or a button gets a fighter up early.</summary>
    const float EarlyGetUp = 0.5f;

    /// <summary>A fighter wedged somewhere off the floor counts as landed after this many rounds of its move.</summary>
    const float LongestTumble = 10;

    /// <summary>The normalised time of a flight before which the floor is only being left behind.</summary>
    const float EarliestCrash = 0.7f;

    /// <summary>
    /// Must contain every move that ReactionOf can return, since a reaction missing here would get
    /// no transition and the hit would go unseen. The order carries no weight, because ReactionOf
    /// names a single move at a time.
    /// </summary>
    static Move[] HitReactions =>
        [
            Block,
            CarriedHit,
            Floored.Back.Hit,
            Floored.Face.Hit,
            Slip,
            Sprawl,
            Whirl,
            Blast,
            Topple,
            Pop,
            Juggle,
            Dazed,
            GuardBreak,
            Stagger,
            HitGut,
            HitHigh,
        ];

    /// <summary>What befalls a fighter whatever it is doing, the gravest first.</summary>
    static IEnumerable<Transition> Afflictions() =>
        [
            BlownAway.When(it =>
                Dies(it) && it.GetInt(HitCount) > 0 && (IsStrong(it) || it.GetInt(DownType) > DownTypes.Plain)
            ),
            Die.When(Dies),
            Carried.When(it => HoldOn(it) == Carried && !Plays(it, CarriedHit)),
            .. new[] { Thrown, Frozen, Pinned, Ringed }.Select(hold => hold.When(it => HoldOn(it) == hold)),
            .. HitReactions.SelectMany(reaction =>
                Restarting(reaction.When(it => it.GetInt(HitCount) > 0 && ReactionOf(it) == reaction))
            ),
        ];

    /// <summary>
    /// The order settles which hold wins when several flags are set, so a fighter both picked and
    /// thrown counts as Carried. A dying fighter is held by nothing, which leaves the way free for
    /// the death moves.
    /// </summary>
    static Move? HoldOn(Animator it) =>
        it.GetBool(IsDie) ? null
        : it.GetBool(IsBeingPicked) ? Carried
        : it.GetBool(IsBeingThrown) ? Thrown
        : it.GetBool(IsFrostCatch) ? Frozen
        : it.GetBool(IsCrossCatch) ? Pinned
        : it.GetBool(IsRingPrison) ? Ringed
        : null;

    /// <summary>
    /// The first arm that fits wins, so the order is the rule. Death and holds come first: a hit
    /// shows on a carried fighter as CarriedHit, and in other holds not at all. The named strong
    /// directions come before the test for anything above LastWeak, which sweeps up the remaining
    /// ones as Blast. The test for being airborne comes before the weak ground reactions, so a Stun
    /// hit dazes a standing fighter but juggles one in the air.
    /// </summary>
    static Move? ReactionOf(Animator it) =>
        (it.GetInt(HitDirection), it.GetInt(DownType)) switch
        {
            _ when it.GetBool(IsDie) => null,
            _ when HoldOn(it) is { } hold => hold == Carried ? CarriedHit : null,
            _ when it.GetBool(IsGuarSuccess) => Block,
            _ when it.GetFloat(IsDown) > 0 => LiesOnFace(it) ? Floored.Face.Hit : Floored.Back.Hit,
            (HitDirections.Slip, _) => Slip,
            (_, DownTypes.FromBehind) => Sprawl,
            (HitDirections.Whirl or HitDirections.Upheaval, _) => Whirl,
            (HitDirections.Collapse, _) or (_, DownTypes.FromFront) => Topple,
            (> HitDirections.LastWeak, _) or (_, DownTypes.Heavy) => Blast,
            (HitDirections.Pop, _) => Pop,
            _ when !it.GetBool(IsOnGround) || it.Latest.HasTag(AnimTags.Hurt2) => Juggle,
            (HitDirections.Stun, _) => Dazed,
            _ when it.Latest.HasTag(AnimTags.Guard) => GuardBreak,
            (HitDirections.Stagger or HitDirections.LastWeak, _) => Stagger,
            (HitDirections.Gut or HitDirections.Jolt, _) => HitGut,
            _ => HitHigh,
        };

    /// <summary>
    /// Flights may crash only from 0.7 of their length, because the fighter still touches the floor
    /// as it takes off: Blast lasts 0.34 s, so it ignores the floor for about 0.24 s. A flight that
    /// finds no floor goes on to Tumble. The deaths have no way out until IsDie is cleared, and
    /// then the fighter gets up from its back.
    /// </summary>
    static IEnumerable<AnimatorState> Hurt() =>
        [
            .. new[] { HitHigh, HitGut, Stagger, GuardBreak, Dazed }.Select(flinch => Ending(flinch)),
            .. new[] { Pop, Juggle, Topple, Blast, Whirl, Thrown }.Select(flight =>
                flight.LeadingTo(
                    Floored.Back.Crash.When(Flag(IsOnGround)) with
                    {
                        ExitTime = EarliestCrash,
                    },
                    Tumble.After(flight)
                )
            ),
            Tumble.LeadingTo(Floored.Back.Crash.When(HasLanded)),
            Sprawl.LeadingTo(Floored.Face.Crash.After(Sprawl, HasLanded)),
            Slip.LeadingTo(Floored.Back.Crash.After(Slip)),
            .. OnFloor(Floored.Back),
            .. OnFloor(Floored.Face),
            .. new[] { Carried, Frozen, Pinned, Ringed }.Select(hold =>
                hold.LeadingTo(Idle.When(it => HoldOn(it) is null))
            ),
            CarriedHit.LeadingTo(Carried.After(CarriedHit)),
            .. new[] { Die, BlownAway }.Select(death => death.LeadingTo(Floored.Back.GetUp.When(Not(IsDie)))),
        ];

    /// <summary>
    /// Lying ends when CurDownTime has run out, or from halfway on if the player asks for
    /// something; a roll needs no such wait. All three need HasLanded, so nobody gets up in
    /// mid-air. A hit while down returns to Lie and so starts its normalised time again.
    /// </summary>
    static AnimatorState[] OnFloor(Floored floored) =>
        [
            floored.Crash.LeadingTo(floored.Lie.After(floored.Crash)),
            floored.Lie.LeadingTo(
                floored.GetUp.When(it => HasLanded(it) && it.GetFloat(CurDownTime) <= 0),
                floored.GetUp.When(it => HasLanded(it) && (Steers(it) || AsksAny(it) || it.GetBool(IsJump))) with
                {
                    ExitTime = EarlyGetUp,
                },
                Roll.When(it => HasLanded(it) && it.GetBool(IsRoll))
            ),
            floored.Hit.LeadingTo(floored.Lie.After(floored.Hit)),
            Ending(floored.GetUp),
        ];

    static bool HasLanded(Animator it) => it.GetBool(IsOnGround) || it.Latest.NormalizedTime > LongestTumble;

    /// <summary>
    /// Turns false as soon as either death is playing, so the choice between Die and BlownAway is
    /// made once and neither cuts the other off.
    /// </summary>
    static bool Dies(Animator it) => it.GetBool(IsDie) && !Plays(it, Die) && !Plays(it, BlownAway);

    static bool IsStrong(Animator it) => it.GetInt(HitDirection) > HitDirections.LastWeak;

    /// <summary>
    /// Includes Face.Hit, so that a second blow in a row still finds the fighter lying on its face.
    /// </summary>
    static bool LiesOnFace(Animator it) =>
        Plays(it, Floored.Face.Crash) || Plays(it, Floored.Face.Lie) || Plays(it, Floored.Face.Hit);

    /// <summary>
    /// Compares names, so no two moves in the graph may share one.
    /// </summary>
    static bool Plays(Animator it, Move move) => it.Latest.Name == move.Name;
}
