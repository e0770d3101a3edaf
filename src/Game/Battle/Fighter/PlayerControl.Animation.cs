namespace Brawlix2;

// The animation step: what the animator's current state and its curves make the fighter do.
public sealed partial class PlayerControl
{
    /// <summary>How quickly a juggled fighter drifts to its attacker's height, per second.</summary>
    const float JuggleFollowRate = 4;

    /// <summary>The seconds since the animator entered its current state.</summary>
    public float stateTime;

    /// <summary>Whether the fighter is reeling from a hit.</summary>
    public bool isHit;

    /// <summary>Whether the fighter is reeling from a hit or being juggled in the air.</summary>
    public bool isHurt;

    AnimatorState? oldState;

    /// <summary>Runs each time the animator has evaluated.</summary>
    public void OnAnimatorMoveRoot()
    {
        var state = animator.Current;
        var isEntry = state.Name != oldState?.Name || animator.Next?.Name == state.Name;
        oldState = state.State;
        stateTime = isEntry ? 0 : stateTime + time.deltaTime;
        animator.SetFloat(AnimParams.NormalizedTime, state.NormalizedTime);

        isMoving = isHurt = isHit = false;
        isAttack = isAttacking = state.HasTag(AnimTags.Attack);
        if (isAttack)
            StepAttack(isEntry);
        else if (isEntry)
            attackSeq = 0;
        isGuard = state.HasTag(AnimTags.Guard);

        SetRolling(state.Name == AnimStates.Roll);
        if (animator.GetFloat(AnimParams.MovebyInput) is > 0 and var inputFactor)
            MoveByInput(inputFactor);

        if (state.HasTag(AnimTags.Hit))
            StepHitReaction(isEntry);
        if (state.HasTag(AnimTags.Hurt2))
            StepJuggle();
        if (isGuard)
            StepGuard(isEntry);
        if (state.HasTag(AnimTags.Pickup))
            StepPickup(isEntry);
        if (state.HasTag(AnimTags.ThrowPickup))
            StepThrow(isEntry);
        if (isEntry && state.HasTag(AnimTags.Shoot))
            EnterShoot();
        if (isEntry && isAttack && !state.HasTag(AnimTags.Charge))
            isAttackCharge = false;

        isJumping = state.Name == AnimStates.Jump;
        if (isEntry && state.Name == AnimStates.Die)
            myRigidBody.Velocity = Vector3.Zero;
        if (animator.GetFloat(AnimParams.MovebyAnimation) is > 0 and var animationFactor)
            MoveByAnimation(animationFactor);
    }

    bool IsLeavingStates(string tag) => animator.Next is { } next && !next.HasTag(tag);

    void PlantFeet()
    {
        KeepOnlyVerticalVelocity();
        StopSpinning();
    }

    void EnterShoot()
    {
        isSpecial = false;
        PlantFeet();
        SnapToTarget(shootSnapRange, shootSnapAngle);
    }

    void StepHitReaction(bool isEntry)
    {
        isRun = false;
        curGuardRecoverTime = 0;
        isHurt = isHit = true;
        if (isEntry)
        {
            downType = DownTypes.Plain;
            hitCount = Math.Max(hitCount - 1, 0);
            StopDead();
            AddForce(damageForce, PushMode.VelocityChange);
        }
        if (IsLeavingStates(AnimTags.Hit))
            hitCount = 0;
    }

    void StepJuggle()
    {
        isHurt = true;
        if (isOnGround || WasHitStrongly || LastAttackingFighter is not { isOnGround: false, isAttack: true } attacker)
            return;

        myRigidBody.Velocity = Vector3.Zero;
        var height = float.Lerp(
            Object.Position.Y,
            attacker.Object.Position.Y,
            (time.deltaTime * JuggleFollowRate).Saturated
        );
        Object.Position = Object.Position with { Y = height };
    }
}
