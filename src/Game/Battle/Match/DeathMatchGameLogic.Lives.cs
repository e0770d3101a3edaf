using Yorvex.Util;

namespace Brawlix.Battle;

// Lives, kills and the decision of who has won.
public partial class DeathMatchGameLogic
{
    /// <summary>The team of the first winner; <see cref="HitAbleObject.NoTeam"/> when nobody has won.</summary>
    public int WinnerTeam => listDeathMatchPlayer.Find(record => record.isWin)?.Team ?? HitAbleObject.NoTeam;

    public void CheckEndGame()
    {
        // Counted by hand, for grouping the fighters would make its groups at every knock-out.
        var (teams, standing, first) = (0, 0, (DeathMatchPlayerModel?)null);
        for (var index = 0; index < listDeathMatchPlayer.Count; index++)
        {
            var record = listDeathMatchPlayer[index];
            if (!record.IsStanding)
                continue;
            standing++;
            first ??= record;
            if (!HasStandingTeamMateBefore(index))
                teams++;
        }
        Log.Info($"CheckEndGame aliveGroupCount:{teams}");
        if (teams > 1)
            return;
        if (teams == 1 && first!.Team == HitAbleObject.NoTeam && standing > 1)
        {
            Log.Info(
                $"CheckEndGame aliveGroupCount == 1 but winPlayerTeam:{first.Team} , aliveTeamGroup.First().Count():{standing}"
            );
            return;
        }

        EndWith(first?.playerControl);
    }

    // Apart, as the call that names the winners would otherwise be made at every check, also one that ends nothing.
    void EndWith(PlayerControl? winner)
    {
        PanelOnScreenHUD.Alpha = 0;
        EndGame(winner, static (record, winner) => winner is not null && record.playerControl.IsSameTeam(winner));
    }

    bool HasStandingTeamMateBefore(int index)
    {
        var team = listDeathMatchPlayer[index].Team;
        for (var earlier = 0; earlier < index; earlier++)
        {
            if (listDeathMatchPlayer[earlier] is { IsStanding: true } record && record.Team == team)
                return true;
        }
        return false;
    }

    public void WinDance()
    {
        foreach (var record in listDeathMatchPlayer.Where(record => record.isWin))
            record.playerControl.animator.SetTrigger(AnimParams.IsDance);
    }

    /// <summary>Ends the match, won by those whose records pass the test, which is given what it is about.</summary>
    protected void EndGame<T>(T about, Func<DeathMatchPlayerModel, T, bool> hasWon)
    {
        isGameEnd = true;
        foreach (var record in listDeathMatchPlayer)
            record.isWin = hasWon(record, about);
        eventEndGame.Raise();
    }

    public void SetLife(DeathMatchPlayerModel record, int lives)
    {
        record.life = lives;
        dictPlayerHud.GetValueOrDefault(record.playerControl)?.SetLife(Math.Max(0, lives));
    }

    /// <summary>Counts a death, and brings the fighter back if it has a life left.</summary>
    protected void TakeLife(PlayerControl fighter)
    {
        if (RecordOf(fighter.Object) is not { } record)
            return;
        record.dead++;
        SetLife(record, record.life - 1);
        if (record.life > 0)
            Respawn(record, RespawnSeconds);
    }

    protected void Respawn(DeathMatchPlayerModel record, float delay) =>
        StartRoutine(DelayRespawnPlayer(record.playerControl, RandomSpawnPoint(), delay));

    protected override void OnPlayerDieProcess(PlayerControl fighter) { }

    protected override void OnPlayerDespawnProcess(PlayerControl fighter)
    {
        if (isGameEnd || !IsRunning)
            return;
        TakeLife(fighter);
        CreditKill(fighter._hitObject);
        QZLog.Log("CheckEndGame From OnPlayerDespawnProcess");
        CheckEndGame();
    }

    protected override void OnPlayerFallResetProcess(PlayerControl fighter) =>
        StartRoutine(DelayResetFromFall(fighter, RandomSpawnPoint()));

    /// <summary>Whoever struck last gets the kill, a team-mate too.</summary>
    void CreditKill(HitAbleObject victim)
    {
        var source = victim.m_lastDamageFrom;
        if (victim.LastAttackerInCharge is not { } attacker)
        {
            Log.Error($"Null Damage dealer to {victim.Object} from {source}");
        }
        else if (RecordOf(attacker) is not { } killer)
        {
            Log.Info($"damage from {attacker}");
            if (
                source
                is DamageFrom.THROW
                    or DamageFrom.PROJECTILE
                    or DamageFrom.SLIP
                    or DamageFrom.EXPLODE
                    or DamageFrom.DEAD_FLOOR
                    or DamageFrom.RESET_FLOOR
            )
                Log.Error($"dead from {source} need implement killer");
        }
        else if (attacker != victim.Object)
        {
            killer.kill++;
        }
    }
}
