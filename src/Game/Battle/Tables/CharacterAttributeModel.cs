/*
 * Holds a fighter's statistics as raw points and turns them into battle values on reading. Being a
 * struct, it is copied on assignment, so changing a copy leaves the source alone.
 */
namespace Brawlix.Battle;

/// <summary>A fighter's live statistics.</summary>
public struct CharacterAttributeModel
{
    public const float HpMultiply = 200;
    public const float AttackMultiply = 12;
    public const float BaseHp = 500;

    public float hp;
    public float attack;
    public float mpRegen;
    public float MoveSpeed;
    public float Skill1_PowerMultily;
    public float Skill2_PowerMultiply;
    public float LightAttack_Multiply;
    public float HardAttack_Multiply;
    public float UppercutAttack_Multiply;
    public float CounterAttack_Multiply;
    public float RunKickAttack_Multiply;
    public float RunPunchAttack_Multiply;
    public float DamageReduction;
    public float GuardBonus;
    public float BonusMaxMp;
    public float BonusGodTime;

    /// <summary>
    /// The base is added once, after scaling: 10 points give 500 + 10 * 200 = 2500.
    /// </summary>
    public readonly float InGameHp => BaseHp + hp * HpMultiply;
    /// <summary>
    /// There is no base here: 10 points give 120, and zero points give zero.
    /// </summary>
    public readonly float InGameAttack => attack * AttackMultiply;
    public readonly float InGameAttackSeemUnused => InGameAttack;
    public readonly float InGameMpRegen => mpRegen;

    /// <summary>A copy without the invulnerability bonus, which only cards grant.</summary>
    public readonly CharacterAttributeModel Clone() => this with { BonusGodTime = 0 };
}
