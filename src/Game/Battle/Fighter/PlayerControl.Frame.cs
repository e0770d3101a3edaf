/*
 * Each frame OnFrame first reads the down state back from the animator, then runs the status
 * timers, and only then has WriteAnimator copy the fighter's fields into the animator's
 * parameters. One-shot fields such as isRoll, which DoRoll sets, stay up until ClearRequests drops
 * them. That call must follow WriteAnimator, or the animator would not see the request.
 */
namespace Brawlix2;

// The per-frame step: count the timers down, write the state into the animator, and forget one-frame requests.
public sealed partial class PlayerControl
{
    /// <summary>The degrees by which a side-on model turns toward the camera.</summary>
    public float faceToCameraAngle = 15;

    public float downTime = 2;
    public float curDownTime;
    public bool isDown;

    /// <summary>Whether the fighter lies still on the floor.</summary>
    public bool isDownStill;

    protected override void OnFrame()
    {
        if (is2DControl)
            animator.Object.LocalRotation = Quaternion.Yaw(faceToCameraAngle * Object.Forward.X.Side);
        animator.Speed = time.timeScale;
        // With a rollCooldown of 4 and a roll at time 10, GetRollCD gives 1.5 at time 12.5, and
        // the roll is ready again from 14.
        isRollReady = GetRollCD() <= 0;
        // A stick pushed only 0.3 of the way still runs at full speed.
        if (isRun)
            movementDirection = movementDirection.Normalized;

        FallFaster();
        FollowEating();
        FollowDown();
        // Needs the isDown that FollowDown has just set, so a dead fighter falls before it turns
        // into a corpse. BecomeCorpse ignores repeated calls.
        if (IsDie && isDown)
            BecomeCorpse();
        CountDownStatuses();

        WriteAnimator();
        ClearRequests();
        // Counting after the write lets even a frame longer than guardDownDuration show the
        // request to the animator.
        CountDownGuardRequest();
        RecoverGuard();
        // Move returns early while the fighter is down, so TurnAlong cannot clear the spin it gave
        // before.
        if (isDown)
            StopSpinning();
    }

    void FollowDown()
    {
        var wasDown = isDown;
        isDown = animator.GetFloat(AnimParams.IsDown) > 0;
        // Starts at the full downTime on the first frame down and may run below zero: with 2 and
        // frames of 0.5 it goes 2, 1.5, 1, 0.5, 0, -0.5.
        curDownTime =
            !isDown ? 0
            : wasDown ? curDownTime - time.deltaTime
            : downTime;
    }

    void WriteAnimator()
    {
        animator.SetFloat(AnimParams.CurDownTime, curDownTime);
        animator.SetFloat(AnimParams.Speed, msg_speed);
        animator.SetFloat(AnimParams.StateTime, stateTime);
        animator.SetInt(AnimParams.AttackSeq, attackSeq);
        animator.SetInt(AnimParams.HitCount, hitCount);
        animator.SetInt(AnimParams.DownType, downType);
        animator.SetInt(AnimParams.InputAttackType, inputAttackType);
        animator.SetBool(AnimParams.IsJump, isJump);
        animator.SetBool(AnimParams.IsRun, isRun);
        animator.SetBool(AnimParams.IsRoll, isRoll);
        animator.SetBool(AnimParams.IsSpecial, isSpecial);
        animator.SetBool(AnimParams.IsUsingSkill, IsUsingSkill());
        animator.SetBool(AnimParams.IsAttackCharge, isAttackCharge);
        animator.SetBool(AnimParams.IsFall, isFall);
        animator.SetBool(AnimParams.IsRingPrison, isRingPrison);
        animator.SetBool(AnimParams.IsCrossCatch, isCrossCatch);
        animator.SetBool(AnimParams.IsFrostCatch, isFrostCatch);
        animator.SetBool(AnimParams.IsBeingPicked, isBeingPicked);
        animator.SetBool(AnimParams.IsBeingThrown, isBeingThrown);
        animator.SetBool(AnimParams.IsOnGround, isOnGround);
        animator.SetBool(AnimParams.IsSick, isSick);
        animator.SetBool(AnimParams.IsDie, IsDie);
        animator.SetBool(AnimParams.IsGuardDown, isGuardDown);
        animator.SetBool(AnimParams.IsGuarSuccess, isGuardSuccess);
        animator.SetBool(AnimParams.IsPickupPlayer, isPickupPlayer);
        animator.SetBool(AnimParams.IsPickupLight, isPickupLight);
        animator.SetBool(AnimParams.IsPickupHeavy, isPickupHeavy);
        animator.SetBool(AnimParams.IsGrabHeavy, isGrabHeavy);
        animator.SetBool(AnimParams.IsGrabPlayer, isGrabPlayer);
        animator.SetBool(AnimParams.IsThrowPickup, isThrowPickup);
        animator.SetBool(AnimParams.IsEatBanana, isEatBanana);
        var isFaceLeft = Object.Forward.X < 0;
        animator.SetBool(AnimParams.IsFaceLeft, isFaceLeft);
        animator.SetBool(AnimParams.IsInvertFaceLeft, !isFaceLeft);
    }

    /// <summary>
    /// ForgetLastLife calls this too, so no request carries over into the next life. hitCount
    /// stays, as it counts reactions still to be played.
    /// </summary>
    void ClearRequests()
    {
        isJump = isRoll = isSpecial = false;
        isPickupPlayer = isPickupLight = isPickupHeavy = false;
        isBeingThrown = isEatBanana = isThrowPickup = false;
        // Lowers a knock-down to Plain once it has been written, but keeps values below Plain.
        downType = Math.Min(downType, DownTypes.Plain);
    }
}
