/*
 * Checks each new contact for a fighter moving fast enough with its feet near the touched point,
 * then deals slip damage to the fighter and wears the peel by the same amount.
 */
namespace Brawlix.Battle;

/// <summary>A banana peel, which fells whoever runs onto it.</summary>
public sealed class BananaPill : Component, IContactListener
{
    const float SlippingSpeed = 1;
    const float StepHeight = 0.3f;
    const float SlipDamage = 1;

    public required HitAbleObject hitObject;
    public required Body rigid;
    public required SceneObject centerOfMass;

    public void Despawn() => Pool.Despawn(Object);

    public void OnContactBegin(Contact contact)
    {
        if (
            contact.Object.Find<PlayerControl>() is not { } fighter
            || fighter.myRigidBody.Velocity.Length() < SlippingSpeed
            || fighter.Object.Position.Y - contact.Point.Y > StepHeight
        )
            return;
        fighter._hitObject.TakeDamage(
            SlipDamage,
            Object,
            Object,
            Vector3.Zero,
            HitDirections.Slip,
            DownTypes.Plain,
            DamageFrom.SLIP
        );
        hitObject.Wear(SlipDamage, Object);
    }

    /// <summary>
    /// LocalPosition is relative to the marker's parent, so the marker must sit directly under the
    /// body's object.
    /// </summary>
    protected override void OnStart() => rigid.CenterOfMass = centerOfMass.LocalPosition;
}
