/*
 * Polls an animator once a frame and turns changes of its current and next state into callbacks
 * registered by name. Init must run first, since OnFrame does nothing until it has found an
 * animator. Follow compares each sampled name with the one from the frame before, so a state
 * entered and left between two frames goes unreported.
 */
using CallbackMap = System.Collections.Generic.Dictionary<string, Brawlix.Util.AnimatorStateEventHandler.Callback?>;

namespace Brawlix.Util;

/// <summary>Calls back when an animator below it begins or ends a state, or a transition named "From -> To".</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that want to hear of an animator's states.</remarks>
public sealed class AnimatorStateEventHandler : Component
{
    public delegate void Callback();

    readonly CallbackMap transitionBeginCallbackMap = [];
    readonly CallbackMap transitionEndCallbackMap = [];
    readonly CallbackMap stateBeginCallbackMap = [];
    readonly CallbackMap stateEndCallbackMap = [];
    Animator? animator;
    string previousTransition = "";
    string previousState = "";

    public void Init()
    {
        animator = Object.FindBelow<Animator>();
        if (animator is null)
            Log.Error($"The state event handler on {Object.Name} has no animator.");
    }

    public void RegisterOnTransitionBegin(string name, Callback callback) =>
        Add(transitionBeginCallbackMap, name, callback);

    public void UnRegisterOnTransitionBegin(string name, Callback callback) =>
        Remove(transitionBeginCallbackMap, name, callback);

    public void RegisterOnTransitionEnd(string name, Callback callback) =>
        Add(transitionEndCallbackMap, name, callback);

    public void UnRegisterOnTransitionEnd(string name, Callback callback) =>
        Remove(transitionEndCallbackMap, name, callback);

    public void RegisterOnStateBegin(string name, Callback callback) => Add(stateBeginCallbackMap, name, callback);

    public void UnRegisterOnStateBegin(string name, Callback callback) => Remove(stateBeginCallbackMap, name, callback);

    public void RegisterOnStateEnd(string name, Callback callback) => Add(stateEndCallbackMap, name, callback);

    public void UnRegisterOnStateEnd(string name, Callback callback) => Remove(stateEndCallbackMap, name, callback);

    protected override void OnFrame()
    {
        if (animator is null)
            return;
        var (state, next) = (animator.Current.Name, animator.Next?.Name);
        // Transitions are followed before states. If Current goes from Idle to Run as Next becomes
        // null, the calls are the end of "Idle -> Run", the end of Idle, then the begin of Run.
        Follow(
            ref previousTransition,
            next is null ? "" : $"{state} -> {next}",
            transitionEndCallbackMap,
            transitionBeginCallbackMap
        );
        Follow(ref previousState, state, stateEndCallbackMap, stateBeginCallbackMap);
    }

    /// <summary>
    /// Adding to a missing or null entry gives just the new callback; registering the same one
    /// twice makes it run twice.
    /// </summary>
    static void Add(CallbackMap map, string name, Callback callback) =>
        map[name] = map.GetValueOrDefault(name) + callback;

    /// <summary>
    /// Taking away the last callback leaves the key with a null value, which is why the map's
    /// values are nullable and Follow invokes with a null check.
    /// </summary>
    static void Remove(CallbackMap map, string name, Callback callback) =>
        map[name] = map.GetValueOrDefault(name) - callback;

    static void Follow(ref string previous, string current, CallbackMap onEnd, CallbackMap onBegin)
    {
        if (previous == current)
            return;
        onEnd.GetValueOrDefault(previous)?.Invoke();
        onBegin.GetValueOrDefault(current)?.Invoke();
        // Stored only after both calls, so a callback that throws leaves the change pending and it
        // is reported again next frame.
        previous = current;
    }
}
