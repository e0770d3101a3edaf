namespace Brawlix.Legacy;

/// <summary>An image that shows the icon of whichever currency a price or a reward is in.</summary>
public sealed class CurrencyToSprite : Component
{
    public Picture? image;
    public Sprite? gold;
    public Sprite? diamond;
    public Sprite? stamina;

    /// <summary>Shows the currency's icon; a currency without one keeps what is shown.</summary>
    /// <remarks>A sprite draws at any size and keeps its own shape in the image, so the image keeps its size.</remarks>
    public void SetImageSprite(QZCurrency currency)
    {
        if (image is null)
            return;
        image.Sprite = currency switch
        {
            QZCurrency.STAMINA => stamina,
            QZCurrency.DIAMOND => diamond,
            QZCurrency.GOLD => gold,
            _ => image.Sprite,
        };
    }
}
