using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// One league's way into battle: its rank with the wins toward the next, and a bet and a reward for each difficulty.
/// Asked for a difficulty, it checks that the player can pay the bet and stores the admission; it pays nothing.
/// </summary>
public sealed class EnterRankUI : MonoObserver
{
    public LeagueName leagueName;
    public required Label textRankName;
    public required Label textEnterButton;
    public required Picture imageRank;
    public required CurrentRankProgressUI currentRankProgress;
    public required Label textRankVictoryCount;
    public required Slider victoryBar;

    /// <summary>The bet of each difficulty, in the order of the difficulties.</summary>
    public List<CurrencyModel> listPvpFree = [];

    /// <summary>What a win pays at each difficulty, in the same order.</summary>
    public List<CurrencyModel> listPvpReward = [];

    public List<Label> listTextReward = [];

    /// <summary>The currency icon of each reward.</summary>
    public List<CurrencyToSprite> listCurrencySprite = [];

    public readonly Signal eventConfirmPvp = new();

    /// <summary>Raised for a bet of gold or diamonds that the player cannot pay.</summary>
    public readonly Signal eventNotEnoughMoney = new();

    public readonly Signal eventNotEnoughStamina = new();
    public UserAccountModel? userAccount;

    protected override void OnCreate()
    {
        victoryBar.Value = 0;
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        RefreshRankBattle();
    }

    public void RefreshRankBattle()
    {
        for (var i = 0; i < listPvpReward.Count; i++)
        {
            listTextReward[i].Text = listPvpReward[i].num.ToString("N0", CultureInfo.InvariantCulture);
            listCurrencySprite[i].SetImageSprite(listPvpReward[i].currency);
        }
        // A hidden panel draws its rank again when it is shown.
        if (userAccount?.gameModel is not { } player || !Object.IsActiveInScene)
            return;
        if (leagueName == LeagueName.STANDARD)
            StartRoutine(SetRank(player.currentStandardRank, player.currentStandardRankBattle));
        else if (leagueName == LeagueName.BRAWL)
            StartRoutine(SetRank(player.currentBrawlRank, player.currentBrawlRankBattle));
    }

    public IEnumerator<Wait> SetRank(string rankName, int curBattle)
    {
        var ladder = RankLadder.Instance;
        // A player's rank is always one of the ladder's, unless the ladder itself is missing.
        if (ladder.GetRank(rankName) is not { } rank)
            yield break;
        textRankName.Text = rank.rankName;
        imageRank.Sprite = rank.rankSprite;
        textEnterButton.RichText = $"<size=24>Enter</size>\nRank {ladder.GetRankIndex(rankName) + 1}";
        yield return Wait.NextFrame;
        currentRankProgress.SetCurrentRankProgress(curBattle, rank.battleAmountToNext);
        textRankVictoryCount.Text = $"{curBattle}/{rank.battleAmountToNext}";
        victoryBar.Value = (float)curBattle / rank.battleAmountToNext;
    }

    /// <summary>Stores the admission of a difficulty when the player can pay its bet, or tells what is lacking.</summary>
    public void SetPvpBet(int difficultIndex)
    {
        var bet = listPvpFree[difficultIndex];
        var owned = userAccount?.gameModel is { } player ? player.Owned(bet.currency) : 0;
        if (owned is null)
            QZLog.LogError($"pvp fee not support {bet.currency}");
        var isEnough = owned >= bet.num;
        QZLog.Log($"is enough {isEnough}");
        if (isEnough)
        {
            var admission = new PVPAdmission
            {
                bet = bet,
                difficultTier = difficultIndex,
                reward = listPvpReward[difficultIndex],
            };
            Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrPVPAdmission, admission);
            eventConfirmPvp.Raise();
        }
        else if (bet.currency == QZCurrency.STAMINA)
            eventNotEnoughStamina.Raise();
        else if (bet.currency is QZCurrency.GOLD or QZCurrency.DIAMOND)
            eventNotEnoughMoney.Raise();
    }
}
