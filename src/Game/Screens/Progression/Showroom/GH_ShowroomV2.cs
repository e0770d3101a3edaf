/*
 * Drives the showroom state. Each visit fetches the view, wires its buttons, fills it from the
 * saved profiles, catalog and quota, and ends in UpdateUI, which runs again after a claim or a
 * premium purchase. The quota lives in DataPref and is read afresh through the Quota property, so
 * handlers change it there and then redraw. Tapping a locked fighter leads on to the pass banner,
 * and leaving hands over any reward still due.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Screens;

/// <summary>The showroom: every fighter on a ring of rewards, a few rolls a day, and the premium that adds more.</summary>
public sealed partial class GH_ShowroomV2 : GameStateBehavior
{
    UISceneShowroomV2 _uiShowroom = null!;
    int _pageCount;

    DataComShowroomRewardQuota Quota => DataPref.Read<DataComShowroomRewardQuota>();

    /// <summary>The offer comes up on the second visit of a run, and from the sixth on at every third.</summary>
    bool IsOfferDue => !Quota.IsUnlockPremium && (_pageCount == 2 || (_pageCount != 3 && _pageCount % 3 == 0));

    /// <summary>Every fighter, whether it is owned, and what its pass costs.</summary>
    public static List<UISceneShowroomFighterDataV2> Exhibits(DataPref store) =>
        store
            .Read<DataComFighterProfiles>()
            .Fighters.ConvertAll(fighter => new UISceneShowroomFighterDataV2(
                fighter.FighterId,
                fighter.IsHave,
                store
                    .Read<DataComCatalogItems>()
                    .PriceLabel(FighterPassLookup.Instance.Find(fighter.FighterId)?.BundleFriendlyId ?? "")
            ));

    protected internal override void OnStateReady()
    {
        // Must rise before IsOfferDue is read further down. Visits 2, 6, 9 and 12 bring the offer
        // up; visit 3 is left out although it divides by three.
        _pageCount++;
        DataPref.ChangeAndSave<DataComHintShowRoom>(hint => hint.State = HintState.AlreadyShow);

        var view = _uiShowroom = SceneView<UISceneShowroomV2>();
        OnClick(view.ButtonBack, States.Home);
        Visit.Listen(view.OnUnlockCharater, OnUnlockCharacter);
        OnClick(view.ButtonClaim, OnClickClaim);
        OnClick(view.ButtonClaimAds, OnClickClaimAds);
        OnClick(view.UIPopupReward.ButtonClose, OnClickClosePopup);
        OnClick(view.ButtonShowroomPack, OnClickShowroomPack);
        OnClick(view.ButtonCloseShowroomPack, OnClickCloseShowroomPack);
        OnClick(view.ButtonBuyShowroomPack, OnClickBuyShowroomPack);
        ShowCurrencies(view.TextGold, view.TextDiamond);

        var fighters = Exhibits(DataPref);
        view.TextFighterNum.Text = $"{fighters.Count(fighter => fighter.IsOwned)}/{fighters.Count}";
        view.SetData(fighters);
        view.TextShowroomPackPrice.Text = Catalog.PriceLabel(ShowroomPremiumBundle);
        view.UIPopupReward.Object.Active = false;
        view.PopupShowroomPack.Active = IsOfferDue;
        view.IsEnableVibration = DataPref.Read<DataComAppSetting>().IsEnableVibrate;
        UpdateUI();
    }

    /// <summary>
    /// Covers a player who leaves with the reward popup still open; without a reward due it does
    /// nothing.
    /// </summary>
    protected internal override void OnStateExit() => HandOverReward();

    void UpdateUI()
    {
        // The cap follows the premium flag, and a stored count above it is cut down to it before
        // the labels are written, so the text can't show more claims than the cap. Counts at or
        // below the cap stay as they are.
        var cap = Quota.IsUnlockPremium ? Brawlix4Config.MaxShowroomPremiumQuota : Brawlix4Config.MaxShowroomQuota;
        if (Quota.ClaimCount > cap)
            DataPref.Change<DataComShowroomRewardQuota>(quota => quota.ClaimCount = cap);
        _uiShowroom.TextClaimCount.Text = $"{Quota.ClaimCount}/{cap}";
        _uiShowroom.TextClaimCountAds.Text = $"{Quota.ClaimAdsCount}/{Brawlix4Config.MaxShowroomAdsQuota}";
        _uiShowroom.ButtonShowroomPack.Object.Active = !Quota.IsUnlockPremium;
    }

    void OnUnlockCharacter(string id)
    {
        Log.Info($"unlock character {id}");
        // The choice is stored before the state changes, so that it is in place when the banner
        // opens.
        Select<DataComSelectFighterForBannerPass>(id);
        GoTo(States.ShowroomPassBanner);
    }

    void OnClickShowroomPack()
    {
        Log.Info("onclick showrrom");
        _uiShowroom.PopupShowroomPack.Active = true;
    }

    void OnClickCloseShowroomPack() => _uiShowroom.PopupShowroomPack.Active = false;

    async Task OnClickBuyShowroomPack()
    {
        if (Catalog.Find(ShowroomPremiumBundle) is null)
        {
            Toast($"Can't find Item id of {ShowroomPremiumBundle}");
            return;
        }
        if (!await Purchase(ShowroomPremiumBundle))
            return;

        // Saved before the IsReady check, so a purchase that completes after the player has left
        // still counts. The claim count is set to the premium cap, whatever was left of it.
        DataPref.ChangeAndSave<DataComShowroomRewardQuota>(quota =>
            (quota.IsUnlockPremium, quota.ClaimCount) = (true, Brawlix4Config.MaxShowroomPremiumQuota)
        );
        // From here on only the view is touched, which needs the visit to be still under way.
        if (!IsReady)
            return;
        AudioManager.Play(Sfx.Unlock);
        OnClickCloseShowroomPack();
        UpdateUI();
    }

    /// <summary>What the stage shows of one fighter.</summary>
    public sealed record UISceneShowroomFighterDataV2(string FighterId, bool IsOwned, string Price);
}
