/*
 * Each test starts from a home screen, plays matches with a forced result, and compares the
 * player's purse, statistics and ranking with what was shown and what the server holds. Restarting
 * the game in between separates what was saved from what was only in memory.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Game.Tests.Screens;

/// <summary>Whole matches, from the home screen and back to it.</summary>
public sealed class MatchRoadTests
{
    /// <summary>
    /// The last two numbers are the fighters on each side. A team of two chosen fighters still
    /// meets three rivals.
    /// </summary>
    [Theory]
    [InlineData(GameModes.OneVsOne, 1, 1)]
    [InlineData(GameModes.ThreeVsThree, 3, 3)]
    [InlineData(GameModes.TeamVsTeam, 2, 3)]
    public void A_win_and_a_loss_pay_what_the_screen_shows_also_after_a_restart(string mode, int mine, int theirs)
    {
        using var game = MatchSteps.AtHome(player => player.Give(Character("Ossik")));
        // The pay is read from the game's own table, so the test follows any change to the
        // rewards.
        var pay = GameTables.Rewards.Battles.Single(battle => battle.Mode == mode);
        var before = game.Purse;
        // Exactly one mission is dealt, so that its progress can be checked against the rivals
        // beaten.
        game.Deal(Missions.Of("DefeatOpponent"));
        game.ChooseMode(mode);

        Assert.Equal(["VICTORY!", "22", $"{pay.Win.Gold}", $"{pay.Win.Diamond}"], Play(GameResult.Win));
        // Read between the two matches and expected unchanged at the end, so the lost match must
        // add no damage.
        var damage = game.Stat.TotalDamage;
        Assert.Equal(["DEFEAT", $"{pay.Lose.Gold}", $"{pay.Lose.Diamond}"], Play(GameResult.Lose));

        // The same checks run before and after the restart, so the earnings must be both shown and
        // stored.
        CheckEarnings();
        game.Start();
        CheckEarnings();
        Assert.Equal(mode, game.View<UIHome>().TextGameMode.Text);

        List<string> Play(GameResult result)
        {
            game.FindMatch(mode == GameModes.TeamVsTeam ? ["Ossik", "Kestrion"] : []);
            game.AwaitFight();
            // The groups come in the order in which the teams first appear among the fighters, the
            // own team first.
            Assert.Equal([mine, theirs], game.Fighters.CountBy(fighter => fighter.Team).Select(side => side.Value));
            game.Decide(result);
            game.ShowRewards();
            var view = game.View<UIGameplayResultView>();
            // Only a defeat suggests levelling up.
            Assert.Equal(result == GameResult.Lose, view.ButtonLevelup.Object.Active);
            List<string> shown = [view.WinloseHeaderToggleGroup.Object.FindBelow<Label>()!.Text, .. game.Rewards];
            game.Click("Next");
            Assert.Equal(States.Home, game.State);
            return shown;
        }

        void CheckEarnings()
        {
            var earned = new Purse(pay.Win.Gold + pay.Lose.Gold, pay.Win.Diamond + pay.Lose.Diamond);
            Assert.Equal(new Purse(before.Gold + earned.Gold, before.Diamond + earned.Diamond), game.Purse);
            Assert.Empty(game.InventoryDifferences());
            // Only the members listed here are compared; others in the statistics may have any
            // value.
            Assert.Equivalent(
                new
                {
                    TotalPlay = 2,
                    TotalWin = 1,
                    CurrentWinStreak = 0,
                    HighestWinStreak = 1,
                    TotalTrophies = 22,
                    TotalDamage = damage,
                },
                game.Stat
            );
            // Trophies go to the fighter chosen at home, even when another leads the team.
            Assert.Equal(22, game.Store.Read<DataComFighterProfiles>().Find("Kestrion")!.Trophy);
            // One win counts every rival of that match, so three against three gives 3, and the
            // loss adds nothing.
            Assert.Equal(theirs, Assert.Single(game.Missions).Current);
        }
    }

    [Fact]
    public void Two_players_meet_each_others_fighters_and_find_each_other_in_the_ranking()
    {
        const string BeaLogin = "00000000-0000-4000-8000-000000000002";
        using var game = MatchSteps.AtHome(player => player.Fighter("Kestrion").Level = 7);
        game.AddPlayer(
            BeaLogin,
            player =>
            {
                (player.DisplayName, player.HasTakenStarter) = ("Bea", true);
                player.Give(Character("Quorvel"));
                player.Give("xk_01_007_s2");
                player.Fighter("Quorvel").EquipCardFriendlyIds = ["", "xk_01_007_s2", ""];
            }
        );
        // Keeps the preparation that logs in as Ada, so that the same game can go back to her
        // after playing as Bea.
        var asAda = game.Prepare;
        // The order of the three matches matters. Nobody has played yet, so Ada's rival has no
        // entity behind it. Her win makes her available to Bea, and Bea's win does the same for
        // Ada.
        Assert.Null(WinAgainstRival().B4EntityId);

        // The login is swapped before the start, because the game reads it while starting.
        game.Prepare = () => Credentials.Current.Set(GlobalPlayerPrefKey.PlayfabCustomId, BeaLogin);
        game.Start();
        var ada = WinAgainstRival();
        Assert.Equal(("Ada", "Kestrion", 7), (ada.B4PlayerName, ada.characterName, ada.level));
        CheckRanking();

        game.Prepare = asAda;
        game.Start();
        var bea = WinAgainstRival();
        Assert.Equal(("Bea", "Quorvel"), (bea.B4PlayerName, bea.characterName));
        // The card in the middle slot must arrive there, with the empty slots around it kept.
        Assert.Equal(["", "xk_01_007_s2", ""], bea.B4EquipCardFriendlyIds);
        CheckRanking();

        PlayerInGame WinAgainstRival()
        {
            game.FindMatch();
            game.Decide(GameResult.Win);
            game.Click("Next", "Next");
            return Assert.Single(game.Rivals);
        }

        void CheckRanking()
        {
            game.Click("Ranking");
            game.Run(1);
            // Ada and Bea must be among the texts, and anything else on the screen is allowed.
            Assert.Superset(new HashSet<string> { "Ada", "Bea" }, game.Texts.ToHashSet());
        }
    }

    [Fact]
    public void A_server_that_stops_in_mid_match_gives_a_toast_and_a_way_home()
    {
        using var game = MatchSteps.AtHome();
        var before = game.Purse;
        game.FindMatch();
        game.AwaitFight();

        // The server stops only after the fight has begun, so the match itself is sound and just
        // the report of its result fails.
        game.StopServer();
        game.Decide(GameResult.Win);

        Assert.Equal("The server cannot be reached.", game.Toast);
        game.ShowRewards();
        Assert.Contains("No reward this time.", game.Texts);
        game.Click("Next");
        // The win is counted on the device, but without the server's answer the purse is as before
        // and no trophies are added.
        Assert.Equal(
            (States.Home, before, 1, 0),
            (game.State, game.Purse, game.Stat.TotalWin, game.Stat.TotalTrophies)
        );
    }
}
