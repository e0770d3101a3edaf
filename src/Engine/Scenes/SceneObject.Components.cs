namespace Brawlix.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that callbacks may add and remove components while others are being called.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");
        component.Object = this;
        components = [.. components, component];
        NoteRearranged();
        component.CreateIfActive();
        component.RefreshRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The object's first component of that type, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The object's first component of that type, which it must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var index = 0; found is null && index < children.Count; index++)
        {
            if (includeInactive || children[index].Active)
                found = children[index].FindBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Hierarchy(includeInactive).SelectMany(static member => member.components).OfType<T>()];

    /// <summary>Calls the action with every such component on this object and below it, depth first.</summary>
    /// <remarks>Unlike <see cref="FindAllBelow{T}"/>, it makes no list, so a tick may call it freely.</remarks>
    public void ForEachBelow<T>(Action<T> action, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                action(found);
        }
        for (var index = 0; index < children.Count; index++)
        {
            if (includeInactive || children[index].Active)
                children[index].ForEachBelow(action, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        NoteRearranged();
    }

    /// <summary>Calls the components of this object and of the active ones below it.</summary>
    internal void Broadcast(Callback callback)
    {
        if (!IsActiveInScene)
            return;
        foreach (var component in components)
            component.Call(callback);
        for (var index = 0; index < children.Count; index++)
            children[index].Broadcast(callback);
    }
}
