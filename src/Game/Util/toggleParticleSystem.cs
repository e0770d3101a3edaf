namespace Brawlix.Util;

/// <summary>Lets a toggle widget play and stop its object's particles.</summary>
/// <remarks>No scene of ours places this; it is kept for scenes whose toggles start and stop particles.</remarks>
public sealed class toggleParticleSystem : Component
{
    public required Toggle toggleButton;

    ParticleEffect ps = null!;

    public void onOff()
    {
        if (toggleButton.IsOn)
            ps.Play();
        else
            ps.Stop();
    }

    protected override void OnEnable() => ps = Get<ParticleEffect>();
}
