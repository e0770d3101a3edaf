namespace Brawlix.Screens;

/// <summary>The widgets of the day's offer.</summary>
public sealed class UIDailyDeal : Component
{
    public required Label TextDealEndTimer;
    public required Button ButtonBuy;
    public required Button ButtonClose;
}
