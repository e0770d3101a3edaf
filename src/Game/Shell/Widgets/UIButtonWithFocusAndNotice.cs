namespace Brawlix.Shell;

/// <summary>A button that can show that it is the chosen one, and that something waits behind it.</summary>
public sealed class UIButtonWithFocusAndNotice : Component
{
    public required SceneObject _normal;
    public required SceneObject _focus;
    public required SceneObject _notice;
    public required Button _button;

    public Button Button => _button;

    public Signal onClick => _button.Clicked;

    public bool interactable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    public void ShowFocus(bool show) => _focus.Active = show;

    public void ShowNotice(bool show) => _notice.Active = show;
}
