using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>One mission's row: what it asks, what it pays, and its progress or else its claim button.</summary>
public sealed class UIMissionItem : Component
{
    const float RewardScale = 0.4f;

    public required SceneObject RewardContainer;
    public required Label TextDescription;
    public required Label TextProgress;
    public required Slider SliderProgress;
    public required SceneObject ButtonGroup;
    public required Button ButtonClaim;
    public required ToggleObjectGroup ToggleIcon;
    public required List<Picture> ListWithImage;

    /// <summary>Makes a mission's reward the only thing in a container; nothing is left if it has no picture.</summary>
    public static SceneObject? ShowReward(string friendlyId, SceneObject container)
    {
        container.DestroyChildren();
        return EtcItemPrefabLookup.Instance.GetItembyFriendlyId(friendlyId)?.Prefab2.Instantiate(container);
    }

    public void Show(DailyMissionProgress mission, IReadOnlyDictionary<string, Sprite> fighters)
    {
        Object.Active = true;
        mission.ShowIcon(ToggleIcon, ListWithImage, fighters);
        TextDescription.Text = mission.Describe() ?? "";
        ShowReward(mission.RewardFriendlyId, RewardContainer)?.LocalScale = new Vector3(RewardScale);
        TextProgress.Text = $"{mission.Current} / {mission.Goal}";
        SliderProgress.Max = mission.Goal;
        SliderProgress.Value = mission.Current;
        SliderProgress.Object.Active = !mission.IsComplete();
        ButtonGroup.Active = mission.IsComplete();
    }
}
