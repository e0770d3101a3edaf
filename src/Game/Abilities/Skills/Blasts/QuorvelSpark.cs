/*
 * Holds the fighter still inside an area that strikes everyone in it at a steady interval.
 * Crackle, polled through the cast, waits for the field's state, switches the area on and sends
 * DoHit over its colliders once per interval. hitCount is shared by all victims and decides in
 * DoHit whether a round lifts them or flings them out. The area and the effect are off outside a
 * cast.
 */
namespace Brawlix2;

/// <summary>An electric field that jolts the enemies in it into the air and then throws them out.</summary>
public sealed class QuorvelSpark : AuraCaster
{
    public const int FieldState = 1310;
    public const float FieldRounds = 2.7f;

    const int Jolts = 3;
    const float FirstLift = 4;
    const float LaterLift = 2;

    public required ColliderCheckHit checkHit;
    public required SceneObject effectFlame;
    public required ConstainScale _constainScale;
    public float hitInterval = 0.3f;

    float _bonusArea;
    int hitCount;
    float sparkTimeStamp;

    /// <summary>The share by which the field is wider than usual.</summary>
    public float BonusArea
    {
        get => _bonusArea;
        // The scale follows at once: a bonus of 0.5 makes the field 1.5 times its usual size.
        set => (_bonusArea, _constainScale.ScaleMultiply) = (value, 1 + value);
    }

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> crackle;

    public QuorvelSpark() => crackle = Crackle;

    protected override void OnCreate()
    {
        base.OnCreate();
        effectFlame.Active = checkHit.Enabled = false;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        (hitCount, sparkTimeStamp) = (0, 0);
        effectFlame.Active = true;
        FreeHandsAndStopRunning();
        Halt();
        return StepUntil(crackle);
    }

    protected override void OnSkillEnd()
    {
        Halt();
        effectFlame.Active = checkHit.Enabled = false;
    }

    /// <returns>Whether the field is spent.</returns>
    bool Crackle()
    {
        if (StateId != FieldState)
            return false;
        checkHit.Enabled = true;
        // Checked before the interval, so the step that ends the field deals no last jolt.
        if (NormalizedTime >= FieldRounds)
            return true;
        // The stamp starts each cast at 0, so the first round does not wait out an interval once
        // the field is up, provided the fighter's clock has passed hitInterval.
        if (playerControl.time.time - sparkTimeStamp >= hitInterval)
        {
            // Counts rounds, not hits: it rises even when nobody is inside, and a victim who
            // enters during round 3 gets the third jolt first.
            hitCount++;
            sparkTimeStamp = playerControl.time.time;
            checkHit.Visit(this, static (spark, inField) => spark.DoHit(inField));
        }
        return false;
    }

    void DoHit(Collider inField)
    {
        // Comes before the team check, so colliders that are no enemy's are passed on too.
        ClashWith(inField.Object);
        if (this.EnemyOf(inField) is not { } victim)
            return;

        // Round 1 lifts by 4 with Jolt, round 2 by 2 with High, round 3 by 2 with Jolt. From round
        // 4 on, each round flings, and the victim's facing along X picks the reaction.
        var (force, reaction) = hitCount switch
        {
            > Jolts => (FlingOf(victim), victim.Object.Forward.X > 0 ? HitDirections.Whirl : HitDirections.Upheaval),
            1 => (Vector3.Up * FirstLift, HitDirections.Jolt),
            _ => (Vector3.Up * LaterLift, int.IsOddInteger(hitCount) ? HitDirections.Jolt : HitDirections.High),
        };
        victim.TakeDamage(
            skillDamage * hitInterval,
            Object,
            playerControl.Object,
            force,
            reaction,
            DownTypes.Plain,
            DamageFrom.SPARK
        );
    }
}
