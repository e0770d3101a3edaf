namespace Brawlix.Legacy;

/// <summary>
/// Ends a battle of the earlier front end on its scoreboard, shown once the battle is over, and leaves for the next
/// scene when the player is done with it.
/// </summary>
public abstract class ScoreboardHost : Component
{
    /// <summary>Hidden until the battle is over.</summary>
    public required DeathMatchResultUI scoreboard;

    protected abstract DeathMatchGameLogic Battle { get; }

    /// <summary>Where the player goes from the board.</summary>
    protected abstract string NextScene { get; }

    protected override void OnCreate() => scoreboard.eventResultDone.Add(Leave);

    protected override void OnStart() => StartRoutine(AwaitEnd());

    IEnumerator<Wait> AwaitEnd()
    {
        yield return Wait.Until(() => Battle.IsGameReadyToQuit);
        scoreboard.Object.Active = true;
    }

    // The board hears every later key too, but the next scene must be loaded only once.
    void Leave()
    {
        scoreboard.Enabled = false;
        GameManager.Instance.LoadSceneWithTransition(NextScene);
    }
}

/// <summary>Hosts a local battle of the players at one device, which goes back to the lobby from its scoreboard.</summary>
public sealed class LocalBattleHost : ScoreboardHost
{
    public required DeathMatchGameLogic gameLogic;

    protected override DeathMatchGameLogic Battle => gameLogic;

    protected override string NextScene => LegacyScenes.Lobby;
}
