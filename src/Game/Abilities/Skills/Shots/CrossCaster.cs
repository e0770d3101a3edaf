/*
 * Works in two beats of one animation: it fixes a spot and shows a warning there, then spawns the
 * cross on that same spot. Step is polled through the cast and acts only at the special moment of
 * either state. Mark stores crossSpawnPos and Plant reads it, so Mark has to come first. The cross
 * deals the damage itself, once Plant has given it its rate and its caster.
 */
namespace Brawlix2;

/// <summary>Marks the spot of a near enemy, or one ahead, and then plants a cross there.</summary>
public sealed class CrossCaster : SkillCaster
{
    public const int MarkState = 1270;
    public const int PlantState = 1271;
    public const float BaseCastSpeed = 2.5f;
    const float DistanceAhead = 3;
    const float ProbeHeight = 100;

    public required Template crossTemplate;
    public required Template fxCrossPreSpawn;
    public required Template fxCrossSpawn;
    public float castRange = 3;
    public float BonusCastSpeed;

    bool isSpawnCross;
    Vector3 crossSpawnPos;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> step;

    public CrossCaster() => step = Step;

    protected override IEnumerator<Wait> CastingSkill()
    {
        isSpawnCross = false;
        return StepUntil(step);
    }

    protected override void OnSkillEnd() { }

    bool Step()
    {
        if (StateId is not (MarkState or PlantState))
            return false;
        // Set on every step in these states, so a change of BonusCastSpeed takes hold during the
        // cast. A bonus of 0.5 gives 3.
        playerControl.animator.SetFloat(AnimParams.OssikKillerCrossCastSpeed, BaseCastSpeed + BonusCastSpeed);
        if (!IsAtSpecialMoment)
            return false;
        // Runs before the planting check, so a cast whose first special moment falls in PlantState
        // still has a spot to plant on.
        if (!isSpawnCross)
            Mark();
        if (StateId == PlantState)
            Plant();
        // True in the very step that plants, which ends the polling and so keeps it to one cross a
        // cast.
        return StateId == PlantState;
    }

    void Mark()
    {
        isSpawnCross = true;
        var start = playerControl.Object.Position;
        // With a castRange of 3, an enemy 2.5 away is marked where it stands. One 4 away, or none
        // at all, puts the spot 3 ahead of the fighter. The spot does not follow the enemy
        // afterwards.
        crossSpawnPos =
            playerControl.NearestEnemy()?.Object.Position is { } nearest
            && Vector3.Distance(nearest, start) <= castRange
                ? nearest
                : start + playerControl.FacingDirection() * DistanceAhead;
        Ray probe = new(start + Vector3.Up * ProbeHeight, Vector3.Down);
        if (Space.CastRay(probe, out var ground, 2 * ProbeHeight, Layers.Ground))
            crossSpawnPos.Y = ground.Point.Y;
        Pools.BattleObjects.Spawn(fxCrossPreSpawn, crossSpawnPos);
    }

    void Plant()
    {
        Pools.BattleObjects.Spawn(fxCrossSpawn, crossSpawnPos);
        var towardViewer = Quaternion.Yaw(180) * playerControl.animator.Object.LocalRotation;
        var cross = Pools.BattleObjects.Spawn(crossTemplate, crossSpawnPos, towardViewer).Get<OssikKillerCross>();
        cross.damagePerSec = skillDamage;
        cross.Lunch(playerControl);
    }
}
