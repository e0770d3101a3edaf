namespace Brawlix.Screens;

/// <summary>Offers the selected fighter's pass. The screens that do so differ only in where they return to.</summary>
public abstract class PassBannerScreen(string returnState) : GameStateBehavior
{
    const float OwnershipPatience = 3;

    protected UIFighterBannerGroup BannerGroup => View<UIFighterBannerGroup>(ViewAddresses.FighterPassGroup);

    string SelectedFighterId => DataPref.Read<DataComSelectFighterForBannerPass>().FighterId;
    DataComCatalogItems Catalog => DataPref.Read<DataComCatalogItems>();

    protected internal override void OnStateReady()
    {
        if (FighterPassLookup.Instance.Find(SelectedFighterId) is not { } pass)
        {
            Log.Error($"There is no pass of \"{SelectedFighterId}\".");
            OnClickClose();
            return;
        }

        Visit.Listen(BannerGroup.OnClickClose, OnClickClose);
        Visit.Listen(BannerGroup.OnClickUnlock, _ => Launch(OnClickUnlock(pass)));
        Show<DataComPlayerProfile>(profile => BannerGroup.TextDiamond.Text = $"{profile.Diamond:N0}");
        ShowBanner(pass);
    }

    protected void ShowBanner(FighterPassData pass) =>
        BannerGroup.SelectFighterPass(pass.FighterId, Catalog.PriceLabel(pass.BundleFriendlyId));

    void OnClickClose() => GoTo(returnState);

    async Task OnClickUnlock(FighterPassData pass)
    {
        if (await BehindOverlay(Obtain(pass)) is { } nextState && IsCurrentState)
            GoTo(nextState);
    }

    /// <returns>The state to go on to, or none to stay on the offer.</returns>
    async Task<string?> Obtain(FighterPassData pass)
    {
        var entityId = DataPref.Read<DataComAuthen>().EntityId;
        var (isBought, refusal) = await Brawlix4APIClient.PurchaseItem(entityId, pass.BundleFriendlyId, Catalog, Util);
        if (!isBought)
        {
            Toast(refusal);
            return null;
        }

        var profiles = DataPref.Read<DataComFighterProfiles>();
        var profile = profiles.Fighters.Find(fighter => fighter.FighterId == pass.FighterId);
        if (profile is null || !await WaitHaveCharacter(profile))
        {
            Toast("The fighter has not arrived. Please restart the game.");
            return null;
        }

        profile.IsUnlockPass = true;
        var upload = await Brawlix4APIClient.UpdateFighterDataAsync([profile]);
        DataPref.SetData(profiles);
        if (!upload.IsSuccess)
        {
            Toast(upload.ErrorMessage);
            return States.Home;
        }

        DataPref.SetData(new DataComStateHistory { LastState = returnState });
        Select<DataComUnlockFighter>(pass.FighterId);
        return States.UnlockFighter;
    }

    static async Task<bool> WaitHaveCharacter(FighterProfile profile)
    {
        var deadline = Clock.RealTime + OwnershipPatience;
        while (!profile.IsHave && Clock.RealTime < deadline)
            await Wait.NextFrame;
        return profile.IsHave;
    }
}
