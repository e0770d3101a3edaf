/*
 * Reads the unlocked fighter's id from DataPref, selects that fighter for the detail screen and
 * for play, then runs the reveal on the view. An id without a profile or a character row is logged
 * and sent back to the caller state before anything is selected or shown.
 */
namespace Brawlix.Screens;

/// <summary>Celebrates a new fighter, and makes it the chosen one on every screen.</summary>
public sealed class GH_UnlockFighter : GameStateBehavior
{
    UIUnlockFighter _uiUnlock = null!;

    protected internal override void OnStateReady()
    {
        var id = DataPref.Read<DataComUnlockFighter>().FighterId;
        var profile = DataPref.Read<DataComFighterProfiles>().Find(id);
        if (profile is null || CharacterLookup.Instance.GetCharacterModel(id) is not { } row)
        {
            Log.Error($"There is no fighter \"{id}\" to celebrate.");
            OnClickClose();
            return;
        }

        Select<DataComSelectedFighterForDetail>(id);
        SelectForPlay(id, offersPassSoon: !profile.IsUnlockPass);

        _uiUnlock = SceneView<UIUnlockFighter>();
        OnClick(_uiUnlock.ButtonClose, OnClickClose);
        _uiUnlock.Setup(id, row.displayName);
        RunForVisit(_uiUnlock.Co_PlayUnlockAnimation());
    }

    void OnClickClose() => GoTo(CallerState);
}
