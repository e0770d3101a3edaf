using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Brawlix.Content.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Content.Stages;
using Brawlix.Content.Views;

namespace Brawlix.Content;

/// <summary>Plays through the content in worlds of its own, so that shapes are built and code is compiled ahead of need.</summary>
public static class Rehearsal
{
    const int CastTicks = 2 * Clock.TicksPerSecond;

    // What a player meets first goes on the graphics card ahead of need; the rest waits for the frame that draws it,
    // so that nothing is held for screens that may never be shown.
    static readonly string[] SeenFirst = [States.Title, States.Home];

    static readonly ConcurrentQueue<Mesh> Met = [];
    static readonly ConcurrentDictionary<Mesh, bool> Listed = [];

    static AddressBook Book => GameContent.Book;

    /// <summary>Rehearses on a thread of its own, which does not keep the program from ending.</summary>
    /// <param name="later">
    /// What the player meets after the first screens waits for this, so that the garbage and the compiling of it do
    /// not slow those screens down.
    /// </param>
    public static Task Begin(Action<string> reportFault, Task? later = null) =>
        Task.Factory.StartNew(
            () =>
            {
                // The title's fighters are the first thing that the player waits for, and each takes long to build;
                // the content meanwhile fills the address book, which the first frame needs as well.
                var titleFighters = Task.Run(() =>
                    Parallel.ForEach(
                        TitleScene.Band,
                        role => Derive(FighterModels.FigureOf(role.Fighter).Mesh, Material.Toon)
                    )
                );
                // The title's tune starts while the player signs in, and its parts take long to put together.
                _ = Task.Run(() => Sounds.TitleTune.Tune);
                foreach (var (name, act) in Acts())
                {
                    var isSeenFirst = SeenFirst.Contains(name);
                    if (!isSeenFirst)
                        later?.Wait();
                    using var world = NewWorld(reportFault);
                    Log.Guard(act);
                    foreach (var visual in world.Scenes.FindAll<MeshVisual>(includeInactive: true))
                    {
                        Derive(visual.Mesh, visual.Material);
                        if (!isSeenFirst)
                            continue;
                        List(visual.Mesh);
                        List(visual.ShadowMesh);
                    }
                }
                titleFighters.Wait();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <summary>Works out what a renderer needs of a mesh besides its triangles.</summary>
    static void Derive(Mesh mesh, Material material)
    {
        var shadow = MeshVisual.ShadowOf(mesh, material);
        _ = (mesh.HullNormals, mesh.Patches, mesh.BoneBounds, shadow.HullNormals, shadow.BoneBounds);
    }

    /// <summary>Hands out the next of the meshes that the rehearsal has met, each once, for a renderer to take ahead of need.</summary>
    public static bool TryTakeMesh([NotNullWhen(true)] out Mesh? mesh) => Met.TryDequeue(out mesh);

    /// <summary>A world that makes no sound, keeps nothing and logs only its faults.</summary>
    public static World NewWorld(Action<string> reportFault) => new(Book, new Backstage(reportFault), seed: 0);

    // In the order in which a player comes to them.
    static IEnumerable<(string Name, Action Act)> Acts() =>
        [
            (States.Title, () => Show(States.Title)),
            (States.Home, () => Show(States.Home)),
            .. Book.Addresses<Template>()
                .Where(address => !address.StartsWith(AIAddresses.Default))
                .Select(address => (address, (Action)(() => Make(address)))),
            (nameof(Stage.DressAll), Stage.DressAll),
            .. Book.Addresses<SceneTemplate>()
                .Except([BootScene.Address, TutorialScene.Address, States.Title, States.Home])
                .Select(address => (address, (Action)(() => Show(address)))),
            .. GameTables.Fighters.Select(fighter => (fighter.name, (Action)(() => Spar(fighter.name)))),
        ];

    static void List(Mesh mesh)
    {
        if (Listed.TryAdd(mesh, true))
            Met.Enqueue(mesh);
    }

    static void Make(string address)
    {
        new SceneObject("Camera").Add<Camera>();
        Book.Get<Template>(address).Instantiate(new SceneObject("Canvas").Add<Canvas>().Object);
        World.Current.Tick();
    }

    static void Show(string address)
    {
        SceneList.Current.Load(address);
        World.Current.Tick(2);
    }

    static void Spar(string fighterId)
    {
        var match = new PVPGameLogic
        {
            listDefaultPlayer = [BattleScenes.You(fighterId), BattleScenes.Bot(fighterId, team: 1)],
        };
        SceneList.Current.Load(new SceneTemplate("Sparring", () => BattleScenes.SetUp(BattleScenes.Pvp, match)));
        World.Current.Tick(CastTicks);
        var fighter = match.LocalPlayerControl!;
        for (var slot = 0; slot < fighter.slotSkill.Count; slot++)
        {
            fighter.Get<ManaController>().CurMp = ManaController.BaseMaxMp;
            fighter.DoSpecial(slot);
            World.Current.Tick(CastTicks);
        }
    }

    sealed class Backstage(Action<string> reportFault) : Host
    {
        public override void WriteLog(LogLevel level, string message)
        {
            if (level == LogLevel.Fault)
                reportFault(message);
        }
    }
}
