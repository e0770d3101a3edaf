/*
 * Keeps one lobby view on screen at a time by switching scene objects on and off. The menu methods
 * go through Show, which stores the state and has UpdateActiveVCam apply it; SetUiGameState only
 * stores it and needs that call afterwards. OnStart looks up the missing cameras and menu groups
 * by name, then opens the landing view, replacing any state set earlier.
 */
namespace Brawlix.Legacy;

public enum UIGameState
{
    Landing,
    Cards,
    Cheats,
}

/// <summary>Switches the lobby between its three views, each a camera on the terrace and a group of menus.</summary>
public sealed class UIGameManager : Component
{
    static readonly WorldLocal<UIGameManager?> _Instance = new(() => null);

    public UIGameState uiGameState;
    public SceneObject? vCamLanding;
    public SceneObject? vCamChests;
    public SceneObject? vCamCards;
    public SceneObject? playMenuGroup;
    public SceneObject? chestsMenuGroup;
    public SceneObject? heroesMenuGroup;

    public static UIGameManager? Instance => _Instance.Value.Exists() ? _Instance.Value : null;

    public void ToLandingMenu() => Show(UIGameState.Landing);

    public void ToCardsMenu() => Show(UIGameState.Cards);

    public void ToChestsMenu() => Show(UIGameState.Cheats);

    /// <summary>Only remembers the view; <see cref="UpdateActiveVCam"/> shows it.</summary>
    public void SetUiGameState(UIGameState state) => uiGameState = state;

    public void UpdateActiveVCam()
    {
        // Everything goes off first, so whichever view was showing, one camera and its menus
        // remain; a part that was not found is skipped.
        foreach (
            var part in new[] { vCamLanding, vCamChests, vCamCards, playMenuGroup, chestsMenuGroup, heroesMenuGroup }
        )
            part?.Active = false;
        // Cheats has no arm of its own: it falls to the last one, which shows the chests.
        var (camera, menus) = uiGameState switch
        {
            UIGameState.Landing => (vCamLanding, playMenuGroup),
            UIGameState.Cards => (vCamCards, heroesMenuGroup),
            _ => (vCamChests, chestsMenuGroup),
        };
        camera?.Active = true;
        menus?.Active = true;
    }

    protected override void OnCreate()
    {
        // The first manager keeps the place; a later one takes it only if that one no longer
        // exists when it is created.
        if (!_Instance.Value.Exists())
            _Instance.Value = this;
    }

    // The scene is whole by now, so every part it names can be found.
    protected override void OnStart()
    {
        var scene = Object.Scene;
        vCamLanding ??= Named(scene, "vCamLanding");
        vCamChests ??= Named(scene, "vCamChests");
        vCamCards ??= Named(scene, "vCamCards");
        playMenuGroup ??= Named(scene, "PlayMenu");
        chestsMenuGroup ??= Named(scene, "ChestsMenu");
        heroesMenuGroup ??= Named(scene, "HeroesMenu");
        ToLandingMenu();
    }

    void Show(UIGameState state)
    {
        uiGameState = state;
        UpdateActiveVCam();
    }

    static SceneObject? Named(Scene scene, string name) =>
        scene.Roots.SelectMany(root => root.Hierarchy()).FirstOrDefault(member => member.Name == name);
}
