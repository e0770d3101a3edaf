namespace Brawlix.Engine.Animation;

/// <summary>The states that an animator can play and the ways between them. It never changes, so all may share it.</summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, AnimatorState> statesByName;

    /// <param name="states">The first is the default state.</param>
    /// <param name="fromAnyState">Transitions that are tried before those of the state being played.</param>
    public AnimatorGraph(IEnumerable<AnimatorState> states, IEnumerable<Transition>? fromAnyState = null)
    {
        States = [.. states];
        FromAnyState = [.. fromAnyState ?? []];
        statesByName = States.ToDictionary(state => state.Name);
        CurveNames = [.. States.SelectMany(state => state.Clip.Curves.Keys).Distinct()];

        var transitions = States.SelectMany(state => state.Transitions).Concat(FromAnyState);
        if (transitions.FirstOrDefault(transition => Find(transition.To) is null) is { } lost)
            throw new ArgumentException($"A transition leads to \"{lost.To}\", which is not a state of the graph.");
    }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<Transition> FromAnyState { get; }

    /// <summary>The names of the objects, at or below an animator's own, that the clips pose.</summary>
    public IReadOnlyList<string> Bones { get; init; } = [];

    /// <summary>The parameters that do not start at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    internal string[] CurveNames { get; }

    public AnimatorState? Find(string name) => statesByName.GetValueOrDefault(name);
}
