/*
 * Runs the league screens inside the real lobby scene, where clicks and routes lead from panel to
 * panel. One test follows the gold of a bet as it is paid, given back and refused; the other
 * checks that a second title screen copies the top bar and forwards its start button. Both call
 * EnterLobby first, since the router and the player's account are reached through objects that the
 * scenes bring up.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LeagueScreenTests : IDisposable
{
    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Single makes the test fail when no control within reach has the name, or when several do.
    /// The half second afterwards lets the screens answer before the next step.
    /// </summary>
    void Click(string name)
    {
        Assert.True(Reach.Click(Reach.Controls().Single(control => control.Object.Name == name)), name);
        world.World.Run(0.5f);
    }

    static UIManager Router => GameManager.Instance.Router!;

    /// <summary>
    /// The start scene goes first because the player's account must be there before the lobby's
    /// panels draw from it.
    /// </summary>
    void EnterLobby()
    {
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        world.World.World.Scenes.Load(LegacyScenes.Lobby);
        world.World.Run(0.5f);
    }

    [Fact]
    public void A_bet_is_paid_on_fighting_given_back_on_leaving_the_team_and_refused_when_short()
    {
        EnterLobby();
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        player.goldAmount = 300;
        Router.Route("/MainMenu/Play");
        world.World.Run(0.5f);

        Click("League");
        Click("Normal");
        Click("Enter");
        Assert.Equal("/MainMenu/Play/Tournament/Confirm", Router.currentPath);
        // The control is kept from before the first click, so that the same button can be tried
        // again. The second click must be refused, or the bet could be taken twice: 300 gold less
        // one bet of 100 leaves the 200 checked below.
        var fight = Reach.Controls().Single(control => control.Object.Name == "Fight!");
        Click("Fight!");
        Assert.False(Reach.Click(fight));
        world.World.RunUntil(() => SceneList.Current.FindScene(LegacyScenes.Team) is not null);
        Assert.Equal(
            ("STANDARD", 200),
            (Preferences.Current.GetString(GlobalPlayerPrefKey.StrSelectPlayMode), player.goldAmount)
        );

        world.World.Run(1.5f);
        Click("Back");
        world.World.RunUntil(() => SceneList.Current.FindScene(LegacyScenes.Lobby) is not null);
        Assert.Equal(300, player.goldAmount);

        // Fifty gold is less than the bet of 100, so Enter opens the message box, the route stays
        // on the tournament and nothing is taken.
        player.goldAmount = 50;
        world.World.Run(1.5f);
        Router.Route("/MainMenu/Play/Tournament");
        world.World.Run(0.5f);
        Click("Normal");
        Click("Enter");
        var box = Router.GetUIMessageBox()!;
        Assert.Equal((true, "Not enough gold!"), (box.Object.Active, box.uiText?.Text));
        Assert.Equal(("/MainMenu/Play/Tournament", 50), (Router.currentPath, player.goldAmount));
    }

    [Fact]
    public void A_newer_title_mirrors_the_top_bar_and_its_start_asks_for_the_standard_league()
    {
        EnterLobby();
        var texts = new SceneObject("Title texts");
        Label Text() => texts.AddChild("Text").Add(new Label(TextStyles.Tag));
        var start = texts.AddChild("Start").Add<Button>();
        // The play button of the standard league is sought among inactive objects too, because its
        // screen is not open while the lobby shows its main menu.
        var title = texts.Add(
            new Title3To4
            {
                _tmpPlayerName3 = Text(),
                _tmpStamina3 = Text(),
                _tmpGold3 = Text(),
                _tmpGem3 = Text(),
                _buttonPlay3 = SceneList
                    .Current.FindAll<PlayButton>(includeInactive: true)
                    .Single(play => play.enterRank?.leagueName == LeagueName.STANDARD),
                _tmpPlayerName4 = Text(),
                _tmpStamina4 = Text(),
                _tmpGold4 = Text(),
                _tmpGem4 = Text(),
                _buttonStart = start,
            }
        );
        title._tmpGold3.Text = "1,234";
        start.Clicked.Raise();
        world.World.Run(0.5f);

        Assert.Equal("1,234", title._tmpGold4.Text);
        Assert.Equal("/MainMenu/Play/Tournament/Confirm", Router.currentPath);
    }
}
