namespace Brawlix.Legacy;

/// <summary>Reports that the player opened one of the stores by hand.</summary>
public sealed class TitleAnalyticsEvent : Component
{
    public void PlayerManualOpenGoldStore() => Analytics.StoreOpened(StoreType.Soft);

    public void PlayerManualOpenDiamondStop() => Analytics.StoreOpened(StoreType.Premium);
}
