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

    AnimationState? oldState;

    /// <summary>Runs each time the animator has evaluated.</summary>
    public void OnAnimatorMoveRoot()
    {
        var (state, next) = (animator.Current, animator.Next);
        var isEntry = state != oldState || next == state;
        oldState = state;
        stateTime = isEntry ? 0 : stateTime + time.deltaTime;
        animator.SetFloat(AnimParams.NormalizedTime, animator.NormalizedTime);

        isMoving = isHurt = isHit = false;
        isAttack = isAttacking = state.Tag == AnimTags.Attack;
        if (isAttack)
            StepAttack(isEntry);
        else if (isEntry)
            attackSeq = 0;
        isGuard = state.Tag == AnimTags.Guard;

        if (animator.GetFloat(AnimParams.MovebyInput) is > 0 and var inputFactor)
            MoveByInput(state.Path == AnimStates.Roll, inputFactor);

        StepTaggedState(state.Tag, isEntry, isLeaving: next is not null && next.Tag != state.Tag);

        isJumping = state.Path == AnimStates.Jump;
        if (isEntry && state.Path == AnimStates.Die)
            myRigidBody.Velocity = Vector3.Zero;
        if (animator.GetFloat(AnimParams.MovebyAnimation) is > 0 and var animationFactor)
            MoveByAnimation(animationFactor);
    }

    /// <param name="isLeaving">Whether the animator is on its way to a state of another kind.</param>
    void StepTaggedState(string tag, bool isEntry, bool isLeaving)
    {
        if (isEntry && tag is AnimTags.Guard or AnimTags.Pickup or AnimTags.ThrowPickup or AnimTags.Shoot)
        {
            KeepOnlyVerticalVelocity();
            StopSpinning();
        }

        switch (tag)
        {
            case AnimTags.Hit:
                StepHitReaction(isEntry, isLeaving);
                break;
            case AnimTags.Hurt2:
                StepJuggle();
                break;
            case AnimTags.Guard when isLeaving:
                curGuardDuration = 0;
                break;
            case AnimTags.Pickup:
                ReportSpecialMoment(isEntry, ref isSendEventPickup, eventPickup);
                break;
            case AnimTags.ThrowPickup:
                if (isEntry)
                    AimThrow();
                ReportSpecialMoment(isEntry, ref isSendThrowPickup, eventThrowPickup);
                break;
            case AnimTags.Shoot when isEntry:
                isSpecial = false;
                SnapToTarget(shootSnapRange, shootSnapAngle);
                break;
        }
    }

    void StepHitReaction(bool isEntry, bool isLeaving)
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
        if (isLeaving)
            hitCount = 0;
    }

    void StepJuggle()
    {
        isHurt = true;
        if (isOnGround || WasHitStrongly || LastAttackingFighter is not { isOnGround: false, isAttack: true } attacker)
            return;

        myRigidBody.Velocity = Vector3.Zero;
        var height = float.Lerp(Object.Position.Y, attacker.Object.Position.Y, (time.deltaTime * JuggleFollowRate).Saturated);
        Object.Position = Object.Position with { Y = height };
    }
}
