namespace Brawlix2;

/// <summary>Three flying kicks in one bound.</summary>
public sealed class TrippleKickCaster : StrikeCaster
{
    public const int State = 1130;

    /// <summary>It travels with the fighter and returns to its pool by itself.</summary>
    public required Template fxKick;

    protected override int Blows => 3;

    protected override IEnumerator<Wait> CastingSkill()
    {
        var effect = Pools.BattleObjects.Spawn(fxKick, Object.Position, Object.Rotation, Object.Parent);
        effect.LocalPosition = Vector3.Zero;
        return FollowMove(
            State,
            endsAfter: 0.77f,
            onFail: () =>
            {
                if (Pool.IsSpawned(effect))
                    Pool.Despawn(effect);
            }
        );
    }
}
