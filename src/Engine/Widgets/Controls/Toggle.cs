namespace Brawlix.Engine.Widgets;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Setting it raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>The group of which at most one is on; unless one is given, the nearest around the toggle.</summary>
    public ToggleGroup? Group
    {
        get => field ?? Object?.FindAbove<ToggleGroup>();
        set;
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public void SetSilently(bool on) => Switch(on, notify: false);

    internal override void OnClick()
    {
        base.OnClick();
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        ShowMarks();
        if (isOn)
            Group?.Choose(this, notify: false);
    }

    void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowMarks();
        if (on)
            Group?.Choose(this, notify);
        if (notify)
            Changed.Raise(on);
    }

    void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
