using System.Diagnostics.CodeAnalysis;

namespace Brawlix2;

// Walking, running and rolling: the verbs, and the movement that the animation step makes of them.
public sealed partial class PlayerControl
{
    public const float turningSmoothing = 1;

    /// <summary>The share of the capsule's height that looks ahead, so that the floor is not in the way.</summary>
    const float LookAheadHeight = 0.8f;

    static readonly LayerSet Blockers = LayerSet.All.Without(Layers.PlayerDead);

    public readonly Signal eventStartRun = new();
    public readonly Signal eventStopRun = new();

    public float moveSpeed = 5;
    public float rollCooldown = 4;

    /// <summary>Where the fighter wants to go.</summary>
    public Vector3 movementDirection;

    public Vector2 moveInput;
    public float msg_speed;
    public Vector3 screenMovementForward;
    public Vector3 screenMovementRight;
    public bool isMoving;

    public bool isRoll;
    public bool isRollReady = true;
    public bool isRolling;
    public Vector3 rollDirection;

    /// <summary>The time of the last roll, or 0 before the first of this life.</summary>
    public float lastRollTime;

    readonly Collider[] obstacles = new Collider[10];
    bool _isRun;

    public bool isRun
    {
        get => _isRun;
        set
        {
            if (_isRun == value)
                return;
            _isRun = value;
            (value ? eventStartRun : eventStopRun).Raise();
        }
    }

    /// <summary>Steers by a stick, relative to the camera.</summary>
    public void DoMoveInput(float h, float v)
    {
        if (IsDie)
            return;
        moveInput = new Vector2(h, v);
        movementDirection = canControl ? screenMovementRight * h + screenMovementForward * v : Vector3.Zero;
        msg_speed = Math.Max(Math.Abs(h), Math.Abs(v));
    }

    /// <summary>Steers along a direction of the world.</summary>
    public void DoMoveDirection(Vector3 moveNorm)
    {
        if (IsDie)
            return;
        movementDirection =
            moveNorm.IsNearZero || !canControl ? Vector3.Zero : (is2DControl ? moveNorm.Flat : moveNorm).Limited(1);
        msg_speed = Math.Max(Math.Abs(movementDirection.X), Math.Abs(movementDirection.Z));
    }

    public void DoRun()
    {
        if (canControl)
            isRun = true;
    }

    public void DoStopRun() => isRun = false;

    public void DoRoll()
    {
        if (!canControl || !isRollReady)
            return;
        isRollReady = false;
        isRoll = true;
        lastRollTime = time.time;
    }

    /// <summary>The seconds until the next roll.</summary>
    public float GetRollCD() =>
        lastRollTime == 0 ? 0 : Math.Clamp(rollCooldown - (time.time - lastRollTime), 0, rollCooldown);

    public void AddForce(Vector3 force, PushMode mode)
    {
        if (force.Length() > HitAbleObject.SuspiciousForce)
            Log.Error($"AddForce force is too high {force}: {force.Length()}");
        myRigidBody.Push(force, mode);
    }

    /// <summary>Takes all speed and spin out of the body.</summary>
    public void StopDead()
    {
        myRigidBody.Velocity = Vector3.Zero;
        StopSpinning();
    }

    void StopSpinning() => myRigidBody.AngularVelocity = Vector3.Zero;

    void KeepOnlyVerticalVelocity() => myRigidBody.Velocity = Vector3.Up * myRigidBody.Velocity.Y;

    /// <summary>Only the roll itself makes a fighter untouchable: whatever cuts it short also ends that.</summary>
    void SetRolling(bool isInRollState)
    {
        if (isInRollState == isRolling)
            return;
        isRolling = isInRollState;
        if (isRolling)
            rollDirection = DesireFacingDirection();
        if (!isCorpse)
            Object.SetLayerRecursively(isRolling ? Layers.PlayerDead : Layers.Player);
    }

    void MoveByInput(float factor)
    {
        if (isRolling)
            movementDirection = rollDirection;
        else if (isFall)
            movementDirection = movementDirection.Normalized;
        Move(factor);
    }

    void Move(float factor)
    {
        if (isDown || isHit)
            return;
        if (isJumpStomping)
            (movementDirection, factor) = (DesireFacingDirection(), 1);

        var wanted = movementDirection * (factor * MicroFactor * moveSpeed);
        if (
            !wanted.IsNearZero
            && IsNextMoveHitWithCapsule(out var blocker, wanted.Normalized, wanted.Length() * time.fixedDeltaTime)
        )
            wanted *= ShareOfSpeedAgainst(blocker);
        myRigidBody.Velocity = wanted with { Y = myRigidBody.Velocity.Y };

        TurnAlong(is2DControl ? movementDirection with { Z = 0 } : movementDirection);
        isMoving = true;
    }

    // Pressing against a wall in the air would let friction hold the fighter up.
    float ShareOfSpeedAgainst(Collider blocker)
    {
        var isInFlight = isFall || isJumping;
        if (blocker.Body is not { } other)
            return isInFlight || !isOnGround ? 0 : 1;
        if (isInFlight || (is2DControl && blocker.Object.IsTaggedFighter()))
            return 1;
        return Math.Min(myRigidBody.Mass / (2 * other.Mass), 1);
    }

    void TurnAlong(Vector3 direction)
    {
        if (direction.IsNearZero)
            StopSpinning();
        else if (is2DControl)
            Object.Face(direction);
        else
            myRigidBody.AngularVelocity =
                Vector3.Up * (AngleAroundAxis(Object.Forward, direction, Vector3.Up) * turningSmoothing);
    }

    void MoveByAnimation(float factor)
    {
        StopSpinning();
        var step = animator.RootMotion;
        if (step.IsNearZero)
            return;

        myRigidBody.Velocity = Vector3.Zero;
        if (IsNextMoveHitWithCapsule(out var blocker, step.Normalized, factor * step.Length()) && !CanShove(blocker))
            return;
        // The model's turn toward the camera is only for show and must not bend the path.
        if (is2DControl)
            step = Quaternion.Conjugate(animator.Object.LocalRotation) * step;
        Object.Position += step * factor;
    }

    bool CanShove(Collider blocker) =>
        blocker.Body is { IsKinematic: false } && animator.GetFloat(AnimParams.IsUnStopAble) >= 1;

    bool IsNextMoveHitWithCapsule([NotNullWhen(true)] out Collider? hit, Vector3 dir, float dist)
    {
        var radius = CapsuleRadius;
        var center = _hitObject.GetCenter() + dir * dist;
        var toCap = Vector3.Up * (LookAheadHeight / 2 * CapsuleHeight - radius);
        var count = Space.OverlapCapsule(center - toCap, center + toCap, radius, obstacles, Blockers);
        foreach (var obstacle in obstacles.AsSpan(0, count))
        {
            if (obstacle.IsTrigger || obstacle == capsuleCollider || obstacle.Object == CarriedObject)
                continue;
            hit = obstacle;
            return true;
        }
        hit = null;
        return false;
    }
}
