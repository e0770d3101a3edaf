/*
 * Looks up what the reported mode and result earn, trims gold and diamonds separately to what the
 * day's cap still allows, books the trimmed amounts on the day's record, and gives the player
 * exactly those.
 */
namespace Brawlix.Server.Rewards;

/// <summary>What matches pay. They are fought in the game, so the daily cap is what bounds a false claim.</summary>
static class BattleRules
{
    public static ClaimBattleRewardResponse Claim(Turn turn, ClaimBattleRewardRequest request)
    {
        var battle = GameTables.Rewards.Battles.FirstOrDefault(battle => battle.Mode == request.GameMode);
        Refusal.Unless(battle is not null, "There is no such game mode.");
        // The cast accepts any number, so unknown ones reach the last arm.
        var earned = (GameResult)request.GameResult switch
        {
            GameResult.Win => battle.Win,
            GameResult.Draw => battle.Draw,
            GameResult.Lose => battle.Lose,
            _ => throw new Refusal("That match has no result."),
        };

        var paid = turn.Today.Battles;
        var cap = GameTables.Rewards.DailyBattleCap;
        var gold = Capped(earned.Gold, cap.Gold - paid.CurrentGold);
        var diamond = Capped(earned.Diamond, cap.Diamond - paid.CurrentDiamond);
        paid.CurrentGold += gold.Value;
        paid.CurrentDiamond += diamond.Value;
        turn.Player.Give(new Purse(gold.Value, diamond.Value));
        return new() { Gold = gold, Diamond = diamond };
    }

    /// <summary>
    /// With 30 earned and 20 left it pays 20 and sets IsMax; with 50 left it pays 30 and does not.
    /// A negative rest pays 0.
    /// </summary>
    static DailyBattleReward Capped(int earned, int left) =>
        new() { Value = Math.Clamp(left, 0, earned), IsMax = earned >= left };
}
