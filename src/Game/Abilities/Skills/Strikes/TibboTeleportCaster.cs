namespace Brawlix2;

/// <summary>Vanishes and strikes from behind an enemy ahead, or without one from as far ahead as it reaches.</summary>
public sealed class TibboTeleportCaster : StrikeCaster
{
    public const int State = 1240;

    /// <summary>The trigger that makes the image left behind fade.</summary>
    public const string FadeTrigger = "isStartFade";

    const float GapBehindEnemy = 1.2f;

    public required Template fxTeleport;
    public float teleportRange = 5;
    public bool isTeleport;

    protected override IEnumerator<Wait> CastingSkill()
    {
        isTeleport = false;
        LeaveImage();

        var facing = playerControl.FacingDirection();
        playerControl.Object.Position = EnemyAhead() is { } enemy
            ? enemy.Object.Position
                + enemy.myRigidBody.Velocity * playerControl.time.deltaTime
                + facing * GapBehindEnemy
            : playerControl.Object.Position + facing * teleportRange;
        playerControl.DoSetFacingDirection(-facing);
        isTeleport = true;
        return FollowMove(State, endsAfter: 0.77f);
    }

    void LeaveImage()
    {
        var fighter = playerControl.Object;
        var image = Pools.BattleObjects.Spawn(fxTeleport, fighter.Position, fighter.Rotation);
        image.LocalScale = fighter.LocalScale;
        image.Get<Animator>().SetTrigger(FadeTrigger);
    }

    /// <summary>The first active enemy ahead within reach; it walks the fighters itself, since a cast should make nothing.</summary>
    PlayerControl? EnemyAhead()
    {
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other.IsActivePlayer && IsEnemyAhead(other))
                return other;
        }
        return null;
    }

    bool IsEnemyAhead(PlayerControl other)
    {
        var offset = other.Object.Position - playerControl.Object.Position;
        return !other.IsSameTeam(playerControl)
            && offset.X.Side == playerControl.FacingDirection().X.Side
            && offset.Flat.Length() <= teleportRange;
    }
}
