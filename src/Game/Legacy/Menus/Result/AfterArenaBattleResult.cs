/*
 * Settles an arena battle from its stored result and admission. SetUp notes the current arena,
 * fills the reward for a win or a loss, and starts the counters; when the score has counted,
 * ShowArenaUpDown marks a change of arena. PayOwnReward then saves experience, chest and score.
 * Until that point the player's score is the one from before the battle, and the methods add
 * reward.rankPoint to it themselves to find the arena reached.
 */
using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>The result of an arena battle: experience, gold and the arena score roll up, and a win brings a chest.</summary>
public sealed class AfterArenaBattleResult(ResultCounters counters) : BattleResultScreen(counters)
{
    const float ScoreDelay = 2;
    const int WinScore = 25;
    const int LossScore = -20;
    const int GoldBase = 20;
    const int GoldPerArena = 5;
    const float LossGoldShare = 0.5f;
    const float BonusShare = 0.8f;

    public required List<FighterPicture> listTeamImage;
    public required Label textRankPoint;
    public required SceneObject panelReward;
    public required ChestRarityToSprite chestRaritySprite;

    /// <summary>The won chest's card, which names the arena that the chest comes from.</summary>
    public required PanelChestCard rewardChestCard;

    public required Picture rewardChestImage;

    /// <summary>Tells that the won chest finds no free slot.</summary>
    public required SceneObject slotFull;

    public required SceneObject rewardGoldCard;
    public required SceneObject arenaUp;
    public required SceneObject arenaDown;
    public float twRankPoint;
    public BattleRewardModel reward = new();
    public bool isWin;
    /// <summary>
    /// The arena from before the score is applied. Both the up or down mark and the id stored on
    /// payment are judged against it.
    /// </summary>
    public string lastArenaId = "";

    protected override GlobalPlayerPrefKey ResultKey => GlobalPlayerPrefKey.StrLastPVPResult;

    protected override void SetUp()
    {
        (arenaDown.Active, arenaUp.Active) = (false, false);
        leagueName = LeagueName.ARENA;
        var arenas = ArenaLookup.Instance;
        lastArenaId = userGameModel.GetCurrentArena().arenaId;
        listTeamImage.ForEach(image => image.Hide());
        if (userGameModel.GetTeam(LeagueName.ARENA) is { } team)
            FighterPicture.ShowRoster(listTeamImage, team.listCharacter);
        else
            Log.Error("No  Arena Team");

        var result = StoredResult(LeagueName.ARENA);
        var admission = Stored(GlobalPlayerPrefKey.StrArenaAdmission, DefaultAdmission);
        // The chest comes with the admission and is set for a loss as well; isWin keeps it from
        // being paid then.
        reward.chestSlotData = admission.reward;
        var index = arenas.listArena.FindIndex(arena => arena.arenaId == admission.arenaId);
        isWin = result.winnerTeam == 0;
        var (analytics, data) = ("PVP" + result.leagueName, AnalyticsData(leagueName));
        // Each step along the arena list adds 5 gold: index 3 gives 35. A loss keeps 17 of that
        // (17.5 rounded down), and a win has a bonus of 28.
        var gold = GoldPerArena * index + GoldBase;
        if (!isWin)
        {
            Analytics.LevelFail(analytics, index, data);
            textVictory.Text = "DEFEAT!";
            // The score stops at nothing, so the screen shows what is really lost.
            reward.rankPoint = Math.Max(LossScore, -userGameModel.currentArenaScore);
            reward.currency = new CurrencyModel(QZCurrency.GOLD, (int)MathF.Floor(gold * LossGoldShare));
            (rewardGoldCard.Active, rewardChestCard.Object.Active, panelReward.Active) = (false, false, false);
            reward.exp = DefeatExp;
        }
        else
        {
            Analytics.LevelComplete(analytics, index, data);
            textVictory.Text = "VICTORY!";
            reward.rankPoint = WinScore;
            reward.currency = new CurrencyModel(QZCurrency.GOLD, gold);
            bonusGold = gold * BonusShare;
            ShowBonus();
            rewardGoldCard.Active = true;
            if (reward.chestSlotData?.chestModel is { } chest)
            {
                chestRaritySprite.SetSpriteToImage(rewardChestImage, chest.chestType, true, true);
                // Taken from the score after the win, as in PayOwnReward, so the card names the
                // same arena that the chest is assigned under.
                var reached = arenas.GetArenaByScore(userGameModel.currentArenaScore + WinScore);
                rewardChestCard.SetChest(chest.chestType, reached);
            }
            slotFull.Active = !userGameModel.IsHaveEmptyChestSlot();
            reward.exp = (int)MathF.Floor(BaseExp);
        }
        finalRewardCurrency = reward.currency;
        StartExpBar(reward.exp);
        Count(textExp, reward.exp, 0, value => twExp = value);
        Count(textGold, reward.currency.num, 0, value => twGold = value);
        // The arena marks wait for this count to end, so they do not give away the outcome before
        // the score has rolled.
        Count(textRankPoint, reward.rankPoint, ScoreDelay, value => twRankPoint = value).Then(ShowArenaUpDown);
    }

    /// <summary>Marks whether the score that the battle brings leads down or up an arena.</summary>
    public void ShowArenaUpDown()
    {
        (arenaDown.Active, arenaUp.Active) = (false, false);
        var arenas = ArenaLookup.Instance;
        // Positions in the list are compared as heights, so listArena has to run from the lowest
        // arena to the highest.
        var before = arenas.listArena.FindIndex(arena => arena.arenaId == lastArenaId);
        // Expects a score that is not yet paid; after AddArenaScore the battle's points would
        // count twice.
        var after = arenas.listArena.IndexOf(
            arenas.GetArenaByScore(userGameModel.currentArenaScore + reward.rankPoint)
        );
        arenaDown.Active = after < before;
        arenaUp.Active = after > before;
    }

    /// <summary>The confirm button's: pays the reward, the won chest and the score.</summary>
    public void SubmitNewRank() => Submit();

    protected override void PayOwnReward()
    {
        userGameModel.SetExp(totalExp);
        // Worked out before AddArenaScore, since afterwards the sum would hold the battle's points
        // twice.
        var reached = ArenaLookup.Instance.GetArenaByScore(userGameModel.currentArenaScore + reward.rankPoint);
        // With no free slot the chest is lost; the screen has said so.
        if (isWin && reward.chestSlotData is { } chest)
            userGameModel.AssignEmptyChest(reached.arenaId, chest);
        userGameModel.AddArenaScore(reward.rankPoint);
        // Compared after the score was added, so the old id is stored only when the battle moved
        // the player to another arena.
        if (lastArenaId != userGameModel.GetCurrentArena().arenaId)
            Preferences.Current.Set(GlobalPlayerPrefKey.StrLastArenaIdBeforeUpdate, lastArenaId);
    }

    /// <summary>
    /// Serves when no admission is stored: the first arena with a Rare chest. The list needs at
    /// least one arena, as indexing an empty one throws.
    /// </summary>
    static ArenaAdmission DefaultAdmission()
    {
        var first = ArenaLookup.Instance.listArena[0].arenaId;
        return new()
        {
            bet = new CurrencyModel(QZCurrency.STAMINA, 1),
            arenaId = first,
            reward = ArenaLookup.Instance.GetChestSlotRewardFromArena(first, ChestType.Rare),
        };
    }
}
