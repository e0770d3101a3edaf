namespace Brawlix.Screens;

/// <summary>The picture of a reward, as wide as that of any other kind.</summary>
static class RewardIcon
{
    /// <param name="scale">The size, by default that of a tile in a list.</param>
    public static SceneObject? Put(PassRewardType type, string friendlyId, SceneObject container, float? scale = null)
    {
        var icon = ServiceBrawlix4Util.InstantiateRewardPrefab(type, friendlyId, container);
        icon?.LocalScale = scale is { } size ? new Vector3(size) : ServiceBrawlix4Util.ListScale;
        return icon;
    }
}
