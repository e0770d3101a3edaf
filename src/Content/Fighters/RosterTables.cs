/*
 * Registers the fighter and skill tables in the address book, each with a function that builds its
 * rows from GameTables.
 */
namespace Brawlix.Content.Fighters;

/// <summary>The fighter and skill tables as they ship, before title data overwrites them.</summary>
sealed class RosterTables : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(
                CharacterLookup.ResourcePath,
                () => new CharacterLookup { listCharacterModel = [.. GameTables.Fighters.Select(Fighter)] }
            )
            .Add(
                SkillLookup.ResourcePath,
                () => new SkillLookup { listSkillModel = [.. GameTables.Skills.Select(Skill)] }
            );

    static CharacterModel Fighter(CharacterModelPlayFab record)
    {
        var row = new CharacterModel { rarity = RarityOf(record) };
        row.FromPlayFabModel(record);
        return row;
    }

    static SkillModel Skill(SkillRow record)
    {
        // A skill's rarity comes from the first fighter that has it as either skill. First throws
        // if no fighter does, so every skill row needs an owner.
        var owner = GameTables.Fighters.First(fighter =>
            record.skillId == fighter.skill1Id || record.skillId == fighter.skill2Id
        );
        var row = new SkillModel { IsExpo = record.IsExpo, rarity = RarityOf(owner) };
        row.FromPlayFabModel(record);
        return row;
    }

    /// <summary>
    /// Stars of 1 or fewer give RARE, 2 gives EPIC, and 3 or more give LEGENDARY.
    /// </summary>
    static Rarity RarityOf(CharacterModelPlayFab fighter) =>
        fighter.BaseStar switch
        {
            <= 1 => Rarity.RARE,
            2 => Rarity.EPIC,
            _ => Rarity.LEGENDARY,
        };
}
