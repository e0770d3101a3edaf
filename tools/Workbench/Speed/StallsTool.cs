/*
 * Times ticks and drawing under the name of the screen or skill being shown, and keeps the worst
 * frame of each name. Run prepares the offscreen window first, then tours the wanted gallery
 * pages, and then has each fighter cast its skills in a world of its own. All of them report to
 * one Watch, whose Worst table becomes the printed list and the report.
 */
using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Driver;
using Brawlix.Workbench.Gallery;
using Brawlix2;

namespace Brawlix.Workbench.Speed;

/// <summary>Finds the worst frame of every screen and of every skill's first use in a fresh process.</summary>
/// <remarks>It waits for the rehearsal first, since it clicks far faster than a player. Waiting for the server is not counted.</remarks>
sealed class StallsTool() : Tool("stalls", "Find the worst frame of each screen and of each skill's first use")
{
    const double StallMs = 100;
    /// <summary>
    /// Limits the printed lines only; the report counts every name measured.
    /// </summary>
    const int Listed = 25;

    /// <summary>Every tick is timed, but only the first ones of a screen are all drawn.</summary>
    const int OpeningFrames = 3;
    const int TicksPerLaterFrame = 12;
    const int CastTicks = 96;

    readonly Option<string[]> only = new("--only")
    {
        Description = "The tours of the gallery to take, and \"skills\"",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<bool> byProcessor = new("--processor-time")
    {
        Description = "Judge by the frame thread's processor time, for a machine that is busy with other work",
    };

    protected override Option[] Options => [only, byProcessor];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        using var offscreen = new Offscreen(faults, quality: null);
        var preparing = Effort.Of(offscreen.Prepare);
        var watch = new Watch(offscreen, arguments.GetValue(byProcessor));
        foreach (var page in Discovery.All<ScreensPage>().Where(page => IsWanted(page.Name)))
        {
            using var game = new FrontEnd();
            // The front end hands over each tick to be timed. The state is passed as a function,
            // because the tick itself may change it.
            game.Frame = tick => watch.Time(tick, () => game.State, game.Wire);
            // Count walks the whole tour; its number is of no use, but without it a lazy tour
            // would not run.
            _ = page.Visit(game).Count();
        }
        foreach (var fighter in GameTables.Fighters.Where(_ => IsWanted("skills")))
            CastSkills(fighter.name, offscreen, watch);

        var worst = watch.Worst.OrderByDescending(entry => entry.Value.Ms).ToList();
        foreach (var (name, frame) in worst.Take(Listed))
            Console.WriteLine($"{name, -32} {frame.Ms, 6:F0} ms: tick {frame.TickMs:F0}, drawing {frame.DrawMs:F0}");
        return new
        {
            Measured = worst.Count,
            Stalls = worst.Count(entry => entry.Value.Ms > StallMs),
            Worst = worst[0].Key,
            WorstMs = Math.Round(worst[0].Value.Ms),
            RehearsalMs = Math.Round(preparing.Wall),
            WarmUpMs = Math.Round(preparing.Thread),
        };

        bool IsWanted(string name) => arguments.GetValue(only) is not [_, ..] names || names.Contains(name);
    }

    static void CastSkills(string fighterId, Offscreen offscreen, Watch watch)
    {
        using var world = offscreen.NewWorld();
        var (hero, foe) = (Exhibition.Bot(fighterId, team: 0), Exhibition.Bot("Thrask", team: 1));
        (hero.IsLocalPlayer, hero.isAI, foe.isAI) = (true, false, false);
        var match = new Exhibition(BattleScenes.Pvp, [hero], [foe]).Match;
        // The ticks before the fight are timed too, under a name of their own, so that they don't
        // weigh on the first skill.
        while (match.LocalPlayerControl is not { canControl: true })
            watch.Time(world.Tick, () => $"battle with {fighterId}");

        var fighter = match.LocalPlayerControl;
        foreach (var (slot, caster) in fighter.slotSkill.Index())
        {
            // Each cast starts alike, with the foe two units to the right and the mana set to
            // BaseMaxMp, whatever the skill before it did or cost.
            match.DictPlayerInGameAndPlayerControl[foe].Object.Position = fighter.Object.Position + 2 * Vector3.Right;
            fighter.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
            watch.Time(() => fighter.DoSpecial(slot), () => caster.Object.Name);
            for (var tick = 0; tick < CastTicks; tick++)
                watch.Time(world.Tick, () => caster.Object.Name);
            // As many ticks again, untimed, give the skill time to run out before the next one is
            // cast.
            world.Tick(CastTicks);
        }
    }

    readonly record struct Frame(double TickMs, double DrawMs)
    {
        public double Ms => TickMs + DrawMs;
    }

    sealed class Watch(Offscreen offscreen, bool byProcessor)
    {
        (string Name, int Ticks) showing;

        public Dictionary<string, Frame> Worst { get; } = [];

        /// <summary>
        /// Runs one tick, draws if it is due, and keeps the sum if it is the worst under the
        /// current name. Time that the wire spent waiting during the tick is taken off the wall
        /// time; without a wire nothing is taken off.
        /// </summary>
        public void Time(Action tick, Func<string> name, Wire? wire = null)
        {
            var waited = wire?.Waited;
            var ticking = Effort.Of(tick);
            ticking = ticking with { Wall = ticking.Wall - ((wire?.Waited - waited)?.TotalMilliseconds ?? 0) };

            // The name is asked for after the tick, so a tick that opens a screen is charged to
            // the new screen and numbered 0. Drawn are ticks 0, 1, 2, 12, 24 and so on. A cast
            // followed by its 96 ticks under one new name is thus drawn 11 times.
            showing = (name(), name() == showing.Name ? showing.Ticks + 1 : 0);
            var isDrawn = showing.Ticks < OpeningFrames || showing.Ticks % TicksPerLaterFrame == 0;
            var frame = new Frame(Ms(ticking), isDrawn ? Ms(Effort.Of(() => offscreen.DrawMs())) : 0);
            // An unknown name yields a default frame of 0 ms, so any first frame above 0 is
            // stored.
            if (frame.Ms > Worst.GetValueOrDefault(showing.Name).Ms)
                Worst[showing.Name] = frame;
        }

        double Ms(Effort effort) => byProcessor ? effort.Thread : effort.Wall;
    }
}
