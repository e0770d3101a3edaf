namespace Brawlix.Battle;

/// <summary>Shows how full a fighter's mana is.</summary>
public sealed class MpBar : Component
{
    public required Slider mpSlider;
    public ManaController? targetManaController;

    protected override void OnFrame()
    {
        if (targetManaController is { } mana)
            mpSlider.Value = mana.CurMp / mana.MaxMp;
    }
}
