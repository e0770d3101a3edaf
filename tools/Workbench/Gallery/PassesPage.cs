/*
 * Leads one game from the pass banner through a fighter's unlocking to a claimed reward. Each
 * click depends on the screen that the step before left open.
 */
using Brawlix.Driver;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>A pass from its offer to its first rewards.</summary>
sealed class PassesPage() : ScreensPage("passes")
{
    protected override float EntranceSeconds => 0.8f;

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        // The diamonds and trophies are set up before the tour waits for the banner.
        game.StartAsPlayer(player =>
        {
            player.Give("Diamond", 900);
            player.Fighter("Moskel").Trophy = 88;
        });
        game.WaitFor(States.FighterPassBanner);
        yield return game.State;
        game.Click("Close", "Fighters", "Moskel", "Fighter Pass");
        yield return game.State;

        game.Click("Unlock");
        yield return "unlock_fighter_shadow";
        game.Run(0.3f);
        yield return "unlock_fighter_burst";
        game.Run(2);
        yield return game.State;

        game.Click("Let's go!", "Fighter Pass", "Claim");
        game.Run(0.5f);
        yield return game.State;
        game.Click("Collect");
        yield return game.State;
    }
}
