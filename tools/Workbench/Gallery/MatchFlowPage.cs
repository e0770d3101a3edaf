/*
 * Plays one game through three matches in a row: a lost duel, a won three against three, and a
 * team match up to its matching screen. Tour runs the steps between two yields only when the
 * caller asks for the next name, so the game rests in the named moment meanwhile. Trophies,
 * rewards and open screens carry over from one step to the next, which makes the order of the
 * steps matter.
 */
using Brawlix.Driver;
using Brawlix.Screens;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>A match in each mode, from the choice of the mode to the rewards.</summary>
sealed class MatchFlowPage() : ScreensPage("flow")
{
    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(player =>
        {
            player.DisplayName = "Ada Lovelock";
            // Gives the fighters at indexes 1 to 8 of the table, leaving out the first.
            foreach (var fighter in GameTables.Fighters.Take(9).Skip(1))
                player.Give(Brawlix4PlayFabString.Character(fighter.name));
            player.Give(Brawlix4PlayFabString.Character("Gravok"));
            player.Fighter("Kestrion").Trophy = 264;
        });
        game.Store.Change<DataComShowFighterBanner>(banner => banner.IsShow = false);
        game.Click(game.View<UIHome>().ButtonGameMode);
        yield return game.State;

        game.Click(GameModes.OneVsOne);
        // The held request has to be in place before the search starts, so that the search can be
        // pictured before an opponent arrives. After the release, arrival is shown at 0.8 seconds
        // and the duel at 1.6.
        game.Wire.Hold(Operations.UpdateLeaderboardEntries.Path);
        game.FindMatch();
        yield return "matching_search";
        game.Wire.Release();
        game.Run(0.8f);
        yield return "matching_arrival";
        game.Run(0.8f);
        yield return "matching_duel";
        game.Decide(GameResult.Lose);
        game.Run(2.8f);
        yield return "gameplay_result_lose";
        game.Click("Next");
        game.Run(4);
        yield return "gameplay_result_lose_rewards";
        game.Click("Next");

        game.ChooseMode(GameModes.ThreeVsThree);
        game.FindMatch();
        game.Run(2.2f);
        yield return game.State;
        game.AwaitFight();
        yield return game.State;
        // The missions go in before the knock-out, so that they are in the store when the match is
        // won.
        game.Store.Read<DataComDailyMissionData>().Value.ListDailyMissionProgress = Missions();
        game.KnockOut(by: game.Fighters[0]);
        yield return "gameplay_result_mvp";
        game.Run(2.6f);
        yield return "gameplay_result_win";
        game.Click("Next");
        game.Run(6);
        yield return game.State;
        game.Click("Next");

        game.ChooseMode(GameModes.TeamVsTeam);
        game.FindMatch();
        yield return "create_team_empty";
        game.Click("Fennic", "Moskel", "Orrick");
        game.Run(1);
        yield return game.State;
        game.Click("FIGHT!");
        game.Run(2.2f);
        yield return "matching_team";
    }

    static List<DailyMissionProgress> Missions()
    {
        // The first mission stands one short of its goal, while the other two get conditions: a
        // list of fighters and a mode.
        var (plain, with, within) = (Mission("Win"), Mission("DefeatOpponentWith"), Mission("DealDamageIn"));
        (plain.Current, with.ListCondition, within.ListCondition) = (
            plain.Goal - 1,
            ["Kestrion", "OssikKiller"],
            [GameModes.ThreeVsThree]
        );
        return [plain, with, within];

        // Takes the last table entry of the given type, comparing the type's text, and throws if
        // there is none.
        static DailyMissionProgress Mission(string type) =>
            DailyMissionProgress.FromEntry(GameTables.Missions.Last(entry => $"{entry.Type}" == type));
    }
}
