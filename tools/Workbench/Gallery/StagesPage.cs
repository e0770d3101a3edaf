using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Content.Stages;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every look of every stage: as a blow lands in a duel, and with six fighters from end to end.</summary>
sealed class StagesPage() : GalleryPage("stages")
{
    static readonly string[] Fighters = ["Kestrion", "Moskel", "Orrick", "Ossik", "Gravok", "Vexil"];

    /// <summary>Each with a seed that draws its look.</summary>
    static readonly (string Name, string Stage, int Seed)[] Looks =
    [
        ("pvp-spring", BattleScenes.Pvp, 2),
        ("pvp-autumn", BattleScenes.Pvp, 4),
        ("pvp-winter", BattleScenes.Pvp, 1),
        ("arena", BattleScenes.Arena, 1),
        ("arcade", BattleScenes.Arcade, 1),
        ("deathmatch", BattleScenes.DeathMatch, 1),
        ("tutorial", Stage.Tutorial, 1),
    ];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        foreach (var (name, stage, seed) in Looks)
        {
            yield return ($"stage-{name}", Fight(offscreen, stage, seed, PixelSize.Standard, [-0.6f, 0.6f]));
            yield return (
                $"stage-{name}-six",
                Fight(offscreen, stage, seed, new(1024, 768), [-0.6f, 0.6f, -8, 8, -4, 4.5f])
            );
        }
    }

    static SKImage Fight(Offscreen offscreen, string stage, int seed, PixelSize size, float[] places)
    {
        using var world = offscreen.NewWorld(size, seed);
        StagedMatch.Begin(stage, [.. Fighters.Zip(places)]);
        Controls.Current.Tap(BattleControls.Heavy);
        for (var tick = 0; tick < Clock.TicksPerSecond && HitAbleObject.lastestHitAbleObject is null; tick++)
            world.Tick();
        return offscreen.Capture(afterTicks: 4);
    }
}
