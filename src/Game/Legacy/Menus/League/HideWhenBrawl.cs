namespace Brawlix.Legacy;

/// <summary>Hides something in a battle of the brawl league, such as what only the standard league has.</summary>
public sealed class HideWhenBrawl : Component
{
    public SceneObject? whatToHide;

    protected override void OnStart()
    {
        if (Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel)?.leagueName == "BRAWL")
            whatToHide?.Active = false;
    }
}
