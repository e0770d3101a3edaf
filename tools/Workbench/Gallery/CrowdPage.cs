using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Content.Stages;

namespace Brawlix.Workbench.Gallery;

/// <summary>
/// Three against three in a huddle on every stage and every shape of screen, some fighters behind others: whether
/// every name, meter and fighter can still be read.
/// </summary>
sealed class CrowdPage() : GalleryPage("crowd")
{
    const int HuddleTicks = 40;

    static readonly string[] Stages =
    [
        BattleScenes.Pvp,
        BattleScenes.Arena,
        BattleScenes.Arcade,
        BattleScenes.DeathMatch,
        Stage.Tutorial,
    ];

    static readonly PixelSize[] Screens = [new(1280, 720), new(1024, 768), new(1680, 720)];

    /// <summary>They take turns in joining the two teams, the player first; the third and fourth stand behind others.</summary>
    static readonly (string FighterId, Vector3 Place)[] Huddle =
    [
        ("Kestrion", new(-0.5f, 0, 0)),
        ("Gravok", new(0.5f, 0, 0)),
        ("Lumeth", new(-0.4f, 0, 2)),
        ("Quorvel", new(0.6f, 0, 2.2f)),
        ("Ossik", new(-1.4f, 0, -1.4f)),
        ("Vexil", new(1.6f, 0, -1.8f)),
    ];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        foreach (var stage in Stages)
        {
            foreach (var screen in Screens)
                yield return ($"crowd-{stage}-{screen.Width}x{screen.Height}", Shoot(offscreen, stage, screen));
        }

        // Every meter up, where the tags need the most room.
        yield return (
            "crowd-guarding",
            Shoot(offscreen, BattleScenes.Pvp, PixelSize.Standard, isEveryoneGuarding: true)
        );
    }

    static SKImage Shoot(Offscreen offscreen, string stage, PixelSize screen, bool isEveryoneGuarding = false)
    {
        using var world = offscreen.NewWorld(screen);
        var fighters = StagedMatch.Begin(stage, [.. Huddle.Select(part => (part.FighterId, part.Place.X))]);

        // The player guards, so that its meter stands over its name.
        Controls.Current.Press(BattleControls.Guard);
        for (var tick = 0; tick < HuddleTicks; tick++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                fighter.Object.Position = Huddle[index].Place;
                if (isEveryoneGuarding)
                    fighter.DoGuard();
            }
            world.Tick();
        }
        return offscreen.Capture();
    }
}
