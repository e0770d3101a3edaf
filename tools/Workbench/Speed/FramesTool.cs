using Brawlix.Battle;
using Brawlix.Content.Stages;
using Brawlix.Driver;

namespace Brawlix.Workbench.Speed;

/// <summary>Times the frames of six fighters on every stage, and of the menus, as this machine's window draws them.</summary>
sealed class FramesTool() : Tool("frames", "Time the drawing of every stage and of the menus")
{
    const int Frames = 40;
    const int TicksPerBattleFrame = 15;

    static readonly string[] Fighters = ["Kestrion", "Moskel", "Orrick", "Ossik", "Gravok", "Vexil"];

    readonly Option<string[]> only = new("--only")
    {
        Description = "The stages and the tours of the gallery to time",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string?> output = new("--out") { Description = "A folder for the last frame of each" };

    protected override Option[] Options => [only, output];

    protected override object Run(ParseResult arguments, Faults faults)
    {
        using var offscreen = new Offscreen(faults, quality: null);
        Dictionary<string, double> medians = [];
        foreach (var stage in Stage.Names.Where(IsWanted))
        {
            using var world = offscreen.NewWorld();
            Begin(stage);
            Measure(stage, Frames, TicksPerBattleFrame);
        }
        foreach (var page in Discovery.All<Gallery.ScreensPage>().Where(page => IsWanted(page.Name)))
        {
            using var game = new FrontEnd();
            foreach (var screen in page.Visit(game))
                Measure(screen, Frames / 8, ticksPerFrame: 0);
        }

        var (slowest, ms) = medians.MaxBy(entry => entry.Value);
        return new
        {
            Measured = medians.Count,
            Slowest = slowest,
            SlowestP50Ms = Math.Round(ms, 1),
        };

        bool IsWanted(string name) => arguments.GetValue(only) is not [_, ..] names || names.Contains(name);

        void Measure(string name, int count, int ticksPerFrame)
        {
            // A capture makes at once all the pictures that ordinary frames would share out among them.
            offscreen.Capture().Dispose();
            List<Effort> frames = [];
            while (frames.Count < count)
            {
                World.Current.Tick(ticksPerFrame);
                frames.Add(Effort.Of(() => offscreen.DrawMs()));
            }

            medians[name] = frames.Select(frame => frame.Wall).Percentile(50);
            Console.WriteLine(
                $"{name, -32} {medians[name], 6:F1} ms; processor: "
                    + $"{frames.Select(frame => frame.Thread).Percentile(50), 5:F1} on the frame thread, "
                    + $"{frames.Select(frame => frame.Process - frame.Thread).Percentile(50), 5:F1} on the others"
            );
            if (arguments.GetValue(output) is not { } folder)
                return;
            using var image = offscreen.Capture();
            image.Save(Path.Combine(folder, name + ".png"));
        }
    }

    static void Begin(string stage)
    {
        var entries = Fighters.Select((id, place) => Exhibition.Bot(id, team: place / 3)).ToList();
        (entries[0].IsLocalPlayer, entries[0].isAI, entries[0].B4TeamGroup) = (true, false, TeamGroup.Self);
        var exhibition = new Exhibition(stage, entries[..3], entries[3..]);
        while (exhibition.Match.listDeathMatchPlayer is not [{ playerControl.canControl: true }, ..])
            exhibition.Tick();
    }
}
