namespace Plovex;

/// <summary>A node of the tree of screen states, with the scene and views that it brings along.</summary>
public sealed class GameState : Component
{
    /// <summary>The scene that is loaded while the state is on the current path; empty for none.</summary>
    public string SceneAddress = "";

    /// <summary>The views that the state shows, bottom first.</summary>
    public List<string> PrefabAddresses = [];

    public GameState? ParentState;
    public bool IsReady;

    public string StateName => Object.Name;
}
