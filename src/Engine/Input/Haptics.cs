namespace Brawlix.Engine.Input;

/// <summary>A pulse of a gamepad's two motors, each from 0 to 1.</summary>
public readonly record struct HapticPattern(float Low, float High, float Seconds)
{
    public static readonly HapticPattern MediumImpact = new(0.35f, 0.5f, 0.08f);
    public static readonly HapticPattern HeavyImpact = new(0.9f, 0.6f, 0.14f);
    public static readonly HapticPattern Success = new(0.25f, 0.9f, 0.22f);
}

/// <summary>Plays haptic patterns as gamepad rumble, unless the player has switched them off.</summary>
public static class Haptics
{
    static readonly WorldLocal<bool> IsOn = new(() => true);

    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Play(HapticPattern pattern)
    {
        if (Enabled)
            Host.Current.Rumble(pattern);
    }
}
