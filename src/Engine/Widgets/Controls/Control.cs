namespace Brawlix.Engine.Widgets;

/// <summary>What the pointer did to a control.</summary>
public enum PointerEvent
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the pointer works. It swells under the pointer, sinks when pressed and dims when disabled.</summary>
public abstract class Control : Picture
{
    const float SwellSeconds = 0.16f;
    const float HoverSwell = 0.04f;
    const float PressSwell = -0.07f;

    static readonly Color HoverShade = new(1.1f, 1.1f, 1.1f);
    static readonly Color PressShade = new(0.88f, 0.88f, 0.92f);
    static readonly Color DisabledShade = new(0.72f, 0.72f, 0.78f);

    (float From, float To, float Since) swelling;

    /// <summary>Every entry, exit, press, release and click of the pointer, in that order within a tick.</summary>
    public Signal<PointerEvent> Pointed { get; } = new();

    /// <summary>Shown in place of the sprite while the control is disabled.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The sound of a click, if any.</summary>
    public string? Sound { get; set; }

    /// <summary>How strongly the control shows the pointer, from 0 for one that must stay as it is, to 1.</summary>
    public float Feedback { get; set; } = 1;

    /// <summary>Whether the control and all around it allow interaction.</summary>
    public bool IsOperable => IsRunning && AllowsInteraction;

    public ControlState State =>
        !AllowsInteraction ? ControlState.Disabled
        : PointerRouter.Current.Pressed == this ? ControlState.Pressed
        : PointerRouter.Current.Hovered == this ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Whether a drag that starts on the control stays with it and does not scroll a list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual bool TakesPointer => true;

    protected override bool IsSolid => true;

    // A group is switched off while it fades or waits; only a control that is off by itself looks it.
    protected override Sprite? ShownSprite => Interactable ? Sprite : DisabledSprite ?? Sprite;

    protected override Color Shade =>
        State switch
        {
            ControlState.Hovered => Color.Lerp(Color.White, HoverShade, Feedback),
            ControlState.Pressed => Color.Lerp(Color.White, PressShade, Feedback),
            ControlState.Disabled when !Interactable && Feedback > 0 => DisabledShade,
            _ => Color.White,
        };

    protected override float Swell
    {
        get
        {
            var progress = Ease.OutBack.At((Clock.RealTime - swelling.Since) / SwellSeconds);
            var now = float.Lerp(swelling.From, swelling.To, progress);
            var goal = State switch
            {
                ControlState.Hovered => HoverSwell,
                ControlState.Pressed => PressSwell,
                _ => 0,
            };
            // A press shows at once, so that the quickest click is seen.
            if (goal != swelling.To)
                swelling = (goal == PressSwell ? goal : now, goal, Clock.RealTime);
            return 1 + now * Feedback;
        }
    }

    /// <summary>In each tick from the press until the release, with the pointer's pixel.</summary>
    internal virtual void OnHold(Vector2 pointer) { }

    /// <summary>When the hold ends, in whatever way.</summary>
    internal virtual void OnLetGo() { }

    /// <summary>When press and release both fell on the control.</summary>
    internal virtual void OnClick()
    {
        if (Sound is not null)
            AudioManager.Play(Sound);
        Pointed.Raise(PointerEvent.Click);
    }
}
