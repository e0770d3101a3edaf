namespace Brawlix.Shell;

/// <summary>The provider whose full-screen advert takes turns with that of the <see cref="AdvertService"/>.</summary>
public sealed class ServiceSecondAds : Component
{
    public void ShowFullScreenAd() => AdvertSpot.Show();
}
