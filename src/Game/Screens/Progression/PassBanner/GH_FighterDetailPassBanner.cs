namespace Brawlix.Screens;

/// <summary>The pass offer over a fighter's details. In development, the right arrow leafs through all banners.</summary>
public sealed class GH_FighterDetailPassBanner() : PassBannerScreen(States.FighterDetail)
{
    int index;

    protected internal override void OnStateReady()
    {
        base.OnStateReady();
        if (Host.Current.IsDevelopment)
            Log.Error("remove input for tesing banner");
    }

    protected override void OnFrame()
    {
        if (!IsReady || !Devices.Current.WasTestKeyPressed(Key.Right))
            return;

        var fighters = CharacterLookup.Instance.listCharacterModel;
        if (FighterPassLookup.Instance.Find(fighters[index].name) is { } pass)
            ShowBanner(pass);
        index = (index + 1) % fighters.Count;
    }
}
