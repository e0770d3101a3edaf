namespace Brawlix.Battle;

/// <summary>Leaves a health orb where an enemy of the arcade waves has fallen.</summary>
public sealed class OrbSpawnerArcade : OrbSpawner
{
    const int EnemyTeam = 1;

    public required ArcadeGameLogic arcadeLogic;

    public override void SpawnOrbAtPlayer(PlayerControl despawnPlayer)
    {
        if (despawnPlayer._hitObject.m_team == EnemyTeam && !arcadeLogic.IsExtraChar(despawnPlayer))
            SpawnSingleOrb(orbHealth, despawnPlayer.LastHipPosition);
    }
}
