using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// Hosts a league battle of the earlier front end: hands the match that the intro stored to the battle, has the
/// outcome saved under the match's own league, shows the scoreboard once the battle is over, and goes to the result
/// when the player is done with it.
/// </summary>
public sealed class PvpBattleHost : Component
{
    public required PVPGameLogic gameLogic;

    /// <summary>Hidden until the battle is over.</summary>
    public required DeathMatchResultUI scoreboard;

    /// <summary>The league that the outcome is saved under; the battle knows none but the standard one.</summary>
    public string leagueName = nameof(LeagueName.STANDARD);

    protected override void OnCreate()
    {
        scoreboard.eventResultDone.Add(ToResult);
        if (Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel) is not { } match)
            return;
        leagueName = match.leagueName ?? leagueName;
        foreach (var entry in match.pvpTeam1.listCharacter)
            entry.IsLocalPlayer = entry.player == PlayerInGame.LocalRole;
        // The rival's lead was played by its owner, and comes marked as played by hand.
        foreach (var entry in match.pvpTeam2.listCharacter)
            (entry.isAI, entry.IsLocalPlayer) = (true, false);
        gameLogic.pvpModelV2 = new DataComPvpModelV2
        {
            leagueName = leagueName,
            pvpTeam1 = new TeamModelV2 { listCharacter = match.pvpTeam1.listCharacter },
            pvpTeam2 = new TeamModelV2 { listCharacter = match.pvpTeam2.listCharacter },
        };
    }

    protected override void OnStart() => StartRoutine(AwaitEnd());

    /// <summary>Saves the outcome under the match's league; the scene's end sequence calls it.</summary>
    public void SavePvpResult()
    {
        gameLogic.leagueName = leagueName;
        gameLogic.SavePvpResult();
    }

    IEnumerator<Wait> AwaitEnd()
    {
        yield return Wait.Until(() => gameLogic.IsGameReadyToQuit);
        scoreboard.Object.Active = true;
    }

    // The board hears every later key too, but the result must be loaded only once.
    void ToResult()
    {
        scoreboard.Enabled = false;
        GameManager.Instance.LoadSceneWithTransition(LegacyScenes.Result);
    }
}
