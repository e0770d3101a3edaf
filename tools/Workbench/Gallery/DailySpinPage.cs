/*
 * Walks one game from the free deal to the wheel's reward, each click starting from the screen
 * left by the one before.
 */
using Brawlix.Driver;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>The day's deal, and a spin of the wheel.</summary>
sealed class DailySpinPage() : ScreensPage("dailyspin")
{
    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(player => player.Stat = new(TotalPlay: 6));
        game.Click("Free Deal");
        yield return game.State;

        game.Click("Close", "Daily Spin");
        yield return game.State;
        game.Click("SPIN!");
        yield return "dailyspin_turning";
        // Waits for the button itself, so the picture does not depend on how long the wheel turns.
        game.RunUntil(() => game.Reachable("Collect") is not null);
        yield return "dailyspin_reward";
    }
}
