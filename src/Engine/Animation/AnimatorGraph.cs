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
        if (transitions.FirstOrDefault(transition => !statesByName.ContainsKey(transition.To)) is { } lost)
            throw new ArgumentException($"A transition leads to \"{lost.To}\", which is not a state of the graph.");
    }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<Transition> FromAnyState { get; }

    /// <summary>The names of the objects, at or below an animator's own, that the clips pose.</summary>
    public IReadOnlyList<string> Bones { get; init; } = [];

    /// <summary>The parameters that do not start at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    internal string[] CurveNames { get; }

    /// <summary>The state of that name, or else the one whose dotted path ends in it.</summary>
    public AnimatorState? Find(string name) =>
        statesByName.TryGetValue(name, out var state) ? state : FindByEnding($".{name}");

    AnimatorState? FindByEnding(string ending) =>
        States.FirstOrDefault(state => state.Name.EndsWith(ending, StringComparison.Ordinal));
}
