namespace Brawlix.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first such component in the scene, depth first.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        RootList
            .Where(root => includeInactive || root.Active)
            .Select(root => root.FindBelow<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public override string ToString() => Name;
}
