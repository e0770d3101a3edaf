/*
 * Runs the waves as a loop driven by deaths. StartMatch picks the wave list, lines up the roster
 * and starts SpawnEnemyWave; each despawn then takes a life and checks first for a lost run, then
 * for a cleared wave. CheckWave either moves currentWaveIndex on and starts the next
 * SpawnEnemyWave, or ends the match as won. The records in listDeathMatchPlayer decide both
 * checks, and isGameEnd holds them back once the run is over.
 */
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Battle;

/// <summary>A run of the player's team against wave after wave of enemies.</summary>
public sealed class ArcadeGameLogic : DeathMatchGameLogic
{
    public const int PlayerTeam = 0;
    public const int EnemyTeam = 1;

    const float ContinueSeconds = 0.75f;

    public readonly Signal eventWaveComing = new();
    public readonly Signal eventWaveSpawend = new();

    public ArcadeWaveList arcadeWaveList = new();
    public int currentWaveIndex;

    /// <summary>The seconds between a wave's announcement and its arrival.</summary>
    public float waveDelay = 1;

    public int WaveCount => arcadeWaveList.listWave.Count;

    /// <summary>
    /// Also true when no enemy is enlisted at all, which lets an empty wave count as beaten.
    /// </summary>
    public bool IsWaveClear() => !listDeathMatchPlayer.Exists(record => record is { Team: EnemyTeam, life: > 0 });

    /// <summary>Takes up a lost run again, with full lives.</summary>
    public void ContinuePlay()
    {
        // Must be cleared, or OnPlayerDespawnProcess would go on skipping its checks and no later
        // death could end the run or a wave.
        isGameEnd = false;
        foreach (
            var record in listDeathMatchPlayer.Where(record =>
                record.Team == PlayerTeam && !IsExtraChar(record.playerControl)
            )
        )
        {
            SetLife(record, maxLife);
            Respawn(record, ContinueSeconds);
        }
        // The last enemy may have fallen while isGameEnd held the check back, and no further death
        // would then bring the next wave.
        CheckWave();
    }

    public void SaveArcadeResult()
    {
        // The index counts from 0 and stays on the last wave after a win, hence the 1 added. A run
        // lost at index 2 of 5 waves saves 2 beaten and a progress of 0.4.
        var result = new ArcadeResult { winnerTeam = WinnerTeam };
        (result.beatWave, result.progress) =
            WinnerTeam == PlayerTeam
                ? (currentWaveIndex + 1, 1)
                : (currentWaveIndex, (float)currentWaveIndex / Math.Max(1, WaveCount));
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrLastArcadeResult, result);
    }

    protected override IEnumerator<Wait> StartMatch()
    {
        Host.Current.TargetFrameRate = FrameRate;
        if (Preferences.Current.GetRecord<ArcadeAdmission>(GlobalPlayerPrefKey.StrArcadeAdmission) is { } admission)
            arcadeWaveList =
                ArcadeStageLookup.Instance.FindRun(admission.difficultTier, admission.randArcadeWaveIndex)
                ?? arcadeWaveList;
        foreach (var (index, entry) in TakeRoster().Index())
            LineUp(entry, SpawnPoint(index), maxLife)?.playerControl.Object.Face(Vector3.Right);

        yield return Wait.NextFrame;
        yield return GetReady();
        TagLocalPlayer();
        StartRoutine(SpawnEnemyWave());
    }

    protected override void OnPlayerDespawnProcess(PlayerControl fighter)
    {
        // The life goes first because IsWaveClear counts the lives that are left.
        TakeLife(fighter);
        if (!isGameEnd)
            CheckGameOver();
        if (!isGameEnd && fighter._hitObject.m_team == EnemyTeam)
            CheckWave();
    }

    void CheckGameOver()
    {
        if (!listDeathMatchPlayer.Exists(record => record is { Team: PlayerTeam, IsStanding: true }))
            EndGame(PlayerTeam, static (record, team) => record.Team != team);
    }

    void CheckWave()
    {
        if (!IsWaveClear())
            return;
        // With three waves, indices 0 and 1 lead on to another and index 2 ends the run. An empty
        // list ends it at once.
        if (currentWaveIndex < WaveCount - 1)
        {
            currentWaveIndex++;
            StartRoutine(SpawnEnemyWave());
        }
        else
        {
            EndGame(PlayerTeam, static (record, team) => record.Team == team);
        }
    }

    IEnumerator<Wait> SpawnEnemyWave()
    {
        eventWaveComing.Raise();
        foreach (var record in listDeathMatchPlayer)
        {
            if (record.Team == EnemyTeam && dictPlayerHud.Remove(record.playerControl, out var panel))
                panel.Object.Destroy();
        }

        yield return Wait.Seconds(waveDelay);
        foreach (var entry in arcadeWaveList.listWave.ElementAtOrDefault(currentWaveIndex)?.ToListPlayerInGame() ?? [])
            Enlist(entry, RandomSpawnPoint(), lives: 1, GetAICPUByName(entry.characterName));
        eventWaveSpawend.Raise();

        // A wave of which nobody could be made would never report a death.
        if (!isGameEnd)
            CheckWave();
    }
}
