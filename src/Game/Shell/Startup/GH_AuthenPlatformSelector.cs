/*
 * Shows a button for each way of signing in, hiding those that the device or the configuration
 * lacks. A press records the chosen platform in DataComAuthen and goes back to the Authen state,
 * which reads it.
 */
using static Brawlix.Shell.UIAuthenPlatformSelector;

namespace Brawlix.Shell;

/// <summary>Offers the ways of signing in that work here.</summary>
public sealed class GH_AuthenPlatformSelector : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var ui = View<UIAuthenPlatformSelector>();
        ui.Offer(ButtonApple, ServiceAppleAuthen.IsSupported);
        ui.Offer(ButtonGoogle, GoogleSignIn.IsConfigured);
        Visit.Listen(ui.OnButtonClick, OnAuthenSelectorButtonClick);
    }

    /// <summary>
    /// The choice must be stored before GoTo, as GH_Authen branches on it when it starts. An id not
    /// listed leaves the platform unchanged.
    /// </summary>
    void OnAuthenSelectorButtonClick(string id)
    {
        DataPref.Change<DataComAuthen>(authen =>
            authen.AuthenPlatform = id switch
            {
                ButtonApple => AuthenPlatform.Apple,
                ButtonGoogle => AuthenPlatform.Google,
                ButtonGuest => AuthenPlatform.CustomId,
                _ => authen.AuthenPlatform,
            }
        );
        GoTo(States.Authen);
    }
}

/// <summary>A button for each way of signing in.</summary>
public sealed class UIAuthenPlatformSelector : StupidView
{
    public const string ButtonApple = nameof(ButtonApple);
    public const string ButtonGoogle = nameof(ButtonGoogle);
    public const string ButtonGuest = nameof(ButtonGuest);

    /// <summary>
    /// An id without a button is passed over.
    /// </summary>
    public void Offer(string id, bool isOffered) =>
        buttonViews.Find(view => view.Id == id)?.Button.Object.Active = isOffered;
}
