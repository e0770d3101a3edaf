/*
 * Decides on each physics step what holds the fighter up and what follows from it. OnPhysicsStep
 * probes around the feet with FindSupport: a plain collider makes the fighter grounded, while
 * another fighter never counts as ground and leads, on the way down, to LandOn, which slips off a
 * dead or downed body and stomps on a standing one. FallFaster adds the extra pull of a fall and
 * relies on the isOnGround that the physics step left. DoJump only records a request.
 */
namespace Brawlix2;

// Jumping, falling and coming down, on the floor or on another fighter.
public sealed partial class PlayerControl
{
    public const float jumpHeight = 2.5f;

    const float ExtraFallGravity = 2;
    /// <summary>
    /// Half the height of the probe box, which is centred on the fighter's position, so it reaches
    /// 0.5 up as well as 0.5 down.
    /// </summary>
    const float GroundProbeReach = 0.5f;

    /// <summary>How much slimmer than the body the probe is, so that a wall at the fighter's side is no ground.</summary>
    const float GroundProbeInset = 0.1f;

    /// <summary>How high up another's capsule a fighter must be to count as landing on it.</summary>
    const float HeadHeightShare = 0.6f;

    const float SlipSpeed = 6;
    const float StompBounceHeight = 0.5f;
    const float StompSeconds = 0.1f;

    public readonly Signal eventJump = new();
    public readonly Signal eventLanding = new();

    public bool isOnGround;
    public bool isFall;
    public bool isJump;
    public bool isJumping;
    public bool isJumpStomping;

    /// <summary>
    /// Refilled by each probe; only the first count entries belong to the current one.
    /// </summary>
    readonly Collider[] underfoot = new Collider[5];
    /// <summary>
    /// Null until JumpForceY is first read, then kept, so a later change of the gravity multiplier
    /// does not alter it. The speed is the root of 2gh: with gravity 10, multiplier 0 and height
    /// 2.5 it is the root of 50, about 7.07.
    /// </summary>
    float? _jumpForceY;

    /// <summary>The take-off speed of a jump.</summary>
    public float JumpForceY => _jumpForceY ??= GetYForceForHeight(jumpHeight);

    /// <summary>The upward speed with which this fighter reaches a height.</summary>
    public float GetYForceForHeight(float height) =>
        MathF.Sqrt(Math.Abs(Space.Gravity.Y) * 2 * (_hitObject.addGravityMultiplier + 1) * height);

    public void DoJump()
    {
        if (canControl)
            isJump = true;
    }

    protected override void OnPhysicsStep()
    {
        // A roll moves the whole hierarchy to another layer.
        attackBoxCollider.Object.Layer = Layers.OnlyPlayerSensor;

        // Kept from the last step, so that eventLanding is raised on the change to grounded and
        // not all the while the fighter stands.
        var wasOnGround = isOnGround;
        var support = FindSupport();
        var fighterBelow = support?.Find<PlayerControl>();
        isOnGround = support is not null && fighterBelow is null;
        if (fighterBelow is not null && IsComingDownOn(fighterBelow))
            LandOn(fighterBelow);
        if (isOnGround && !wasOnGround)
            eventLanding.Raise();
    }

    void FallFaster()
    {
        // In the air and not moving down, neither case applies and both flags keep their values.
        if (isOnGround)
            isFall = false;
        else if (myRigidBody.Velocity.Y < 0)
            (isJumping, isFall) = (false, true);

        if (isFall)
            myRigidBody.Velocity += Space.Gravity * (ExtraFallGravity * time.deltaTime);
    }

    Collider? FindSupport()
    {
        var radius = CapsuleRadius - GroundProbeInset;
        var halfSize = new Vector3(radius, GroundProbeReach, radius);
        var count = Space.OverlapBox(Object.Position, halfSize, underfoot);
        foreach (var candidate in underfoot.AsSpan(0, count))
        {
            // Side-on fighters pass over one another's bodies as support, so they neither stomp
            // nor slip.
            var isIgnoredFighter = is2DControl && candidate.Find<PlayerControl>() is not null;
            if (candidate.Object != Object && !candidate.IsTrigger && !isIgnoredFighter)
                return candidate;
        }
        return null;
    }

    /// <summary>
    /// Both tests are needed: the first rules out a fighter standing alongside, the second one that
    /// is rising. Over a capsule 2 high, the feet must be more than 1.2 above the other's position.
    /// </summary>
    bool IsComingDownOn(PlayerControl other) =>
        Object.Position.Y - other.Object.Position.Y > HeadHeightShare * other.capsuleCollider.Height
        && myRigidBody.Velocity.Y < 0;

    void LandOn(PlayerControl other)
    {
        if (other.IsDie || other.isDown)
        {
            // A body on another layer is left alone: the fighter neither slips nor stomps.
            if (other.Object.Layer == Layers.Player)
                SlipOff(other);
        }
        else if (!isJumpStomping)
        {
            Stomp(other);
        }
    }

    void SlipOff(PlayerControl other)
    {
        Log.Error("do slip");
        KeepOnlyVerticalVelocity();
        AddForce((Object.Position - other.Object.Position).Flat.Normalized * SlipSpeed, PushMode.VelocityChange);
    }

    void Stomp(PlayerControl other)
    {
        Log.Error("do jump stomp");
        isJumpStomping = true;
        // Clears the fall speed first, as the push below is added to the velocity and the bounce
        // would otherwise depend on the drop.
        myRigidBody.Velocity = Vector3.Zero;
        AddForce(DesireFacingDirection() + Vector3.Up * GetYForceForHeight(StompBounceHeight), PushMode.VelocityChange);
        animator.SetTrigger(AnimParams.JumpStomp);
        DoDamage(
            other._hitObject,
            Vector3.Zero,
            HitDirections.Ordinary,
            DownTypes.Plain,
            DamageFrom.LIGHT,
            guardBreakAttack: false
        );
        landingStomp.Start(StompSeconds);
    }
}
