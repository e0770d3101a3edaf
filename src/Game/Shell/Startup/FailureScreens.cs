namespace Brawlix.Shell;

/// <summary>Says that the login failed, and starts it over.</summary>
public sealed class GH_AuthenFailed : GameStateBehavior
{
    protected internal override void OnStateReady() => OnClick(View<UIPopupError>().ButtonOk, StartOver);

    void StartOver()
    {
        DataPref.Change<DataComAuthen>(authen => authen.AuthenPlatform = AuthenPlatform.None);
        GoTo(States.Authen);
    }
}

/// <summary>Says that the name was refused.</summary>
public sealed class GH_SetNameFailed : GameStateBehavior
{
    protected internal override void OnStateReady() => OnClick(View<UIPopupError>().ButtonOk, States.SetName);
}

/// <summary>Says why start-up stopped, and tries again from where the failed step asked.</summary>
public sealed class GH_TitleError : GameStateBehavior
{
    DataComErrorMessageForPopup Error => DataPref.Read<DataComErrorMessageForPopup>();

    protected internal override void OnStateReady()
    {
        var ui = View<UIPopupError>();
        ui.TextErrorInfo.Text = Error.Message;
        OnClick(ui.ButtonOk, () => GoTo(Error.BackState ?? ""));
    }
}
