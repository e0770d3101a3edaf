/*
 * Drives the mode selector and the team selection by clicks and checks what they carry into the
 * next match. The fighters a player owns are given in the set-up, because a team match depends on
 * their number. Within a test the steps build on each other: a mode once chosen stays tried, and a
 * team screen that was left starts afresh.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Game.Tests.Screens;

public sealed class ModeAndTeamTests
{
    [Fact]
    public void A_team_match_needs_two_fighters()
    {
        using var game = MatchSteps.AtHome();

        game.ChooseMode(GameModes.TeamVsTeam);

        Assert.Equal(("Need at least 2 fighters to play", States.SelectGameMode), (game.Toast, game.State));
        // The mode is not hinted at while the player has too few fighters for it.
        Assert.False(game.View<UIGameModeSelector>().ShowHintTeamMode.Active);
        game.Press(Key.Escape);
        // The refused choice has left the earlier mode in place.
        Assert.Equal(GameModes.OneVsOne, game.View<UIHome>().TextGameMode.Text);
    }

    [Fact]
    public void A_mode_is_hinted_at_until_it_has_been_chosen_once()
    {
        using var game = MatchSteps.AtHome(player => player.Give(Character("Ossik")));
        // Two is one short of the three 1v1 matches that bring up the 3v3 hint.
        game.Store.Change<DataComCheckPlayMode>(tried => tried.Play1v1Count = 2);
        Assert.Equal((false, true), HintsBeforeChoosing(GameModes.OneVsOne));
        game.Store.Change<DataComCheckPlayMode>(tried => tried.Play1v1Count = 3);
        Assert.Equal((true, true), HintsBeforeChoosing(GameModes.ThreeVsThree));
        Assert.Equal((false, true), HintsBeforeChoosing(GameModes.TeamVsTeam));
        // A fresh start shows that the tried modes were saved and not just remembered.
        game.Start();
        Assert.Equal((false, false), HintsBeforeChoosing(GameModes.OneVsOne));

        (bool, bool) HintsBeforeChoosing(string mode)
        {
            // The hints are read before the click, because choosing a mode puts out its hint. Each
            // call therefore changes what the next one sees.
            game.Click("Game mode");
            var view = game.View<UIGameModeSelector>();
            var hints = (view.ShowHint3v3Mode.Active, view.ShowHintTeamMode.Active);
            game.Click(mode);
            return hints;
        }
    }

    [Fact]
    public void A_team_is_picked_in_order_from_the_owned_fighters_and_led_by_the_first()
    {
        string[] others = ["Dovrak", "Ossik", "Vexil"];
        using var game = MatchSteps.AtHome(player => Array.ForEach(others, id => player.Give(Character(id))));
        game.ChooseMode(GameModes.TeamVsTeam);
        game.FindMatch();
        game.Click("Vexil");
        // One fighter is not enough to start. Escape then drops Vexil, as the order further down
        // shows.
        Assert.Null(game.Reachable("FIGHT!"));
        game.Press(Key.Escape);

        game.FindMatch();
        var view = game.View<UISelect3>();
        Assert.Equal(["Kestrion", .. others], view.DictCard.Keys.Where(id => view.DictCard[id].Object.Active));
        // The first three fill the team, Vexil finds it full, and the second click on Kestrion
        // takes it out, so Ossik moves up to 1 and Dovrak to 2.
        game.Click("Kestrion", "Ossik", "Dovrak", "Vexil", "Kestrion");

        Assert.Equal(
            [("Dovrak", "2"), ("Ossik", "1")],
            view.DictUIOrder.Where(mark => mark.Value.SelfObject.Active)
                .Select(mark => (mark.Key, mark.Value.TextOrder.Text))
        );
        Assert.Equal(
            ["Ossik", "Dovrak"],
            view.ListCharContainer.SelectMany(stand => stand.Children).Select(model => model.Name)
        );

        game.Click("FIGHT!");
        game.Run(2);
        Assert.Equal(
            [("Ossik", "You", TeamGroup.Self, false), ("Dovrak", "", TeamGroup.Ally, true)],
            game.OwnSide.Select(entry => (entry.characterName, entry.B4PlayerName, entry.B4TeamGroup, entry.isAI))
        );
        // Only the leading rival bears a name, just as only the player does on the own side, which
        // is why there are two profile cards for five fighters.
        Assert.Equal([true, false, false], game.Rivals.Select(entry => entry.B4PlayerName != ""));
        Assert.Equal(2, SceneList.Current.FindAll<UIMatchingPlayerProfile>().Count);
    }
}
