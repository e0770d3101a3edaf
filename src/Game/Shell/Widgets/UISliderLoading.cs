/*
 * Shows start-up progress as a bar, a percentage and a line of text.
 */
namespace Brawlix.Shell;

/// <summary>The loading bar of start-up.</summary>
public sealed class UISliderLoading : Component
{
    public required Slider _slider;
    public required Label _textInfo;
    public required Label _textValue;

    /// <summary>
    /// Starts at -1 so that a first value of 0 is shown.
    /// </summary>
    float _value100 = -1;

    public float Value100
    {
        set
        {
            // Measured from the last value shown: after 40, 40.6 is skipped and 41 passes.
            if (Math.Abs(value - _value100) < 1)
                return;
            _slider.Value = _value100 = value;
            _textValue.Text = $"{value:N0}%";
        }
    }

    public string Info
    {
        set => _textInfo.Text = value;
    }

    public void ShowSlider(bool show) => _slider.Object.Active = show;
}
