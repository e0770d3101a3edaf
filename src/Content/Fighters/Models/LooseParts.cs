namespace Brawlix.Content.Fighters;

/// <summary>Moves a model's capes, ears, tails and flames after its body has been posed.</summary>
sealed class LooseParts(SwayingJoint[] joints) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var joint in joints)
            joint.Step(Clock.Time, Math.Min(Clock.DeltaTime, Clock.TickSeconds));
    }
}
