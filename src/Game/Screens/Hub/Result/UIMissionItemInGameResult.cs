using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>A row that shows how far a match took one mission.</summary>
public sealed class UIMissionItemInGameResult : Component
{
    public required Label TextDescription;

    /// <summary>The gain.</summary>
    public required Label TextProgress;

    /// <summary>The count out of the goal.</summary>
    public required Label TextProgressSlider;
    public required SceneObject Complete;
    public required Slider SliderProgress;
    public required ToggleObjectGroup ToggleIcon;
    public required List<Picture> ListWithImage;
}
