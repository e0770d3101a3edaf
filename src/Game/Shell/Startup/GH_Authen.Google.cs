namespace Brawlix.Shell;

// Google sign-in goes through the browser once, and leaves a custom id behind for the starts that follow.
public sealed partial class GH_Authen
{
    static bool OnDeepLinkActivated(GoogleAnswer answer)
    {
        if (answer.Code == "")
            Log.Error("Get empty code");
        return answer.Code != "";
    }

    async Task LoginWithGoogleByUrl()
    {
        if (await GoogleSignIn.Ask(OnDeepLinkActivated) is { } answer)
            await PlayFabLoginWithGoogle(answer);
        else
            LoginFailed();
    }

    async Task PlayFabLoginWithGoogle(GoogleAnswer answer)
    {
        if (await Login(Operations.LoginWithGoogleAccount, new(answer.Code, answer.RedirectUri)) is not { } login)
            return;
        Preferences.Current.Set(GlobalPlayerPrefKey.IntAndroidEverLogin, 1);

        // The server keeps no custom id that it could hand back, so each device links one of its own.
        var customId = NewCustomId();
        if (await BehindOverlay(Brawlix4APIClient.Call(Operations.LinkCustomID, new(customId))) is { Error: { } error })
        {
            Toast($"Failed to link account {nameof(Operations.LinkCustomID)}:{error}");
        }
        else
        {
            DataPref.Change<DataComAuthen>(authen => authen.AuthenPlatform = AuthenPlatform.CustomId);
            Keep(customId);
        }
        LoginSucceed(login);
    }
}
