using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The earlier front end's lasting root: it holds the router and the scene loader, and outlives every load.</summary>
public sealed class GameManager : Component
{
    public const string SceneName = "GameManager";
    const int FrameRate = 60;

    static readonly WorldLocal<GameManager?> _instance = new(() => null);

    public SceneTransition? sceneTransition;
    public UIManager? uiManager;

    /// <summary>The root; one made in a hurry has no router, and says so when asked to route.</summary>
    public static GameManager Instance
    {
        get
        {
            if (!_instance.Value.Exists())
                new SceneObject("GameManager (Auto Created)").Add<GameManager>();
            return _instance.Value!;
        }
    }

    /// <summary>The router, or none after a log line when this root was made without one.</summary>
    public UIManager? Router
    {
        get
        {
            if (!uiManager.Exists())
                QZLog.LogError("GameManager has no UIManager");
            return uiManager;
        }
    }

    public static void LoadScene(string sceneName, LoadMode mode) => SceneList.Current.Load(sceneName, mode);

    public void LoadSceneWithTransition(string sceneName)
    {
        if (sceneTransition.Exists())
            sceneTransition.LoadScene(sceneName);
        else
            LoadScene(sceneName, LoadMode.Replace);
    }

    protected override void OnCreate()
    {
        if (_instance.Value.Exists())
        {
            Object.Destroy();
            return;
        }
        _instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Host.Current.TargetFrameRate = FrameRate;
        sceneTransition ??= Object.FindBelow<SceneTransition>(includeInactive: true);
        uiManager ??= Object.FindBelow<UIManager>(includeInactive: true);
    }
}

/// <summary>The first thing of the earlier front end's start scene: it brings in the lasting root's scene.</summary>
public sealed class SceneStartup : Component
{
    protected override void OnStart() => GameManager.LoadScene(GameManager.SceneName, LoadMode.Additive);
}

/// <summary>Marks the play menu of the lobby.</summary>
public sealed class PlayMenu : Component;
