namespace Brawlix.Legacy;

/// <summary>The root of the earlier front end, through which everything reaches the player.</summary>
public sealed class Brawlix3Main : MonoSingleton<Brawlix3Main>
{
    /// <summary>When the scene sets none, the one found in the loaded scenes.</summary>
    public UserAccountModel? userAccount;

    protected override void OnStart() => userAccount ??= SceneList.Current.Find<UserAccountModel>();
}
