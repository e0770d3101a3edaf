using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// Hosts a league battle of the earlier front end: hands the match that the intro stored to the battle, has the
/// outcome saved under the match's own league, and goes from its scoreboard to the result.
/// </summary>
public sealed class PvpBattleHost : ScoreboardHost
{
    public required PVPGameLogic gameLogic;

    /// <summary>The league that the outcome is saved under; the battle knows none but the standard one.</summary>
    public string leagueName = nameof(LeagueName.STANDARD);

    protected override DeathMatchGameLogic Battle => gameLogic;

    protected override string NextScene => LegacyScenes.Result;

    protected override void OnCreate()
    {
        base.OnCreate();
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

    /// <summary>Saves the outcome under the match's league; the scene's end sequence calls it.</summary>
    public void SavePvpResult()
    {
        gameLogic.leagueName = leagueName;
        gameLogic.SavePvpResult();
    }
}
