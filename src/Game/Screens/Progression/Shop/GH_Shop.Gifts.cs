/*
 * Handles what the shop gives without payment in diamonds. An advert button checks the remaining
 * quota, plays the advert, then claims the reward from the server. A gift code is sent as typed,
 * and its rewards are mirrored locally and laid out as tiles in a popup. Both ways report errors
 * from the server as toasts and grant nothing locally in that case.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Screens;

// What the shop gives away: the rewards of adverts and of gift codes.
public sealed partial class GH_Shop
{
    const int GiftTilesInARow = 5;

    /// <summary>
    /// Returns a reference to one counter, so the same accessor both reads and lowers it, and gold
    /// and diamonds can share WatchAdvert and ClaimAdvert.
    /// </summary>
    delegate ref int QuotaCount(DatacomRewardAdsQuota quota);

    void OfferAdverts()
    {
        Show<DatacomRewardAdsQuota>(ShowQuota);
        OnClick(
            _uiShop.ButtonRewardAdsGold,
            () => WatchAdvert(RewardAdsFriendlyId_Gold, quota => ref quota.RewardGoldCount)
        );
        OnClick(
            _uiShop.ButtonRewardAdsDiamond,
            () => WatchAdvert(RewardAdsFriendlyId_Diamond, quota => ref quota.RewardDiamondCount)
        );
    }

    void ShowQuota(DatacomRewardAdsQuota quota)
    {
        _uiShop.TextRewardAdsGoldCount.Text = $"{quota.RewardGoldCount}/{Brawlix4Config.MaxRewardAdsQuota}";
        _uiShop.TextRewardAdsDiamondCount.Text = $"{quota.RewardDiamondCount}/{Brawlix4Config.MaxRewardAdsQuota}";
        // The video tab carries its notice while either kind of advert has a view left.
        _uiShop.ButtonVdo.ShowNotice(quota.RewardGoldCount > 0 || quota.RewardDiamondCount > 0);
    }

    void WatchAdvert(string reward, QuotaCount left)
    {
        // The quota is read at the press, so it reflects views spent since the button was wired.
        if (left(DataPref.Read<DatacomRewardAdsQuota>()) <= 0)
            Toast("No Video Reward Left for Today");
        else
            AfterAdvert(() => ClaimAdvert(reward, left));
    }

    async Task ClaimAdvert(string reward, QuotaCount left)
    {
        // One view is deducted and saved before the server is asked, and the failure branches do
        // not restore it. The floor keeps a count of 0 from going negative.
        DataPref.ChangeAndSave<DatacomRewardAdsQuota>(quota => left(quota) = Math.Max(left(quota) - 1, 0));
        var request = Signed(new ClaimRewardAdsRequest { RewardFriendlyId = reward });
        if (await BehindOverlay(Brawlix4APIClient.ClaimRewardAdsAsync(request)) is { Error: { } error })
        {
            // Nothing is mirrored here or for a reward that the catalog lacks.
            Toast(error);
        }
        else if (Catalog.Find(reward) is null)
        {
            Toast("Can't find reward " + reward);
        }
        else
        {
            Util.Mirror((reward, 1));
            AudioManager.Play(Sfx.Reward);
            Toast("Show Video Ads Succeed, Reward Claimed");
        }
    }

    void OfferGiftCodes()
    {
        OnClickClosePopupReward();
        OnClick(_uiShop.UIPopupReward.ButtonClose, OnClickClosePopupReward);
        // Pressing the redeem tab also closes the popup, in addition to opening the tab as wired
        // in OnStateReady.
        OnClick(_uiShop.ButtonRedeem.Button, OnClickClosePopupReward);
        OnClick(_uiShop.ButtonRedeemKey, OnClickRedeemKey);
        Visit.Listen(_uiShop.InputRedeem.Changed, OnInputChanged);
        // Submitting the field takes the same route as pressing the redeem button.
        Visit.Listen(_uiShop.InputRedeem.Submitted, _ => Reach.Press(_uiShop.ButtonRedeemKey));
        // The assignment clears the field and passes the empty text on, which disables the redeem
        // button until something is typed.
        OnInputChanged(_uiShop.InputRedeem.Text = "");
    }

    void OnInputChanged(string code) => _uiShop.ButtonRedeemKey.Interactable = code != "";

    void OnClickClosePopupReward() => _uiShop.UIPopupReward.Object.Active = false;

    async Task OnClickRedeemKey()
    {
        var request = Signed(new RedeemRequest { RedeemKey = _uiShop.InputRedeem.Text });
        var answer = await BehindOverlay(Brawlix4APIClient.RedeemAsync(request));
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return;
        }

        var gifts = answer.Response.ListRewardFriendlyId;
        // Each gift is mirrored, repeats included. The catalog filter and the limit of five below
        // affect only the tiles.
        Util.Mirror(gifts.Select(gift => (gift, 1)));
        OnInputChanged(_uiShop.InputRedeem.Text = "");

        var popup = _uiShop.UIPopupReward;
        // Clears the tiles of an earlier code, which would otherwise stay beside the new ones.
        popup.Container.DestroyChildren();
        // A code may give a bundle many times over: each gift has one tile, with how many came.
        foreach (
            var (gift, count) in gifts
                .Where(gift => Catalog.Find(gift) is not null)
                .CountBy(gift => gift)
                .Take(GiftTilesInARow)
        )
            AddGiftTile(gift, count, popup.Container);
        popup.Object.Active = true;
    }

    void AddGiftTile(string gift, int count, SceneObject row)
    {
        // The gift's id alone tells its kind: a card yields a card id and star, while a fighter is
        // found by comparing ids built from the model names.
        var (cardId, star) = CardLookup.Instance.CardIdAndStar(gift);
        var fighter = CharacterLookup.Instance.listCharacterModel.Find(model => Character(model.name) == gift);
        // The first view that exists wins, from card to fighter to other item, and the generic
        // tile ends the chain.
        var template =
            CardLookup.Instance.GetCard(cardId)?.CardView
            ?? fighter?.Brawlix4FighterCardView
            ?? EtcItemPrefabLookup.Instance.GetItembyFriendlyId(gift)?.Prefab
            ?? _uiShop.GiftTile;
        var tile = template.Instantiate(row);
        // The tile is for display only and takes no presses.
        tile.Get<Widget>().IgnoresPointer = true;
        if (cardId is not null)
            tile.Get<UICard>().Star = star;
        // A code giving A, A and B shows x2 on the first tile and no number on the second.
        if (count > 1)
            _uiShop.GiftCount.Instantiate(tile).FindBelow<Label>()!.Text = $"x{count}";
    }
}
