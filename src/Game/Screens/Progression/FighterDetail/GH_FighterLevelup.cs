/*
 * Fills the level-up view once, when its state becomes ready. The stored upgrade code chooses the
 * title, the level to show and the lines of gains. No upgrade happens here: the profile's level is
 * taken as already raised, so ShowGains compares it with the level below.
 */
namespace Brawlix.Screens;

/// <summary>Celebrates the level that a fighter or one of its skills has just reached.</summary>
public sealed class GH_FighterLevelup : FighterScreen
{
    UIFighterLevelup _uiLevelup = null!;

    protected internal override void OnStateReady()
    {
        _uiLevelup = View<UIFighterLevelup>();
        OnClick(_uiLevelup.ButtonClose, States.FighterDetail);

        var what = DataPref.Read<DataComUpgradeWhat>().Value;
        // A code outside these three keeps the text that the label already has.
        _uiLevelup.TextTitle.Text = what switch
        {
            UpgradeCodes.Level => "YOUR FIGHTER HAS LEVELED UP!",
            UpgradeCodes.Skill1 => " SKILL 1 HAS LEVELED UP!",
            UpgradeCodes.Skill2 => " SKILL 2 HAS LEVELED UP!",
            _ => _uiLevelup.TextTitle.Text,
        };
        _uiLevelup.TextLevel.Text = $"{Fighter.LevelOf(what)}";
        _uiLevelup.Fighters.ShowFighter(FighterId).SetTrigger(MenuAnim.IsWin);
        ShowGains(what, Fighter.LevelOf(what));
        AudioManager.Play(Sfx.Reward);
    }

    void ShowGains(int what, int level)
    {
        var model = CharacterLookup.Instance.GetCharacterModel(FighterId)!;
        var skill = what is UpgradeCodes.Skill1 or UpgradeCodes.Skill2
            ? SkillLookup.Instance.GetSkillModel(what == UpgradeCodes.Skill1 ? model.skill1Id : model.skill2Id)
            : null;

        // The level brings health and attack, a skill only its own line; any other code leaves all
        // three lines hidden.
        _uiLevelup.Health.Object.Active = _uiLevelup.Attack.Object.Active = what == UpgradeCodes.Level;
        _uiLevelup.Skill.Object.Active = skill is not null;
        if (skill is not null)
        {
            (_uiLevelup.Skill.Icon.Sprite, _uiLevelup.Skill.TextName.Text) = (skill.SkillIcon, skill.skillName);
            // At skill level 5 the line starts from the value at level 4 and rolls to that at 5.
            _uiLevelup.Skill.Show(skill.GetSkillValueAtLevel(level - 1), skill.GetSkillValueAtLevel(level));
        }
        else if (what == UpgradeCodes.Level)
        {
            var (before, after) = (model.GetCloneStatAtLevel(level - 1), model.GetCloneStatAtLevel(level));
            _uiLevelup.Health.Show(before.InGameHp, after.InGameHp);
            _uiLevelup.Attack.Show(before.InGameAttack, after.InGameAttack);
        }
    }
}
