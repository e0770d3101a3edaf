/*
 * Computes a fighter's statistics from a total of points, split between health and attack by
 * B4HpAndPointRatio and grown by level. GetCurrentStatAndNextLevelBonus calls GetCloneStatAtLevel
 * for two levels and subtracts. FromPlayFabModel overwrites the inputs of that sum, so statistics
 * computed earlier do not follow it.
 */
namespace Brawlix.Battle;

/// <summary>One fighter's row of the fighter table, with its statistics at any level.</summary>
public sealed class CharacterModel
{
    const float GrowthPerLevel = 1.04f;
    const float AttackHeavyShare = 0.7f;
    const float AttackHeavyBonus = 1.25f;
    const float MpPerSecond = 4;

    public string name = "";
    public string displayName = "";
    public Rarity rarity;
    public CharacterAttributeModel stat;
    public string skill1Id = "";
    public string skill2Id = "";
    public int BaseStar;
    public float B4TotalPoint;
    public float B4HpAndPointRatio;
    public int SpeedBonus;
    public int B4UnlockDiamondCost;

    public Template battleModel => AddressBook.Current.Get<Template>(RosterAddresses.BattleModel(name));
    public Template? potrait => AddressBook.Current.Find<Template>(RosterAddresses.Portrait(name));
    public Template? Brawlix4FighterCardView =>
        AddressBook.Current.Find<Template>(RosterAddresses.FighterCardView(name));

    public CharacterAttributeModel GetCloneStatAtLevel(float level)
    {
        // Level 1 gives a factor of 1, level 2 gives 1.04 and level 3 gives 1.0816.
        var growth = MathF.Pow(GrowthPerLevel, level - 1);
        // A ratio of 0.25 with 100 points gives 25 health points and 75 attack points. As a share
        // of 0.75 reaches the 0.7 threshold, attack rises to 93.75 at level 1. An even split gets
        // 50 and 50, with no bonus.
        var attackShare = 1 - B4HpAndPointRatio;
        var attackPoints = B4TotalPoint * attackShare;
        var result = new CharacterAttributeModel
        {
            hp = growth * (B4HpAndPointRatio * B4TotalPoint),
            attack = growth * attackPoints * (attackShare >= AttackHeavyShare ? AttackHeavyBonus : 1),
            mpRegen = MpPerSecond,
            MoveSpeed = SpeedBonus switch
            {
                -1 => 3.2f,
                0 => 4,
                1 => 4.8f,
                _ => stat.MoveSpeed,
            },
            Skill1_PowerMultily = 1,
            Skill2_PowerMultiply = 1,
            LightAttack_Multiply = 1,
            HardAttack_Multiply = 2,
            UppercutAttack_Multiply = 1.5f,
            CounterAttack_Multiply = 2.2f,
            RunKickAttack_Multiply = 2,
            RunPunchAttack_Multiply = 1,
        };
        // The logged points are taken before growth and the heavy bonus, while the attack includes
        // both and AttackMultiply: 75 and 1125.00 in the example above.
        Log.Info($"level {level} attackPonit {attackPoints} attack {result.InGameAttack:F2}");
        return result;
    }

    public (CharacterAttributeModel Stat, CharacterAttributeModel Bonus) GetCurrentStatAndNextLevelBonus(
        int level,
        int levelcap
    )
    {
        var current = GetCloneStatAtLevel(level);
        // At or above the cap the bonus is all zeros.
        if (level >= levelcap)
            return (current, default);

        var next = GetCloneStatAtLevel(level + 1);
        // These are differences in raw points, and the fields not set stay zero. Reading InGameHp
        // from the bonus would add BaseHp to it.
        var bonus = new CharacterAttributeModel
        {
            hp = next.hp - current.hp,
            attack = next.attack - current.attack,
            mpRegen = next.mpRegen - current.mpRegen,
        };
        return (current, bonus);
    }

    /// <summary>
    /// Neither rarity nor stat is touched. The row's own stat.MoveSpeed therefore still serves when
    /// SpeedBonus is outside -1 to 1.
    /// </summary>
    public void FromPlayFabModel(CharacterModelPlayFab record)
    {
        name = record.name;
        displayName = record.displayName;
        skill1Id = record.skill1Id;
        skill2Id = record.skill2Id;
        BaseStar = record.BaseStar;
        B4TotalPoint = record.TotalPoint;
        B4HpAndPointRatio = record.HpPointRatio;
        SpeedBonus = record.SpeedBonus;
        B4UnlockDiamondCost = record.UnlockDiamondCost;
    }
}
