/*
 * Pays for a watched advert: gold and diamonds each have their own count for the day, checked
 * against the quota before the bundle is given.
 */
namespace Brawlix.Server.Rewards;

/// <summary>The shop's rewarded adverts.</summary>
static class AdvertRules
{
    public static ClaimRewardAdsResponse Claim(Turn turn, ClaimRewardAdsRequest request)
    {
        var bundle = request.RewardFriendlyId;
        Refusal.Unless(
            bundle is RewardAdsFriendlyId_Gold or RewardAdsFriendlyId_Diamond,
            "No advert gives that reward."
        );
        // No entry yet counts as 0, the day's first advert.
        var watched = turn.Today.Adverts.GetValueOrDefault(bundle);
        Refusal.Unless(watched < Brawlix4Config.MaxRewardAdsQuota, "No video rewards are left today.");

        turn.Today.Adverts[bundle] = watched + 1;
        turn.Player.Give(bundle);
        return new() { RewardFriendlyId = bundle };
    }
}
