namespace Brawlix.Abilities;

/// <summary>A ball that gathers speed and bends toward the enemy at whom its fighter was aiming.</summary>
public sealed class HomingEnergyBall : Missile
{
    const float CounterAimAngle = 45;
    const float AnyRange = -1;

    /// <summary>From 0 at the start speed to 1 at the top speed, over the share of the delay that has passed.</summary>
    public required Curve speedCurve;
    public float startSpeed = 1;
    public float maxSpeed = 2;
    public float delayToMaxSpeed = 1;
    public float homingDuration = 1;

    /// <summary>The most degrees by which it leaves the direction of its launch.</summary>
    public float limitAngle = 30;
    public HitAbleObject? targetHitObject;

    Vector3 originalDir;

    public override void Launch(PlayerControl casterVal)
    {
        base.Launch(casterVal);
        targetHitObject = casterVal.lastLookatTarget;
        originalDir = moveDir;
    }

    public override void Counter(PlayerControl casterVal)
    {
        SetCaster(casterVal);
        var aim = casterVal.FacingDirection();
        targetHitObject = LookAtMyEnemy.GetClosestHitAbleObjectFromDirection(
            hitObject,
            aim,
            AnyRange,
            CounterAimAngle,
            isIncludeDie: false
        );
        Log.Info($"Counter to {targetHitObject}");
        Object.Face(targetHitObject?.GetCenter() - Object.Position ?? aim);
        moveDir = originalDir = Object.Forward;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (targetHitObject.Exists() && targetHitObject.IsRunning)
            moveDir = WithinLimit((targetHitObject.GetCenter() - Object.Position).Normalized);
        if (stayTime >= homingDuration)
            targetHitObject = null;
        Fly(float.Lerp(startSpeed, maxSpeed, speedCurve.At((stayTime / delayToMaxSpeed).Saturated)));
    }

    protected override void Touch(Collider other)
    {
        if (IsAttackSensor(other) || IsCarriedByCaster(other))
            return;
        Graze(other);
        targetHitObject = null;
    }

    Vector3 WithinLimit(Vector3 direction)
    {
        if (direction.AngleTo(originalDir) <= limitAngle)
            return direction;
        var axis = Vector3.Cross(originalDir, direction);
        return Quaternion.Around(axis.IsNearZero ? Vector3.Up : axis, limitAngle) * originalDir;
    }
}
