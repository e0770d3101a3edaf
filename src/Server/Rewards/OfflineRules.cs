namespace Brawlix.Server.Rewards;

/// <summary>Idle income, which builds up from the first time the player looks at it.</summary>
static class OfflineRules
{
    public static GetLastOfflineRewardDateTimeResponse GetStamp(Turn turn, GetLastOfflineRewardDateTimeRequest _) =>
        new() { LastOfflineTime = Since(turn) };

    public static ClaimOfflineRewardResposne Claim(Turn turn, ClaimOfflineRewardRequest request)
    {
        var player = turn.Player;
        var income = GameTables.Rewards.Offline.Income(
            turn.Now - Since(turn),
            isPremium: player.Count(OfflineRewardPremiumFriendlyId) > 0
        );
        if (request.IsDouble)
            income = new Purse(income.Gold * 2, income.Diamond * 2);

        // A claim that comes too early pays nothing, and so must not cost the minutes gathered.
        if (income != default)
            player.OfflineSince = turn.Now;
        player.Give(income);
        return new()
        {
            GainGold = income.Gold,
            GainDiamond = income.Diamond,
            NewOfflineRewardTimeStamp = Since(turn),
        };
    }

    static DateTime Since(Turn turn) => turn.Player.OfflineSince ??= turn.Now;
}
