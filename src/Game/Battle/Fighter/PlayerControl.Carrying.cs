/*
 * Keeps the requests and states of carrying, and times their signals by the animator's curves. The
 * DoPickup, DoThrowPickup and DoEatBanana verbs only set flags; StepPickup and StepThrow, called
 * from the animation step while the matching tag is on, plant the feet on entry and raise their
 * signal once through ReportSpecialMoment. FollowEating works in the same way for bites.
 */
namespace Brawlix2;

// Picking up, throwing and eating, and being carried by another fighter.
public sealed partial class PlayerControl
{
    public readonly Signal eventTryPickup = new();

    /// <summary>Raised at the moment when a pick-up move closes its hands.</summary>
    public readonly Signal eventPickup = new();

    /// <summary>Raised at the moment when a throw lets go.</summary>
    public readonly Signal eventThrowPickup = new();

    /// <summary>The seconds for which another fighter can hold this one.</summary>
    public float pickedEscapeTime = 2;

    public bool isPickupPlayer;
    public bool isPickupLight;
    public bool isPickupHeavy;
    public bool isThrowPickup;
    public bool isEatBanana;
    public bool isBeingThrown;

    public bool isGrabPlayer;
    public bool isGrabHeavy;
    public bool isGrabBanana;
    public bool isEating;
    public bool isBeingPicked;

    bool isSendEventPickup;
    bool isSendThrowPickup;

    bool CanPickUp => !IsDie && !isBeingPicked;

    public void DoTryPickup()
    {
        if (CanPickUp)
            eventTryPickup.Raise();
    }

    /// <summary>
    /// With |= a refused request leaves an earlier one standing instead of clearing it.
    /// </summary>
    public void DoPickupPlayer() => isPickupPlayer |= CanPickUp;

    public void DoPickupLight() => isPickupLight |= CanPickUp;

    public void DoPickupHeavy() => isPickupHeavy |= CanPickUp;

    public void DoThrowPickup() => isThrowPickup = true;

    public void DoEatBanana() => isEatBanana = true;

    public void DoBeingPicked() => isBeingPicked = true;

    public void DoBeingThrown() => isBeingThrown = true;

    public void DoUnBeingPicked()
    {
        // Side-on, this flattens the facing back to left or right; otherwise the whole rotation is
        // reset.
        if (is2DControl)
            DoSetFacingDirection(Object.Forward);
        else
            Object.Rotation = Quaternion.Identity;
        hitCount = 0;
        isBeingPicked = false;
    }

    void FollowEating()
    {
        var isBiting = animator.GetFloat(AnimParams.IsEating) >= 1;
        // Only the rise counts: curve values 0, 1, 1, 0, 1 send two bites.
        if (isBiting && !isEating)
            CarriedObject?.Send(BattleMessages.Eat, this);
        isEating = isBiting;
    }

    void StepPickup(bool isEntry)
    {
        if (isEntry)
        {
            PlantFeet();
            // Must come before the report below, as the curve may already stand at 1 on entry.
            isSendEventPickup = false;
        }
        ReportSpecialMoment(ref isSendEventPickup, eventPickup);
    }

    void StepThrow(bool isEntry)
    {
        if (isEntry)
        {
            PlantFeet();
            isSendThrowPickup = false;
            if (is2DControl)
                DoSetFacingDirection(DesireFacingDirection());
            else
                SnapToTarget(shootSnapRange, throwSnapAngle);
        }
        ReportSpecialMoment(ref isSendThrowPickup, eventThrowPickup);
    }

    /// <summary>
    /// The flag comes by reference, so pick-up and throw share this test but each keeps its own
    /// record.
    /// </summary>
    void ReportSpecialMoment(ref bool isReported, Signal moment)
    {
        if (isReported || animator.GetFloat(AnimParams.SpecialDoDamage) < 1)
            return;
        // Set before raising, so that a listener that leads back here does not raise the signal
        // twice.
        isReported = true;
        moment.Raise();
    }
}
