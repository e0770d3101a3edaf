namespace Brawlix.Shell;

/// <summary>A button with a price, which turns red while the player cannot pay it.</summary>
public sealed class UIButtonWithValue : Component
{
    public static readonly Color _colorNotEnough = new(1, 0.6f, 139 / 255f);

    public bool IsDisableWhenValueLess = true;
    public required Button Button;
    public required Label _text;

    /// <summary>The price.</summary>
    public int TargetValue;

    /// <summary>What the player holds.</summary>
    public int CurrentValue;

    Color _baseColor;
    int? _target;
    int? _current;

    public bool IsNotEnough => CurrentValue < TargetValue;

    protected override void OnStart() => _baseColor = _text.Color;

    protected override void OnAfterFrame()
    {
        if (_target == TargetValue && _current == CurrentValue)
            return;
        (_target, _current) = (TargetValue, CurrentValue);
        _text.Color = IsNotEnough ? _colorNotEnough : _baseColor;
        _text.Text = $"{TargetValue:N0}";
        if (IsDisableWhenValueLess)
            Button.Interactable = !IsNotEnough;
    }
}
