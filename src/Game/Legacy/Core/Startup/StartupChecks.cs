using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>Sends a scene opened on its own back to the start scene, unless the root came from there.</summary>
public sealed class CheckBrawlix3Main : Component
{
    public string initSceneName = "";

    protected override void OnCreate()
    {
        var root = SceneList.Current.Find<Brawlix3Main>();
        if (root is { isFromInitScene: true })
            return;
        root?.Object.Destroy();
        // Not within the build of the scene that holds this check.
        SceneList.Current.BeginLoad(initSceneName, LoadMode.Replace);
    }
}

/// <summary>Waits, once, for the first tuning values from the server, for so many seconds at most.</summary>
public sealed class CheckRemoteVariable : Component
{
    public float timeout = 5;
    public RemoteTuningVariables? remoteVariable;
    public readonly Signal eventGetFirstRemote = new();
    public readonly Signal eventTimeout = new();
    public bool isStartWating;

    public void StartWaitingRemote() => isStartWating = true;

    protected override void OnFrame()
    {
        if (!isStartWating)
            return;
        if (remoteVariable is { isGetFirstRemoteVale: true })
        {
            eventGetFirstRemote.Raise();
            Enabled = false;
            return;
        }
        timeout -= Clock.DeltaTime;
        if (timeout > 0)
            return;
        QZLog.LogError("Wait Remote Param is Timeout");
        eventTimeout.Raise();
        Enabled = false;
    }
}

/// <summary>Tells whether the player has chosen a starter fighter and owns one.</summary>
public sealed class CheckStarterHero : Component
{
    public readonly Signal eventNoStarter = new();
    public readonly Signal eventAlreadyStarter = new();

    protected override void OnStart()
    {
        // A scene opened on its own has no player until the start scene that it goes back to makes one.
        if (Brawlix3Main.instance.userAccount is null)
            return;
        var player = Brawlix3Main.Player;
        if (
            player.isSelectStarter
            && player.cards.Exists(card => card is { isUnlock: true, cardType: CardType.Character })
        )
            eventAlreadyStarter.Raise();
        else
            eventNoStarter.Raise();
    }
}

/// <summary>Counts the tutorial as played, always: the earlier front end leads to none.</summary>
public sealed class CheckTutorialEverPlay : Component
{
    public bool checkWhenStart = true;

    /// <summary>When the scene sets none, the root's.</summary>
    public UserAccountModel? userAccount;

    /// <summary>Never raised, since the tutorial counts as played.</summary>
    public readonly Signal eventNeverPlayTutorial = new();

    public readonly Signal eventAlreadyPlayTutorial = new();

    public void CheckAndLoadTutorial()
    {
        (userAccount ?? Brawlix3Main.instance.userAccount)?.gameModel.isEverplayTutorial = true;
        eventAlreadyPlayTutorial.Raise();
    }

    protected override void OnStart()
    {
        if (checkWhenStart)
            CheckAndLoadTutorial();
    }
}

/// <summary>Gives each league that has no team one of the player's first fighter.</summary>
public sealed class CheckAndCreateDefaultTeam : Component
{
    static readonly LeagueName[] Leagues = [LeagueName.BRAWL, LeagueName.STANDARD, LeagueName.STORY, LeagueName.ARENA];

    public void CheckPlayerTeam()
    {
        var player = Brawlix3Main.Player;
        foreach (var league in Leagues)
        {
            if (player.GetTeam(league) is not null)
                continue;
            QZLog.Log($"Create Default Team for {league}");
            player.SetTeam(league, player.CreateDefaultTeam(league));
        }
    }
}

/// <summary>Tells, each time it is enabled, whether the player has reached another arena since the last result.</summary>
public sealed class CheckArenaChange : Component
{
    public readonly Signal eventArenaChange = new();

    public void Check()
    {
        if (!Object.IsActiveInScene || !HasArenaChanged())
            return;
        QZLog.LogError("show change arena animation");
        eventArenaChange.Raise();
    }

    /// <summary>Whether an arena was stored before the last change of score, and the player is in another now.</summary>
    public static bool HasArenaChanged() =>
        Preferences.Current.GetString(GlobalPlayerPrefKey.StrLastArenaIdBeforeUpdate) is var before
        && before != ""
        && before != Brawlix3Main.Player.GetCurrentArena().arenaId;

    protected override void OnEnable() => Check();
}

/// <summary>Marks where a scene once waited for a saved game in the cloud; there is none.</summary>
public sealed class CheckCloudSaveInitial : Component;
