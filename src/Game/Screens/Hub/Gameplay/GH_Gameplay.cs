namespace Brawlix.Screens;

/// <summary>Hands the match to the battle, and the battle's outcome to the result screen.</summary>
public sealed class GH_Gameplay : GameStateBehavior
{
    /// <summary>The share of its damage that a death costs a fighter in the race for most valuable.</summary>
    const float DeathPenalty = 0.2f;

    protected internal override void OnStateReady()
    {
        var match = DataPref.Read<DataComPvpModelV2>();
        var gameLogic = SceneView<PVPGameLogic>();
        gameLogic.pvpModelV2 = match;
        Log.Info($"set pvp data {match.pvpTeam1.listCharacter.Count}");
        DataPref.Change<DataComShowFighterBanner>(banner => banner.CurrentMatchCountToShowBanner++);
        RunForVisit(AwaitOutcome(match, gameLogic));
    }

    IEnumerator<Wait> AwaitOutcome(DataComPvpModelV2 match, PVPGameLogic gameLogic)
    {
        yield return Wait.Until(() => gameLogic.IsGameReadyToQuit);
        var records = gameLogic.listDeathMatchPlayer;
        foreach (var record in records)
            Log.Info($"{record.player} {record.charModel.displayName} damage {record.damage} {record.isWin}");
        DataPref.SetData(Judge(match, records));
        GoTo(States.GameplayResult);
    }

    static DatacomGameplayResult Judge(DataComPvpModelV2 match, List<DeathMatchPlayerModel> records)
    {
        List<PlayerInGame> roster = [.. match.pvpTeam1.listCharacter, .. match.pvpTeam2.listCharacter];
        var mine = records.First(record => record.B4IsLocalPlayer);
        var mvp = records.MaxBy(record => (record.isWin, record.damage * (1 - DeathPenalty * record.dead)))!;
        return new()
        {
            // By position, because roles repeat: all of a picked team have the empty one.
            MVP = roster[records.IndexOf(mvp)],
            MyTeam = roster.First(entry => entry.IsLocalPlayer).team == 0 ? match.pvpTeam1 : match.pvpTeam2,
            MyFighterTotalDamage = mine.damage,
            MyFighterTotalKill = mine.kill,
            GameResult = records.Find(record => record.isWin)?.B4TeamGroup switch
            {
                null => GameResult.Draw,
                TeamGroup.Enemy => GameResult.Lose,
                _ => GameResult.Win,
            },
        };
    }
}
