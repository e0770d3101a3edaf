/*
 * A cast goes through FollowMove, which calls Step on each frame on which the fighter is fit to go
 * on. Step keeps the damaging collider enabled, but heals only once, at the special moment of
 * State. The active healing effect doubles as the record that the heal is done, and OnSkillEnd
 * clears it for the next cast.
 */
namespace Brawlix2;

/// <summary>Throws back the enemies around the fighter, then heals it and its allies nearby.</summary>
public sealed class SivaenHealingCaster : SkillCaster
{
    public const int State = 1150;
    public const float EndsAfter = 1.4f;
    public const float HealMultiplyBase = 0.5f;

    public required SceneObject fxHealing;
    public required CollisionDoDamage collisionDoDamage;

    /// <summary>The share of the skill's power that each ally regains.</summary>
    public float HealMultiplyFinal = HealMultiplyBase;

    public float forceMag = 10;
    /// <summary>
    /// Squared to match DistanceSquared: 25 reaches allies up to and including 5 units away.
    /// </summary>
    public float healRangeSqr = 25;

    // The steps' call, made once rather than at each cast.
    readonly Action step;

    public SivaenHealingCaster() => step = Step;

    protected override void OnCreate()
    {
        base.OnCreate();
        fxHealing.Active = false;
        collisionDoDamage.Arm(
            playerControl,
            playerControl._hitObject,
            DamageFrom.EXPLODE,
            HitDirections.Whirl,
            forceMag
        );
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        // Set at each cast, since Arm is given no damage and skillDamage may change after
        // OnCreate.
        collisionDoDamage.damage = skillDamage;
        return FollowMove(State, EndsAfter, step);
    }

    protected override void OnSkillEnd() => collisionDoDamage.Enabled = fxHealing.Active = false;

    void Step()
    {
        collisionDoDamage.Enabled = true;
        if (StateId != State || !IsAtSpecialMoment || fxHealing.Active)
            return;

        foreach (var ally in PlayerControl.ListActivePlayer().Where(IsAllyInRange))
            ally._hitObject.AddHealth(skillDamage * HealMultiplyFinal);
        Log.Info($"{Object.Name} heal multiply{HealMultiplyFinal}");
        fxHealing.Active = true;
    }

    bool IsAllyInRange(PlayerControl other) =>
        other.IsSameTeam(playerControl)
        && Vector3.DistanceSquared(other.Object.Position, Object.Position) <= healRangeSqr;
}
