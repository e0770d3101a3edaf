/*
 * Checks what follows a duel: trophies, pay, missions and adverts. Conclude opens the result
 * screen with a ready-made result, so no fight is needed, and game.Wire decides whether the
 * server's answers fail, wait or are replaced. One press of Next leads from the result to the
 * rewards and a second one home, which is why many tests press it twice.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Game.Tests.Screens;

public sealed class ResultTests
{
    /// <summary>
    /// Null stands for a call that succeeds. A refusal and an unreadable answer both have to count
    /// as no trophies at all.
    /// </summary>
    [Theory]
    [InlineData(null, 22)]
    [InlineData(Mishap.Refused, 0)]
    [InlineData(Mishap.Rubbish, 0)]
    public void Only_trophies_that_were_granted_are_shown_and_uploaded(Mishap? mishap, int trophies)
    {
        using var game = MatchSteps.AtHome();
        if (mishap is not null)
            game.Wire.Fail(Operations.UpdateFighterTrophy.Path, mishap.Value);

        game.Conclude(GameResult.Win);

        Assert.Equal(mishap is null, game.Toast is null);
        game.ShowRewards();
        Assert.Equal(mishap is null, game.View<UIGameplayResultView>().UIRewardTrophy.Self.Active);
        // User data is sent for other things too, so only uploads that hold the statistics count,
        // and the last of them has the final figures.
        var upload = game
            .Wire.Sent(Operations.UpdateUserData)
            .Last(sent => sent.Data.ContainsKey(UserDataKey_PlayerStat));
        var uploaded = WireJson.Read<DataComPlayerStat>(upload.Data[UserDataKey_PlayerStat])!;
        // The server and the local store must agree, also when nothing was granted.
        Assert.Equal((trophies, trophies), (uploaded.TotalTrophies, game.Stat.TotalTrophies));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_pay_arrives_once_however_early_next_is_pressed(int pressesBeforeAnswer)
    {
        using var game = MatchSteps.AtHome();
        var before = game.Purse;
        game.Wire.Hold(Operations.ClaimBattleReward.Path);
        game.Conclude(GameResult.Draw);

        // Two presses lead home. This many come while the claim is still held back and the rest
        // after its release: 0 and 2, 1 and 1, or 2 and 0.
        game.Click(Enumerable.Repeat("Next", pressesBeforeAnswer));
        game.Wire.Release();
        game.Settle();
        game.Click(Enumerable.Repeat("Next", 2 - pressesBeforeAnswer));

        Assert.Equal(States.Home, game.State);
        Assert.True(game.Purse.Gold > before.Gold);
        // The gold check alone would also pass if the pay had been booked twice.
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void Pay_whose_answer_was_lost_is_counted_at_home()
    {
        using var game = MatchSteps.AtHome();
        var before = game.Purse;
        // The server does pay here, but the game never hears of it.
        game.Wire.Fail(Operations.ClaimBattleReward.Path, Mishap.AnswerLost);
        game.Conclude(GameResult.Draw);

        game.Click("Next", "Next");
        game.Click("Settings", "Close");

        Assert.True(game.Purse.Gold > before.Gold);
        Assert.Empty(game.InventoryDifferences());
        // The second fetch of the inventory is what brings the pay in, as the claim's answer never
        // came.
        Assert.Equal(2, game.Wire.Count(Operations.GetInventoryItems.Path));
    }

    [Fact]
    public void Next_waits_for_the_statistics_and_a_capped_reward_is_marked()
    {
        using var game = MatchSteps.AtHome();
        // Next must stay out of reach for as long as this upload is open.
        game.Wire.Hold(Operations.UpdateUserData.Path);
        game.Wire.Answer(
            Operations.ClaimBattleReward.Path,
            new ClaimBattleRewardResponse
            {
                Gold = new(),
                Diamond = new() { Value = 5, IsMax = true },
            }
        );

        game.Conclude(GameResult.Lose);
        game.Run(3);

        Assert.Null(game.Reachable("Next"));
        game.Wire.Release();
        game.ShowRewards();
        // The empty gold amount and the lost match's trophies put no text on show; the capped
        // diamonds give both the amount and the mark.
        Assert.Equal(["5", "MAX"], game.Rewards);
    }

    [Fact]
    public void A_loss_offers_the_way_to_level_the_fighter_up()
    {
        using var game = MatchSteps.AtHome();
        game.Conclude(GameResult.Lose);

        game.Click("Next", "Level Up");

        Assert.Equal(States.FighterDetail, game.State);
        // Kestrion is the fighter that has just lost.
        Assert.Equal("Kestrion", game.Store.Read<DataComSelectedFighterForDetail>().FighterId);
    }

    [Fact]
    public void Each_open_mission_gains_what_it_counts()
    {
        using var game = MatchSteps.AtHome();
        // Both would fit the win but are closed in different ways: one has reached its goal, the
        // other has been claimed.
        var (done, claimed) = (Missions.Of("Win"), Missions.Of("Win"));
        (done.Current, claimed.IsClaimed) = (done.Goal, true);
        (DailyMissionProgress Mission, int OnWin)[] cases =
        [
            (Missions.Of("Win"), 1),
            (Missions.Of("DealDamage"), 1234),
            (Missions.Of("DefeatOpponent"), 2),
            (Missions.Of("WinWith", "Ossik", "Kestrion"), 1),
            (Missions.Of("DealDamageWith", "Kestrion"), 1234),
            (Missions.Of("DefeatOpponentWith", "Ossik"), 0),
            (Missions.Of("WinIn", GameModes.ThreeVsThree), 0),
            (Missions.Of("DealDamageIn"), 0),
            (Missions.Of("DefeatOpponentIn", GameModes.OneVsOne), 2),
            (done, 0),
            (claimed, 0),
        ];
        // The fraction is cut off, so 1234.9 counts as 1234. This result names no fighter or mode,
        // so the conditions are checked against the store, which has Kestrion and 1v1. One
        // matching name is enough, as with Ossik and Kestrion, while an empty list of conditions
        // gains nothing.
        DatacomGameplayResult win = new()
        {
            GameResult = GameResult.Win,
            MyFighterTotalDamage = 1234.9f,
            MyFighterTotalKill = 2,
        };

        Assert.All(
            cases,
            row =>
            {
                // Dealt one at a time, so the sum below is the gain of this mission alone.
                game.Deal(row.Mission);
                Assert.Equal(row.OnWin, MissionGains.CheckProgress(game.Store, win).Values.Sum());
                // Without a win, damage or kills the result is empty; it holds no zeros.
                Assert.Empty(MissionGains.CheckProgress(game.Store, new() { GameResult = GameResult.Lose }));
            }
        );
        // A missing list is logged and gives no gains instead of throwing.
        game.Deal(null!);
        Assert.Empty(MissionGains.CheckProgress(game.Store, win));
        Assert.Contains("dat mission list progress is null", game.Host.Logged(LogLevel.Error));
    }

    [Fact]
    public void Missions_are_shown_up_to_their_goal_and_one_that_cannot_be_described_has_no_row()
    {
        using var game = MatchSteps.AtHome();
        var (damage, wins) = (Missions.Of("DealDamage"), Missions.Of("WinWith", "Kestrion", "OssikKiller"));
        // Starts 50 short of the goal, so the 120 of this duel go 70 past it.
        damage.Current = damage.Goal - 50;
        game.Deal(Missions.Of("DefeatOpponentWith", "Kestrion", "Nobody"), damage, wins);

        game.Conclude(GameResult.Win, damage: 120, kills: 1);
        game.ShowRewards();

        Assert.Equal(
            [
                ("damage", $"Deal {damage.Goal} damage", "+120", $"{damage.Goal} / {damage.Goal}", true),
                ("with", $"Win x {wins.Goal} with Kestrion,Ossik Killer", "+1", $"1 / {wins.Goal}", false),
            ],
            game.View<UIGameplayResultView>()
                .ListMissionItems.Select(row =>
                    (
                        row.ToggleIcon.CurrentObjectName,
                        row.TextDescription.Text,
                        row.TextProgress.Text,
                        row.TextProgressSlider.Text,
                        row.Complete.Active
                    )
                )
        );
        // The counters themselves are not capped: the damage ends at the goal plus 70, and only
        // the display stops at the goal. The mission without a row still gains its 1.
        Assert.Equal([1, damage.Goal + 70, 1], game.Missions.Select(mission => mission.Current));
    }

    /// <summary>
    /// Each character is one exit, with A for an advert. One match counts as played beforehand, so
    /// the third character is the fourth match and the fifth the sixth.
    /// </summary>
    [Theory]
    [InlineData(false, "--A-A-")]
    [InlineData(true, "------")]
    public void From_the_fourth_match_every_other_exit_shows_an_advert_unless_a_pass_is_held(
        bool hasPass,
        string expected
    )
    {
        using var game = MatchSteps.AtHome(player => player.Fighter("Ossik").IsUnlockPass = hasPass);
        game.Stat.TotalPlay = 1;

        var adverts = "";
        while (adverts.Length < expected.Length)
        {
            game.Conclude(GameResult.Draw);
            game.Click("Next", "Next");
            adverts += game.Advert is null ? '-' : 'A';
            // An advert left open would stand in the way of the next round.
            if (game.Advert is { } advert)
                game.Click(advert.ButtonClose);
        }

        Assert.Equal(expected, adverts);
    }
}
