/*
 * Puts the banner of a previously selected fighter's pass on show and wires its close and unlock
 * buttons for the visit. Unlocking runs in a fixed order: buy the bundle, wait until the fighter
 * counts as owned, set the unlock flag, upload the profile. The unlock task yields the state to go
 * to next, or null when the purchase or the wait fails.
 */
namespace Brawlix.Screens;

/// <summary>Offers the selected fighter's pass. The screens that do so differ only in where they return to.</summary>
public abstract class PassBannerScreen(string returnState) : GameStateBehavior
{
    const float OwnershipPatience = 3;

    UIFighterBannerGroup _uiBannerGroup = null!;

    string SelectedFighterId => DataPref.Read<DataComSelectFighterForBannerPass>().FighterId;

    protected internal override void OnStateReady()
    {
        _uiBannerGroup = View<UIFighterBannerGroup>();
        // An unknown fighter ends the visit before any button is wired or banner drawn.
        if (FighterPassLookup.Instance.Find(SelectedFighterId) is not { } pass)
        {
            Log.Error($"There is no pass of \"{SelectedFighterId}\".");
            OnClickClose();
            return;
        }

        Visit.Listen(_uiBannerGroup.OnClickClose, OnClickClose);
        // The fighter id carried by the signal is discarded; the pass found above is the one that
        // is bought.
        Visit.Listen(_uiBannerGroup.OnClickUnlock, _ => Launch(Request(OnClickUnlock(pass))));
        Show<DataComPlayerProfile>(profile => _uiBannerGroup.TextDiamond.Text = $"{profile.Diamond:N0}");
        ShowBanner(pass);
    }

    protected void ShowBanner(FighterPassData pass) =>
        _uiBannerGroup.SelectFighterPass(pass.FighterId, Catalog.PriceLabel(pass.BundleFriendlyId));

    void OnClickClose() => GoTo(returnState);

    async Task<string?> OnClickUnlock(FighterPassData pass)
    {
        if (!await Purchase(pass.BundleFriendlyId))
            return null;

        var profiles = DataPref.Read<DataComFighterProfiles>();
        var profile = profiles.Find(pass.FighterId);
        if (profile is null || !await WaitHaveCharacter(profile))
        {
            Toast("The fighter has not arrived. Please restart the game.");
            return null;
        }

        // The flag is stored locally whether or not the upload succeeds. A failed upload only
        // swaps the celebration for a message and the home screen.
        profile.IsUnlockPass = true;
        var upload = await Brawlix4APIClient.UpdateFighterDataAsync([profile]);
        DataPref.SetData(profiles);
        if (!upload.IsSuccess)
        {
            Toast(upload.ErrorMessage);
            return States.Home;
        }

        return Celebration(pass.FighterId, returnState);
    }

    static async Task<bool> WaitHaveCharacter(FighterProfile profile)
    {
        // The loop checks the same profile object once per frame, so ownership must be set on that
        // very object. A fighter already owned passes without waiting a frame.
        var deadline = Clock.RealTime + OwnershipPatience;
        while (!profile.IsHave && Clock.RealTime < deadline)
            await Wait.NextFrame;
        return profile.IsHave;
    }
}
