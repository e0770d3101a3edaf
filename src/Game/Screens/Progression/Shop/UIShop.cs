namespace Brawlix.Screens;

/// <summary>The shop: five tabs, each with its panel.</summary>
public sealed class UIShop : Component
{
    public required Label TextGold;
    public required Label TextGem;
    public required Button ButtonBack;
    public required Button ButtonHome;
    public required UIButtonWithValue ButtonChest1;
    public required UIButtonWithValue ButtonChest2;
    public required UIButtonWithValue ButtonChest3;
    public required UIButtonWithFocusAndNotice ButtonChest;
    public required UIButtonWithFocusAndNotice ButtonGold;
    public required UIButtonWithFocusAndNotice ButtonGems;
    public required UIButtonWithFocusAndNotice ButtonVdo;
    public required UIButtonWithFocusAndNotice ButtonRedeem;
    public required Button ButtonGoldPack1;
    public required Button ButtonGoldPack2;
    public required Button ButtonGoldPack3;
    public required Button ButtonEarnInBattle;
    public required Button ButtonEarnInMissions;
    public required Button ButtonEarnInVideos;
    public required Button ButtonRedeemKey;
    public required Button ButtonRewardAdsGold;
    public required Button ButtonRewardAdsDiamond;
    public required Label TextRewardAdsGoldCount;
    public required Label TextRewardAdsDiamondCount;
    public required SceneObject PanelChest;
    public required SceneObject PanelGold;
    public required SceneObject PanelGem;
    public required SceneObject PanelVdo;
    public required SceneObject PanelRedeem;
    public required TextField InputRedeem;
    public required UIPopupReward UIPopupReward;

    /// <summary>Stands for a gift that has no tile of its own.</summary>
    public required Template GiftTile;

    /// <summary>Shows on a gift's tile how many of it a code gave; its label says the number.</summary>
    public required Template GiftCount;

    /// <summary>The labels of each gold pack's offer, by its friendly id.</summary>
    public required Dictionary<string, (Label Gold, Label Price)> GoldPackTexts;

    public (UIButtonWithFocusAndNotice Button, SceneObject Panel)[] Tabs =>
        [
            (ButtonChest, PanelChest),
            (ButtonGold, PanelGold),
            (ButtonGems, PanelGem),
            (ButtonVdo, PanelVdo),
            (ButtonRedeem, PanelRedeem),
        ];

    public void OpenTab(SceneObject shown)
    {
        foreach (var (button, panel) in Tabs)
            button.ShowFocus(panel.Active = panel == shown);
    }

    protected override void OnCreate() => OpenTab(PanelChest);
}
