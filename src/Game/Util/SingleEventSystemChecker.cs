namespace Brawlix.Util;

/// <summary>Switches off the input-event systems that later scenes bring, so that one stays in charge.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that bring their own input-event system.</remarks>
public sealed class SingleEventSystemChecker : Component
{
    public InputEventSystem? _current;

    protected override void OnCreate() => KeepOne(Object.Scene);

    protected override void OnEnable() => SceneList.Current.SceneLoaded.Add(KeepOne);

    protected override void OnDisable() => SceneList.Current.SceneLoaded.Remove(KeepOne);

    void KeepOne(Scene loaded)
    {
        if (!_current.Exists())
            _current = InputEventSystem.Current;
        if (InputEventSystem.All.Count < 2)
            return;
        foreach (var other in InputEventSystem.All.Where(system => system != _current).ToList())
            other.Object.Active = false;
    }
}
