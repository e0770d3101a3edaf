/*
 * Turns a counter hit on a thrown prop into a new throw by the fighter who landed it.
 * ReturnIfCountered checks the hit's record, zeroes its damage and force, and hands the fighter to
 * Counter, which changes the thrower, picks a target and relaunches the prop. Counter makes no
 * check of the prop's state itself.
 */
namespace Brawlix.Battle;

/// <summary>Lets a fighter knock a prop back at whoever stands ahead.</summary>
public sealed class PickupCounter : Component
{
    const float AimAngle = 45;
    const float ReturnSpeed = 10;

    public required PickupAbleObject pickupObject;

    /// <summary>A before-damage listener: a counter that meets the prop in flight sends it back unharmed.</summary>
    public void ReturnIfCountered()
    {
        var hit = pickupObject.hitObject;
        if (
            pickupObject.pickState != PickupState.THROWN
            || hit.m_lastDamageFrom != DamageFrom.COUNTER
            || hit.LastAttackerInCharge?.Find<PlayerControl>() is not { } fighter
        )
            return;
        (hit.LastDamage, hit.m_lastDamageForce) = (0, Vector3.Zero);
        Counter(fighter);
    }

    public void Counter(PlayerControl casterVal)
    {
        pickupObject.SetThrower(casterVal._hitObject);
        var ahead = casterVal.FacingDirection();
        var target = pickupObject.targetHitObject = LookAtMyEnemy
            .GetAllHitAbleObjectsFromDirection(
                pickupObject.hitObject,
                ahead,
                pickupObject.throwDistance,
                AimAngle,
                false
            )
            .FirstOrDefault(candidate => candidate != casterVal._hitObject);
        Log.Info($"Counter to {target}");

        var prop = pickupObject.Object;
        // With no target the subtraction gives null, so the prop turns the way the fighter faces.
        prop.Face(target?.GetCenter() - prop.Position ?? ahead);
        // Read after the turn, so that it holds the new heading.
        pickupObject.originalDir = prop.Forward;
        pickupObject.myRigidBody.Launch(prop.Forward * ReturnSpeed);
    }
}
