using Brawlix.Content;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Brawlix.Platform;
using Brawlix.Server;
using Brawlix.Server.Players;
using Brawlix.Server.Rankings;
using Brawlix.Shell;
using Microsoft.Extensions.Time.Testing;
using Plovex;

namespace Brawlix.Driver;

/// <summary>The real game against a real server of its own, without a window, worked as a player would work it.</summary>
/// <remarks>It belongs to the thread that starts it. A fault in the game, or a wait that does not end, throws.</remarks>
public sealed partial class FrontEnd : IDisposable
{
    const string PreparedCustomId = "00000000-0000-4000-8000-000000000001";

    readonly bool isFolderOwn;
    World? world;
    Task? shutdown;

    /// <param name="folder">A data folder to use and keep, as a start of the program would; by default a new one that goes with this.</param>
    public FrontEnd(int seed = 1, string? folder = null)
    {
        Seed = seed;
        (Folder, isFolderOwn) = (folder ?? Directory.CreateTempSubdirectory("brawlix-").FullName, folder is null);
        Server = Finish(() =>
            GameServer.StartAsync(
                new ServerSettings { Database = Path.Combine(Folder, "server.db"), TeamHub = HubKeys },
                Calendar,
                seed
            )
        );
    }

    public int Seed { get; }

    /// <summary>What the server and the earlier front end seal the team hub's messages with.</summary>
    public TeamHubSettings HubKeys { get; } = TeamHubSettings.MakeNew();
    public string Folder { get; }
    public GameServer Server { get; }
    public Wire Wire { get; } = new();

    /// <summary>The date and time of game and server alike. It moves only when it is advanced.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 3, 12, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Whether the test keys and cheats are on, from the next start.</summary>
    public bool IsDevelopment { get; set; }

    /// <summary>Runs in the new world of each start, before the game does: the place for preferences and fakes.</summary>
    public Action? Prepare { get; set; }

    public RecordingHost Host { get; private set; } = null!;
    public GameStateController Controller { get; private set; } = null!;

    /// <summary>Whether the earlier front end runs, which has no state controller; its screens are paths.</summary>
    public bool IsLegacy { get; private set; }

    public DataPref Store => Controller.DataPref;

    /// <summary>The current screen state, or in the earlier front end the path last routed to.</summary>
    public string State =>
        IsLegacy ? SceneList.Current.Find<UIManager>()?.currentPath ?? "" : Controller.CurrentState?.StateName ?? "";

    /// <summary>A copy of the signed-in account as the server has it now.</summary>
    public Player OnServer => Finish(() => Server.ReadPlayerAsync(EntityId));

    /// <summary>The season of the ranking that runs now.</summary>
    public int Season => Seasons.At(Calendar.GetUtcNow().UtcDateTime);

    string EntityId => Store.Read<DataComAuthen>().EntityId;

    /// <summary>Starts the game, or quits it and starts it again on the same folder, and lets it come to rest.</summary>
    public FrontEnd Start()
    {
        Begin(isLegacy: false);
        Controller = world!.Scenes.Load(BootScene.Address)!.Find<GameStateController>()!;
        Settle();
        return this;
    }

    /// <summary>Starts the earlier front end, or quits and starts it again, on its own preferences in the same folder.</summary>
    public FrontEnd StartLegacy()
    {
        Begin(isLegacy: true);
        world!.Scenes.Load(LegacyScenes.Start);
        Settle();
        return this;
    }

    /// <summary>Starts the game in a scene of its own, such as a development scene, and lets it come to rest.</summary>
    public FrontEnd StartIn(string scene)
    {
        Begin(isLegacy: false);
        // Such a scene has no screen states.
        Controller = null!;
        world!.Scenes.Load(scene);
        Settle();
        return this;
    }

    void Begin(bool isLegacy)
    {
        Quit();
        IsLegacy = isLegacy;
        Host = new RecordingHost
        {
            DataDirectory = Folder,
            PreferencesFile = isLegacy ? LegacyScenes.PreferencesFile : Preferences.FileName,
            Calendar = Calendar,
            IsDevelopment = IsDevelopment,
        };
        world = new World(GameContent.Book, Host, Seed);
        Brawlix4APISetting.Instance.LocalUrl = Server.Address;
        ServerLink.Current.Client = new HttpClient(Wire, disposeHandler: false);
        (TeamHubSetting.Instance.PassPhrase, TeamHubSetting.Instance.Salt) = (HubKeys.PassPhrase, HubKeys.Salt);
        Prepare?.Invoke();
    }

    /// <summary>Starts as Ada, who owns Kestrion and whatever else she is given, and so goes straight to the home screen.</summary>
    public FrontEnd StartAsPlayer(Action<Player>? setUp = null)
    {
        AddPlayer(
            PreparedCustomId,
            player =>
            {
                (player.DisplayName, player.HasTakenStarter) = ("Ada", true);
                player.Give(Brawlix4PlayFabString.Character_Kestrion);
                foreach (var fighter in GameTables.Fighters)
                    player.Fighter(fighter.name);
                setUp?.Invoke(player);
            }
        );
        Prepare += () => Credentials.Current.Set(GlobalPlayerPrefKey.PlayfabCustomId, PreparedCustomId);
        return Start();
    }

    /// <summary>Opens an account on the server, such as a rival's.</summary>
    public Player AddPlayer(string customId, Action<Player> setUp) =>
        Finish(() => Server.CreatePlayerAsync(customId, setUp));

    /// <summary>Changes the signed-in account behind the game's back.</summary>
    public void EditOnServer(Action<Player> edit) =>
        Task.Run(() => Server.EditPlayerAsync(EntityId, edit)).GetAwaiter().GetResult();

    /// <summary>Every item of which the game's mirror and the server hold different amounts.</summary>
    public List<string> InventoryDifferences()
    {
        var account = OnServer;
        return
        [
            .. from friendlyId in Store.Read<DataComCatalogItems>().DictFriendlyIdToId.Keys
            let amounts = (Here: ServiceBrawlix4Util.AmountOf(friendlyId), There: account.Count(friendlyId))
            where amounts.Here != amounts.There
            select $"{friendlyId}: {amounts.Here} in the game, {amounts.There} on the server",
        ];
    }

    /// <summary>Shuts the server down for good.</summary>
    public void StopServer() => (shutdown ??= Task.Run(() => Server.DisposeAsync().AsTask())).Wait();

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Wire.Dispose();
            StopServer();
            if (isFolderOwn)
                Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>Runs the server's work off the frame thread, whose world would have to tick for it.</summary>
    static T Finish<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    void Quit()
    {
        if (world is null)
            return;
        world.Dispose();
        world = null;
        ThrowOnFaults();
    }
}
