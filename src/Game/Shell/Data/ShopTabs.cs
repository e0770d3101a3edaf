namespace Brawlix.Shell;

/// <summary>The tabs of the shop that another screen can ask for.</summary>
public static class ShopTabs
{
    public const string Chest = "Chest";
    public const string Gold = "Gold";
    public const string Diamond = "Diamond";
    public const string Video = "VDO";
}
