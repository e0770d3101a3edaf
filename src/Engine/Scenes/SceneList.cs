namespace Brawlix.Engine.Scenes;

/// <summary>The loaded scenes of a world.</summary>
public sealed class SceneList
{
    readonly List<Scene> loaded = [];
    readonly Roster<SceneLoad> loads = new();

    internal SceneList()
    {
        Active = new Scene("Empty") { IsLoaded = true };
        loaded.Add(Active);
    }

    public static SceneList Current => World.Current.Scenes;

    /// <summary>The scene that receives new objects.</summary>
    public Scene Active { get; set; }

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The home of objects that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    public Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>The top objects of all scenes.</summary>
    public IEnumerable<SceneObject> Roots => loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    IEnumerable<SceneObject> ActiveObjects =>
        Roots.Where(root => root.Active).SelectMany(root => root.Hierarchy(includeInactive: false));

    public Scene? FindScene(string name) => loaded.FindLast(scene => scene.Name == name);

    /// <summary>The first such component in any scene.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        loaded
            .Append(Lasting)
            .Select(scene => scene.Find<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <summary>Every such component in all scenes.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots
                .Where(root => includeInactive || root.Active)
                .SelectMany(root => root.FindAllBelow<T>(includeInactive)),
        ];

    /// <summary>The first active object that passes a test. It walks every scene, so keep the answer.</summary>
    public SceneObject? FindObject(Func<SceneObject, bool> test) => ActiveObjects.FirstOrDefault(test);

    /// <summary>Every active object with a tag.</summary>
    public List<SceneObject> FindTagged(string tag) => [.. ActiveObjects.Where(candidate => candidate.Tag == tag)];

    /// <summary>Loads a scene at once.</summary>
    /// <returns>None, after a log line, when the address is unknown or the scene cannot be built.</returns>
    public Scene? Load(string address, LoadMode mode = LoadMode.Replace)
    {
        if (AddressBook.Current.Find<SceneTemplate>(address) is { } template)
            return Load(template, mode);
        Log.Error($"There is no scene at \"{address}\".");
        return null;
    }

    /// <inheritdoc cref="Load(string, LoadMode)"/>
    public Scene? Load(SceneTemplate template, LoadMode mode = LoadMode.Replace)
    {
        if (mode == LoadMode.Replace)
            loaded.ToList().ForEach(Unload);

        // The new scene is the active one while it is built and woken, so all it makes belongs to it.
        var previous = Active;
        var scene = Active = new Scene(template.Name);
        loaded.Add(scene);
        try
        {
            template.Build();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            if (previous.IsLoaded)
                Active = previous;
            Unload(scene);
            return null;
        }

        scene.IsLoaded = true;
        Log.Info($"scene {template.Name}");
        SceneObject.RefreshActivity([.. scene.Roots]);
        if (mode == LoadMode.Additive && previous.IsLoaded)
            Active = previous;
        SceneLoaded.Raise(scene);
        return scene;
    }

    public SceneLoad BeginLoad(string address, LoadMode mode)
    {
        var load = new SceneLoad(address, mode);
        loads.Add(load);
        return load;
    }

    /// <summary>Destroys a scene's objects at once, pooled ones too.</summary>
    public void Unload(Scene scene)
    {
        // Whatever the farewells of its objects make must end with it, not land in a scene that stays.
        var previous = Active;
        Active = scene;
        scene.IsLoaded = false;
        SceneObject.RefreshActivity([.. scene.Roots]);
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        loaded.Remove(scene);
        Active = previous == scene ? loaded.LastOrDefault(Lasting) : previous;
    }

    internal void UnloadEverything()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        Unload(Lasting);
    }

    internal void AdvanceLoads()
    {
        foreach (var load in loads)
        {
            load.Advance(this);
            if (load.IsDone)
                loads.Remove(load);
        }
    }
}
