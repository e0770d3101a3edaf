namespace Brawlix.Engine.Scenes;

/// <summary>The recipe of an object. No callback runs until the recipe has built and wired the whole of it.</summary>
public sealed class Template
{
    readonly Action<SceneObject>? build;
    readonly Func<SceneObject>? assemble;

    /// <summary>A recipe that fills an empty object.</summary>
    public Template(string name, Action<SceneObject> build) => (Name, this.build) = (name, build);

    /// <summary>A recipe that puts <see cref="SceneObject.Loose"/> objects together and returns the top one.</summary>
    public Template(string name, Func<SceneObject> assemble) => (Name, this.assemble) = (name, assemble);

    public string Name { get; }

    /// <summary>Makes the object with the template's own local placement, under a parent or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Construct(parent);
        instance.FinishConstruction();
        return instance;
    }

    /// <summary>Makes the object at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var instance = Construct(parent);
        instance.Position = position;
        instance.Rotation = rotation ?? instance.Rotation;
        instance.FinishConstruction();
        return instance;
    }

    public override string ToString() => Name;

    internal SceneObject Construct(SceneObject? parent)
    {
        var instance = assemble?.Invoke() ?? new SceneObject(Name, parent, underConstruction: true);
        instance.Name = Name;
        if (instance.Parent != parent)
            instance.SetParent(parent, keepWorldPlacement: false);
        build?.Invoke(instance);
        return instance;
    }
}

/// <summary>The recipe of a scene. The objects it makes land in that scene and wake together at the end.</summary>
public sealed record SceneTemplate(string Name, Action Build);
