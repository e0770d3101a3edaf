using System.Collections.Immutable;
using Brawlix.Battle;
using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>One animator state, written as a row of beats that each lead to a key pose. Every step returns a new move.</summary>
/// <example><c>Move.Attack("Hook", 2).WindUp(0.1f, back).Strike(0.05f, through, Blow.Slam, step: 0.3f).Recover(0.3f)</c></example>
public sealed partial record Move
{
    const string Layer = "Base Layer.";
    const float QuickBlend = 0.07f;

    /// <summary>How long a blow stays out, and with it the window in which it hits.</summary>
    const float StrikeHold = 0.07f;

    /// <param name="name">A name with a dot in it is a whole path; any other lies in the base layer.</param>
    public Move(string name, params string[] tags) =>
        (Name, Tags) = (name.Contains('.') ? name : Layer + name, [.. tags]);

    public string Name { get; }

    public int? StateId { get; private init; }

    public ImmutableArray<string> Tags { get; private init; }

    public float Duration => Beats.Sum(beat => beat.Seconds);

    /// <summary>The normalised time at which the move is over.</summary>
    public float End { get; private init; } = 1;

    /// <summary>The normalised time from which the next attack of a chain may cut the move short.</summary>
    public float ChainTime => ChainSeconds / Duration ?? End;

    ImmutableArray<Beat> Beats { get; init; } = [];
    ImmutableArray<Func<StateBehaviour>> Behaviours { get; init; } = [];
    ImmutableArray<ClipEvent> Events { get; init; } = [];
    ImmutableArray<Transition> Exits { get; init; } = [];
    ImmutableDictionary<string, Curve> WholeCurves { get; init; } = ImmutableDictionary<string, Curve>.Empty;
    Pose? Start { get; init; }
    Gait? Gait { get; init; }
    float? ChainSeconds { get; init; }
    float? Blend { get; init; }
    string? SpeedParameter { get; init; }
    bool Loops { get; init; }
    bool KeepsHands { get; init; }

    Pose LastPose => Beats.IsEmpty ? Start ?? Poses.Stance : Beats[^1].To.Unwound;

    /// <summary>A move in which the fighter's attack box can hit, and whose sparks fly from a limb.</summary>
    public static Move Attack(string name, int stateId, Bone limb = Bone.HandR) =>
        new Move(name, AnimTags.Attack).Numbered(stateId).Carrying(() => new StrikePoint(limb));

    /// <summary>A skill's move that works through its caster, not through the attack box.</summary>
    public static Move Cast(string name, int stateId) => new Move(name, AnimTags.Shoot).Numbered(stateId);

    /// <summary>Starts in this pose. Without it the first beat starts from wherever the fighter's limbs are.</summary>
    public Move From(Pose pose, float blend = QuickBlend) => this with { Start = pose, Blend = blend };

    public Move To(float seconds, Pose pose, Ease ease = Ease.InOutSine) =>
        this with
        {
            Beats = Beats.Add(new Beat(seconds, Beats.IsEmpty ? Start ?? pose : LastPose, pose, ease)),
        };

    public Move Hold(float seconds) => To(seconds, LastPose);

    public Move WindUp(float seconds, Pose pose) => To(seconds, pose, Ease.OutQuad);

    /// <summary>Snaps to a pose, stepping ahead on the way, and hits for a moment there.</summary>
    public Move Strike(float seconds, Pose pose, Blow blow, float step = 0) =>
        To(seconds, pose, Ease.InQuad).Advancing(step).Hold(StrikeHold).Hitting(blow);

    /// <summary>Snaps to a pose and holds it, with the curve that casters and pick-ups wait for at 1.</summary>
    public Move Release(float seconds, Pose pose, float hold = StrikeHold) =>
        To(seconds, pose, Ease.InQuad).Hold(hold).Driving(AnimParams.SpecialDoDamage);

    /// <summary>Returns to a pose, by default the stance.</summary>
    public Move Recover(float seconds, Pose? pose = null) => To(seconds, pose ?? Poses.Stance, Ease.InOutCubic);

    /// <summary>Goes to a pose and comes back: looped, it is a breath, a struggle or a tremble.</summary>
    public Move Sway(float seconds, Pose other) => To(seconds / 2, other).To(seconds / 2, LastPose);

    /// <summary>Keeps the hit window open during the last beat.</summary>
    public Move Hitting(Blow blow) =>
        Driving(AnimParams.AttackDoDamage)
            .Driving(AnimParams.AttackDamage, blow.Kind)
            .Driving(AnimParams.AttackDirection, blow.Reaction)
            .Driving(AnimParams.AttackForceZ, blow.Push)
            .Driving(AnimParams.AttackForceY, blow.Lift)
            .Driving(AnimParams.AttackDoDown, blow.KnocksDown ? 1 : 0);

    /// <summary>Holds a curve at a value during the last beat; outside the beats that drive it, it is 0.</summary>
    public Move Driving(string curve, float value = 1) => Ramping(curve, value, value);

    /// <summary>Leads a curve from one value to another during the last beat.</summary>
    public Move Ramping(string curve, float from, float to) =>
        WithLastBeat(Beats[^1] with { Curves = Beats[^1].Curves.SetItem(curve, (from, to)) });

    /// <summary>Carries the fighter during the last beat, as far as nothing is in the way.</summary>
    public Move Advancing(float ahead, float up = 0) =>
        ahead == 0 && up == 0
            ? this
            : WithLastBeat(Beats[^1] with { Travel = new(0, up, ahead) }).Throughout(AnimParams.MovebyAnimation);

    /// <summary>Sends a message to the model when the last beat ends.</summary>
    public Move Sending(string message) => this with { Events = Events.Add(new ClipEvent(Duration, message)) };

    /// <summary>Lets the next attack of a chain cut in from the end of the last beat on.</summary>
    public Move ThenChain() => this with { ChainSeconds = Duration };

    public Move Throughout(string curve, float value = 1) => Throughout(curve, Curve.Constant(value));

    /// <summary>Drives a curve over the whole move, by seconds.</summary>
    public Move Throughout(string name, Curve curve) => this with { WholeCurves = WholeCurves.SetItem(name, curve) };

    /// <summary>Lets the stick move the fighter at a share of its speed.</summary>
    public Move Steered(float share) => Throughout(AnimParams.MovebyInput, share);

    /// <summary>Stops the fighter dead as the move begins: for an instant it is steered at next to no speed.</summary>
    public Move Planted() =>
        Throughout(
            AnimParams.MovebyInput,
            new Curve((0, 0.001f), new CurveKey(1.5f * Clock.TickSeconds, 0, Ease.Step))
        );

    /// <summary>Lets the legs, and what else the gait moves, follow the ground that the fighter covers.</summary>
    public Move Striding(Gait gait) => Carrying(() => new Footwork(gait)) with { Gait = gait };

    /// <summary>Repeats the beats; the move is over at the normalised time <paramref name="rounds"/>.</summary>
    public Move Looping(float rounds = 1) => this with { Loops = true, End = rounds };

    /// <summary>Multiplies the move's speed by a float parameter, which is 1 until it is set.</summary>
    public Move PacedBy(string parameter) => this with { SpeedParameter = parameter };

    /// <summary>A fighter who faces left shows a move mirrored; in this one each hand keeps its part, for what it holds.</summary>
    public Move RightHanded() => this with { KeepsHands = true };

    public Move Numbered(int stateId) =>
        Carrying(() => new AnimatorStateId { stateId = stateId }) with
        {
            StateId = stateId,
        };

    public Move Tagged(string tag) => this with { Tags = Tags.Add(tag) };

    public Move Carrying(Func<StateBehaviour> behaviour) => this with { Behaviours = Behaviours.Add(behaviour) };

    public Move Carrying<TBehaviour>()
        where TBehaviour : StateBehaviour, new() => Carrying(() => new TBehaviour());

    /// <summary>Adds a way out that is tried before those the graph gives the move.</summary>
    public Move Exiting(Transition exit) => this with { Exits = Exits.Add(exit) };

    Move WithLastBeat(Beat beat) => this with { Beats = Beats.SetItem(Beats.Length - 1, beat) };

    sealed record Beat(float Seconds, Pose From, Pose To, Ease Ease)
    {
        public Vector3 Travel { get; init; }
        public ImmutableDictionary<string, (float From, float To)> Curves { get; init; } =
            ImmutableDictionary<string, (float, float)>.Empty;
    }
}
