namespace Brawlix.Util;

/// <summary>Shows or hides all that its object draws when the scene starts, such as the markers of a layout.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes that hide their layout markers in play.</remarks>
public sealed class ToggleRenderer : Component
{
    public enum OnStartAction
    {
        DoNothing,
        Visible,
        InVisible,
    }

    public bool IsVisible = true;
    public OnStartAction _onStartAction;

    protected override void OnStart()
    {
        if (_onStartAction == OnStartAction.DoNothing)
            return;
        IsVisible = _onStartAction == OnStartAction.Visible;
        Object.FindAllBelow<Visual>().ForEach(visual => visual.Enabled = IsVisible);
    }
}
