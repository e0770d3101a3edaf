/*
 * Runs the opening of a chest as two things side by side: the timeline plays while the server's
 * roll is fetched. FetchLootboxResults sorts the prizes, books them locally and sets IsHaveResult;
 * OnFrame waits for both that flag and the timeline's end before it starts ShowChestResult.
 * Rolling again hides the result and goes through the same fetch. The two result lists belong to
 * the latest roll and are refilled by each one.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Screens;

/// <summary>Opens a chest: the server draws its contents while the opening plays, and they are shown at its end.</summary>
public sealed class GH_Chest : GameStateBehavior
{
    /// <summary>
    /// Slightly less than the whole, so the result does not depend on a frame landing on the exact
    /// end: a timeline of 10 seconds counts as over past 9.9.
    /// </summary>
    const float OpenedShare = 0.99f;

    readonly List<ResultCardModel> _listResultCardModel = [];
    readonly List<ResultOtherItem> _listResultOtherItem = [];
    UIChest _uiChest = null!;
    /// <summary>
    /// Lets the roar play once a visit, however often the player rolls again.
    /// </summary>
    bool _isPlayKestrionRoar;

    public bool IsShowResult { get; private set; }
    /// <summary>
    /// Set once the prizes are in the grid, which may be well before or after the timeline ends.
    /// </summary>
    public bool IsHaveResult { get; private set; }
    public bool IsFirstOpenInState { get; private set; }

    protected internal override void OnStateReady()
    {
        _uiChest = SceneView<UIChest>();
        (_isPlayKestrionRoar, IsFirstOpenInState) = (false, true);
        // Leaving and skipping wait for a result: one button returns in ShowChestResult, the other
        // in PrepareResult.
        _uiChest.ButtonLeave.Object.Active = _uiChest.ButtonSkip.Object.Active = false;
        HideResult();
        ShowCurrencies(_uiChest.TextGold, _uiChest.TextDiamond);
        Show<DataComPlayerProfile>(profile => _uiChest.ButtonRollAgain.CurrentValue = profile.Diamond);

        var chosen = DataPref.Read<DataComSelectLootboxForOpen>();
        if (LootboxDropRateLookup.Instance.Find(chosen.LootboxId) is not { } chest)
        {
            Fail($"There is no chest \"{chosen.LootboxId}\".");
            return;
        }

        ShowModel(chest.LootboxId);
        _uiChest.ButtonRollAgain.TargetValue = chest.DiamondCost;
        OnClick(_uiChest.ButtonLeave, States.Home);
        OnClick(_uiChest.ButtonSkip, OnClickSkip);
        OnClick(_uiChest.ButtonRollAgain.Button, () => OnClickRollAgain(chest));
        Launch(FetchLootboxResults(chest, chosen.IsFree));
    }

    protected override void OnFrame()
    {
        // IsShowResult turns true as the routine begins, which keeps later frames from starting it
        // again.
        if (!IsReady || !IsHaveResult || IsShowResult)
            return;
        if (_uiChest.Timeline.Time > OpenedShare * _uiChest.Timeline.Duration)
            RunForVisit(ShowChestResult());
    }

    void ShowModel(string lootboxId)
    {
        // Another id leaves the three models as they are.
        if (lootboxId is not (LootBoxId_S or LootBoxId_M or LootBoxId_L))
            return;
        _uiChest.LootboxS.Active = lootboxId == LootBoxId_S;
        _uiChest.LootboxM.Active = lootboxId == LootBoxId_M;
        _uiChest.LootboxL.Active = lootboxId == LootBoxId_L;
    }

    void OnClickSkip()
    {
        _uiChest.ButtonSkip.Object.Active = false;
        // Puts the time past the opened share, so OnFrame shows the result. The button appears
        // only once there is one, so a skip cannot lead to an empty grid.
        _uiChest.Timeline.Time = _uiChest.Timeline.Duration;
    }

    void OnClickRollAgain(LootboxDropRate chest)
    {
        if (_uiChest.ButtonRollAgain.IsNotEnough)
        {
            Toast("Not enough diamond");
            return;
        }

        // Clears both flags before the request, or OnFrame could show the previous prizes as the
        // new ones.
        HideResult();
        Launch(FetchLootboxResults(chest, isFree: false));
    }

    async Task FetchLootboxResults(LootboxDropRate chest, bool isFree)
    {
        var request = Signed(new LootboxRollRequest { LootboxId = chest.LootboxId, IsFree = isFree });
        var answer = await BehindOverlay(Brawlix4APIClient.RequestLootboxRoll(request));
        // Covers a failed call and an answer without results alike; nothing has been booked at
        // this point.
        if (answer.Response?.RollResults is not { } rolled)
        {
            Fail(answer.Error ?? "The chest could not be opened.");
            return;
        }

        // Must come before the booking below, which reads the lists that it fills.
        SortOut(rolled);
        // Books the price and the prizes together. A free chest costs 0; one priced at 80 enters
        // as -80.
        Util.Mirror([
            (Diamond, isFree ? 0 : -chest.DiamondCost),
            .. _listResultCardModel.Select(card => (card.FrienlyId, card.Num)),
            .. _listResultOtherItem.Select(item => (item.FriendlyId, item.Num)),
        ]);
        await UpdateChestOpened();
        // The player may have left during the awaits; the prizes and the count stand, but the view
        // is no longer touched.
        if (IsReady)
            PrepareResult();
    }

    Task UpdateChestOpened() => UploadStat(stat => stat.TotalChestOpened++);

    void SortOut(List<RollResult> rolled)
    {
        _listResultCardModel.Clear();
        _listResultOtherItem.Clear();
        foreach (var prize in rolled)
        {
            // The card table is asked first, then the other items. A prize known to neither is
            // logged and left out, so it is neither booked nor shown.
            if (CardLookup.Instance.CardIdAndStar(prize.FriendlyId) is ({ } cardId, var star))
                _listResultCardModel.Add(new(cardId, star, prize.Amount, prize.FriendlyId));
            else if (EtcItemPrefabLookup.Instance.GetItembyFriendlyId(prize.FriendlyId) is not null)
                _listResultOtherItem.Add(new(prize.FriendlyId, prize.Amount));
            else
                Log.Error($"A chest gave the unknown item {prize.FriendlyId}.");
        }
    }

    void PrepareResult()
    {
        IsHaveResult = true;
        // Offered for the first opening of a visit only; ShowChestResult ends that.
        _uiChest.ButtonSkip.Object.Active = IsFirstOpenInState;
        // The grid takes card profiles, so the prizes are dressed as stacks; these are for display
        // and are not stored.
        var cards = _listResultCardModel.ConvertAll(card => new CardProfile
        {
            CardId = card.CardId,
            Star = card.Star,
            Amount = card.Num,
            FriendlyId = card.FrienlyId,
        });
        _uiChest.SetupGridView(new DataComCardProfiles { Cards = cards }, _listResultOtherItem);
    }

    IEnumerator<Wait> ShowChestResult()
    {
        // Raised before the first wait, since OnFrame checks it on each frame.
        IsShowResult = _uiChest.ButtonLeave.Object.Active = true;
        yield return Wait.NextFrame;
        IsFirstOpenInState = _uiChest.ButtonSkip.Object.Active = false;
        _uiChest.CardResultGroup.Active = true;
        _uiChest.RefreshGridItems();
        // Hidden altogether when the diamonds left do not cover another roll.
        _uiChest.ButtonRollAgain.Object.Active = !_uiChest.ButtonRollAgain.IsNotEnough;
        if (!_isPlayKestrionRoar)
            AudioManager.Play(Sfx.Roar);
        _isPlayKestrionRoar = true;
    }

    void HideResult()
    {
        IsHaveResult = IsShowResult = false;
        _uiChest.CardResultGroup.Active = _uiChest.ButtonRollAgain.Object.Active = false;
    }

    /// <summary>
    /// Ends the visit's opening for good: the only way on is the popup, which leads home.
    /// </summary>
    void Fail(string reason)
    {
        Log.Error("Failed to retrieve lootbox results. " + reason);

        // A chest that gives nothing must not burst open behind the bad news.
        _uiChest.Timeline.Stop();
        StateController.ShowPopupError(reason, States.Home);
    }
}
