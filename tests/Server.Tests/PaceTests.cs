/*
 * Plays matches through the game's own calls and then tries to buy something, to check that the
 * rewards and prices let a beginner advance at a reasonable pace. Beginner makes the account and
 * Fight earns its rewards. There are no explicit assertions: a test passes when its last purchase
 * or upgrade is accepted, so a change to a reward or price can break it.
 */
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

/// <summary>Playing is enough: these players fight duels and take no advert, spin, deal, mission or idle income.</summary>
public class PaceTests() : ServerTest(Store.Sqlite)
{
    [Fact]
    public async Task The_first_win_pays_for_a_level()
    {
        var player = await Beginner();
        await Fight(player, GameResult.Win);
        await player.Call(UpgradeFighter, new() { FighterId = "Ossik" });
    }

    [Fact]
    public async Task Three_lost_matches_pay_for_a_chest_and_twenty_mixed_ones_for_a_fighter_too()
    {
        var player = await Beginner();
        await Fight(player, GameResult.Lose, times: 3);
        await player.Call(RollLootbox, new() { LootboxId = LootBoxId_S });
        // Brings the total to 10 losses and 10 wins. The chest is already paid for, so the fighter
        // has to be affordable on top of it.
        await Fight(player, GameResult.Lose, times: 7);
        await Fight(player, GameResult.Win, times: 10);
        await player.Buy(Character_Kestrion);
    }

    [Fact]
    public async Task A_week_of_six_matches_a_day_brings_a_promotion()
    {
        var player = await Beginner();
        // 42 matches in all, 21 of them won. The clock moves on after each day's matches.
        for (var day = 0; day < 7; day++, Clock.Advance(Day))
        {
            await Fight(player, GameResult.Win, times: 3);
            await Fight(player, GameResult.Lose, times: 3);
        }

        // Rewards cannot be claimed without the pass, so it is bought first, out of the week's
        // earnings. The trophies won must then reach each step that pays the shards for the
        // promotion.
        await player.Buy(OssikPass.BundleFriendlyId);
        foreach (var step in OssikPass.ListStepData.Where(step => step.FriendlyId == "Shard_Ossik1"))
            await player.Call(ClaimFighterPassReward, ClaimOf(step));
        await player.Call(UpgradeFighter, new() { FighterId = "Ossik", UpgradeWhat = UpgradeCodes.Star });
    }

    /// <summary>
    /// Unlike players from NewPlayer with a setup, this one is given nothing beyond the starter.
    /// </summary>
    async Task<Client> Beginner()
    {
        var player = await Stranger.SignIn("device");
        await player.Call(GetStarterFighter, new() { FighterId = "Ossik" });
        return player;
    }

    static async Task Fight(Client player, GameResult result, int times = 1)
    {
        for (var match = 0; match < times; match++)
        {
            await player.Call(ClaimBattleReward, new() { GameMode = GameModes.OneVsOne, GameResult = (int)result });
            // Trophies are a separate call and only follow a win, so a loss brings its reward and
            // takes no trophies away.
            if (result == GameResult.Win)
                await player.Call(
                    UpdateFighterTrophy,
                    new() { FighterId = "Ossik", AddTrophy = Brawlix4Config.TrophiesPerWin }
                );
        }
    }
}
