using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Shell;

/// <summary>Signs the player in, in the way chosen on this device.</summary>
public sealed partial class GH_Authen : GameStateBehavior
{
    static string StoredCustomId => Credentials.Current.Get(PlayfabCustomId);

    protected internal override void OnStateReady()
    {
        ServerLink.Current.SignInAgain = null;
        var authen = DataPref.Read<DataComAuthen>();
        switch (authen.AuthenPlatform)
        {
            case AuthenPlatform.Apple:
                Launch(LoginWithApple());
                break;
            case AuthenPlatform.Google:
                Launch(LoginWithGoogleByUrl());
                break;
            case not AuthenPlatform.CustomId when StoredCustomId == "":
                GoTo(States.AuthenPlatformSelector);
                break;
            default:
                authen.AuthenPlatform = AuthenPlatform.CustomId;
                Launch(PlayfabLoginWithCustomId(StoredCustomId != "" ? StoredCustomId : PendingOrNewCustomId()));
                break;
        }
    }

    static string NewCustomId() => Guid.NewGuid().ToString();

    /// <summary>
    /// A new guest's id, on disk before the server hears of it: the account may be opened even if its answer never
    /// comes, and a crash or a failure in between must lead back to that account, not to another.
    /// </summary>
    static string PendingOrNewCustomId()
    {
        var credentials = Credentials.Current;
        if (credentials.Get(PendingCustomId) is not "" and var pending)
            return pending;
        var customId = NewCustomId();
        credentials.Set(PendingCustomId, customId);
        return customId;
    }

    /// <summary>From now on the id signs in by itself, at each start and whenever the token expires.</summary>
    static void Keep(string customId)
    {
        Credentials.Current.Set(PlayfabCustomId, customId);
        Credentials.Current.Delete(PendingCustomId);
        ServerLink.Current.SignInAgain = async () =>
            (await Brawlix4APIClient.Call(Operations.LoginWithCustomID, new(customId, CreateAccount: false))).IsSuccess;
    }

    async Task PlayfabLoginWithCustomId(string customId)
    {
        if (await Login(Operations.LoginWithCustomID, new(customId)) is not { } login)
            return;
        Keep(customId);
        LoginSucceed(login);
    }

    /// <summary>None, with the failure already on its way to the player, when the server says no.</summary>
    async Task<LoginResult?> Login<TRequest>(Operation<TRequest, LoginResult> operation, TRequest request)
    {
        var (login, error) = await BehindOverlay(Brawlix4APIClient.Call(operation, request));
        if (error is not null)
        {
            Log.Error(error);
            LoginFailed();
        }
        return login;
    }

    void LoginSucceed(LoginResult login)
    {
        var signedIn = DataPref.Change<DataComAuthen>(authen =>
        {
            (authen.EntityId, authen.PlayFabId) = (login.EntityId, login.PlayFabId);
            (authen.IsLogin, authen.IsNewAccount) = (true, login.NewlyCreated);
        });
        Preferences.Current.Set(IntAuthenPlatform, (int)signedIn.AuthenPlatform);

        DataPref.Change<DataComAppSetting>(setting =>
        {
            setting.IsConnectedApple |= login.IsAppleLinked;
            setting.IsConnectGoogle |= login.IsGoogleLinked;
        });
        DataPref.Change<DataComPlayerProfile>(profile =>
        {
            (profile.PlayFabId, profile.Name) = (login.EntityId, login.DisplayName ?? "");
            profile.AvatarId = string.IsNullOrEmpty(login.AvatarUrl)
                ? AvatarLookup.Instance.ListAvatar[0].Sprite.Name
                : login.AvatarUrl;
        });
        GoTo(States.GetTitleData);
    }

    void LoginFailed() => GoTo(States.AuthenFailed);
}
