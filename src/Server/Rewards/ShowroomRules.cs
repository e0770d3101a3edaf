using static Brawlix.Contracts.Brawlix4Config;

namespace Brawlix.Server.Rewards;

/// <summary>The showroom. The game rolls the platform; the server holds it to the ring and the daily quota.</summary>
static class ShowroomRules
{
    public static ClaimShowroomRewardResponse Claim(Turn turn, ClaimShowroomRewardRequest request)
    {
        var player = turn.Player;
        var reward = request.RewardFriendlyId ?? "";

        // The shard of a fighter that is not owned is claimed as one diamond instead.
        var fighterId = Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId(reward);
        Refusal.Unless(
            reward == Diamond || GameTables.ShowroomRewards.Contains(reward),
            "The showroom has no such reward."
        );
        Refusal.Unless(fighterId == "" || player.Owns(fighterId), "You need to unlock this fighter first.");

        var quota = player.Count(ShowroomPremium) > 0 ? MaxShowroomPremiumQuota : MaxShowroomQuota;
        Refusal.Unless(
            request.IsClaimFromAds
                ? turn.Today.ShowroomAdvertClaims++ < MaxShowroomAdsQuota
                : turn.Today.ShowroomClaims++ < quota,
            "No showroom rewards are left today."
        );
        player.Give(reward);
        return new() { RewardFriendlyId = reward };
    }
}
