using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Content.Stages;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every look of every stage: as a blow lands in a duel, and with six fighters from end to end.</summary>
sealed class StagesPage() : GalleryPage("stages")
{
    const int Second = Clock.TicksPerSecond;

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
        var match = new PVPGameLogic { listDefaultPlayer = [.. places.Select((_, index) => Entry(index))] };
        world.Scenes.Load(new SceneTemplate(stage, () => BattleScenes.SetUp(stage, match)));
        Run(3 * Second);
        foreach (var (entry, x) in match.listDefaultPlayer.Zip(places))
            match.DictPlayerInGameAndPlayerControl[entry].Object.Position = new(
                x,
                0,
                Math.Abs(x) < 1 ? 0 : MathF.Sin(x)
            );
        Run(3 * Second);
        Controls.Current.Tap(BattleControls.Heavy);
        for (var tick = 0; tick < Second && HitAbleObject.lastestHitAbleObject is null; tick++)
            Run(1);
        return offscreen.Capture(afterTicks: 4);
    }

    static PlayerInGame Entry(int index) =>
        new()
        {
            player = Fighters[index],
            characterName = Fighters[index],
            B4PlayerName = Fighters[index],
            team = index % 2,
            IsLocalPlayer = index == 0,
            B4TeamGroup =
                index == 0 ? TeamGroup.Self
                : index % 2 == 0 ? TeamGroup.Ally
                : TeamGroup.Enemy,
        };

    static void Run(int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
            World.Current.Tick();
    }
}
