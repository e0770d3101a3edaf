/*
 * Runs two tracks from one battle result: what is paid and what is shown. SetUp fills the reward,
 * StartRank loads the player's rank, and WalkRank works out at once the rank to save, so the
 * payout does not hang on the animation. The display starts when CompleteExpBar finds no level
 * left to gain: DisplayRank lights wins until the rank is full and raises eventRankUp, the scene
 * calls ChangeRank, and that starts DisplayRank again if wins remain. PayOwnReward reads only the
 * final rank, never the displayed one.
 */
using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The result of a standard or brawl battle: experience, rank points and gold roll up, the level bar fills, the rank
/// ladder lights win by win and climbs, and the submit pays it all.
/// </summary>
public class AfterBattleResult(ResultCounters counters) : BattleResultScreen(counters)
{
    const float RankPointDelay = 2;
    const float GoldDelay = 4;
    const float WinSeconds = 0.8f;
    const float BonusShare = 0.2f;
    const float TierExp = 0.15f;

    public required Picture rankTrophy;
    public required Picture rankMask;
    public required Label textRankName;
    public required RankLadderUI rankLadder;
    public required Label textRankPoint;
    public float twRankPoint;
    /// <summary>
    /// Wins already held when the display of a rank starts. ChangeRank sets it to 0, so it stops
    /// being the player's stored count after a climb.
    /// </summary>
    public int battleStartCount;
    /// <summary>
    /// The win count the display runs up to within the shown rank; DisplayRank takes off the wins
    /// that a filled rank used up.
    /// </summary>
    public int totalRankBattle;
    public readonly Signal eventStartDisplayRank = new();

    /// <summary>A rank was climbed: the scene plays its rank-up and then calls <see cref="ChangeRank"/>.</summary>
    public readonly Signal eventRankUp = new();

    /// <summary>
    /// The rank on display, which moves on only through ChangeRank. finalRank is the one that gets
    /// saved.
    /// </summary>
    public RankModel curRank = new();
    public RankModel finalRank = new();
    public int finalRankBattle;
    public int oldRankIndex;
    public BattleRewardModel reward = new();

    protected override GlobalPlayerPrefKey ResultKey => GlobalPlayerPrefKey.StrLastPVPResult;

    protected override void SetUp()
    {
        reward = new BattleRewardModel { currency = new CurrencyModel(QZCurrency.GOLD, 0) };
        var result = StoredResult(LeagueName.STANDARD, LeagueName.BRAWL);
        var admission = Stored(GlobalPlayerPrefKey.StrPVPAdmission, DefaultAdmission);
        // Enum.Parse throws on null or an unknown name, so the stored result has to carry a valid
        // league name.
        leagueName = Enum.Parse<LeagueName>(result.leagueName!);
        var analytics = "PVP" + result.leagueName;
        var data = AnalyticsData(leagueName);
        if (result.winnerTeam != 0)
        {
            Analytics.LevelFail(analytics, admission.difficultTier, data);
            textVictory.Text = "DEFEAT!";
            (reward.rankPoint, reward.currency, reward.exp) = (0, new CurrencyModel(QZCurrency.GOLD, 0), DefeatExp);
        }
        else
        {
            Analytics.LevelComplete(analytics, admission.difficultTier, data);
            textVictory.Text = "VICTORY!";
            (reward.rankPoint, reward.currency) = (1, admission.reward ?? new CurrencyModel(QZCurrency.GOLD, 0));
            bonusGold = reward.currency.num * BonusShare;
            ShowBonus();
            // The tier adds 0.15 a step but at least 1: tier 4 gives 0.6, raised to 1, and tier 10
            // gives 1.5. The sum with BaseExp is rounded down.
            reward.exp = (int)MathF.Floor(BaseExp + Math.Max(1, TierExp * admission.difficultTier));
        }
        finalRewardCurrency = reward.currency;
        StartExpBar(reward.exp);
        // Needs reward.rankPoint set above, and has to come before WalkRank, which starts from the
        // rank and wins loaded here.
        StartRank();
        Count(textExp, reward.exp, 0, value => twExp = value);
        Count(textRankPoint, reward.rankPoint, RankPointDelay, value => twRankPoint = value);
        Count(textGold, reward.currency.num, GoldDelay, value => twGold = value);
        WalkRank();
    }

    public override void CompleteExpBar()
    {
        // With a level still to gain, the rank display is held back until a later call finds the
        // total within the level.
        if (nextLevelExp < totalExp)
        {
            eventLevelup.Raise();
            return;
        }
        eventStartDisplayRank.Raise();
        StartRoutine(DisplayRank());
    }

    /// <summary>Moves the display to the next rank, and goes on lighting the wins that are left.</summary>
    public void ChangeRank()
    {
        var ladder = RankLadder.Instance;
        var index = ladder.GetRankIndex(curRank.rankName);
        // Stops at the last rank the ladder widget shows, leaving the display as it is.
        if (index + 1 > rankLadder.maxSubRankIndex)
            return;
        battleStartCount = 0;
        curRank = ladder.listRank[index + 1];
        rankLadder.SetRank(curRank.rankName, 0);
        ShowRank();
        if (totalRankBattle > 0)
            StartRoutine(DisplayRank());
    }

    /// <summary>The confirm button's: pays the reward, the rank chests and the rank.</summary>
    public void SubmitNewRank() => Submit();

    protected override void PayOwnReward()
    {
        var ladder = RankLadder.Instance;
        var gained = ladder.GetRankIndex(finalRank.rankName) - oldRankIndex;
        if (gained > 0)
            Analytics.LevelUp(leagueName.ToString(), ladder.GetRankIndex(finalRank.rankName));
        // Every rank climbed brings its own chest: from index 4 to 6 the chests of 5 and 6 are
        // given. Without a climb the loop does not run.
        for (var index = oldRankIndex + 1; index <= oldRankIndex + gained; index++)
        {
            var rank = ladder.listRank[index];
            QZLog.Log($"give chest {rank.rankName}");
            userGameModel.AddChest(rank.rewardChest);
        }
        userGameModel.SetRank(leagueName, finalRank.rankName, finalRankBattle);
        userGameModel.SetExp(totalExp);
    }

    void StartRank()
    {
        // Brawl keeps its own rank and wins; any other league here uses the standard ones.
        var (name, wins) =
            leagueName == LeagueName.BRAWL
                ? (userGameModel.currentBrawlRank, userGameModel.currentBrawlRankBattle)
                : (userGameModel.currentStandardRank, userGameModel.currentStandardRankBattle);
        // A name the ladder does not know still gets a model that carries it, so the label and the
        // later lookups have a name to use.
        curRank = RankLadder.Instance.GetRank(name) ?? new RankModel { rankName = name };
        battleStartCount = wins;
        rankLadder.CreateSubRank(curRank.rankName);
        rankLadder.SetRank(curRank.rankName, battleStartCount);
        totalRankBattle = battleStartCount + reward.rankPoint;
        oldRankIndex = RankLadder.Instance.GetRankIndex(curRank.rankName);
        ShowRank();
    }

    /// <summary>Works out the rank and the wins in it that will be saved.</summary>
    void WalkRank()
    {
        var ladder = RankLadder.Instance;
        (finalRank, finalRankBattle) = (curRank, battleStartCount);
        var need = curRank.battleAmountToNext;
        for (var point = 0; point < reward.rankPoint; point++)
        {
            // With 2 wins held and 3 needed, one point makes 3, which moves to the next rank with
            // 0 wins. On the top rank there is nowhere to go, so the wins keep adding up past the
            // need.
            finalRankBattle++;
            if (finalRankBattle < need)
                continue;
            var index = ladder.GetRankIndex(finalRank.rankName);
            if (index < 0)
                Log.Error($"Rank Not Found {finalRank.rankName}");
            else if (index < ladder.listRank.Count - 1)
            {
                finalRankBattle = 0;
                finalRank = ladder.listRank[index + 1];
                need = finalRank.battleAmountToNext;
            }
        }
    }

    /// <summary>Lights the wins one by one, and calls for the rank-up when the rank fills below the last one shown.</summary>
    IEnumerator<Wait> DisplayRank()
    {
        // Starts at the wins already held, so the first step redraws the old state before a new
        // win lights. From 2 wins with 1 gained and 5 needed, it shows 2, then 3.
        for (var win = battleStartCount; win <= totalRankBattle; win++)
        {
            if (win >= curRank.battleAmountToNext)
            {
                // On the last rank shown no event is raised, and the display simply ends when the
                // rank is full.
                if (RankLadder.Instance.GetRankIndex(curRank.rankName) < rankLadder.maxSubRankIndex)
                {
                    // Before the event, for a scene that climbs at once.
                    totalRankBattle -= win;
                    eventRankUp.Raise();
                }
                yield break;
            }
            rankLadder.SetRank(curRank.rankName, win);
            yield return Wait.Seconds(WinSeconds);
        }
    }

    void ShowRank()
    {
        textRankName.Text = curRank.rankName;
        rankTrophy.Sprite = curRank.rankSprite;
        rankMask.Sprite = curRank.rankSprite;
    }

    /// <summary>
    /// Serves when no admission is stored: a win then pays 100 gold, with a bonus of 20, at tier 0.
    /// </summary>
    static PVPAdmission DefaultAdmission() =>
        new()
        {
            bet = new CurrencyModel(QZCurrency.STAMINA, 1),
            difficultTier = 0,
            reward = new CurrencyModel(QZCurrency.GOLD, 100),
        };
}
