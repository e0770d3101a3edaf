namespace Brawlix.Screens;

/// <summary>Presents the reward that was just claimed on a pass track.</summary>
public sealed class GH_ShowClaimedReward : GameStateBehavior
{
    /// <summary>How long the reward is safe from the click that was meant for the track.</summary>
    public const float LeastSeconds = 1;

    float _enterStateTime;

    protected internal override void OnStateReady()
    {
        _enterStateTime = Clock.Time;
        var view = View<UIShowClaimedReward>(ViewAddresses.ShowClaimedReward);
        var reward = DataPref.Read<DatacomShowCliamedItem>();
        RewardIcon.Put(reward.RewardType, reward.FriendlyId, view.IconContainer, scale: 1);
        Visit.OnDrop(view.IconContainer.DestroyChildren);
        view.TextItemName.Text = KindOf(reward);
        OnClick(view.ButtonBack, OnClickBack);
    }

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
        if (Clock.Time - _enterStateTime > LeastSeconds)
            GoTo(States.FighterPassProgress);
    }
}
