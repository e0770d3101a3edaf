/*
 * Turns the stored admission and result of an arcade run into a result screen and a payout. SetUp
 * reads both, settles experience, gold and the reward currency by win or loss, then starts the
 * counters. PayOwnReward adds the wave gold and saves the experience from figures kept in fields,
 * so SetUp has to run first.
 */
using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>The result of an arcade run: experience, gold by the waves beaten and the run's reward roll up.</summary>
public sealed class AfterArcadeBattleResult(ResultCounters counters) : BattleResultScreen(counters)
{
    const float GoldDelay = 2;
    const float DiamondDelay = 4;
    const float LossExpShare = 0.5f;
    const float BonusShare = 0.2f;

    public required List<FighterPicture> listTeamImage;
    public required Label textDiamond;
    public float twDiamond;
    public int rewardGold;

    protected override GlobalPlayerPrefKey ResultKey => GlobalPlayerPrefKey.StrLastArcadeResult;

    protected override void SetUp()
    {
        leagueName = LeagueName.STORY;
        listTeamImage.ForEach(image => image.Hide());
        if (userGameModel.GetTeam(LeagueName.STORY) is { } team)
            FighterPicture.ShowRoster(listTeamImage, team.listCharacter);

        var admission = Stored(GlobalPlayerPrefKey.StrArcadeAdmission, ArcadeIntro.DefaultAdmission);
        // With no stored result the run counts as lost, since only team 0 wins.
        var result = Stored(GlobalPlayerPrefKey.StrLastArcadeResult, () => new ArcadeResult { winnerTeam = 1 });
        var exp = admission.rewardExp;
        var data = AnalyticsData(leagueName);
        data["BeatWave"] = result.beatWave;
        CurrencyModel currency;
        if (result.winnerTeam != 0)
        {
            Analytics.LevelFail("Arcade", admission.difficultTier, data);
            textVictory.Text = "DEFEAT!";
            // A loss pays half the experience in proportion to progress, rounded down: progress
            // 0.5 with a reward of 100 gives 25.
            exp = (int)MathF.Floor(result.progress * admission.rewardExp * LossExpShare);
            currency = new CurrencyModel(QZCurrency.DIAMOND, 0);
        }
        else
        {
            Analytics.LevelComplete("Arcade", admission.difficultTier, data);
            textVictory.Text = "VICTORY!";
            currency = admission.rewardCurrency ?? new CurrencyModel(QZCurrency.DIAMOND, 0);
        }
        // Depends on tier and waves alone, so a loss earns it too: tier 3 with 5 waves gives (6 +
        // 8) * 5 = 70, and a bonus of 14.
        rewardGold = (2 * admission.difficultTier + 8) * result.beatWave;
        bonusGold = rewardGold * BonusShare;
        ShowBonus();
        finalRewardCurrency = currency;
        StartExpBar(exp);
        Count(textExp, exp, 0, value => twExp = value);
        Count(textGold, rewardGold, GoldDelay, value => twGold = value);
        Count(textDiamond, currency.num, DiamondDelay, value => twDiamond = value);
    }

    /// <summary>The confirm button's: pays the run's reward, the gold of the waves beaten and the experience.</summary>
    public void SumbmitExpAndMoney() => Submit();

    protected override void PayOwnReward()
    {
        // finalRewardCurrency holds only the run's own reward, so the wave gold has to be added
        // separately.
        userGameModel.AddGold(rewardGold);
        userGameModel.SetExp(totalExp);
    }
}
