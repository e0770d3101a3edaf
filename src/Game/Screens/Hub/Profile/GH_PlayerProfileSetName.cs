/*
 * Leaves the renaming to NameScreen and decides where each ending leads: closing or succeeding
 * returns to the profile, while a refusal is logged and opens a popup whose button goes back to
 * the name screen for another try.
 */
namespace Brawlix.Screens;

/// <summary>Renames the player.</summary>
public sealed class GH_PlayerProfileSetName : NameScreen
{
    protected internal override void OnStateReady()
    {
        base.OnStateReady();
        OnClick(_uiSetName.ButtonClose, States.PlayerProfile);
    }

    protected override void OnNamed() => GoTo(States.PlayerProfile);

    protected override void OnRefused(string error)
    {
        Log.Error($"set name error {error}");
        GoTo(States.PlayerProfileSetNameFailed);
    }
}

/// <summary>Says that the new name was refused.</summary>
public sealed class GH_PlayerProfileSetNameFailed : GameStateBehavior
{
    protected internal override void OnStateReady() =>
        OnClick(View<UIPopupError>().ButtonOk, States.PlayerProfileSetName);
}
