namespace Brawlix.Screens;

// Linking the account with an identity that can sign in to it from elsewhere.
public sealed partial class GH_Setting
{
    /// <summary>Whether this build, on this system, has any provider to link with.</summary>
    public static bool CanLinkAccount => ServiceAppleAuthen.IsSupported || GoogleSignIn.IsConfigured;

    static async Task<AppleCredential?> ShowAppleSignInUI(IAppleAuthManager manager)
    {
        Log.Info("start apple login ui");
        var (credential, error) = await manager.LoginWithAppleId();
        Log.Info(
            credential is null ? $"Sign-in failed: {error?.Text}" : $"Signed in with UI! User ID: {credential.User}"
        );
        return credential;
    }

    async Task OnClickApple()
    {
        var refusal = Setting.IsConnectedApple
            ? "Apple ID is already connected."
            : await BehindOverlay(LinkWithApple());
        if (refusal is not null)
            Toast(refusal);
    }

    async Task OnClickGoogle()
    {
        var refusal = Setting.IsConnectGoogle ? "Google account is already connected." : await LinkWithGoogle();
        if (refusal is not null)
            Toast(refusal);
    }

    /// <returns>What to tell the player, when it did not work.</returns>
    async Task<string?> LinkWithApple()
    {
        var service = Get<ServiceAppleAuthen>();
        service.InitIfNot();
        if (service.AuthManager is not { } manager)
            return "Platform not support";
        if (await ShowAppleSignInUI(manager) is not { } credential)
            return "Can't sign in with Apple Id";

        Log.Info("try link playfab with apple");
        if (await Brawlix4APIClient.Call(Operations.LinkApple, new(credential.TokenText)) is { Error: { } error })
            return $"Can't connect with Apple Id, {error}";
        Change(setting => setting.IsConnectedApple = true);
        return null;
    }

    /// <returns>What to tell the player, when it did not work. One who walked away from the browser is told nothing.</returns>
    async Task<string?> LinkWithGoogle()
    {
        if (await GoogleSignIn.Ask() is not { } answer)
            return null;
        Log.Info($"{StateController.CurrentState?.StateName} Deep link from setting");
        if (answer.Code == "")
            return "Link Google Account Failed, No Auth Code";

        var link = Brawlix4APIClient.Call(Operations.LinkGoogleAccount, new(answer.Code, answer.RedirectUri));
        if (await BehindOverlay(link) is { Error: { } error })
            return $"Link Google Account Failed, {error}";
        Change(setting => setting.IsConnectGoogle = true);
        return null;
    }
}
