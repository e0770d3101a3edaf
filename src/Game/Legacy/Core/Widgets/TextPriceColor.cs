namespace Brawlix.Legacy;

/// <summary>A price that shows in the not-enough colour while the player holds less than it.</summary>
public sealed class TextPriceColor : Component
{
    public Label? text;
    public Color colorNormal = Color.White;
    public Color colorNotEnough = Color.White;
    public int _targetPrice;
    public int _currentPrice;

    /// <summary>The price, shown with the running culture's digit grouping.</summary>
    public int targetPrice
    {
        get => _targetPrice;
        set
        {
            _targetPrice = value;
            text?.Text = value.ToString("N0");
            Recolour();
        }
    }

    /// <summary>What the player holds.</summary>
    public int currentPrice
    {
        get => _currentPrice;
        set
        {
            _currentPrice = value;
            Recolour();
        }
    }

    public bool IsEnough => currentPrice >= targetPrice;

    void Recolour() => text?.Color = IsEnough ? colorNormal : colorNotEnough;
}
