namespace Brawlix2;

/// <summary>Three flying kicks in one bound.</summary>
public sealed class TrippleKickCaster : StrikeCaster
{
    public const int State = 1130;

    /// <summary>It travels with the fighter and returns to its pool by itself.</summary>
    public required Template fxKick;

    SceneObject? effect;

    protected override int Blows => 3;

    protected override IEnumerator<Wait> CastingSkill()
    {
        effect = Pools.BattleObjects.Spawn(fxKick, Object.Position, Object.Rotation, Object.Parent);
        effect.LocalPosition = Vector3.Zero;
        return FollowMove(State, endsAfter: 0.77f);
    }

    protected override void OnSkillEnd()
    {
        if (result == Result.Fail && effect.Exists())
            Pool.Despawn(effect);
    }
}
