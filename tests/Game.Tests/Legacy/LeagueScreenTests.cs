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

    [Fact]
    public void The_league_poster_leads_to_a_bet_that_is_confirmed_and_paid_until_the_gold_runs_short()
    {
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        world.World.World.Scenes.Load(LegacyScenes.Lobby);
        world.World.Run(0.5f);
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
}
