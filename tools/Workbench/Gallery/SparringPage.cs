using Brawlix.Battle;
using Brawlix.Content.Fighters;
using Brawlix2;
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Workbench.Gallery;

/// <summary>Short exchanges between whole fighters, played through the controls, with their dust, trails and flashes.</summary>
sealed class SparringPage() : GalleryPage("sparring")
{
    const int Frames = 12;
    const int Columns = 4;
    const int SettlingTicks = 20;

    static readonly PixelSize Cell = new(480, 300);
    static readonly Mesh Floor = Shape.Box(60, 1, 9).Painted(Color.Hex(0x7DB86A)).At(0, -0.5f, 0).ToMesh();

    static readonly Bout[] Bouts =
    [
        new("chain", "Kestrion", "Thrask", 1.6f, TicksPerFrame: 6, [(0, Light), (10, Light), (21, Heavy), (38, Heavy)]),
        new(
            "juggle",
            "Ossik",
            "Quorvel",
            1.5f,
            9,
            [(0, Guard), (3, Light), (18, Jump), (38, Light), (48, Light), (59, Heavy)]
        ),
        new("run", "Orrick", "Gravok", 5.5f, 9, [(0, Stick), (3, Stick), (32, Heavy), (85, Roll)]),
        new("guard", "Lumeth", "Dovrak", 1.5f, 6, [(2, Heavy), (20, Heavy), (40, Heavy)]) { FoeGuards = true },
        new("throw", "Gravok", "Tibbo", 1.5f, 9, [(0, PickUp), (28, Light), (54, Heavy)]),
        new("knock-out", "Moskel", "Vexil", 1.5f, 6, [(0, Heavy)]) { FoeHealth = 1 },
    ];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen) =>
        Bouts.Select(bout => ($"{Name}-{bout.Name}", Images.Sheet(Play(offscreen, bout), Columns)));

    static IEnumerable<(string Label, SKImage Image)> Play(Offscreen offscreen, Bout bout)
    {
        using var world = offscreen.NewWorld(Cell);
        var floor = new SceneObject("Floor");
        floor.Add(new MeshVisual(Floor, Material.Ground));
        floor.Add(new BoxCollider { Size = Floor.Bounds.Size, Center = Floor.Bounds.Center });
        var camera = new SceneObject("Camera") { Rotation = Quaternion.Angles(16, 0, 0) }.Add(
            new Camera { FieldOfView = 24 }
        );

        var hero = Enter(bout.Hero, TeamRings.Green, x: 0, facing: Vector3.Right);
        var foe = Enter(bout.Foe, TeamRings.Red, bout.Distance, facing: Vector3.Left);
        hero.capsuleCollider.Ignore(foe.capsuleCollider);
        foe._hitObject.SetMaxHealth(bout.FoeHealth, isFullCurrentHealth: true);
        floor.Add(new SimpleInput { playerControl = hero });

        for (var tick = -SettlingTicks; tick <= Frames * bout.TicksPerFrame; tick++)
        {
            foreach (var press in bout.Presses.Where(press => press.Tick == tick))
                Controls.Current.Tap(press.Button);
            if (bout.FoeGuards)
                foe.DoGuard();
            world.Tick();
            if (!foe.isReadyToSpawn)
                camera.Object.Position = (hero.Object.Position + foe.Object.Position) / 2 + new Vector3(0, 4.4f, -11);
            if (tick > 0 && tick % bout.TicksPerFrame == 0)
                yield return ($"{tick} {hero.animator.Current.Name.Split('.')[^1]}", offscreen.Capture());
        }
    }

    static PlayerControl Enter(string fighterId, Template ring, float x, Vector3 facing)
    {
        var template = AddressBook.Current.Get<Template>(RosterAddresses.BattleModel(fighterId));
        var fighter = template.Instantiate(Vector3.Right * x, Quaternion.Facing(facing));
        ring.Instantiate(fighter);
        return fighter.Get<PlayerControl>();
    }

    sealed record Bout(
        string Name,
        string Hero,
        string Foe,
        float Distance,
        int TicksPerFrame,
        (int Tick, string Button)[] Presses
    )
    {
        public bool FoeGuards { get; init; }
        public float FoeHealth { get; init; } = 100;
    }
}
