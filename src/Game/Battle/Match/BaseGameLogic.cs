namespace Brawlix.Battle;

/// <summary>The one controller of a battle scene: it makes the fighters, hears their reports and brings them back.</summary>
public abstract partial class BaseGameLogic : Component
{
    public const int maxLife = 2;

    /// <summary>How long the fighters stand ready before they may move.</summary>
    public const float ReadySeconds = 1;

    /// <summary>How long a fighter with a life left stays away before it is made whole again.</summary>
    public const float RespawnSeconds = 2;

    const float RestSeconds = 1.5f;
    const float FallSeconds = 0.2f;

    public readonly Signal eventInitPlayerDone = new();
    public readonly Signal eventPlayerRespawn = new();
    public readonly Signal eventPlayerResetPosFromFall = new();
    public readonly Signal eventEndGame = new();
    public readonly PlayerControlEvent eventPlayerDie = new();
    public readonly PlayerControlEvent eventPlayerDespawn = new();
    public readonly PlayerControlEvent eventPlayerFallToResetPos = new();

    /// <summary>Where a fighter waits out of sight before it enters the arena again.</summary>
    public SceneObject restzone = null!;

    public List<SceneObject> listSpawnpoint = [];

    /// <summary>The on-screen controls, which are hidden while the local fighter is dead.</summary>
    public List<Canvas> ListInputCanvas = [];

    /// <summary>Whether a development run logs every hit.</summary>
    public bool _isDebugDamage;

    /// <summary>Whether the end sequence is over; the hosting screen polls it.</summary>
    public bool IsGameReadyToQuit;

    public bool isGameEnd;
    public float elapsedTime;

    readonly Subscriptions subscriptions = new();
    bool _isLocalPlayerDie;

    /// <summary>The fighter whose role is "Player1", once there is one.</summary>
    public PlayerControl? LocalPlayerControl { get; private set; }

    /// <summary>Gives every fighter its control, or takes it.</summary>
    public static void SetControlOfAll(bool canControl) =>
        PlayerControl.listAllPlayer.ForEach(fighter => fighter.canControl = canControl);

    /// <summary>Ends the scene's end sequence.</summary>
    public abstract void GameReadyToQuit();

    [Message]
    public void OnPlayerDie(PlayerControl fighter)
    {
        OnPlayerDieProcess(fighter);
        eventPlayerDie.Raise(fighter);
    }

    [Message]
    public void OnPlayerDespawn(PlayerControl fighter)
    {
        OnPlayerDespawnProcess(fighter);
        eventPlayerDespawn.Raise(fighter);
    }

    [Message]
    public void OnPlayerFallToReset(PlayerControl fighter)
    {
        OnPlayerFallResetProcess(fighter);
        eventPlayerFallToResetPos.Raise(fighter);
    }

    public IEnumerator<Wait> DelayRespawnPlayer(PlayerControl fighter, Vector3 position, float delay) =>
        ReturnThroughRestZone(fighter, position, delay, fighter.DoReSpawnAtpos, eventPlayerRespawn);

    public IEnumerator<Wait> DelayResetFromFall(PlayerControl fighter, Vector3 position) =>
        ReturnThroughRestZone(
            fighter,
            position,
            FallSeconds,
            rest => fighter.Object.Position = rest,
            eventPlayerResetPosFromFall
        );

    protected abstract void OnPlayerDieProcess(PlayerControl fighter);

    /// <summary>A dead fighter has left the arena.</summary>
    protected abstract void OnPlayerDespawnProcess(PlayerControl fighter);

    protected abstract void OnPlayerFallResetProcess(PlayerControl fighter);

    /// <summary>The place of a spawn point; counting goes round the list.</summary>
    protected Vector3 SpawnPoint(int index)
    {
        if (listSpawnpoint.Count > 0)
            return listSpawnpoint[index % listSpawnpoint.Count].Position;
        Log.Error("The scene has no spawn point, so the origin is used.");
        return Vector3.Zero;
    }

    protected Vector3 RandomSpawnPoint() =>
        listSpawnpoint.Count > 0 ? QzUtilRand.TakeRandom1(listSpawnpoint).Position : SpawnPoint(0);

    protected override void OnCreate()
    {
        subscriptions.Listen(HitAbleObject.GlobalBeforeTakeDamage, CountCombo);
        StartRoutine(ResetStaleCombos());
        LookAtMyEnemy.MakeRoom();
        if (!_isDebugDamage || !Host.Current.IsDevelopment)
            return;
        subscriptions.Listen(
            HitAbleObject.GlobalBeforeTakeDamage,
            victim => Log.Info($"{victim.Object} pre take damage {victim.LastDamage}")
        );
        subscriptions.Listen(
            HitAbleObject.GlobalTakeDamage,
            victim => Log.Info($"{victim.Object}  take damage {victim.LastDamage} ")
        );
    }

    protected override void OnFrame()
    {
        UpdateCardBehavior();
        UpdateInputCanvasGroupAlpha();
    }

    protected override void OnDestroy() => subscriptions.Drop();

    void UpdateInputCanvasGroupAlpha()
    {
        if (!LocalPlayerControl.Exists() || LocalPlayerControl.IsDie == _isLocalPlayerDie)
            return;
        _isLocalPlayerDie = LocalPlayerControl.IsDie;
        foreach (var canvas in ListInputCanvas)
            canvas.Enabled = !_isLocalPlayerDie;
    }

    IEnumerator<Wait> ReturnThroughRestZone(
        PlayerControl fighter,
        Vector3 position,
        float delay,
        Action<Vector3> sendToRest,
        Signal returned
    )
    {
        yield return Wait.Seconds(delay);
        fighter.canControl = false;
        sendToRest(restzone.Position);
        fighter.isWaitingInRestZone = true;

        yield return Wait.Seconds(RestSeconds);
        fighter.Object.Position = position;
        fighter.isWaitingInRestZone = false;
        fighter.canControl = true;
        returned.Raise();
        fighter.DoGodMode();
    }
}
