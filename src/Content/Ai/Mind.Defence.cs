using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Ai;

// The reflexes. Each threat gets one throw of the dice, so that a fighter misses as many as its temperament says.
sealed partial class Mind
{
    const float SecondsPerThreat = 1.6f;

    /// <summary>Gets out of the way of a skill.</summary>
    TreeTask Dodge()
    {
        var caster = new Shared<SceneObject?>(null);
        return new Sequence(
            new Sustained(
                temper.Reaction,
                new Sequence(
                    new ConditionInActiveRange { target = caster, activeRange = 12 },
                    new ConditionTargetUseSkill { target = caster }
                )
            ),
            IfWary(new Selector(new Sequence(WouldRoll(), new ActionFleeRollUpDown { target = caster }), Guard()))
        );
    }

    /// <summary>Bats a projectile back, or at least blocks it.</summary>
    TreeTask Parry() =>
        new Sequence(
            new ConditionProjectileInRange { target = new(null), counterRange = 4.5f },
            IfWary(new Sequence(Face(), new OneOf((1, new ActionCounter { timeout = 0.8f }), (2, Guard()))))
        );

    /// <summary>Meets an enemy who comes on, or swings near by, with a raised guard.</summary>
    TreeTask Brace() =>
        new Sequence(
            new Sustained(
                temper.Reaction / 2,
                new Selector(
                    new ConditionFindEnemyMoveToward { returnTarget = new(null), range = 3.6f },
                    new Check(() => sees.Rival.isAttacking && sees.RivalDistance < 2.6f)
                )
            ),
            IfWary(Guard())
        );

    Cooldown IfWary(TreeTask answer) => new(SecondsPerThreat, new Sequence(new Chance(temper.Wariness), answer));

    Sequence Guard() => new(Face(), new ActionGuard { guardTime = 0.5f });

    /// <summary>Answers a blow that the guard has stopped, while the fighter still reels from it.</summary>
    TreeTask Riposte() =>
        new Sequence(
            new Check(() => Self.isGuardSuccess),
            new Cooldown(
                SecondsPerThreat / 2,
                new Sequence(
                    new While(new Do(() => Self.DoGuard()), React()),
                    new Check(() => Self.isGuard),
                    new ConditionOnEnemyAround { range = 2.2f },
                    new OneOf((1 - temper.Juggles, new ActionCounter()), (temper.Juggles, new ActionUppercut()))
                )
            )
        );
}
