/*
 * Adds regenPerSec scaled by frame time until MaxMp, where Add caps it.
 */
namespace Brawlix.Battle;

/// <summary>A fighter's mana, which starts empty and fills by itself.</summary>
public sealed class ManaController : Component
{
    public const float BaseMaxMp = 100;

    public float MaxMp = BaseMaxMp;
    public float CurMp;
    public float regenPerSec = 1;

    /// <summary>
    /// Spending 50 from 30 leaves 0 and reports no shortfall, so callers must check CurMp first.
    /// </summary>
    public void Consume(float consumeMp) => CurMp = Math.Max(0, CurMp - consumeMp);

    public void Add(float add) => CurMp = Math.Min(MaxMp, CurMp + add);

    protected override void OnFrame()
    {
        if (CurMp < MaxMp)
            Add(regenPerSec * Clock.DeltaTime);
    }
}
