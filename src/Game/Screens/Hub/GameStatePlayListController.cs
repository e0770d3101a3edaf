namespace Brawlix.Screens;

/// <summary>Changes the music as screens become ready.</summary>
public sealed class GameStatePlayListController : Component
{
    public required GameStateController _stateController;

    string currentStateName = "";

    protected override void OnFrame()
    {
        if (_stateController.CurrentState is not { IsReady: true } state || state.StateName == currentStateName)
            return;
        currentStateName = state.StateName;
        ChangePlayListByState(state);
    }

    static void ChangePlayListByState(GameState state)
    {
        var playlist = state.StateName switch
        {
            States.Matching => Playlists.Matching,
            States.Gameplay => Playlists.Battle,
            States.GameplayResult => Playlists.BattleEnd,
            States.Chest => Playlists.Chest,
            States.Authen or States.Title or States.Home => Playlists.Title,

            // On a first start the login hands over to this choice before a frame has seen it.
            States.AuthenPlatformSelector => Playlists.Title,
            _ => state.ParentState?.StateName == States.Home ? Playlists.Title : null,
        };
        if (playlist is not null)
            AudioManager.PlayPlaylist(playlist);
    }
}
