namespace Brawlix.Engine.Scenes;

/// <summary>A piece of state and behaviour on a scene object, called by the engine as the world ticks.</summary>
public abstract class Component : ISceneMember
{
    bool isBuilt;
    bool isCreated;
    bool hasScheduledRoutines;

    /// <summary>The object that carries this component, set when the component is added to it.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frame or physics-step callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs the steps up to their first wait at once. They die when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasScheduledRoutines = true;
        return World.Current.Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasScheduledRoutines)
            World.Current.Scheduler.StopRoutines(this);
        hasScheduledRoutines = false;
    }

    /// <summary>Calls once after a delay in game time. Only cancelling or destruction prevents the call.</summary>
    public void CallAfter(float seconds, Action action) => World.Current.Scheduler.Schedule(this, action, seconds);

    /// <summary>Calls after a first delay and then at every interval, until cancelled or destroyed.</summary>
    public void CallEvery(float interval, Action action, float firstAfter) =>
        World.Current.Scheduler.Schedule(this, action, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.Scheduler.Cancel(this, action);

    /// <summary>Removes the component from its object at the end of the tick.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, before the creation, as soon as the object and all below it are built, active or not.</summary>
    /// <remarks>
    /// An object that a pool makes ahead gets it while the battle loads, and its creation waits for its first spawn. It
    /// is the place to gather what the component keeps of its object, and it must leave alone what the battle reads.
    /// </remarks>
    protected virtual void OnBuilt() { }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics-step callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each tick, after every frame callback and animator.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Each time a pool hands the object out, after it was enabled.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>Each time the object returns to its pool, before it is deactivated.</summary>
    protected virtual void OnDespawned() { }

    internal static string NameOf(Callback callback) =>
        callback switch
        {
            Callback.PhysicsStep => nameof(OnPhysicsStep),
            Callback.Frame => nameof(OnFrame),
            _ => nameof(OnAfterFrame),
        };

    internal void Call(Callback callback)
    {
        try
        {
            // csharpier-ignore
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Spawned: OnSpawned(); break;
                case Callback.Despawned: OnDespawned(); break;
                case Callback.Built: OnBuilt(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void BuildOnce()
    {
        if (isBuilt || IsDestroyed)
            return;
        isBuilt = true;
        Call(Callback.Built);
    }

    internal void CreateIfActive()
    {
        if (isCreated || IsDestroyed || !Object.IsActiveInScene)
            return;
        BuildOnce();
        isCreated = true;
        Call(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Current.Lifecycle.Track(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (isCreated)
            Call(Callback.Destroy);
        IsDestroyed = true;
        StopRoutines();
        Object.Detach(this);
    }
}
