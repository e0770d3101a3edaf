namespace Brawlix.Battle;

/// <summary>Leaves a health orb where an enemy of the arcade waves has fallen.</summary>
public sealed class OrbSpawnerArcade : OrbSpawner
{
    public required ArcadeGameLogic arcadeLogic;

    public override void SpawnOrbAtPlayer(PlayerControl despawnPlayer)
    {
        if (despawnPlayer._hitObject.m_team == ArcadeGameLogic.EnemyTeam && !arcadeLogic.IsExtraChar(despawnPlayer))
            SpawnSingleOrb(orbHealth, despawnPlayer.LastHipPosition);
    }
}
