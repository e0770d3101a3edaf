namespace Brawlix.Shell;

/// <summary>Loads what the player holds, and sends a newcomer to be named and to pick a fighter.</summary>
public sealed class GH_GetInventoryItem() : LoadingStep("Loading player items", showsProgress: true)
{
    public int _estimateMaxItem = 100;

    /// <summary>The first screen at which the account still has something to do.</summary>
    public static string FirstScreen(DataPref store) =>
        store.Read<DataComPlayerProfile>().Name == "" ? States.SetName
        : store.Read<DataComFighterProfiles>().Fighters.Exists(fighter => fighter.IsHave) ? States.Home
        : States.StarterFighterSelection;

    protected override async Task<string> Load()
    {
        var download = await HostedBackend.DownloadInventory(Progress("inventory", _estimateMaxItem));
        if (!download.IsSuccess)
            return Failure(download.Error, States.GetTitleData);

        (_uiLoading.Value100, ServerLink.Current.IsInDoubt) = (100, false);
        DataPref.SetData(new DataComInventoryItems { Items = download.Response });
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.JsonInventoryItem, download.Response);
        return FirstScreen(DataPref);
    }
}
