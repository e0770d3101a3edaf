using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Ai;

// What a fighter does between attacks: giving ground, and fetching things to throw.
sealed partial class Mind
{
    /// <summary>The floor that a fighter keeps at its back.</summary>
    const float EdgeMargin = 2.2f;
    const float ThrowRange = 4.2f;

    /// <summary>While the rival is down or cannot be hurt.</summary>
    TreeTask UseTheLull() =>
        new Selector(
            new Cooldown(4, new Sequence(new Chance(temper.Scavenges), Fetch())),
            new While(
                new Not(IsRivalOpen()),
                new Sequence(
                    new Optional(new Selector(BackOff(Math.Max(temper.Distance, 2)), LineUp())),
                    new While(Face(), new Until(() => sees.IsRivalOpen))
                )
            )
        );

    /// <summary>Two on one is enough: a third keeps out of it, or finds something to throw.</summary>
    TreeTask WaitInLine() => new Selector(new Cooldown(4, Fetch()), new Sequence(new Optional(BackOff(4)), Stand(1)));

    TreeTask KeepAway() =>
        new Sequence(
            new Selector(
                new Sequence(IsRivalBeyond(temper.Distance - 1), new Selector(new Cooldown(4, Fetch()), Weave())),
                Disengage(temper.Distance)
            ),
            Face()
        );

    TreeTask Disengage(float distance) =>
        new Selector(
            new Sequence(
                new Not(IsRivalBeyond(2.5f)),
                new Check(() => sees.HasFloorTowardRival(-3 - EdgeMargin)),
                WouldRoll(),
                new ActionFleeRollLF { target = Rival }
            ),
            Retreat(new ActionFleeRunLF { target = Rival }, distance)
        );

    TreeTask BackOff(float distance) => Retreat(new ActionFleeLF { target = Rival }, distance);

    /// <summary>Fails when there is no need or no room, rather than turn round for a step.</summary>
    Sequence Retreat(Retreat retreat, float distance)
    {
        (retreat.stopDistance, retreat.fleeTime) = (distance, 0.9f);
        return new(
            new Not(IsRivalBeyond(distance - 1)),
            new Check(() => sees.HasFloorTowardRival(-EdgeMargin - 1)),
            new Optional(new While(new Check(() => sees.HasFloorTowardRival(-EdgeMargin)), retreat))
        );
    }

    ActionFollowLF LineUp() => new() { target = Rival, stopDistanceX = Math.Max(temper.Distance + 1, 2.6f) };

    static ActionWalkUpDownLF Weave() => new() { walkCount = 2 };

    TreeTask Fetch()
    {
        var thing = new Shared<SceneObject?>(null);
        return new Sequence(
            new ActionGetPickupInRange { target = thing, range = 4 },
            new ActionFollowPickupLF { target = thing, timeout = 1.5f },
            Grab()
        );
    }

    /// <summary>Pummels and hurls a fighter that is held, or carries a thing into range and throws it.</summary>
    TreeTask Deliver() =>
        new Sequence(
            new Pause(0.3f, 0.4f),
            new While(
                new ConditionHoldObject(),
                new Sequence(
                    new Selector(
                        new Sequence(new Check(() => Self.isGrabPlayer), Pummel(), Pummel(), Pummel()),
                        new Optional(TakeAim())
                    ),
                    new ActionThrow { timeout = 0.6f }
                )
            )
        );

    static Sequence Pummel() => new(new ActionAttack { attackCombo = 1 }, new Pause(0.35f, 0.35f));

    Sequence TakeAim() =>
        new(
            new Optional(
                new ActionFollowLF
                {
                    target = Rival,
                    stopDistanceX = ThrowRange,
                    stopDistanceZ = 0.3f,
                }
            ),
            new While(Face(), new Until(() => sees.IsRivalOpen)),
            new Optional(
                new ActionFollowLF
                {
                    target = Rival,
                    stopDistanceX = ThrowRange,
                    stopDistanceZ = 0.3f,
                }
            ),
            Face()
        );
}
