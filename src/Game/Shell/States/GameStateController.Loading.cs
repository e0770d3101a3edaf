/*
 * Loads and unloads what a screen state brings along: its scene and its views. A change of state
 * needs PrepareToLeave first, then LoadState for the states entered, then UnloadState for those
 * left. Views are made once and reused; between uses they wait inactive in a container. The list
 * of views in use, emptied at the start and filled by ShowView, tells UnloadState which ones the
 * new states have taken over.
 */
namespace Plovex;

public sealed partial class GameStateController
{
    /// <summary>Where views wait, inactive, while no loaded state shows them.</summary>
    public required SceneObject _cachePrefabInstanceContainer;

    /// <summary>
    /// Keyed by state name, and holds only scenes that are loaded now.
    /// </summary>
    readonly Dictionary<string, Scene> _dictScene = [];
    /// <summary>
    /// Keyed by address. Entries stay after a view is hidden, so the next visit gets the same
    /// instance, with whatever it was left showing.
    /// </summary>
    readonly Dictionary<string, SceneObject> _dictPrefabIntance = [];
    readonly List<SceneObject> _inUsePrefabInstances = [];
    readonly List<Canvas> _canvasStack = [];

    /// <summary>The canvases of the loaded scenes, topmost first. Views go under the first.</summary>
    public IReadOnlyList<Canvas> CanvasStack => _canvasStack;

    public T? GetPrefabInstace<T>(string prefabAddress)
        where T : class => _dictPrefabIntance.GetValueOrDefault(prefabAddress)?.Find<T>();

    /// <summary>The component T of a view that a state lists, once the view has been made.</summary>
    public T? GetStateView<T>(string stateName)
        where T : class
    {
        // Views not made yet are passed over, and the first one with a T wins, in the order the
        // state lists them. A hidden view is found as well.
        foreach (var state in _states)
        {
            if (state.StateName != stateName)
                continue;
            foreach (var address in state.PrefabAddresses)
            {
                if (GetPrefabInstace<T>(address) is { } view)
                    return view;
            }
        }
        return null;
    }

    /// <summary>Takes the leaving scenes' canvases off the stack, so that new views go under one that stays.</summary>
    void PrepareToLeave(List<GameState> leaving)
    {
        _inUsePrefabInstances.Clear();
        foreach (var state in leaving)
        {
            // With the canvases [match, root] and the match leaving, [root] remains. A view put
            // under the match canvas would be lost when that scene is unloaded.
            if (_dictScene.TryGetValue(state.StateName, out var scene))
                _canvasStack.RemoveAll(canvas => canvas.Object.Scene == scene);
        }
    }

    IEnumerator<Wait> LoadState(GameState state, Action<string> trace)
    {
        if (state.SceneAddress != "")
        {
            trace($"{state.StateName} load scene {state.SceneAddress}");
            ShowCurtain();
            var load = SceneList.Current.BeginLoad(state.SceneAddress, LoadMode.Additive);
            yield return Wait.Until(() => load.IsDone);
            // A failed load ends the routine here, so the state's views are not shown either.
            if (load.Scene is null)
            {
                Log.Error($"Failed to load scene: {state.SceneAddress}");
                yield break;
            }
            Adopt(state, load.Scene);
            // The scene is active and its canvas is on the stack by now, but this state's own
            // views are shown only afterwards.
            if (_dictStateBehavior.TryGetValue(state.StateName, out var behavior))
                Log.Guard(behavior.OnSceneLoaded);
        }

        foreach (var address in state.PrefabAddresses)
        {
            trace($"{state.StateName} load prefab {address}");
            ShowView(address);
        }
    }

    void Adopt(GameState state, Scene scene)
    {
        SceneList.Current.Active = _dictScene[state.StateName] = scene;
        // Without a canvas the scene still counts as loaded, and its views go under the canvas
        // next on the stack.
        if (scene.Roots.Select(root => root.Find<Canvas>()).OfType<Canvas>().FirstOrDefault() is { } canvas)
            _canvasStack.Insert(0, canvas);
        else
            Log.Error($"Canvas not found in {state.StateName} : {state.SceneAddress}");
    }

    void ShowView(string address)
    {
        // At least one canvas must be on the stack, or this index throws.
        var canvas = _canvasStack[0].Object;
        if (_dictPrefabIntance.TryGetValue(address, out var view))
        {
            view.SetParent(canvas, keepWorldPlacement: false);
            view.Active = true;
        }
        else
        {
            view = _dictPrefabIntance[address] = AddressBook.Current.Get<Template>(address).Instantiate(canvas);
        }
        _inUsePrefabInstances.Add(view);
    }

    void UnloadState(GameState state, Action<string> trace)
    {
        foreach (var address in state.PrefabAddresses)
        {
            // If the old state lists a bar and a map, and the new one the bar and a shop, only the
            // map is hidden. The bar has already been moved to its new canvas.
            if (!_dictPrefabIntance.TryGetValue(address, out var view) || _inUsePrefabInstances.Contains(view))
                continue;
            trace($"{state.StateName} unload prefab {address}");
            view.Active = false;
            view.SetParent(_cachePrefabInstanceContainer, keepWorldPlacement: false);
        }

        // This comes after the views have moved to the container; those still under the scene's
        // canvas would go down with it.
        if (_dictScene.Remove(state.StateName, out var scene))
        {
            trace($"{state.StateName} unload scene {state.SceneAddress}");
            SceneList.Current.Unload(scene);
        }
    }
}
