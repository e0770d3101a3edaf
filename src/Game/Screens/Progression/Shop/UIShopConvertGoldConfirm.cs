namespace Brawlix.Screens;

/// <summary>The offer of one gold pack.</summary>
public sealed class UIShopConvertGoldConfirm : Component
{
    public required Button ButtonOk;
    public required Button ButtonClose;
    public required Label TextDiamondCost;
    public required Label TextGold;
}
