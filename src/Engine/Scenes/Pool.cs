namespace Brawlix.Engine.Scenes;

/// <summary>Hands out instances of templates and takes them back for reuse.</summary>
/// <remarks>A reused object is enabled and told that it was spawned; it is not created or started again.</remarks>
public sealed class Pool
{
    static readonly WorldLocal<Dictionary<string, Pool>> Pools = new(() => []);

    readonly Dictionary<Template, List<Membership>> resting = [];

    public static Pool Named(string name) =>
        Pools.Value.TryGetValue(name, out var pool) ? pool : Pools.Value[name] = new Pool();

    /// <summary>Whether the object came from a pool and has not gone back yet.</summary>
    public static bool IsSpawned(SceneObject instance) => instance.Find<Membership>() is { IsOut: true };

    /// <summary>Returns an object to the pool it came from; any other object is only deactivated.</summary>
    public static void Despawn(SceneObject instance, float afterSeconds = 0)
    {
        var membership = instance.Find<Membership>();
        if (afterSeconds <= 0)
        {
            membership?.Return();
            instance.Active = false;
        }
        else if (membership is null)
        {
            DeactivateLater(instance, afterSeconds);
        }
        else if (membership.IsOut)
        {
            membership.CallAfter(afterSeconds, membership.ReturnLater);
        }
    }

    // Apart, for a closure over a parameter would be made on every despawn, pooled or not.
    static void DeactivateLater(SceneObject instance, float afterSeconds) =>
        World.Current.Scheduler.Schedule(instance, () => instance.Active = false, afterSeconds);

    /// <summary>Places an instance in the world, at the template's own scale, under a parent or in the active scene.</summary>
    public SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var shelf = ShelfOf(template);
        var membership = shelf.Count > 0 ? shelf[0] : Make(template, shelf);
        shelf.Remove(membership);
        var instance = membership.Object;
        if (parent is null)
            instance.MoveTo(SceneList.Current.Active);
        else
            instance.SetParent(parent);
        instance.LocalScale = membership.Scale;
        instance.Position = position;
        instance.Rotation = rotation ?? Quaternion.Identity;

        membership.IsOut = true;
        instance.Active = true;
        instance.FinishConstruction();
        instance.Broadcast(Callback.Spawned);
        return instance;
    }

    /// <summary>Makes instances ahead of need, while a battle loads, until so many rest in the pool.</summary>
    /// <remarks>They rest as a returned one does, so the first that is spawned costs no more than a later one.</remarks>
    public void Warm(Template template, int count)
    {
        var shelf = ShelfOf(template);
        while (shelf.Count < count)
        {
            var membership = Make(template, shelf);
            membership.Object.Active = false;
            membership.Object.FinishConstruction();
            shelf.Add(membership);
        }
    }

    List<Membership> ShelfOf(Template template)
    {
        if (!resting.TryGetValue(template, out var shelf))
            resting[template] = shelf = [];
        shelf.RemoveAll(static member => member.IsDestroyed);
        return shelf;
    }

    /// <summary>Whether the object belongs to a pool's instance, out or resting.</summary>
    internal static bool Keeps(SceneObject member) => member.FindAbove<Membership>() is not null;

    /// <summary>Whether the object came from this very pool and has not gone back yet.</summary>
    public bool HasSpawned(SceneObject instance) =>
        instance.Find<Membership>() is { IsOut: true } membership && resting.ContainsValue(membership.Shelf);

    static Membership Make(Template template, List<Membership> shelf)
    {
        var instance = template.Construct(parent: null);
        return instance.Add(new Membership(shelf, instance.LocalScale));
    }

    sealed class Membership : Component
    {
        public Membership(List<Membership> shelf, Vector3 scale)
        {
            (Shelf, Scale) = (shelf, scale);
            ReturnLater = Return;
        }

        public bool IsOut { get; set; }

        /// <summary>The return as a call for later, made once rather than at each delayed despawn.</summary>
        public Action ReturnLater { get; }
        public Vector3 Scale { get; }
        public List<Membership> Shelf { get; }

        public void Return()
        {
            if (!IsOut)
                return;
            IsOut = false;
            CancelCalls();
            Object.Broadcast(Callback.Despawned);
            Object.Active = false;
            Object.SetParent(null);
            Shelf.Add(this);
        }
    }
}
