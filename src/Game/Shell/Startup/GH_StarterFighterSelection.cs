/*
 * Offers three toggles and sends the chosen fighter to the server as the player's first. The
 * toggles write their choice to one field, which Claim reads when OK is pressed. Success leads
 * home; a refusal leads to the error screen and from there back to sign-in.
 */
namespace Brawlix.Shell;

/// <summary>Lets a new player pick the first fighter.</summary>
public sealed class GH_StarterFighterSelection : GameStateBehavior
{
    string _selectFigherId = "";

    UIStarterFighterSelection _uiStarterSelection => View<UIStarterFighterSelection>();

    string _selectFighterFriendlyId => Brawlix4PlayFabString.Character(_selectFigherId);

    protected internal override void OnStateReady()
    {
        // Each id must be a name in the character table, because Claim looks up its BaseStar
        // there.
        Offer(_uiStarterSelection.ToggleKestrion, "Kestrion");
        Offer(_uiStarterSelection.ToggleQuorvel, "Quorvel");
        Offer(_uiStarterSelection.ToggleOssik, "Ossik");
        (_uiStarterSelection.ToggleKestrion.IsOn, _selectFigherId) = (true, "Kestrion");
        // Claim hides the button and the view is kept between visits, so it has to be shown again.
        _uiStarterSelection.ButtonOk.Object.Active = true;
        OnClick(_uiStarterSelection.ButtonOk, Claim);
    }

    // In a group the toggle that was switched on is the last to report.
    void Offer(Toggle toggle, string fighterId) => Visit.Listen(toggle.Changed, _ => _selectFigherId = fighterId);

    async Task Claim()
    {
        // With the button gone, a second press cannot send a second claim while the first is under
        // way.
        _uiStarterSelection.ButtonOk.Object.Active = false;
        var request = new GetStarterFighterRequest
        {
            FighterId = _selectFigherId,
            BaseStar = CharacterLookup.Instance.GetCharacterModel(_selectFigherId)!.BaseStar,
        };
        if (await BehindOverlay(Brawlix4APIClient.RequestGetStarterFighter(Signed(request))) is { Error: { } error })
        {
            DataPref.SetData(new DataComErrorMessageForPopup { Message = error, BackState = States.Authen });
            GoTo(States.TitleError);
            return;
        }

        // Local state changes only from here on, once the server has answered without an error.
        Util.Mirror((_selectFighterFriendlyId, 1));
        // Seed reads this key to fill in the selected fighter when the store is next set up.
        Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectFighterForPlay, _selectFigherId);
        AudioManager.Play(Sfx.Unlock);
        GoTo(States.Home);
    }
}

/// <summary>The three fighters that a player can start with.</summary>
public sealed class UIStarterFighterSelection : Component
{
    public required Toggle ToggleKestrion;
    public required Toggle ToggleQuorvel;
    public required Toggle ToggleOssik;
    public required Button ButtonOk;
}
