/*
 * Plays matches through one front end and takes stock of memory and scene objects twice, after an
 * early match and at the end. The same game lives through all matches, so growth between the two
 * shows what is kept from match to match. Play takes the player from home through a fight and back
 * home, which is where the next call has to start.
 */
using System.Diagnostics;
using Brawlix.Driver;
using Brawlix.Shell;

namespace Brawlix.Workbench.Speed;

/// <summary>Plays match after match through the front end, and compares what is held after the last and after the fifth.</summary>
sealed class MarathonTool() : Tool("marathon", "Play many matches through the front end and watch the memory")
{
    const int EarlyMatches = 5;
    const int TicksPerFrame = 120;
    const float FightSeconds = 6;

    readonly Option<int> matches = new("--matches") { Description = "Matches to play", DefaultValueFactory = _ => 50 };

    protected override Option[] Options => [matches];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        using var offscreen = new Offscreen(faults, quality: null);
        offscreen.Prepare();
        using var game = new FrontEnd();
        // Draws one tick in 120 and only ages the caches on the rest, which keeps a long run
        // short.
        game.Frame = tick =>
        {
            tick();
            if (Clock.Frame % TicksPerFrame == 0)
                offscreen.DrawMs();
            else
                offscreen.AgeCaches();
        };
        game.StartAsPlayer();

        // Stays null if fewer than five matches are played.
        Holdings? early = null;
        for (var match = 1; match <= arguments.GetValue(matches); match++)
        {
            // Odd matches are won and even ones lost, so that both endings are gone through.
            Play(game, match % 2 == 0 ? GameResult.Lose : GameResult.Win);
            if (match == EarlyMatches)
                early = Holdings.Of(game);
        }
        return new
        {
            Early = early,
            Late = Holdings.Of(game),
            PeakResidentMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    static void Play(FrontEnd game, GameResult result)
    {
        game.FindMatch();
        game.AwaitFight();
        game.Run(FightSeconds);
        // The fight may have ended by itself within these seconds, and is then not decided again.
        if (game.State == States.Gameplay)
            game.Decide(result);
        // The condition also acts: each time it is asked, it clicks Next, or else Close, until
        // Start can be reached at home.
        game.RunUntil(
            () =>
            {
                if ((game.Reachable("Next") ?? game.Reachable("Close")) is { } onward)
                    game.Click(onward);
                return game.State == States.Home && game.Reachable("Start") is not null;
            },
            withinSeconds: 60,
            "the player is home again"
        );
    }

    sealed record Holdings(double ManagedMb, long ResidentMb, int Objects, int Components)
    {
        /// <summary>
        /// Taking stock changes the game: it empties the driver's notes and runs on for two
        /// seconds. The forced collection comes before the working set is read.
        /// </summary>
        public static Holdings Of(FrontEnd game)
        {
            // The driver's own notes are no part of the game.
            game.Wire.Calls.Clear();
            game.Host.Lines.Clear();
            game.Host.Rumbles.Clear();
            game.Run(2);
            return new(
                Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
                Environment.WorkingSet >> 20,
                SceneList.Current.Roots.Sum(root => root.Hierarchy(includeInactive: true).Count()),
                SceneList.Current.FindAll<Component>(includeInactive: true).Count
            );
        }
    }
}
