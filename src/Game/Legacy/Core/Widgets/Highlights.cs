namespace Brawlix.Legacy;

/// <summary>Lets a screen choose which of its buttons is the selected one, as though it had just been pressed.</summary>
public sealed class HilightButton : Component
{
    public Button? button;

    protected override void OnEnable() => button ??= Find<Button>();

    public void HilightThis() => InputEventSystem.Selected = button;
}

/// <summary>Beeps at each press of the pointer while a control is selected, which a press on a control makes it.</summary>
public sealed class OnClickRelay : Component
{
    protected override void OnFrame()
    {
        if (Devices.Current.WasPressed(Key.Pointer) && InputEventSystem.Selected is not null)
            AudioManager.Play(Sfx.ClickBeep);
    }
}

/// <summary>Makes a glow flicker like a lens flare: on about half the frames it drifts toward a brightness in its bounds.</summary>
/// <remarks>The engine draws no lens flares: the flare is a glow picture, and its brightness is the picture's opacity.</remarks>
public sealed class FlareBlink : Component
{
    const float Chance = 0.5f;
    const float Catch = 2;

    public Picture? lensFlare;
    public float flareMinBrightness = 0.2f;
    public float flareMaxBrightness = 0.5f;

    protected override void OnEnable() => lensFlare ??= Find<Picture>();

    protected override void OnFrame()
    {
        var random = World.Current.EffectRandom;
        if (lensFlare is null || random.NextSingle() <= Chance)
            return;
        var target = random.Between(flareMinBrightness, flareMaxBrightness);
        var brightness = lensFlare.Tint.A;
        brightness += (target - brightness) * MathF.Min(1, Catch * Clock.DeltaTime);
        lensFlare.Tint = lensFlare.Tint.WithAlpha(brightness);
    }
}
