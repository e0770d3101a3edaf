using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The widgets of the daily wheel.</summary>
public sealed class UIDailySpin : Component
{
    public const int SlotCount = 8;

    /// <summary>The scale of a tile on its anchor.</summary>
    public const float SlotScale = 0.35f;

    /// <summary>The wheel itself.</summary>
    public required SceneObject Spin;

    /// <summary>The highlights, each named by the number of its slot.</summary>
    public required ToggleObjectGroup Focus;
    public required Button ButtonClose;
    public required Button ButtonSpin;
    public required Button ButtonSpinAds;
    public required Label TextSpinCount;
    public required Label TextSpinAdsCount;
    public required List<SceneObject> ItemContainer;
    public required UIPopupReward UIPopupReward;
}
