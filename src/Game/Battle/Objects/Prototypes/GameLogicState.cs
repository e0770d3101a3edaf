/*
 * Runs a small state machine once a frame: ZERO leads to INIT, INIT gathers the players and leads
 * to PLAY, and PLAY leads to OVER when they are all dead. WIN is entered only through
 * DoStageClear. ChangeState merely stores the new state, and the next OnFrame sees the difference
 * from lastState and raises isEnter for that one frame.
 */
namespace Brawlix.Battle;

/// <summary>A bare game-over flow: when all players are dead the screen darkens, and any key starts over.</summary>
/// <remarks>No stage of ours places this; it is kept for stages that want the barest game-over.</remarks>
public sealed class GameLogicState : Component
{
    const float RestartGuardSeconds = 0.2f;

    public required Picture darkscreen;
    public required SceneObject gameOver;
    public required SceneObject stageClear;

    public GameState state;
    public GameState lastState;
    public bool isEnter;
    public bool isLeave;
    public float stateTime;
    public List<PlayerControl> listPlayer = [];
    public Color darkscreenColor;

    public enum GameState
    {
        ZERO,
        INIT,
        PLAY,
        OVER,
        WIN,
    }

    /// <summary>
    /// Since OnFrame clears isLeave near its start, the flag set here lasts only until the next
    /// frame.
    /// </summary>
    public void ChangeState(GameState newState)
    {
        state = newState;
        stateTime = 0;
        isLeave = true;
    }

    public void DoStageClear() => ChangeState(GameState.WIN);

    protected override void OnFrame()
    {
        isEnter = state != lastState;
        lastState = state;
        isLeave = false;
        stateTime += Clock.DeltaTime;

        switch (state)
        {
            case GameState.ZERO:
                ChangeState(GameState.INIT);
                break;
            case GameState.INIT:
                // The authored tint is saved here because ShowGameOver clears it and then fades
                // back towards it.
                darkscreenColor = darkscreen.Tint;
                listPlayer = SceneList
                    .Current.FindAll<PlayerControl>()
                    .FindAll(fighter => fighter.Object.Tag == Tags.Player);
                ChangeState(GameState.PLAY);
                break;
            // An empty list also passes this test, so a scene without fighters tagged Player goes
            // straight to OVER.
            case GameState.PLAY when listPlayer.TrueForAll(static fighter => fighter.IsDie):
                ChangeState(GameState.OVER);
                break;
            case GameState.OVER:
                ShowGameOver();
                break;
            case GameState.WIN when isEnter:
                stageClear.Active = true;
                break;
        }
    }

    void ShowGameOver()
    {
        if (isEnter)
        {
            darkscreen.Tint = Color.Clear;
            darkscreen.Object.Active = gameOver.Active = true;
        }
        // Each frame covers a share of what remains, about one sixtieth at 60 frames a second, so
        // the fade slows as it nears the saved tint.
        darkscreen.Tint = Color.Lerp(darkscreen.Tint, darkscreenColor, Clock.DeltaTime);
        // Presses in the first 0.2 seconds are ignored, so a key struck as the last player falls
        // does not restart the scene.
        if (stateTime >= RestartGuardSeconds && Devices.Current.WasAnyPressed)
            SceneList.Current.Load(SceneList.Current.Active.Name);
    }
}
