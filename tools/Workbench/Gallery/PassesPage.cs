using Brawlix.Driver;
using Brawlix.Screens;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>A pass from its offer to its first rewards.</summary>
sealed class PassesPage() : ScreensPage("passes")
{
    protected override float EntranceSeconds => 0.8f;

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(player =>
        {
            player.Give("Diamond", 900);
            player.Fighter("Kestrion").Trophy = 132;
        });
        game.WaitFor(States.FighterPassBanner);
        yield return game.State;

        game.Click("Unlock");
        yield return "unlock_fighter_shadow";
        game.Run(0.7f);
        yield return "unlock_fighter_burst";
        game.Run(2);
        yield return game.State;

        game.Click("Let's go!", "Fighter Pass");
        game.Click(game.View<UIFighterPassProgressReward>().Button);
        game.Run(0.5f);
        yield return game.State;
        game.Click("Collect");
        yield return game.State;
    }
}
