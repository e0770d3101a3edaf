namespace Brawlix.Battle;

/// <summary>Keeps physics from ever turning its object.</summary>
public sealed class ForceRigidConstainToLF : Component
{
    protected override void OnStart() => Get<Body>().LockedRotation = Axes.All;
}
