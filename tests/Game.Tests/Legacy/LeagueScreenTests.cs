using Brawlix.Content.Theme;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LeagueScreenTests : IDisposable
{
    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    void Click(string name)
    {
        Assert.True(Reach.Click(Reach.Controls().Single(control => control.Object.Name == name)), name);
        world.World.Run(0.5f);
    }

    static UIManager Router => GameManager.Instance.Router!;

    void EnterLobby()
    {
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        world.World.World.Scenes.Load(LegacyScenes.Lobby);
        world.World.Run(0.5f);
    }

    [Fact]
    public void The_league_poster_leads_to_a_bet_that_is_confirmed_and_paid_until_the_gold_runs_short()
    {
        EnterLobby();
        var player = Brawlix3Main.instance.userAccount!.gameModel;
        player.goldAmount = 300;
        Router.Route("/MainMenu/Play");
        world.World.Run(0.5f);

        Click("League");
        Click("Hard");
        Click("Enter");
        Assert.Equal("/MainMenu/Play/Tournament/Confirm", Router.currentPath);
        Click("Fight!");
        Assert.Equal((100, "/MainMenu/Play/Tournament"), (player.goldAmount, Router.currentPath));

        Click("Enter");
        var box = Router.GetUIMessageBox()!;
        Assert.Equal((true, "Not enough gold!"), (box.Object.Active, box.uiText?.Text));
        Assert.Equal("/MainMenu/Play/Tournament", Router.currentPath);
    }

    [Fact]
    public void A_newer_title_mirrors_the_top_bar_and_its_start_asks_for_the_standard_league()
    {
        EnterLobby();
        var texts = new SceneObject("Title texts");
        Label Text() => texts.AddChild("Text").Add(new Label(TextStyles.Tag));
        var start = texts.AddChild("Start").Add<Button>();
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
