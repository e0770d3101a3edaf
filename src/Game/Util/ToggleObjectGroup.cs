/*
 * Setting CurrentObjectName drives everything: it activates the matching children, deactivates the
 * others and raises OnToggleObject with the name found.
 */
namespace Yorvex.Util;

/// <summary>Keeps only the child of one name active in a container.</summary>
public sealed class ToggleObjectGroup : Component
{
    public required SceneObject Container;
    public string DefaultObjectName = "";
    public bool IsWarnIfNotCurrentObject;

    string? _currentObjectName;
    EventString? _onToggleObject;

    public SceneObject? CurrentActiveObject { get; set; }

    public EventString OnToggleObject => _onToggleObject ??= new EventString();

    public string? CurrentObjectName
    {
        get => _currentObjectName;
        set
        {
            // Setting the same name again does nothing, so a child added later under that name is
            // not picked up.
            if (value == _currentObjectName)
                return;
            _currentObjectName = value;
            ShowOnly(value);
        }
    }

    protected override void OnCreate()
    {
        // A name set before creation wins over the default.
        if (DefaultObjectName != "" && string.IsNullOrEmpty(_currentObjectName))
            CurrentObjectName = DefaultObjectName;
    }

    void ShowOnly(string? name)
    {
        CurrentActiveObject = null;
        // Loops over a copy, since switching a child may run code that changes the list.
        foreach (var child in Container.Children.ToArray())
        {
            QZLog.SetActiveIfNot(child, child.Name == name);
            // If several children share the name, all become active and the last is kept here.
            if (child.Name == name)
                CurrentActiveObject = child;
        }

        if (CurrentActiveObject is not null)
            OnToggleObject.Raise(CurrentActiveObject.Name);
        else if (IsWarnIfNotCurrentObject)
            QZLog.LogError($"{Container} has no child {name}");
    }
}
