namespace Brawlix.Legacy;

/// <summary>Fills a slider over an interval once each time it is enabled, and tells when it is full.</summary>
public sealed class TimerWithSlider : Component
{
    public Slider? slider;
    public float interval = 1;
    public float incrementalTime;
    public bool done;
    public readonly Signal onTimer = new();

    protected override void OnEnable() => (incrementalTime, done) = (0, false);

    protected override void OnStart()
    {
        slider = Find<Slider>();
        if (slider is null)
            return;
        slider.Max = interval;
        slider.Value = incrementalTime;
    }

    protected override void OnFrame()
    {
        if (!done)
        {
            if (incrementalTime >= interval)
            {
                (incrementalTime, done) = (interval, true);
                onTimer.Raise();
            }
            incrementalTime += Clock.DeltaTime;
        }
        slider?.Value = incrementalTime;
    }
}

/// <summary>A bar that trails another: it follows half a second after the leading bar last moved.</summary>
public sealed class LerpProgressBar : Component
{
    const float Pause = 0.5f;
    const float Catch = 5;

    public Slider? targetSlider;
    public Slider? selfSlider;
    public float targetValue;
    public float delay;

    protected override void OnFrame()
    {
        if (targetSlider is null || selfSlider is null)
            return;
        var step = Clock.DeltaTime;
        if (targetSlider.Value != targetValue)
        {
            (targetValue, delay) = (targetSlider.Value, Pause - step);
            return;
        }
        if (delay > 0)
            delay -= step;
        if (delay <= 0)
            selfSlider.Value += (targetSlider.Value - selfSlider.Value) * MathF.Min(1, Catch * step);
    }
}

/// <summary>Tells the scene each time its object is shown or hidden.</summary>
public sealed class OnEnableEvent : Component
{
    public readonly Signal eventOnEnable = new();
    public readonly Signal eventOnDisable = new();

    protected override void OnEnable() => eventOnEnable.Raise();

    protected override void OnDisable() => eventOnDisable.Raise();
}

/// <summary>Keeps its object when other scenes load.</summary>
public sealed class DontDestroyThis : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}

/// <summary>Pulls an animator's trigger on each press of the pointer, to try out its states.</summary>
public sealed class TestState : Component
{
    public Animator? animator;

    protected override void OnFrame()
    {
        if (Devices.Current.WasPressed(Key.Pointer))
            animator?.SetTrigger("trigger");
    }
}
