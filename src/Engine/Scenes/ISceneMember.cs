using System.Diagnostics.CodeAnalysis;

namespace Brawlix.Engine.Scenes;

/// <summary>A scene object or a component: something that can be destroyed while references to it remain.</summary>
public interface ISceneMember
{
    bool IsDestroyed { get; }
}

public static class SceneMembers
{
    /// <summary>The one test for a reference that may be unset or may have outlived its object.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };
}
