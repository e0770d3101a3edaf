using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

// Levels for gold, and the fighter itself for diamonds.
public sealed partial class GH_FighterDetail
{
    const float SecondsToShop = 1;

    DataComCatalogItems CatalogItems => DataPref.Read<DataComCatalogItems>();

    void OpenUpgrades()
    {
        foreach (var (what, upgrade) in _uiFighterDetail.Upgrades.Index())
            OnRequest(upgrade.Button.Button, () => OnClickUpgrade(what, upgrade.Button));
        OnRequest(_uiFighterDetail.ButtonUnlockCharWithGem.Button, OnClickUnlockWithGem);
    }

    void ShowUpgrades(FighterProfile profile)
    {
        var cap = GetLevelCap(profile.Star);
        var canRise = profile.Level + 1 < cap && profile.Star < StarCap;
        _uiFighterDetail.CapHints.ForEach(hint => hint.Active = !canRise);
        foreach (var (what, (button, notice, capMark)) in _uiFighterDetail.Upgrades.Index())
        {
            var next = profile.LevelOf(what) + 1;
            button.TargetValue = GetUpgradeCost(next);
            button.Object.Active = canRise;
            notice.Active = Util.CanFighterUpgrade(profile, what);
            capMark.Active = next >= cap;
        }
    }

    void ShowUnlockOffer(FighterProfile profile)
    {
        var price = CatalogItems.Find(Character(FighterId))
            is { PriceOptions.Prices: [{ Amounts: [var first, ..] }, ..] }
            ? first.Amount
            : (int?)null;
        if (price is null)
            Log.Error($"{Character(FighterId)} has no price in the catalogue");
        _uiFighterDetail.ButtonUnlockCharWithGem.TargetValue = price ?? 0;
        _uiFighterDetail.ButtonUnlockCharWithGem.Object.Active = !profile.IsHave && price is not null;
    }

    async Task<string> OnClickUpgrade(int what, UIButtonWithValue button)
    {
        if (ToastINotHave())
            return StateName;
        if (button.IsNotEnough)
            return SendToShop("You don’t have enough gold. Redirecting to the shop.", ShopTabs.Gold);

        var (fighter, cost) = (Fighter, GetUpgradeCost(Fighter.LevelOf(what) + 1));
        DataPref.SetData(new DataComUpgradeWhat { Value = what });
        button.Object.Active = false;
        var answer = await RequestUpgrade(what);
        button.Object.Active = true;
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return StateName;
        }

        DataPref.Change<DataComFighterProfiles>(_ => fighter.Raise(what));
        Util.Mirror((Gold, -cost));
        await UploadStat(stat => stat.TotalGoldSpent += cost);
        return States.FighterLevelup;
    }

    async Task<string> OnClickUnlockWithGem()
    {
        if (_uiFighterDetail.ButtonUnlockCharWithGem.IsNotEnough)
            return SendToShop("You don’t have enough diamond. Redirecting to the shop.", ShopTabs.Diamond);

        var entityId = DataPref.Read<DataComAuthen>().EntityId;
        if (
            await Brawlix4APIClient.PurchaseItem(entityId, Character(FighterId), CatalogItems, Util) is
            (false, var message)
        )
        {
            Toast(message);
            return StateName;
        }

        DataPref.SetData(new DataComStateHistory { LastState = StateName });
        Select<DataComUnlockFighter>(FighterId);
        return States.UnlockFighter;
    }

    /// <summary>Says what is lacking, and stays for a moment so that it can be read.</summary>
    string SendToShop(string reason, string shortcut)
    {
        Toast(reason);
        RunForVisit(DelayToShop(shortcut));
        return StateName;
    }

    IEnumerator<Wait> DelayToShop(string shortcut)
    {
        yield return Wait.Seconds(SecondsToShop);
        OpenShop(shortcut);
    }
}
