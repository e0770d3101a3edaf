namespace Brawlix.Engine.Scenes;

/// <summary>The recipe of an object. No callback runs until the recipe has built and wired the whole of it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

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

    public override string ToString() => name;

    internal SceneObject Construct(SceneObject? parent)
    {
        var instance = new SceneObject(name, parent, underConstruction: true);
        build(instance);
        return instance;
    }
}

/// <summary>The recipe of a scene. The objects it makes land in that scene and wake together at the end.</summary>
public sealed record SceneTemplate(string Name, Action Build);
