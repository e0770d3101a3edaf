using Brawlix.Battle;

namespace Brawlix.Content.Moves;

public sealed partial record Move
{
    /// <summary>The longest that a first beat may take to gather the limbs from where they were.</summary>
    const float LongestBlend = 0.2f;

    /// <summary>The way into this move while a condition holds.</summary>
    public Transition When(Func<Animator, bool> condition) => new(Name, condition);

    /// <summary>The way into this move on a trigger.</summary>
    public Transition On(string trigger) => new(Name) { Trigger = trigger };

    /// <summary>The way into this move when another is over.</summary>
    public Transition After(Move before, Func<Animator, bool>? condition = null) =>
        new(Name, condition) { ExitTime = before.End };

    /// <summary>The animator state that plays this move and is left by these transitions.</summary>
    public AnimatorState LeadingTo(params IEnumerable<Transition> transitions) =>
        new(Name, ToClip())
        {
            Tags = Tags,
            Transitions = [.. Exits, .. transitions],
            Behaviours = Behaviours,
            SpeedParameter = SpeedParameter,
            PoseBlend = Blend ?? Math.Min(Beats[0].Seconds, LongestBlend),
        };

    /// <summary>Whether the fighter shows its moves mirrored, to keep its chest toward the viewer.</summary>
    internal static bool IsMirrored(Animator animator) => animator.GetBool(AnimParams.IsFaceLeft);

    Clip ToClip() =>
        new(Duration, Loops)
        {
            Poser = Show,
            Events = Events,
            RootPath = Beats.Any(beat => beat.Travel != Vector3.Zero) ? TravelAt : null,
            Curves = WholeCurves
                .SetItems(
                    Beats
                        .SelectMany(beat => beat.Curves.Keys)
                        .Distinct()
                        .Select(name => KeyValuePair.Create(name, CurveOfBeats(name)))
                )
                .ToDictionary(),
        };

    void Show(Animator animator, float seconds, Span<Joint> joints)
    {
        var pose = Signature.Apply(animator, PoseAt(seconds));
        if (Gait is not null)
            pose = Footwork.Apply(Gait, animator, pose);
        if (IsMirrored(animator))
            pose = KeepsHands ? pose.Mirrored with { ArmL = pose.ArmL, ArmR = pose.ArmR } : pose.Mirrored;
        new PoseSolver(animator, joints).Solve(pose);
    }

    Pose PoseAt(float seconds)
    {
        foreach (var beat in Beats)
        {
            if (seconds < beat.Seconds)
                return Pose.Lerp(beat.From, beat.To, beat.Ease.At(seconds / beat.Seconds));
            seconds -= beat.Seconds;
        }
        return Beats[^1].To;
    }

    Vector3 TravelAt(float seconds)
    {
        var travel = Vector3.Zero;
        foreach (var beat in Beats)
        {
            travel += beat.Travel * (seconds / beat.Seconds).Saturated;
            seconds -= beat.Seconds;
        }
        return travel;
    }

    Curve CurveOfBeats(string name)
    {
        List<CurveKey> keys = [];
        var time = 0f;
        foreach (var beat in Beats)
        {
            var (from, to) = beat.Curves.GetValueOrDefault(name);
            keys.Add((time, from));
            keys.Add((time += beat.Seconds, to));
        }
        return new Curve([.. keys]);
    }
}
