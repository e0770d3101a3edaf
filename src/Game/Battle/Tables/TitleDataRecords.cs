/*
 * Copies table rows into records, the reverse of each row's FromPlayFabModel. The methods are
 * static extensions on the record types, so the lookups can pass them to ConvertAll as if the
 * records declared them. A field added to one direction must be added to the other to survive a
 * round trip.
 */
namespace Brawlix.Battle;

/// <summary>Turns rows of the fighter and skill tables back into the records that title data carries.</summary>
public static class TitleDataRecords
{
    extension(CharacterModelPlayFab)
    {
        // The row's rarity and stat are not carried.
        public static CharacterModelPlayFab FromCharacterModel(CharacterModel row) =>
            new()
            {
                name = row.name,
                displayName = row.displayName,
                skill1Id = row.skill1Id,
                skill2Id = row.skill2Id,
                BaseStar = row.BaseStar,
                TotalPoint = row.B4TotalPoint,
                HpPointRatio = row.B4HpAndPointRatio,
                SpeedBonus = row.SpeedBonus,
                UnlockDiamondCost = row.B4UnlockDiamondCost,
            };
    }

    extension(SkillModelPlayFab)
    {
        // IsExpo and rarity are not carried, so a reader cannot tell from the record how the
        // increment applies.
        public static SkillModelPlayFab FromSkillModel(SkillModel row) =>
            new()
            {
                skillId = row.skillId,
                skillName = row.skillName,
                skillDetail = row.skillDetail,
                skillValueName = row.skillValueName,
                skillValueBase = row.skillValueBase,
                skillValueInc = row.SkillValueInc,
                mpRequire = row.mpRequire,
            };
    }
}
