/*
 * Lays out a fighter's two skills as rows of icon, name and detail, with an energy or mana icon
 * standing in where a skill has none.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>A fighter's two skills, each as its picture, its name and what it does.</summary>
static class SkillLines
{
    public static IEnumerable<Widget> Of(CharacterModel fighter) =>
        [Line(fighter.skill1Id, Icon.Energy), Line(fighter.skill2Id, Icon.Mana)];

    static Widget Line(string skillId, Sprite otherwise)
    {
        // First throws if no skill has this id, so both ids of a fighter must be in the table.
        var skill = SkillLookup.Instance.listSkillModel.First(row => row.skillId == skillId);
        var name = Text("", TextStyles.Outlined(23)).Colored(Palette.Gold.Lit);
        var detail = Caption().Colored(Palette.Snow).FullWidth().Tall(50).Aligned(Anchor.TopLeft);
        (name.Text, detail.Text) = (skill.skillName, skill.skillDetail);
        return Row(10, Image(skill.SkillIcon ?? otherwise, 58), Column(0, name, detail).Aligned(Anchor.Left)).Tall(80);
    }
}
