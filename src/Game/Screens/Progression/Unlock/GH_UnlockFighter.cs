namespace Brawlix.Screens;

/// <summary>Celebrates a new fighter, and makes it the chosen one on every screen.</summary>
public sealed class GH_UnlockFighter : GameStateBehavior
{
    /// <summary>A count of matches at which one more makes the home screen offer the pass.</summary>
    const int BannerNearlyDue = 3;

    protected internal override void OnStateReady()
    {
        var id = DataPref.Read<DataComUnlockFighter>().FighterId;
        var profile = DataPref.Read<DataComFighterProfiles>().Fighters.Find(fighter => fighter.FighterId == id);
        if (profile is null || CharacterLookup.Instance.GetCharacterModel(id) is not { } row)
        {
            Log.Error($"There is no fighter \"{id}\" to celebrate.");
            OnClickClose();
            return;
        }

        if (!profile.IsUnlockPass)
            DataPref.Change<DataComShowFighterBanner>(banner => banner.CurrentMatchCountToShowBanner = BannerNearlyDue);
        Select<DataComSelectedFighterForDetail>(id);
        Select<DataComSelectFighterForPlay>(id);
        Select<DataComSelectFighterForBannerPass>(id);
        Select<DataComSelectFighterForProgressPass>(id);

        var view = SceneView<UIUnlockFighter>();
        OnClick(view.ButtonClose, OnClickClose);
        view.Setup(id, row.displayName);
        RunForVisit(view.Co_PlayUnlockAnimation());
    }

    void OnClickClose() =>
        GoTo(DataPref.Read<DataComStateHistory>().LastState is { Length: > 0 } lastState ? lastState : States.Home);
}
