/*
 * Keeps the chosen fighter valid and puts its model on the home stage. ShowPlayer calls
 * SettleFighter first, then SetupHomeFighter with the id that results. The last model placed is
 * remembered, so a repeated call with the same id leaves the stage alone.
 */
namespace Brawlix.Screens;

// The chosen fighter, and its model on the stage.
public sealed partial class GH_Home
{
    SceneObject? _previewCharInstance;
    bool _isFirstTime = true;

    /// <summary>Makes sure that a fighter is chosen. The device may remember one of another account.</summary>
    void SettleFighter()
    {
        if (SelectedFighter is not { IsHave: true })
        {
            var fighterId =
                DataPref.Read<DataComFighterProfiles>().Fighters.Find(fighter => fighter.IsHave)?.FighterId
                ?? CharacterLookup.Instance.listCharacterModel[0].name;
            Select<DataComSelectFighterForPlay>(fighterId);
            Select<DataComSelectFighterForProgressPass>(fighterId);
        }
        Select<DataComSelectFighterForBannerPass>(DataPref.SelectedFighterId);
    }

    void SetupHomeFighter(string fighterId)
    {
        if (_previewCharInstance.Exists() && _previewCharInstance.Name == fighterId)
            return;

        var preview = Ui.AnimatorFighterPreview;
        // The first child is the old model, unless the camera has that place because no model
        // stands there yet.
        if (preview.Object.Children[0] != Ui.Camera_01)
            preview.Object.Children[0].Destroy();
        var model = Ui.AllChar.CopyFighter(fighterId, preview.Object);
        _previewCharInstance = model.Object;
        // The next swap looks for the model in first place.
        _previewCharInstance.SiblingIndex = 0;
        preview.TakeOver(model);

        if (_isFirstTime)
            Ui.IntroTimeline.Play();
        else
            preview.Play(MenuAnim.Intro);
        _isFirstTime = false;
    }
}
