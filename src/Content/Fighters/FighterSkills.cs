namespace Brawlix.Content.Fighters;

/// <summary>Puts a skill's caster, with whatever effects it needs, on the object made for it.</summary>
/// <param name="holder">A child of the fighter, at its feet and facing its way.</param>
public delegate SkillCaster SkillRecipe(SceneObject holder, PlayerControl fighter);

/// <summary>How fighters get their casters: each skill enters a recipe under its id in the skill table.</summary>
static class FighterSkills
{
    public static AddressBook AddSkill(this AddressBook book, string skillId, SkillRecipe recipe) =>
        book.Add(skillId, () => recipe);

    /// <summary>Fills the fighter's next skill slot.</summary>
    public static void Equip(PlayerControl fighter, string skillId)
    {
        var recipe = AddressBook.Current.Get<SkillRecipe>(skillId);
        fighter.slotSkill.Add(recipe(fighter.Object.AddChild(skillId), fighter));
    }
}
