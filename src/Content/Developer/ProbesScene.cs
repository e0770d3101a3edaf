using Brawlix.Content.Battle;
using Brawlix.Content.Props;
using Brawlix.Developer;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Developer;

/// <summary>
/// A duel under the probes: the frame time, the control help on F1, the raw axis, pickups dropped on F8, the player's
/// way drawn in blue and what its blows would meet.
/// </summary>
sealed class ProbesScene : IContentSource
{
    /// <summary>Above the battle's own canvases.</summary>
    const int OverlayOrder = 100;

    static readonly (string What, string Keys)[] Help =
    [
        ("Move", "W A S D"),
        ("Light attack", "I"),
        ("Heavy attack", "O"),
        ("Guard", "P"),
        ("Jump", "Space"),
        ("Roll", "Shift"),
        ("Pick up", "E"),
        ("Skills", "1 2"),
        ("Drop a pickup", "F8"),
        ("This help", "F1"),
    ];

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(DeveloperScenes.Probes, Build));

    static void Build()
    {
        var match = new PVPGameLogic
        {
            listDefaultPlayer =
            [
                BattleScenes.You(BattleScenes.PvpPlayer.Fighter),
                BattleScenes.Bot(BattleScenes.PvpRival.Fighter, team: 1),
            ],
        };
        MatchSequences.Open(match, BattleScenes.SetUp(BattleScenes.Pvp, match));

        var probes = new SceneObject("Probes");
        probes.Add(new TestPickupSpawnerShortcut { listPickup = [PropTemplates.Crate, PropTemplates.Barrel] });
        probes.Add<TestGuardColor>();
        probes.Add<DebugSkillResultMonitor>();

        var help = Panel(
                Column(
                    6,
                    Help.Select(line =>
                        Row(Gap, Body(line.What).Wide(220), Row(4, line.Keys.Split(' ').Select(key => KeyCap(key))))
                    )
                )
            )
            .Padded(20)
            .Wide(460)
            .At(Anchor.Center)
            .Hidden();
        Canvas(
                OverlayOrder,
                Text("", TextStyles.Plain(14)).As(out var frameTime),
                Tag().At(Anchor.TopLeft, 24, -96).As(out var axis),
                Tag().At(Anchor.TopLeft, 24, -128).As(out var reach),
                help
            )
            .Untouchable()
            .Carrying(new FPSDisplay { label = frameTime })
            .Carrying(new ToggleHelp { controlLayout = help.Object })
            .Carrying(new DebugInput { label = axis });

        // The player's fighter shows in blue where it means to go, as far as its blows reach for a target, and names
        // what its blows would meet now.
        match.eventPlayerCreated.Add(
            (entry, fighter) =>
            {
                if (!entry.IsLocalPlayer)
                    return;
                fighter.Object.Add(new TestDrawMoveDir { playerControl = fighter });
                fighter.Object.Add(new DebugColliderCheckHit { text = reach, checkHit = fighter.attackCheckHit });
            }
        );
    }
}
