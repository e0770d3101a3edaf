namespace Brawlix.Engine.Animation;

/// <summary>A cut-scene of timed steps that can be played, stopped and skipped through. It holds at its end.</summary>
public sealed class Timeline(float duration) : Component
{
    const float BeforeStart = -1;

    readonly List<Step> steps = [];
    float shownTime = BeforeStart;

    public float Duration => duration;

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start. Setting it shows that moment at once, without the cues on the way.</summary>
    public float Time
    {
        get => Math.Max(shownTime, 0);
        set => MoveTo(value, isSkipping: true);
    }

    /// <summary>Adds a change that takes time; it is shown by its eased share, 0 until it starts.</summary>
    public Timeline During(float start, float seconds, Action<float> show, Ease ease = Ease.InOutQuad) =>
        Add(new Step(start, start + seconds, share => show(ease.At(share)), StepKind.Change));

    /// <summary>Adds something that happens at one moment, even when that moment is skipped.</summary>
    public Timeline At(float time, Action action) => Add(new Step(time, time, _ => action(), StepKind.Moment));

    /// <summary>Adds a sound or a flourish, which is left out when its moment is skipped.</summary>
    public Timeline Cue(float time, Action action) => Add(new Step(time, time, _ => action(), StepKind.Cue));

    /// <summary>Keeps an object active from one time on, and until another.</summary>
    public Timeline Showing(SceneObject target, float from, float? until = null)
    {
        Add(new Step(from, from, share => target.Active = share > 0, StepKind.Change));
        return until is { } end ? At(end, () => target.Active = false) : this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Rewind();
        IsPlaying = true;
        MoveTo(0, isSkipping: false);
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            MoveTo(Time + Clock.DeltaTime, isSkipping: false);
    }

    protected override void OnDisable() => Stop();

    Timeline Add(Step step)
    {
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        return this;
    }

    // Latest first, so that of several changes to one thing the earliest has the last word.
    void Rewind()
    {
        shownTime = BeforeStart;
        for (var index = steps.Count - 1; index >= 0; index--)
        {
            if (steps[index].Kind == StepKind.Change)
                steps[index].Show(0);
        }
    }

    void MoveTo(float time, bool isSkipping)
    {
        time = Math.Clamp(time, 0, duration);
        if (time < shownTime)
            Rewind();
        var from = shownTime;
        shownTime = time;
        IsPlaying &= time < duration;

        foreach (var step in steps)
        {
            if (from < step.End && step.Start <= time && !(isSkipping && step.Kind == StepKind.Cue))
                step.Show(time >= step.End ? 1 : time.ProgressBetween(step.Start, step.End));
        }
    }

    enum StepKind
    {
        Change,
        Moment,
        Cue,
    }

    sealed record Step(float Start, float End, Action<float> Show, StepKind Kind);
}
