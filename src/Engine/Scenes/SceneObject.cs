namespace Brawlix.Engine.Scenes;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject : ISceneMember
{
    static readonly WorldLocal<Stack<List<Component>>> SpareLists = new(() => []);

    readonly List<SceneObject> children = [];
    Scene rootScene;
    bool isUnderConstruction;

    /// <summary>Makes an empty object under a parent, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, underConstruction: false) { }

    internal SceneObject(string name, SceneObject? parent, bool underConstruction)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        rootScene = parent?.Scene ?? World.Current.Scenes.Active;
        isUnderConstruction = underConstruction;
        Siblings.Add(this);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root.rootScene;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; its descendants are only active in the scene while it is on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteRearranged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; for widgets, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            NoteRearranged();
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? rootScene.RootList;

    /// <summary>Whether this object or one above it is still being put together.</summary>
    bool IsBeingBuilt => isUnderConstruction || (Parent?.IsBeingBuilt ?? false);

    bool ShouldBeActive =>
        Active && !isUnderConstruction && !IsDestroyed && (Parent?.IsActiveInScene ?? rootScene.IsLoaded);

    /// <summary>Makes an object that sleeps until it is adopted, so that a tree can be put together from its leaves.</summary>
    public static SceneObject Loose(string name) => new(name, parent: null, underConstruction: true);

    /// <summary>Takes a <see cref="Loose"/> object as the last child.</summary>
    public void Adopt(SceneObject loose)
    {
        loose.SetParent(this, keepWorldPlacement: false);
        loose.FinishConstruction();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>Readies room for so many children in all, for an object that things are hung on as a battle goes.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    /// <summary>The direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        // A loop rather than a search with a test, which would be made anew for each name.
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first, a parent before its children.</summary>
    public List<SceneObject> Hierarchy(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Moves the object under a parent, or to the top of its scene, as the last of its siblings.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which lies inside it.");
        Move(parent, Scene, keepWorldPlacement);
    }

    /// <summary>Moves the object to the top of a scene.</summary>
    public void MoveTo(Scene scene) => Move(null, scene, keepWorldPlacement: true);

    /// <summary>Lets the object outlive every scene.</summary>
    public void KeepAcrossScenes() => MoveTo(World.Current.Scenes.Lasting);

    /// <summary>Destroys the object with all below it, at the end of this tick or of the tick a delay ends in.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0)
            World.Current.Scheduler.Schedule(this, () => Destroy(), afterSeconds);
        else
            World.Current.Lifecycle.Doom(this);
    }

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override string ToString() => Name;

    /// <summary>Brings an object to life once its template has built it whole.</summary>
    internal void FinishConstruction()
    {
        isUnderConstruction = false;
        if (!IsBeingBuilt)
            BuildAll();
        RefreshActivity();
    }

    internal void NoteRearranged() => FindAbove<IHierarchyWatcher>()?.OnRearranged();

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var component in Components)
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    internal void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            RefreshActivity([this]);
    }

    /// <summary>All that wakes together is created before any of it is enabled, so nothing meets a half-made peer.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        // A callback may wake other objects, so each level of waking takes a list of its own.
        var spares = SpareLists.Value;
        var affected = spares.Count > 0 ? spares.Pop() : [];
        try
        {
            foreach (var top in tops)
                top.Propagate(affected);

            foreach (var component in affected)
                component.CreateIfActive();
            foreach (var component in affected)
            {
                if (!component.Object.IsActiveInScene)
                    component.StopRoutines();
                component.RefreshRunning();
            }
        }
        finally
        {
            affected.Clear();
            spares.Push(affected);
        }
    }

    void Propagate(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(Components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    void Move(SceneObject? parent, Scene scene, bool keepWorldPlacement)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        NoteRearranged();
        Siblings.Remove(this);
        (Parent, rootScene) = (parent, scene);
        Siblings.Add(this);
        NoteRearranged();
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    void BuildAll()
    {
        foreach (var component in components)
            component.BuildOnce();
        for (var index = 0; index < children.Count; index++)
            children[index].BuildAll();
    }

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
