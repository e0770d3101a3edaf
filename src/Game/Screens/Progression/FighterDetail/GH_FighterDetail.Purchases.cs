/*
 * Sells level upgrades for gold and the fighter itself for diamonds. ShowUpgrades and
 * ShowUnlockOffer set the prices and visibility of the buttons, and the click handlers rely on
 * these to see whether the player can pay. If not, a message is shown and the shop opens shortly
 * after. An upgrade changes the local profile and gold only after the server has agreed.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

// Levels for gold, and the fighter itself for diamonds.
public sealed partial class GH_FighterDetail
{
    const float SecondsToShop = 1;

    void OpenUpgrades()
    {
        // The position in Upgrades serves as the upgrade code, so the order of that list must
        // match UpgradeCodes.
        foreach (var (what, upgrade) in _uiFighterDetail.Upgrades.Index())
            OnRequest(upgrade.Button.Button, () => OnClickUpgrade(what, upgrade.Button));
        OnRequest(_uiFighterDetail.ButtonUnlockCharWithGem.Button, OnClickUnlockWithGem);
    }

    void ShowUpgrades(FighterProfile profile)
    {
        var cap = GetLevelCap(profile.Star);
        // The cap itself is never reached: with a cap of 10, level 8 may still rise to 9, but
        // level 9 may not. The fighter's own level decides this for the skill buttons as well.
        var canRise = profile.Level + 1 < cap && profile.Star < StarCap;
        _uiFighterDetail.CapHints.ForEach(hint => hint.Active = !canRise);
        foreach (var (what, (button, notice, capMark)) in _uiFighterDetail.Upgrades.Index())
        {
            var next = profile.LevelOf(what) + 1;
            button.TargetValue = GetUpgradeCost(next);
            button.Object.Active = canRise;
            notice.Active = Util.CanFighterUpgrade(profile, what);
            // Unlike canRise, the mark looks at each level by itself.
            capMark.Active = next >= cap;
        }
    }

    void ShowUnlockOffer(FighterProfile profile)
    {
        // A missing price hides the button, so the 0 set below is never offered as a price.
        var price = Catalog.PriceOf(Character(FighterId));
        if (price is null)
            Log.Error($"{Character(FighterId)} has no price in the catalogue");
        _uiFighterDetail.ButtonUnlockCharWithGem.TargetValue = price ?? 0;
        _uiFighterDetail.ButtonUnlockCharWithGem.Object.Active = !profile.IsHave && price is not null;
    }

    async Task<string?> OnClickUpgrade(int what, UIButtonWithValue button)
    {
        if (ToastINotHave())
            return null;
        if (button.IsNotEnough)
        {
            ToastGoToShop("You don’t have enough gold. Redirecting to the shop.", ShopTabs.Gold);
            return null;
        }

        // The cost is fixed before the level changes. Going from level 4 to 5 costs
        // GetUpgradeCost(5); worked out after Raise, it would be the cost of level 6.
        var (fighter, cost) = (Fighter, GetUpgradeCost(Fighter.LevelOf(what) + 1));
        DataPref.SetData(new DataComUpgradeWhat { Value = what });
        button.Object.Active = false;
        var answer = await RequestUpgrade(what);
        button.Object.Active = true;
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return null;
        }

        // Raises the profile read before the request, so the level goes to the fighter that was
        // paid for.
        DataPref.Change<DataComFighterProfiles>(_ => fighter.Raise(what));
        Util.Mirror((Gold, -cost));
        await UploadStat(stat => stat.TotalGoldSpent += cost);
        return States.FighterLevelup;
    }

    async Task<string?> OnClickUnlockWithGem()
    {
        if (_uiFighterDetail.ButtonUnlockCharWithGem.IsNotEnough)
        {
            ToastGoToShop("You don’t have enough diamond. Redirecting to the shop.", ShopTabs.Diamond);
            return null;
        }

        // The celebration is told to return to this screen. A purchase that does not go through
        // gives null and names no state.
        return await Purchase(Character(FighterId)) ? Celebration(FighterId, returnState: StateName) : null;
    }

    /// <summary>Says what is lacking, and stays for a moment so that it can be read.</summary>
    void ToastGoToShop(string reason, string tab)
    {
        Toast(reason);
        RunForVisit(DelayToShop(tab));
    }

    IEnumerator<Wait> DelayToShop(string shortcut)
    {
        yield return Wait.Seconds(SecondsToShop);
        OpenShop(shortcut);
    }
}
