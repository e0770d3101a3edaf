/*
 * Runs the profile editor inside the full lobby, from clicks and typed text to the player's
 * record. A portrait is paid for and taken at once, while the name and the flag reach the record
 * when Done is clicked. Controls are found by object name, and frames must pass after a change to
 * the player before the editor's buttons reflect it.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ProfileEditorTests : IDisposable
{
    readonly LegacyLobby lobby = new();

    public void Dispose() => lobby.Dispose();

    /// <summary>
    /// Looked up anew on each use, inactive objects included, because the editor also exists while
    /// it is closed.
    /// </summary>
    static SelectPotraitPanel Editor => SceneList.Current.Find<SelectPotraitPanel>(includeInactive: true)!;

    /// <summary>
    /// First throws when the table has no locked portrait at that currency, so a test cannot pass
    /// on an unsuitable one.
    /// </summary>
    static PotraitModel Locked(QZCurrency currency) =>
        PotraitLookup.Instance.listPotrait.First(portrait =>
            portrait.isDefaultLock && portrait.costToUnlock.currency == currency
        );

    void Type(string text)
    {
        // The text goes to whichever input has the focus, so the field must be clicked before this
        // is called.
        Devices.Current.ReportText(text);
        lobby.World.Tick();
    }

    [Fact]
    public void A_locked_portrait_is_bought_and_a_typed_name_and_a_chosen_flag_are_taken_on_confirmation()
    {
        var player = LegacyLobby.Player;
        var portrait = Locked(QZCurrency.DIAMOND);
        var cost = portrait.costToUnlock.num;
        // One diamond short: the unlock panel replaces Done, but its button refuses the click.
        // With the cost plus 10 it accepts, and 10 are left.
        player.diamondAmount = cost - 1;
        lobby.Click("Edit profile");
        Assert.Equal("/MainMenu/Profile", LegacyLobby.Router.currentPath);

        lobby.Click($"Portrait {portrait.potraitId}");
        Assert.Equal((false, true), (Editor.buttonDone.Active, Editor.panelUnlockByDiamond.Active));
        Assert.False(Reach.Click(Editor.buttonUnlockDiamond));
        player.diamondAmount = cost + 10;
        lobby.World.Tick(2);
        Assert.True(Reach.Click(Editor.buttonUnlockDiamond));
        lobby.World.Run(0.5f);
        Assert.Equal((10, portrait.potraitId), (player.diamondAmount, player.currentPortraitId));
        Assert.Contains(portrait.potraitId, player.listUnlockPotrait);

        lobby.Click("Name");
        Editor.inputUserName.Text = "";
        // The space and the exclamation mark are dropped, which is why the stored name is Ab.
        Type("A b!");
        lobby.Click("Flag");
        lobby.Click("Search");
        Type("ne");
        var shown = Editor
            .selectFlagPanel.scrollviewContent.Object.Children.Where(row => row.Active)
            .Select(row => row.Name);
        // The earlier the text stands in a name, the higher: "ne" begins one, and is fifth and sixth in the others.
        Assert.Equal(["Netherlands", "Indonesia", "Ukraine"], shown);
        // Choosing a flag leads back to the editor by itself; only Done returns to the menu.
        lobby.Click("Netherlands");
        Assert.Equal("/MainMenu/Profile", LegacyLobby.Router.currentPath);
        lobby.Click("Done");

        Assert.Equal(("Ab", "nl", true), (player.userName, player.countryId, player.isEverViewName));
        Assert.Equal("/MainMenu", LegacyLobby.Router.currentPath);
        Assert.False(SceneList.Current.Find<UserInfo>()!.noticeName!.Active);
    }

    [Fact]
    public void Clearing_the_search_shows_every_flag_by_name()
    {
        lobby.Click("Edit profile");
        lobby.Click("Flag");
        var list = Editor.selectFlagPanel;
        // A search comes first so that clearing it has hidden and reordered rows to restore.
        list.searchbox.Text = "ia";
        list.searchbox.Text = "";
        var rows = list.scrollviewContent.Object.Children;

        Assert.All(rows, row => Assert.True(row.Active));
        // Ordinal order compares character codes, so the expected order does not depend on the
        // machine's culture.
        Assert.Equal(rows.Select(row => row.Name).Order(StringComparer.Ordinal), rows.Select(row => row.Name));
    }

    [Fact]
    public void An_owned_portrait_costs_nothing_to_unlock_again()
    {
        var player = LegacyLobby.Player;
        (player.goldAmount, player.diamondAmount) = (5000, 500);
        lobby.Click("Edit profile");
        // The portrait must have a price, or an unwanted charge would be zero and go unseen.
        var owned = PotraitLookup.Instance.listPotrait.First(portrait =>
            !portrait.isDefaultLock && portrait.costToUnlock.num > 0
        );
        Editor.ClickPotrait(owned.potraitId);
        // Called directly, since the guard against paying twice has to hold in the method and not
        // just in the visible buttons.
        Editor.UnlockPortrait();

        Assert.Equal((5000, 500), (player.goldAmount, player.diamondAmount));
    }

    [Fact]
    public void A_publish_keeps_the_portrait_and_the_name_picked_since_the_editor_opened()
    {
        var player = LegacyLobby.Player;
        var portrait = Locked(QZCurrency.GOLD);
        lobby.Click("Edit profile");
        lobby.Click($"Portrait {portrait.potraitId}");
        Editor.SubmitNewUserName("Zed");
        // Adding gold publishes the player, which makes the editor refresh; the picks not yet
        // confirmed must survive that instead of falling back to the stored values.
        player.AddGold(100);
        lobby.World.Tick(2);

        Assert.Equal(
            (portrait.potraitId, portrait.picture),
            (Editor.selectPortriatId, Editor.currentPortraitImage.Sprite)
        );
        Assert.Equal("Zed", Editor.inputUserName.Text);
        Assert.True(Editor.panelUnlockByGold.Active);
    }
}
