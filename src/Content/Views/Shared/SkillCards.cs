using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The card of each skill: its picture in the frame of its rarity.</summary>
sealed class SkillCards : IContentSource
{
    public void AddTo(AddressBook book)
    {
        foreach (var row in GameTables.Skills)
            book.Add(View(RosterAddresses.SkillCard(row.skillId), () => Card(row.skillId)));
    }

    static Picture Card(string skillId)
    {
        var skill = SkillLookup.Instance.GetSkillModel(skillId)!;
        return Tile((int)skill.rarity + 1, skill.SkillIcon);
    }
}
