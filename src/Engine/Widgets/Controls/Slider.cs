namespace Brawlix.Engine.Widgets;

/// <summary>A value within a range, shown as a filled bar. With a handle, the player can drag it.</summary>
public sealed class Slider : Control
{
    float level;

    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Always within the range. Setting it raises <see cref="Changed"/>, as a drag does.</summary>
    public float Value
    {
        get => Math.Max(Min, Math.Min(level, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>How far through the range the value is, from 0 to 1.</summary>
    public float Share => Value.ProgressBetween(Min, Max);

    /// <summary>The picture that is filled to the share.</summary>
    public Picture? Bar { get; set; }

    /// <summary>The widget that rides along its parent's width.</summary>
    public Widget? Handle { get; set; }

    internal override bool KeepsDrag => true;

    internal override bool TakesPointer => Handle is not null;

    protected override float Swell => 1;

    public void SetSilently(float value)
    {
        level = float.IsNaN(value) ? Min : value;
        Show();
    }

    internal override void OnHold(Vector2 pointer) => Value = float.Lerp(Min, Max, Handle!.Parent!.ShareAt(pointer).X);

    protected override void OnEnable() => Show();

    void Show()
    {
        Bar?.Fill = Share;
        Handle?.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = Share };
    }
}
