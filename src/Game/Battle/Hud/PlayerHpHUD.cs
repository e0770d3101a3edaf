namespace Brawlix.Battle;

/// <summary>Shows the health of anything that can be hit.</summary>
/// <remarks>No screen of ours places this; it is kept for panels that want the health of any hittable.</remarks>
public sealed class PlayerHpHUD : Component
{
    public required Slider slider;
    public HitAbleObject? hitObject;

    float? lastCurHp;

    protected override void OnFrame()
    {
        if (!hitObject.Exists() || hitObject.m_CurrentHealth == lastCurHp)
            return;
        lastCurHp = hitObject.m_CurrentHealth;
        slider.Value = hitObject.HealthShare;
    }
}
