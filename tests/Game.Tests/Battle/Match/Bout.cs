using Brawlix.Content;
using Brawlix.Content.Battle;

namespace Brawlix.Game.Tests.Battle;

/// <summary>A real battle scene, played without a window.</summary>
public sealed class Bout(RecordingHost? host = null) : IDisposable
{
    public TestWorld World { get; } = new(GameContent.Book, host);
    public DeathMatchGameLogic Match { get; private set; } = null!;

    public PlayerControl Hero => Match.LocalPlayerControl!;
    public List<DeathMatchPlayerModel> Records => Match.listDeathMatchPlayer;
    public IEnumerable<string> Errors => World.Host.Logged(LogLevel.Error);

    public PlayerControl this[int index] => Records[index].playerControl;

    /// <summary>The entry of a fighter that simply stands.</summary>
    public static PlayerInGame Entry(int team, string id = "Ossik", string role = "Rival") =>
        new()
        {
            team = team,
            characterName = id,
            player = role,
            B4TeamGroup = TeamGroup.Enemy,
        };

    public static PlayerInGame Local(int team = 0) =>
        new()
        {
            team = team,
            characterName = "Kestrion",
            player = PlayerInGame.LocalRole,
            IsLocalPlayer = true,
        };

    public static DataComPvpModelV2 Versus(List<PlayerInGame> first, List<PlayerInGame> second) =>
        new()
        {
            pvpTeam1 = new() { listCharacter = first },
            pvpTeam2 = new() { listCharacter = second },
        };

    public static void Store<T>(GlobalPlayerPrefKey key, T record) => Preferences.Current.SetRecord(key, record);

    public static T Stored<T>(GlobalPlayerPrefKey key)
        where T : class => Preferences.Current.GetRecord<T>(key)!;

    public static bool Shows(string text) =>
        SceneList.Current.FindAll<Label>().Exists(label => label.Text == text && label.IsVisible);

    /// <summary>The key that the on-screen button of a control shows.</summary>
    public static string KeyCapOf(string control) =>
        SceneList
            .Current.FindAll<OnScreenButton>()
            .Single(button => button.ControlName == control)
            .Object.FindChild("Key")!
            .FindBelow<Label>()!
            .Text;

    /// <summary>Loads a scene in which the computer's fighters never act.</summary>
    public T Load<T>(string scene)
        where T : DeathMatchGameLogic
    {
        var match = SceneList.Current.Load(scene)!.Find<T>()!;

        match.eventPlayerCreated.Add(
            (_, fighter) => match.CallAfter(0, () => fighter.Object.FindChild(ObjectNames.AICpu)?.Destroy())
        );
        Match = match;
        return match;
    }

    public void PlayDeathMatch(params List<PlayerInGame> roster)
    {
        Load<DeathMatchGameLogic>(BattleScenes.DeathMatch).listDefaultPlayer = roster;
        Begin();
    }

    /// <summary>Runs until the fighters may move.</summary>
    public void Begin() => World.RunUntil(() => Records is [{ playerControl.canControl: true }, ..]);

    /// <summary>Deals a fatal blow and waits until the fighter has left the arena.</summary>
    public void Fell(PlayerControl victim, PlayerControl? by = null)
    {
        World.RunUntil(() => victim is { canControl: true, IsDie: false, isGod: false });
        victim.Suffer(victim._hitObject.m_StartingHealth * 10, by);
        World.RunUntil(() => victim.isReadyToSpawn);
    }

    /// <summary>Chases and strikes the enemies with the stick and the buttons alone, until the match is decided.</summary>
    public void FightToTheEnd()
    {
        var player = new Newcomer(Match);
        World.RunUntil(
            () =>
            {
                player.Play();
                return Match.isGameEnd;
            },
            withinSeconds: 400
        );
    }

    public void Click(string name)
    {
        Reach.Click(Reach.Controls().Single(control => control.Object.Name == name));
        World.Tick(3);
    }

    public void Dispose() => World.Dispose();
}
