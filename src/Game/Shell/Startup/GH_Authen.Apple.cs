/*
 * Signs in with an Apple user id and token, and ends in LoginSucceed or on the failure screen.
 * LoginWithApple tries the stored pair first and otherwise gets a new one from AskForCredential;
 * both go through PlayFabLoginWithApple. That method stores the pair only once the server has
 * accepted it.
 */
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Shell;

// Sign in with Apple: by the stored credential while it holds, else quietly, else by asking.
public sealed partial class GH_Authen
{
    static void ForgetApple()
    {
        Preferences.Current.Delete(AppleUserIdKey);
        Credentials.Current.Delete(AppleIdentifyToken);
    }

    /// <summary>
    /// A check that ends in an error counts as not authorized, so the player is asked again.
    /// </summary>
    static async Task<bool> IsStillAuthorized(IAppleAuthManager manager, string user)
    {
        var (state, error) = await manager.GetCredentialState(user);
        if (error is not null)
            Log.Warning($"The stored Apple ID could not be checked: {error.Code}");
        return error is null && state == CredentialState.Authorized;
    }

    /// <summary>
    /// Null means that neither way gave a credential; a cancelled login is only worded differently
    /// in the log.
    /// </summary>
    static async Task<AppleCredential?> AskForCredential(IAppleAuthManager manager)
    {
        if ((await manager.QuickLogin()).Credential is { } known)
            return known;

        var (credential, error) = await manager.LoginWithAppleId();
        if (error is not null)
            Log.Warning(
                error.Code == AppleError.Cancelled
                    ? "Sign in with Apple was cancelled."
                    : $"Sign in with Apple failed: {error.Code} {error.Text}"
            );
        return credential;
    }

    async Task LoginWithApple()
    {
        var service = Get<ServiceAppleAuthen>();
        service.InitIfNot();
        if (service.AuthManager is not { } manager)
        {
            LoginFailed();
            return;
        }

        var (user, token) = (
            Preferences.Current.GetString(AppleUserIdKey),
            Credentials.Current.Get(AppleIdentifyToken)
        );
        // Both halves must be there before Apple is asked about the user.
        if (user != "" && token != "" && await IsStillAuthorized(manager, user))
        {
            await PlayFabLoginWithApple(user, token);
            return;
        }

        // The old pair goes first, so a cancelled or failed login leaves none behind.
        ForgetApple();
        if (await AskForCredential(manager) is { } credential)
            await PlayFabLoginWithApple(credential.User, credential.TokenText);
        else
            LoginFailed();
    }

    async Task PlayFabLoginWithApple(string user, string token)
    {
        if (await Login(Operations.LoginWithApple, new(token)) is not { } login)
        {
            // Login has already sent the player to the failure screen. Dropping the pair makes the
            // next try ask for a new credential.
            ForgetApple();
            return;
        }

        Preferences.Current.Set(AppleUserIdKey, user);
        Credentials.Current.Set(AppleIdentifyToken, token);
        LoginSucceed(login);
    }
}
