namespace Brawlix.Battle;

/// <summary>The hits that a fighter has landed since it was last hit or last paused.</summary>
public sealed class ComboData
{
    public float LastComboTimeStamp;

    public int CurrentCombo
    {
        get;
        set => (field, MaxCombo) = (value, Math.Max(MaxCombo, value));
    }

    public int MaxCombo { get; private set; }
}
