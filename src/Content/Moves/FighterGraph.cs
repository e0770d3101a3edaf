/*
 * Assembles the animator graph from groups of states, each pairing a move with the transitions
 * that lead out of it. With joins the groups and the skills' own states, and adds the cuts that
 * can interrupt any state. Small helpers do the repeated work: Flag, Not and Asks make conditions
 * from animator parameters, while Ending, Buffered, Link and AirLink give common sets of exits.
 * Transitions are listed by precedence, so when two conditions can hold at once, the one that
 * should win must stand first.
 */
using Brawlix.Battle;
using static Brawlix.Battle.AnimParams;
using static Brawlix.Content.Moves.Footing;

namespace Brawlix.Content.Moves;

/// <summary>The animator graph that all fighters share in battle: which move leads to which.</summary>
public static partial class FighterGraph
{
    const float StickDeadZone = 0.1f;

    /// <summary>The normalised time from which a jump may follow an uppercut's victim: as soon as it can have hit.</summary>
    const float UppercutJumpTime = 0.19f;

    /// <summary>
    /// Built on first use and then kept, so the skills are collected from GameContent only once,
    /// and not while this class is being loaded.
    /// </summary>
    static readonly Lazy<AnimatorGraph> Graph = new(() => With([.. GameContent.All<ISkillMoves>()]));

    public static AnimatorGraph Shared => Graph.Value;

    /// <summary>The ids of all states in which the attack box can hit; their sparks belong at the <see cref="StrikePoint"/>.</summary>
    public static IEnumerable<int> AttackStateIds =>
        Shared
            .States.Where(state => state.Tags.Contains(AnimTags.Attack))
            .SelectMany(state => state.Behaviours.Select(make => make()).OfType<AnimatorStateId>())
            .Select(behaviour => behaviour.stateId);

    static Transition Rolling => Roll.When(Flag(IsRoll));

    static Transition Jumping => Jump.When(Flag(IsJump));

    /// <summary>All that a fighter who stands free can start.</summary>
    static Transition[] Actions =>
        [
            Handling.CarryHeavy.When(Flag(IsGrabHeavy)),
            Handling.CarryFighter.When(Flag(IsGrabPlayer)),
            Rolling,
            Fall.When(Not(IsOnGround)),
            Jumping,
            GroundAttacks.Jab.When(Asks(AttackRequests.Light)),
            GroundAttacks.Smash.When(Asks(AttackRequests.Heavy)),
            .. GuardAttacks,
            GroundAttacks.Stomp.When(Asks(AttackRequests.OnDowned)),
            Handling.PickUpLight.When(Flag(IsPickupLight)),
            Handling.PickUpHeavy.When(Flag(IsPickupHeavy)),
            Handling.PickUpFighter.When(Flag(IsPickupPlayer)),
            Handling.Throw.When(Flag(IsThrowPickup)),
            Handling.Eat.When(Flag(IsEatBanana)),
            Guard.When(Flag(IsGuardDown)),
        ];

    static Transition[] GuardAttacks =>
        [
            GroundAttacks.Uppercut.When(Asks(AttackRequests.Uppercut)),
            GroundAttacks.Counter.When(Asks(AttackRequests.Counter)),
        ];

    /// <summary>The moves of every fighter together with those of these skills.</summary>
    public static AnimatorGraph With(params ISkillMoves[] skills)
    {
        // Kept in an array because it is used twice below, for the graph and for the defaults; a
        // lazy sequence would build every state again.
        AnimatorState[] states =
        [
            .. OnFoot(),
            .. OnGround(),
            .. InAir(),
            .. Laden(),
            .. Hurt(),
            .. skills.SelectMany(StatesOf),
        ];
        // Afflictions stand before the skills' cuts, so being hit or held takes precedence over
        // casting. In the defaults, states without a speed parameter are dropped and shared names
        // are merged by Distinct, as ToDictionary throws on a repeated key.
        return new AnimatorGraph(states, [.. Afflictions(), .. skills.SelectMany(Casting)])
        {
            Bones = PoseSolver.Bones,
            Defaults = states
                .Select(state => state.SpeedParameter)
                .OfType<string>()
                .Distinct()
                .Select(name => (name, 1f))
                .Concat([(StateId, -1), (IsOnGround, 1)])
                .ToDictionary(),
        };
    }

    static AnimatorState[] OnFoot()
    {
        // Held in a local because Idle and Run lead to it and it also needs a state of its own,
        // and all of them should mean the same move.
        var dance = Celebrations.Dance(spin: 60).Planted();
        // Shared by Fall and Drop. Drop gets only these and no air attacks, so after a finished
        // air combo the fighter cannot start another before it lands or bounces off someone.
        Transition[] landing = [Land.When(Flag(IsOnGround)), Bounce.On(JumpStomp)];
        Transition[] airAttacks = [AirAttacks.Jab.When(AsksLight), AirAttacks.DiveStart.When(AsksHeavy)];
        // Run lists its own attacks before Actions, since a light request would also satisfy Jab
        // and a heavy one Smash. Land also asks JumpBuffer, so a jump pressed shortly before
        // touching down is not lost. The dance goes on until the stick is moved or an action
        // starts.
        return
        [
            Idle.LeadingTo([.. Actions, dance.On(IsDance), Run.When(Runs)]),
            Run.LeadingTo([
                GroundAttacks.RunPunch.When(AsksLight),
                GroundAttacks.RunKick.When(AsksHeavy),
                .. Actions,
                dance.On(IsDance),
                Idle.When(it => !Runs(it)),
            ]),
            Jump.LeadingTo([.. airAttacks, Fall.When(Flag(IsFall)), Land.After(Jump, Flag(IsOnGround))]),
            Fall.LeadingTo([.. landing, .. airAttacks]),
            Drop.LeadingTo(landing),
            Bounce.LeadingTo(Fall.After(Bounce)),
            Land.LeadingTo([.. Actions, Jump.When(JumpBuffer.HoldsJump), Run.When(Runs), Idle.After(Land)]),
            Roll.LeadingTo(Buffered(Roll)),
            Guard.LeadingTo([.. GuardAttacks, Rolling, Jumping, Idle.When(Not(IsGuardDown))]),
            Block.LeadingTo([.. GuardAttacks, Rolling, Guard.After(Block)]),
            dance.LeadingTo([.. Actions, Idle.After(dance, Steers)]),
        ];
    }

    /// <summary>
    /// Light requests alone run Jab, Cross, Hook, SpinKick; a heavy one branches off, for example
    /// from Jab to Smash and on to SideKick and Hammer. SpinKick and Hammer end the chain, as they
    /// lead to no further attack.
    /// </summary>
    static AnimatorState[] OnGround() =>
        [
            Link(GroundAttacks.Jab, light: GroundAttacks.Cross, heavy: GroundAttacks.Smash),
            Link(GroundAttacks.Cross, light: GroundAttacks.Hook, heavy: GroundAttacks.SideKick),
            Link(GroundAttacks.Hook, light: GroundAttacks.SpinKick, heavy: GroundAttacks.Hammer),
            Link(GroundAttacks.Smash, light: GroundAttacks.Hook, heavy: GroundAttacks.SideKick),
            Link(GroundAttacks.SideKick, light: GroundAttacks.SpinKick, heavy: GroundAttacks.Hammer),
            Ending(GroundAttacks.SpinKick, Rolling),
            Ending(GroundAttacks.Hammer, Rolling),
            Ending(GroundAttacks.Uppercut, Rolling, Jumping with { ExitTime = UppercutJumpTime }),
            Ending(GroundAttacks.Counter, Rolling),
            Ending(GroundAttacks.Stomp, Rolling),
            Ending(GroundAttacks.RunPunch, Rolling),
            Ending(GroundAttacks.RunKick),
        ];

    /// <summary>
    /// Both requests lead from Kick to Axe, which closes the air chain. Dive can give way to
    /// DiveEnd only from a quarter of its length, and turns into Drop if it ends without reaching
    /// the floor.
    /// </summary>
    static AnimatorState[] InAir() =>
        [
            AirLink(AirAttacks.Jab, light: AirAttacks.Cross, heavy: AirAttacks.DiveStart),
            AirLink(AirAttacks.Cross, light: AirAttacks.Kick, heavy: AirAttacks.Axe),
            AirLink(AirAttacks.Kick, light: AirAttacks.Axe, heavy: AirAttacks.Axe),
            AirAttacks.Axe.LeadingTo(Drop.After(AirAttacks.Axe)),
            AirAttacks.DiveStart.LeadingTo(AirAttacks.Dive.After(AirAttacks.DiveStart)),
            AirAttacks.Dive.LeadingTo(
                AirAttacks.DiveEnd.When(Flag(IsOnGround)) with
                {
                    ExitTime = 0.25f,
                },
                Drop.After(AirAttacks.Dive)
            ),
            AirAttacks.DiveEnd.LeadingTo([Rolling, .. Buffered(AirAttacks.DiveEnd)]),
        ];

    /// <summary>
    /// A pick-up goes on to its carry only if the grab flag is set by its end, and otherwise falls
    /// back to Idle; the carry must therefore stand before the Idle that Ending appends. With a
    /// heavy load any attack request throws it, while with a fighter in hand attacks pummel and
    /// only IsThrowPickup hurls. Clearing the grab flag ends either carry.
    /// </summary>
    static AnimatorState[] Laden() =>
        [
            Ending(Handling.PickUpLight),
            Ending(Handling.PickUpHeavy, Handling.CarryHeavy.After(Handling.PickUpHeavy, Flag(IsGrabHeavy))),
            Ending(Handling.PickUpFighter, Handling.CarryFighter.After(Handling.PickUpFighter, Flag(IsGrabPlayer))),
            Handling.CarryHeavy.LeadingTo(
                Idle.When(Not(IsGrabHeavy)),
                Handling.Heave.When(it => it.GetBool(IsThrowPickup) || AsksAny(it))
            ),
            Handling.CarryFighter.LeadingTo(
                Idle.When(Not(IsGrabPlayer)),
                Handling.Hurl.When(Flag(IsThrowPickup)),
                Handling.Pummel.When(AsksAny)
            ),
            Handling.Pummel.LeadingTo(
                Handling.Hurl.When(Flag(IsThrowPickup)),
                Handling.CarryFighter.After(Handling.Pummel)
            ),
            Ending(Handling.Throw),
            Ending(Handling.Heave),
            Ending(Handling.Hurl),
            Ending(Handling.Eat, [.. Actions, Idle.When(Steers) with { ExitTime = 1 }]),
        ];

    /// <summary>
    /// Chains the skill's moves in order: with three, the first leads to the second, the second to
    /// the third, and the third to Idle. Extras are not part of the chain, and each goes straight
    /// back to Idle.
    /// </summary>
    static IEnumerable<AnimatorState> StatesOf(ISkillMoves skill)
    {
        var moves = skill.Moves;
        return moves
            .Select(
                (move, index) => index == moves.Length - 1 ? Ending(move) : move.LeadingTo(moves[index + 1].After(move))
            )
            .Concat(skill.Extras.Select(move => Ending(move)));
    }

    /// <summary>
    /// Only the first move is cut to, since StatesOf leads on to the others, so a skill needs at
    /// least one move. Its SpecialId has to differ from those of other skills, or the condition
    /// would hold for both.
    /// </summary>
    static Transition[] Casting(ISkillMoves skill)
    {
        var id = skill.SpecialId;
        return Restarting(
            skill.Moves[0].When(it => it.GetBool(IsSpecial) && it.GetInt(SpecialID) == id && !it.GetBool(IsSick))
        );
    }

    /// <summary>A move that leads back to the stance, where the attacks asked for meanwhile are forgotten.</summary>
    static AnimatorState Ending(Move move, params Transition[] sooner) => move.LeadingTo([.. sooner, Idle.After(move)]);

    /// <summary>The ends of a move that goes straight on to what was asked for while it played.</summary>
    static Transition[] Buffered(Move move) => [.. From(move.End, Actions), Idle.After(move)];

    /// <summary>
    /// A roll is open from the start, the next attack from the move's ChainTime and a jump from
    /// 0.75. GuardAttacks must come before light and heavy, because AsksLight also accepts an
    /// Uppercut request and AsksHeavy a Counter.
    /// </summary>
    static AnimatorState Link(Move move, Move light, Move heavy) =>
        Ending(
            move,
            [
                Rolling,
                .. From(move.ChainTime, [.. GuardAttacks, light.When(AsksLight), heavy.When(AsksHeavy)]),
                .. From(0.75f, [Jumping]),
            ]
        );

    /// <summary>
    /// Ends in Drop instead of Fall, which is what closes the air attacks once a chain has run out.
    /// </summary>
    static AnimatorState AirLink(Move move, Move light, Move heavy) =>
        move.LeadingTo([.. From(move.ChainTime, [light.When(AsksLight), heavy.When(AsksHeavy)]), Drop.After(move)]);

    /// <summary>
    /// Sets the same ExitTime on copies, replacing any they had, so the shared transitions stay as
    /// they are.
    /// </summary>
    static IEnumerable<Transition> From(float normalizedTime, Transition[] transitions) =>
        transitions.Select(transition => transition with { ExitTime = normalizedTime });

    /// <summary>A cut that can also restart its state, which the fighter only notices when that takes a tick of fading.</summary>
    static Transition[] Restarting(Transition cut) => [cut, cut with { CanRestart = true, Fade = Clock.TickSeconds }];

    static Func<Animator, bool> Flag(string name) => it => it.GetBool(name);

    static Func<Animator, bool> Not(string name) => it => !it.GetBool(name);

    static Func<Animator, bool> Asks(int request) => it => AsksAny(it) && it.GetInt(InputAttackType) == request;

    /// <summary>
    /// AttackSeq above 0 means that a request is waiting. InputAttackType is read only together
    /// with this, as its value alone does not tell whether anything was asked for.
    /// </summary>
    static bool AsksAny(Animator it) => it.GetInt(AttackSeq) > 0;

    /// <summary>
    /// Counter counts as heavy, so in the air, where there are no guard attacks, it still leads to
    /// a heavy move. The or belongs to the pattern, so AsksAny applies to both values.
    /// </summary>
    static bool AsksHeavy(Animator it) =>
        AsksAny(it) && it.GetInt(InputAttackType) is AttackRequests.Heavy or AttackRequests.Counter;

    /// <summary>
    /// Takes every request that is not heavy, Uppercut and OnDowned included, so any request gets
    /// an answer wherever both kinds are offered.
    /// </summary>
    static bool AsksLight(Animator it) => AsksAny(it) && !AsksHeavy(it);

    static bool Steers(Animator it) => it.GetFloat(Speed) > StickDeadZone;

    /// <summary>
    /// Needs the stick as well as the flag, so letting go of it brings Run back to Idle even while
    /// IsRun is still set.
    /// </summary>
    static bool Runs(Animator it) => it.GetBool(IsRun) && Steers(it);
}
