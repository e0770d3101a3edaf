namespace Brawlix.Engine.Scenes;

/// <summary>A component that is told when objects below it are added, moved, shown or hidden. Only the nearest is.</summary>
interface IHierarchyWatcher
{
    void OnRearranged();
}
