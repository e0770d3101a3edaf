/*
 * TakeDamage stores one of these with each accepted hit as m_lastDamageFrom, from which impact
 * effects and rumble are then chosen by kind.
 */
namespace Brawlix2;

/// <summary>The source of a hit.</summary>
public enum DamageFrom
{
    SELF = 0,
    LIGHT = 1,
    HARD = 2,
    THROW = 3,
    COUNTER = 4,
    POP = 5,
    PROJECTILE = 6,
    SLIP = 7,
    EXPLODE = 8,
    DEAD_FLOOR = 9,
    RESET_FLOOR = 10,
    MOSKEL_FLAME = 11,
    SPARK = 12,
    ABSORB = 13,
    FIREWALL = 14,
    CROSS = 15,
    FROST = 16,
    RUN_PUNCH = 17,
    RUN_KICK = 18,
    REFLECT = 19,
    GRAVOK_STUN_PUNCH = 20,
    THRASK_LEAP = 21,
}
