using System.Collections.Concurrent;
using System.Reflection;

namespace Brawlix.Engine.Scenes;

enum Callback
{
    PhysicsStep,
    Frame,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Spawned,
    Despawned,
    Built,
}

/// <summary>Starts, ticks and destroys a world's components, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    static readonly Callback[] EveryTick = [Callback.PhysicsStep, Callback.Frame, Callback.AfterFrame];
    static readonly ConcurrentDictionary<Type, Callback[]> Overridden = new();

    // A battle lists some two hundred components for a callback; with room for more, a roster and the queues of what
    // starts and what goes are sized once rather than growing as the match goes on.
    const int Room = 512;

    readonly Roster<Component>[] listeners = [new(Room), new(Room), new(Room)];
    readonly Queue<Component> unstarted = new(Room);
    readonly Queue<ISceneMember> doomed = new(Room);

    public void Track(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            unstarted.Enqueue(component);

        foreach (var callback in Overridden.GetOrAdd(component.GetType(), FindOverridden))
        {
            if (component.IsRunning)
                listeners[(int)callback].Add(component);
            else
                listeners[(int)callback].Remove(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is not { IsRunning: true, HasStarted: false })
                continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    public void Run(Callback callback)
    {
        RunStarts();
        foreach (var component in listeners[(int)callback])
            component.Call(callback);
    }

    public void Doom(ISceneMember member) => doomed.Enqueue(member);

    public void FinishDestruction()
    {
        while (doomed.TryDequeue(out var member))
        {
            (member as SceneObject)?.DestroyNow();
            (member as Component)?.DestroyNow();
        }
    }

    // Most components override few callbacks; they are only listed for those.
    static Callback[] FindOverridden(Type type) =>
        Array.FindAll(
            EveryTick,
            callback =>
                type.GetMethod(
                    Component.NameOf(callback),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    []
                )!.DeclaringType != typeof(Component)
        );
}
