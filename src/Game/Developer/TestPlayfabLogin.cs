namespace Brawlix.Developer;

/// <summary>
/// Tries each step of Sign in with Apple by hand, and the game server's login with the token it brings, writing what
/// happens on the screen. On a system without Apple sign-in the buttons only say that they were pressed.
/// </summary>
public sealed class TestPlayfabLogin : Component
{
    public required Label _textStatus;
    public IAppleAuthManager? appleAuthManager;
    public string EntityId = "";

    public async void AppleLogin()
    {
        Append("\n Apple Login");
        if (appleAuthManager is null)
            return;
        var (credential, error) = await appleAuthManager.LoginWithAppleId();
        if (credential is not null)
            await PlayFabLoginWithApple(credential.User, credential.TokenText);
        else if (error is not null)
            Append($"\n{error.Code}");
    }

    public async void QuickAppleLogin()
    {
        Append("\nQuick Apple Login");
        if (appleAuthManager is null)
            return;
        var (credential, _) = await appleAuthManager.QuickLogin();
        Append(credential is not null ? "\nQuick Login Succeed" : "\nQuick Apple Login Failed");
    }

    public async void CheckAppleCredential(string userId)
    {
        if (appleAuthManager is null)
            return;
        var (state, error) = await appleAuthManager.GetCredentialState(userId);
        Append(error is null ? $"\nCredential state {state}" : "\nSomething is wrong with credential");
    }

    public void ClearStatusText() => _textStatus.Text = "";

    /// <summary>Signs in to the game's server with an identity token, opening an account for a new Apple ID.</summary>
    public async Task PlayFabLoginWithApple(string user, string token)
    {
        Log.Info("start playfab login with apple");
        var (login, error) = await Brawlix4APIClient.Call(Operations.LoginWithApple, new(token, CreateAccount: true));
        if (login is not null)
        {
            Log.Info("login with apple succeed");
            EntityId = login.EntityId;
            _textStatus.Text = $"login succeed {EntityId}";
        }
        else
        {
            Log.Info($"login with apple failed {error} ");
            _textStatus.Text = "login failed";
        }
    }

    protected override void OnCreate()
    {
        if (ServiceAppleAuthen.Support.Value is { } make)
            appleAuthManager = make();
    }

    protected override void OnFrame() => appleAuthManager?.Update();

    void Append(string line) => _textStatus.Text += line;
}
