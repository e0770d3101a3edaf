namespace Brawlix.Abilities;

/// <summary>The flames that the fiery skills leave on their victims.</summary>
public static class BurnMarks
{
    public const float Seconds = 1.4f;

    /// <summary>Sets a fighter alight; anything else does not burn.</summary>
    /// <param name="marks">Those of this cast so far. A fighter whose mark still burns gets no second one.</param>
    public static void Burn(
        this SkillCaster caster,
        HitAbleObject victim,
        Template mark,
        Dictionary<PlayerControl, SceneObject>? marks = null
    )
    {
        if (victim.Find<PlayerControl>() is not { } fighter)
            return;
        fighter.Find<SetEmissionColor>()?.BurnColorEffect();
        if (marks?.GetValueOrDefault(fighter) is { Active: true })
            return;
        var rotation = caster.playerControl.animator.Object.Rotation;
        var flames = Pools.BattleObjects.Spawn(mark, fighter.playerHip.Position, rotation, fighter.playerHip);
        flames.LocalScale = Vector3.One;
        // Timed by the pool, which also takes it off a victim that has left the arena meanwhile.
        Pool.Despawn(flames, Seconds);
        marks?[fighter] = flames;
    }
}
