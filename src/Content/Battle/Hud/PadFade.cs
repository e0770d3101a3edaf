namespace Brawlix.Content.Battle;

/// <summary>Fades the stick and the buttons over which a fighter stands, so that the fighter shows through them.</summary>
/// <remarks>The camera keeps the fighters above the buttons; this is for the moments when it cannot.</remarks>
sealed class PadFade : Component
{
    /// <summary>A fighter this near, in the HUD's units, fades a control already, so that it is faint on arrival.</summary>
    const float Warning = 36;

    const float FadedAlpha = 0.25f;
    const float FadeOutSeconds = 0.06f;
    const float FadeInSeconds = 0.4f;

    readonly List<Control> controls = [];
    readonly List<ScreenBox> bodies = [];
    readonly List<ScreenBox> boxes = [];

    /// <summary>Where the controls lie this frame, faded or not.</summary>
    public IReadOnlyList<ScreenBox> Boxes => boxes;

    protected override void OnStart() =>
        controls.AddRange(Object.FindAllBelow<Control>().Where(control => control is OnScreenButton or OnScreenStick));

    protected override void OnFrame()
    {
        bodies.Clear();
        if (Camera.Main is not null)
        {
            foreach (var fighter in PlayerControl.listAllPlayer)
            {
                if (fighter.IsInArena && !fighter.IsDie)
                    bodies.Add(Sighting.BodyOf(fighter).Grown(Warning * Canvas.Scale));
            }
        }

        boxes.Clear();
        foreach (var control in controls)
        {
            var box = ScreenBox.Of(control);
            boxes.Add(box);
            var isCovering = false;
            foreach (var body in bodies)
                isCovering |= body.Overlaps(box);
            var step = (1 - FadedAlpha) * Clock.DeltaTime / (isCovering ? FadeOutSeconds : FadeInSeconds);
            control.Alpha = Math.Clamp(control.Alpha + (isCovering ? -step : step), FadedAlpha, 1);
        }
    }
}
