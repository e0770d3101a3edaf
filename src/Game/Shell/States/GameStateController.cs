/*
 * Moves the game between screen states that form a tree of scene objects. Init must come before
 * the first change, since it collects the states and links each to its parent; behaviours are
 * registered by state name, and Begin goes to the default state. ChangeState compares the old and
 * new paths through the tree, hands over between the behaviours, loads what is new and unloads
 * what is gone. Arrive then either tells the target's behaviour that it is ready or raises the
 * error popup. _isTransition locks the whole sequence: while it is set, FindTarget refuses further
 * changes.
 */
namespace Plovex;

/// <summary>Owns the tree of screen states and the data store, and changes state one transition at a time.</summary>
public sealed partial class GameStateController : Component
{
    public string _defaultState = States.Root;

    readonly Dictionary<string, GameStateBehavior> _dictStateBehavior = [];
    List<GameState> _states = [];
    bool _isTransition;

    public GameState? CurrentState { get; private set; }

    /// <summary>Whether a change of state is under way or its curtain is still up.</summary>
    public bool IsChanging => _isTransition || _sceneCurtain.Object.Active;

    public DataPref DataPref { get; } = new();

    public void Init()
    {
        _states = Object.FindAllBelow<GameState>();
        // A state whose parent object yields no GameState gets null here, which ends the recursion
        // in GetStatePath.
        foreach (var state in _states)
            state.ParentState = state.Object.Parent?.Find<GameState>();
        InitOverlays();
    }

    public void RegisterBehavior<T>(string stateName)
        where T : GameStateBehavior, new()
    {
        // A behaviour type serves one state: a second registration is logged and dropped, and the
        // first one stays.
        if (_dictStateBehavior.Values.FirstOrDefault(known => known.GetType() == typeof(T)) is { } earlier)
        {
            Log.Error($"{typeof(T).Name} already assign to state{earlier.StateName} and try to assign to {stateName}");
            return;
        }

        var behavior = new T { StateController = this, StateName = stateName };
        _dictStateBehavior.Add(stateName, Object.Add(behavior));
        StartRoutine(InvokeRegister(behavior));
    }

    public void Begin()
    {
        GoTo(_defaultState);
        Log.Info("GameStateController begin");
    }

    /// <summary>Starts a change of state. It runs on the controller, so nothing that a screen stops can cut it short.</summary>
    public void GoTo(string stateName) => StartRoutine(ChangeState(stateName));

    public IEnumerator<Wait> ChangeState(string targetStateName, bool showDebug = false, string param = "")
    {
        if (FindTarget(targetStateName) is not { } target)
            yield break;

        var (currentPath, newPath) = (GetStatePath(CurrentState), GetStatePath(target));
        var (toLoad, toUnload) = FindStateToLoadandUnLoad(currentPath, newPath);
        Action<string> trace = showDebug ? Log.Info : _ => { };
        trace("current " + Describe(currentPath));
        trace("new " + Describe(newPath));
        trace("state to load : " + Describe(toLoad));
        trace("state to unload: " + Describe(toUnload));

        // No yield lies between the check in FindTarget and this line, so two changes cannot both
        // get past it.
        _isTransition = true;
        HandOver(target, param);
        PrepareToLeave(toUnload);
        foreach (var state in toLoad)
        {
            state.IsReady = false;
            yield return Wait.For(StartRoutine(LoadState(state, trace)));
        }
        foreach (var state in toUnload)
        {
            state.IsReady = false;
            UnloadState(state, trace);
        }
        // Cleared before Arrive, because OnStateReady may ask for the next change at once, and
        // CloseCurtain does no fading while this is set.
        _isTransition = false;

        Arrive(newPath);
        yield return Wait.For(StartRoutine(CloseCurtain()));
    }

    /// <summary>The states from the top of the tree down to one.</summary>
    static List<GameState> GetStatePath(GameState? state) =>
        state is null ? [] : [.. GetStatePath(state.ParentState), state];

    /// <summary>
    /// From root/home/shop to root/showroom this loads showroom, then unloads shop before home. The
    /// shared root is in neither list and stays untouched.
    /// </summary>
    static (List<GameState> ToLoad, List<GameState> ToUnload) FindStateToLoadandUnLoad(
        List<GameState> currentPath,
        List<GameState> newPath
    ) => ([.. newPath.Except(currentPath)], [.. currentPath.Except(newPath).Reverse()]);

    static string Describe(List<GameState> states) => string.Concat(states.Select(state => state.StateName + "/"));

    /// <summary>
    /// Waits a frame, so that behaviours registered together are all in place when OnRegister runs.
    /// </summary>
    static IEnumerator<Wait> InvokeRegister(GameStateBehavior behavior)
    {
        yield return Wait.NextFrame;
        behavior.OnRegister();
    }

    /// <summary>
    /// Gives null when a change is running, when the name is unknown and when the state is already
    /// current; the last case is not logged.
    /// </summary>
    GameState? FindTarget(string name)
    {
        if (_isTransition)
        {
            Log.Error($"Can't change state while state is transitioning in {CurrentState?.StateName}");
            return null;
        }

        var target = _states.Find(state => state.StateName == name);
        if (target is null)
            Log.Error($"State {name} not found");
        return target == CurrentState ? null : target;
    }

    /// <summary>Tells the old and the new behaviour, in the order of their states in the tree.</summary>
    void HandOver(GameState target, string param)
    {
        var previous = CurrentState;
        CurrentState = target;
        // The order is that of _states, so a target that comes before the previous state is
        // entered before the old one exits.
        foreach (var state in _states)
        {
            if (!_dictStateBehavior.TryGetValue(state.StateName, out var behavior))
                continue;
            behavior.IsCurrentState = state == target;
            if (state == target)
            {
                behavior.StateParam = param;
                Log.Guard(behavior.OnStateEnter);
            }
            else if (state == previous)
            {
                Log.Guard(behavior.Exit);
            }
        }
    }

    void Arrive(List<GameState> path)
    {
        var target = path[^1];
        Log.Info($"state {target.StateName}");
        // An ancestor without its scene counts too: the target then gets no OnStateReady, and the
        // popup leads back to the default state.
        if (path.Find(state => state.SceneAddress != "" && !_dictScene.ContainsKey(state.StateName)) is { } broken)
        {
            ShowPopupError($"Failed to load scene: {broken.SceneAddress}", _defaultState);
        }
        else if (_dictStateBehavior.TryGetValue(target.StateName, out var behavior))
        {
            target.IsReady = true;
            Log.Guard(behavior.OnStateReady);
        }
    }
}
