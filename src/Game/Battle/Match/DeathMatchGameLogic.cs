using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Battle;

/// <summary>A match that the last team standing wins. The other modes build on it.</summary>
public partial class DeathMatchGameLogic : BaseGameLogic
{
    protected const int FrameRate = 60;

    public readonly Signal eventExtraPlayerAdd = new();

    /// <summary>A record for each fighter, in the order of their making.</summary>
    public readonly List<DeathMatchPlayerModel> listDeathMatchPlayer = [];

    /// <summary>The scene's own roster, which plays when none is handed over.</summary>
    public List<PlayerInGame> listDefaultPlayer = [];

    /// <summary>Set it to have the end decision taken on the next frame.</summary>
    public bool IsDebugCheckEnd;

    readonly List<PlayerControl> listExtraCharacter = [];
    float lastHitTimeStamp;

    public static Template? aicpu => AddressBook.Current.Find<Template>(AIAddresses.Default);

    public static Template? GetAICPUByName(string fighterId) =>
        AddressBook.Current.Find<Template>(AIAddresses.Of(fighterId)) ?? aicpu;

    public override void GameReadyToQuit() => IsGameReadyToQuit = true;

    /// <summary>Adds a computer's fighter with one life and no panel in the middle of the match.</summary>
    public PlayerControl? AddExtraCharacter(string charName, int team, Vector3 pos, Vector3 faceDir, Template? ai)
    {
        var entry = new PlayerInGame
        {
            team = team,
            player = PlayerInGame.AIRole,
            characterName = charName,
            isAI = true,
        };
        if (Enlist(entry, pos, lives: 1, ai)?.playerControl is not { } fighter)
            return null;
        fighter.Object.Face(faceDir);
        dictPlayerHud[fighter].Object.Active = false;
        listExtraCharacter.Add(fighter);
        eventExtraPlayerAdd.Raise();
        return fighter;
    }

    public bool IsExtraChar(PlayerControl fighter) => listExtraCharacter.Contains(fighter);

    /// <summary>Makes the fighters and lets them loose.</summary>
    protected virtual IEnumerator<Wait> StartMatch()
    {
        Host.Current.TargetFrameRate = FrameRate;
        listSpawnpoint = QzUtilRand.Shuffle(listSpawnpoint);
        foreach (var (index, entry) in TakeRoster().Index())
            LineUp(entry, SpawnPoint(index), maxLife);
        yield return Wait.NextFrame;
        yield return GetReady();
    }

    /// <summary>The team that the menus stored, if they started this battle, or else the scene's own roster.</summary>
    protected List<PlayerInGame> TakeRoster()
    {
        var isFromMenu = Preferences.Current.GetInt(GlobalPlayerPrefKey.IntIsFromMenuScene) == 1;
        ForgetMenu();
        var stored = isFromMenu ? Preferences.Current.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrPlayerTeam) : null;
        return stored?.listCharacter ?? listDefaultPlayer;
    }

    protected static void ForgetMenu() => Preferences.Current.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, 0);

    /// <summary>Makes a fighter of the starting roster, which must not move yet.</summary>
    protected DeathMatchPlayerModel? LineUp(PlayerInGame entry, Vector3 position, int lives)
    {
        var record = Enlist(entry, position, lives, entry.isAI ? GetAICPUByName(entry.characterName) : null);
        record?.playerControl.canControl = false;
        return record;
    }

    /// <summary>Makes a fighter and its record; none for an unknown fighter.</summary>
    protected DeathMatchPlayerModel? Enlist(PlayerInGame entry, Vector3 position, int lives, Template? ai)
    {
        if (CreateChracter(entry, position) is not { } fighter)
            return null;
        AddAICpu(fighter.Object, ai);
        var record = new DeathMatchPlayerModel
        {
            player = entry.player,
            charModel = CharacterLookup.Instance.GetCharacterModel(entry.characterName)!,
            playerControl = fighter,
        };
        SetLife(record, lives);
        listDeathMatchPlayer.Add(record);
        return record;
    }

    /// <summary>Announces the fighters and holds them still until the fight begins.</summary>
    protected Wait GetReady()
    {
        return Wait.For(StartRoutine(Steps()));

        IEnumerator<Wait> Steps()
        {
            eventInitPlayerDone.Raise();
            SetControlOfAll(false);
            yield return Wait.Seconds(ReadySeconds);
            SetControlOfAll(true);
        }
    }

    public DeathMatchPlayerModel? RecordOf(SceneObject fighter)
    {
        foreach (var record in listDeathMatchPlayer)
        {
            if (record.playerControl.Object == fighter)
                return record;
        }
        return null;
    }

    protected override void OnStart() => StartRoutine(StartMatch());

    protected override void OnFrame()
    {
        base.OnFrame();
        elapsedTime += Clock.DeltaTime;
        if (Devices.Current.WasTestKeyPressed(Key.F7))
            RestoreEveryone();
        if (lastHitTimeStamp != HitAbleObject.lastHitTimeStamp)
            TallyLatestHit();
        if (!IsDebugCheckEnd)
            return;
        IsDebugCheckEnd = false;
        CheckEndGame();
    }

    /// <summary>Of several hits in one frame only the last is seen.</summary>
    void TallyLatestHit()
    {
        lastHitTimeStamp = HitAbleObject.lastHitTimeStamp;
        var victim = HitAbleObject.lastestHitAbleObject;
        if (victim.Exists() && victim.LastAttackerInCharge is { } attacker && attacker != victim.Object)
            RecordOf(attacker)?.damage += victim.LastDamage;
    }

    void RestoreEveryone()
    {
        foreach (var record in listDeathMatchPlayer)
        {
            if (record.playerControl.IsDie)
                Respawn(record, RespawnSeconds);
            else
                record.playerControl._hitObject.ResetHealth();
        }
    }
}
