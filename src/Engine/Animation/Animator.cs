namespace Brawlix.Engine.Animation;

/// <summary>Plays a graph on its object: picks states by its parameters, drives curves and poses the bones.</summary>
public sealed partial class Animator(AnimatorGraph graph) : Component
{
    static readonly WorldLocal<Roster<Animator>> Running = new(() => new());

    readonly Dictionary<string, StateBehaviour[]> behaviours = new(graph.States.Count);
    (StateInfo Start, float Fade)? request;
    bool hasEntered;
    float fadeSeconds;
    float fadeElapsed;

    public AnimatorGraph Graph => graph;

    public float Speed { get; set; } = 1;

    /// <summary>The state being played; during a cross-fade, the one being left.</summary>
    public StateInfo Current { get; private set; } = new(graph.States[0], 0);

    /// <summary>The state being faded to, if any.</summary>
    public StateInfo? Next { get; private set; }

    /// <summary>The state that was entered last.</summary>
    public StateInfo Latest => Next ?? Current;

    /// <summary>How far the clips would have moved the object in the last evaluation, in world axes. It is never applied.</summary>
    public Vector3 RootMotion { get; private set; }

    /// <summary>Raised after each evaluation, when states, curves, bones and root motion are up to date.</summary>
    public Signal Evaluated { get; } = new();

    float FadeShare => Next is null ? 0 : fadeElapsed / fadeSeconds;

    /// <summary>Cuts to a state at the next evaluation.</summary>
    public void Play(string state, float normalizedTime = 0) => FadeTo(state, 0, normalizedTime);

    /// <summary>Starts to fade to a state at the next evaluation.</summary>
    public void FadeTo(string state, float seconds, float normalizedTime = 0)
    {
        if (graph.Find(state) is { } found)
            request = (new StateInfo(found, normalizedTime), seconds);
        else
            Log.Fault($"{this} has no state \"{state}\".");
    }

    internal static void EvaluateAll()
    {
        if (Clock.DeltaTime <= 0)
            return;
        foreach (var animator in Running.Value)
            Log.Guard(animator, static animator => animator.Evaluate(Clock.DeltaTime * animator.Speed));
    }

    // The behaviours of every state, the rig and room for the parameters are made with the animator's object, so that
    // entering a state, showing the pose or setting a parameter for the first time in a battle makes nothing, also in
    // an object that waits in a pool.
    protected override void OnBuilt()
    {
        foreach (var state in graph.States)
            BehavioursOf(state);
        _ = Bones;
        parameters.EnsureCapacity(defaults.Length + graph.CurveNames.Length + ParameterRoom);
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        Bones.ShowAtOnce(this);
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        if (hasEntered)
        {
            hasEntered = false;
            FinishFade();
            Exit(Current);
        }
        (Current, request) = (new StateInfo(graph.States[0], 0), null);
        ResetParameters();
    }

    void Evaluate(float seconds)
    {
        if (!hasEntered)
        {
            hasEntered = true;
            Enter(Current);
        }

        // A behaviour or the receiver of an event may switch the object off at any of these steps.
        if (IsRunning)
            Advance(seconds);
        if (IsRunning)
            ChooseState();
        if (!IsRunning)
            return;

        WriteCurves();
        Bones.Show(this, seconds);
        Update(Current);
        if (Next is { } next)
            Update(next);
        if (IsRunning)
            Evaluated.Raise();
    }

    void Advance(float seconds)
    {
        var (before, nextBefore) = (Current, Next);
        Current = Advanced(before, seconds);
        var travel = Travel(before, Current);
        if (nextBefore is { } incoming)
        {
            Next = Advanced(incoming, seconds);
            fadeElapsed += seconds;
            travel = Vector3.Lerp(travel, Travel(incoming, Next.Value), FadeShare.Saturated);
        }
        RootMotion = Object.Rotation * travel;

        var (after, nextAfter) = (Current, Next);
        before.State.Clip.SendEvents(Object, before.NormalizedTime, after.NormalizedTime);
        nextBefore?.State.Clip.SendEvents(Object, nextBefore.Value.NormalizedTime, nextAfter!.Value.NormalizedTime);
        if (FadeShare >= 1)
            FinishFade();
    }

    StateInfo Advanced(StateInfo info, float seconds)
    {
        var speed = info.State.SpeedParameter is { } parameter ? GetFloat(parameter) : 1;
        return info with { NormalizedTime = info.NormalizedTime + seconds * speed / info.State.Clip.Duration };
    }

    static Vector3 Travel(StateInfo from, StateInfo to) =>
        to.State.Clip.TravelAt(to.NormalizedTime) - from.State.Clip.TravelAt(from.NormalizedTime);

    void ChooseState()
    {
        if (request is var (start, fade))
        {
            request = null;
            Begin(start, fade);
        }
        else if ((FirstOpen(graph.FromAnyState) ?? FirstOpen(Latest.State.Transitions)) is { } transition)
        {
            if (transition.Trigger is { } trigger)
                ResetTrigger(trigger);
            Begin(new StateInfo(graph.Find(transition.To)!, 0), transition.Fade);
        }
    }

    Transition? FirstOpen(IReadOnlyList<Transition> transitions)
    {
        var from = Latest;
        for (var index = 0; index < transitions.Count; index++)
        {
            if (transitions[index].IsOpen(this, from))
                return transitions[index];
        }
        return null;
    }

    void Begin(StateInfo start, float fade)
    {
        FinishFade();
        (Next, fadeSeconds, fadeElapsed) = (start, fade, 0);
        Bones.BlendFromHere(Math.Max(fade, start.State.PoseBlend));
        Enter(start);
        if (fade <= 0)
            FinishFade();
    }

    void FinishFade()
    {
        if (Next is not { } next)
            return;
        var old = Current;
        (Current, Next) = (next, null);
        Exit(old);
    }

    void Enter(StateInfo info)
    {
        foreach (var behaviour in BehavioursOf(info.State))
            behaviour.OnEnter(this, info);
    }

    void Update(StateInfo info)
    {
        foreach (var behaviour in BehavioursOf(info.State))
        {
            if (IsRunning)
                behaviour.OnUpdate(this, info);
        }
    }

    void Exit(StateInfo info)
    {
        foreach (var behaviour in BehavioursOf(info.State))
            behaviour.OnExit(this, info);
    }

    StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (behaviours.TryGetValue(state.Name, out var made))
            return made;
        var makers = state.Behaviours;
        made = makers.Count == 0 ? [] : new StateBehaviour[makers.Count];
        for (var index = 0; index < made.Length; index++)
            made[index] = makers[index]();
        return behaviours[state.Name] = made;
    }
}
