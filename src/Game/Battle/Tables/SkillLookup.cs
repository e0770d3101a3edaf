/*
 * Finds a skill's row by its exact id, letter case included, giving null when none matches, and
 * exports the rows as JSON.
 */
namespace Brawlix.Battle;

/// <summary>The skill table.</summary>
public sealed class SkillLookup : ScriptableSingleton<SkillLookup>
{
    public List<SkillModel> listSkillModel = [];

    public SkillModel? GetSkillModel(string skillId) => listSkillModel.Find(row => row.skillId == skillId);

    public string ExportListSkillModelForPlayFab() =>
        WireJson.Write(listSkillModel.ConvertAll(SkillModelPlayFab.FromSkillModel));
}
