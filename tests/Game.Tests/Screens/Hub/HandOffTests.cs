/*
 * Plays one team match to its result screen with made-up damage and checks what is handed over:
 * the most valuable fighter, the player's own totals and the three result slots. The figures are
 * written into the fight records before the match is told to quit, because the outcome is worked
 * out from them.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Game.Tests.Screens;

public sealed class HandOffTests
{
    /// <summary>In a picked team the second and third have the same role. The player has fallen, the rivals dealt most.</summary>
    [Theory]
    [InlineData(0, GameResult.Win, 2)]
    [InlineData(1, GameResult.Lose, 3)]
    [InlineData(null, GameResult.Draw, 3)]
    public void The_most_valuable_is_the_best_of_the_winners_with_deaths_counted_against_it(
        int? winners,
        GameResult result,
        int mvp
    )
    {
        using var game = MatchSteps.AtHome(player =>
        {
            player.Give(Character("Ossik"));
            player.Give(Character("Vexil"));
        });
        game.ChooseMode(GameModes.TeamVsTeam);
        game.FindMatch("Kestrion", "Ossik", "Vexil");
        game.AwaitFight();
        // Own side first, then the rivals. If the own side wins, Kestrion's 1000 with one death
        // loses to Vexil's 900, at index 2. Otherwise the two rivals with 2000 tie and the first,
        // at index 3, is taken.
        float[] dealt = [1000, 10, 900, 2000, 2000, 0];
        // With no winning team the comparison with null is false for everyone, so a draw leaves no
        // fighter marked as a winner and all six compete.
        foreach (var (record, damage) in game.Fighters.Zip(dealt))
            (record.damage, record.isWin) = (damage, record.Team == winners);
        (game.Fighters[0].dead, game.Fighters[0].kill) = (1, 2);

        game.View<PVPGameLogic>().GameReadyToQuit();
        game.WaitFor(States.GameplayResult);

        var outcome = game.Store.Read<DatacomGameplayResult>();
        var best = game.OwnSide.Concat(game.Rivals).ElementAt(mvp);
        Assert.Same(best, outcome.MVP);
        Assert.Equal(
            (result, 1000f, 2),
            (outcome.GameResult, outcome.MyFighterTotalDamage, outcome.MyFighterTotalKill)
        );
        // A finished match also moves the counter that decides when the pass is offered.
        Assert.Equal(1, game.Store.Read<DataComShowFighterBanner>().CurrentMatchCountToShowBanner);

        var view = game.View<UIGameplayResultView>();
        Assert.Equal(best.characterName, view.TextPlayerName.Text);
        game.RunUntil(() => view.WinLoseGroup.Active, withinSeconds: 3);
        Assert.Equal($"{result}", view.WinloseHeaderToggleGroup.CurrentActiveObject?.Name);
        Assert.Equal(
            ["Kestrion", "Ossik", "Vexil"],
            view.WinloseToggleObjectGroup.Select(slot => slot.CurrentObjectName)
        );
    }
}
