using Brawlix.Driver;
using Brawlix.Screens;
using Brawlix.Server.Players;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>The showroom: its stage from several sides, a roll, the rewards and the two offers.</summary>
sealed class ShowroomPage() : ScreensPage("showroom")
{
    protected override float EntranceSeconds => 0.35f;

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(player =>
        {
            player.Stat = new PlayerStat(TotalPlay: 12);
            foreach (var fighter in (string[])["Dovrak", "Orrick", "Lumeth", "Skarra"])
                player.Give(Brawlix4PlayFabString.Character(fighter));
        });
        game.Click("Showroom");
        yield return game.State;

        var view = game.View<UISceneShowroomV2>();
        view.DebugFixRollResultIndex = 11;
        game.Click(view.ButtonClaim);
        game.Run(0.8f);
        yield return "showroom_rolling";
        game.Run(0.9f);
        yield return "showroom_landing";
        game.RunUntil(() => !view.IsRolling);
        game.Run(0.3f);
        yield return "showroom_reward";
        game.Click("Collect", "Premium");
        yield return "showroom_premium";
        game.Click("Close", "Gravok");
        yield return "showroom_focus";
        game.WaitFor(States.ShowroomPassBanner);
        yield return game.State;
    }
}
