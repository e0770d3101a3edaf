using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>The icons of the currencies in which the earlier front end's prices and rewards are counted.</summary>
public static class CurrencyIcons
{
    /// <summary>An image that shows the icon of a currency, and that <see cref="CurrencyToSprite"/> switches later.</summary>
    public static Picture Showing(QZCurrency currency, float size)
    {
        var image = Image(Icon.Gold, size);
        var icons = image.Object.Add(
            new CurrencyToSprite
            {
                image = image,
                gold = Icon.Gold,
                diamond = Icon.Diamond,
                stamina = Icon.Energy,
            }
        );
        icons.SetImageSprite(currency);
        return image;
    }
}
