namespace Brawlix.Battle;

/// <summary>A sensor under a fighter's feet that makes it slide off whoever it lands on.</summary>
/// <remarks>No template of ours places this; it is kept for fighters that slide off heads by a sensor.</remarks>
public sealed class PlayerUnderFeetAvoider : Component, ITriggerListener
{
    public required PlayerControl selfPlayerControl;

    public void OnOverlapStay(Collider other)
    {
        var body = selfPlayerControl.myRigidBody;
        if (other == selfPlayerControl.capsuleCollider || body.Velocity.Y >= 0)
            return;
        body.Velocity = Vector3.Up * body.Velocity.Y;
        body.Push((selfPlayerControl.Object.Position - other.Object.Position).Flat.Normalized, PushMode.VelocityChange);
    }

    protected override void OnStart()
    {
        if (Object.Layer == Layers.OnlyPlayerSensor)
            return;
        Log.Error($"PlayerUnderFeetAvoider need to be layer OnlyPlayerSensor{Object.Name}");
        Object.Layer = Layers.OnlyPlayerSensor;
    }
}
