/*
 * Shows one claimed pass reward as an icon with a caption for its kind, then goes back to the pass
 * progress screen. The reward is read once from stored data when the state becomes ready. The
 * entry time noted there decides when the back button starts to count, and the cleanup registered
 * with Visit empties the icon container.
 */
namespace Brawlix.Screens;

/// <summary>Presents the reward that was just claimed on a pass track.</summary>
public sealed class GH_ShowClaimedReward : GameStateBehavior
{
    /// <summary>How long the reward is safe from the click that was meant for the track.</summary>
    public const float LeastSeconds = 1;

    UIShowClaimedReward _uiShowClaimedReward = null!;
    float _enterStateTime;

    protected internal override void OnStateReady()
    {
        _enterStateTime = Clock.Time;
        _uiShowClaimedReward = View<UIShowClaimedReward>();
        var reward = DataPref.Read<DatacomShowCliamedItem>();
        _uiShowClaimedReward.IconContainer.AddReward(reward.RewardType, reward.FriendlyId);
        Visit.OnDrop(_uiShowClaimedReward.IconContainer.DestroyChildren);
        _uiShowClaimedReward.TextItemName.Text = KindOf(reward);
        OnClick(_uiShowClaimedReward.ButtonBack, OnClickBack);
    }

    /// <summary>
    /// The Shard test is case-sensitive, and an EtcItem that is neither a gold bundle nor a shard
    /// gets an empty caption.
    /// </summary>
    static string KindOf(DatacomShowCliamedItem reward) =>
        (reward.RewardType, reward.FriendlyId) switch
        {
            (PassRewardType.EtcItem, "bundle_lootbox_gold_s" or "bundle_lootbox_gold_m" or "bundle_lootbox_gold_l") =>
                "GOLD",
            (PassRewardType.EtcItem, var id) when id.Contains("Shard") => "FIGHTER SHARD",
            (PassRewardType.Card, _) => "FIGHTER CARD",
            (PassRewardType.Avatar, _) => "PROFILE AVATAR",
            _ => "",
        };

    void OnClickBack()
    {
        // The comparison is strict, so a click at exactly one second is still dropped.
        if (Clock.Time - _enterStateTime > LeastSeconds)
            GoTo(States.FighterPassProgress);
    }
}
