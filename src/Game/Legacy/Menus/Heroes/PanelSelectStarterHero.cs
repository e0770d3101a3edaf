namespace Brawlix.Legacy;

/// <summary>The first fighter of a new player: one of three, asked once more before it is given.</summary>
public sealed class PanelSelectStarterHero : Component
{
    public required SceneObject panelTabBar;
    public required SceneObject panelUserInfo;
    public required SceneObject panelConfirm;
    public required Label textConfirm;
    public readonly Signal eventStarterDone = new();
    public string selectChar = "";

    public void SelectKestrion() => Choose("Kestrion");

    public void SelectOssik() => Choose("Ossik");

    public void SelectFennic() => Choose("Fennic");

    public void ConfirmSelection()
    {
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        if (PortraitOf(selectChar) is { } portrait)
        {
            player.UnlockPortrait(portrait);
            player.SetPortrait(portrait);
        }
        player.isSelectStarter = true;
        player.AddItem(selectChar, 1);
        eventStarterDone.Raise();
    }

    // Nothing else of the menus may be pressed while the first fighter is chosen.
    protected override void OnEnable() => panelTabBar.Active = panelUserInfo.Active = panelConfirm.Active = false;

    protected override void OnDisable() => panelTabBar.Active = panelUserInfo.Active = true;

    /// <summary>Asks about one of the starters, as the three named choices do.</summary>
    public void Choose(string fighterId)
    {
        selectChar = fighterId;
        textConfirm.Text = $"Select {fighterId}?";
        panelConfirm.Active = true;
    }

    static string? PortraitOf(string fighterId) =>
        fighterId switch
        {
            "Kestrion" => "Kestrion",
            "Ossik" => "Ossik",
            "Fennic" => "Fennic",
            _ => null,
        };
}
