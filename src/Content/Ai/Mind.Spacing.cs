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
            new Cooldown(4, new Sequence(new Chance(temper.Stomps), Stomp())),
            new While(
                new Not(IsRivalOpen()),
                new Sequence(
                    new Optional(LeaveTheCorner()),
                    new Optional(new Selector(BackOff(Math.Max(temper.Distance, 2)), LineUp())),
                    WatchUntilOpen()
                )
            )
        );

    TreeTask Stomp() =>
        new While(
            new Check(() => sees.Rival is { isDown: true, isGod: false }),
            new Sequence(
                new ActionFollowLF
                {
                    target = Rival,
                    stopDistanceX = Reach,
                    stopDistanceZ = Lane,
                },
                new ActionAttackCustomCombo { comboList = "L", isStopWhenMissTarget = true }
            )
        );

    /// <summary>Runs past the rival, so that it is the one with the edge at its back.</summary>
    TreeTask LeaveTheCorner() =>
        new Sequence(
            new Check(() => sees.Rival is { isDown: true, isGod: false }),
            new Not(IsRivalBeyond(4.5f)),
            new Check(() => !sees.HasFloorTowardRival(-Math.Max(temper.Distance - 1, EdgeMargin))),
            new Check(() => sees.HasFloorTowardRival(sees.RivalDistance + temper.Distance + EdgeMargin)),
            new ActionChangeSides { target = Rival, timeout = 1.5f }
        );

    /// <summary>Lifts a thing that is in the way, or else jumps over it.</summary>
    TreeTask ClearTheWay() =>
        new Sequence(
            new Sustained(temper.Reaction, new Check(() => sees.IsBlocked)),
            new Selector(
                new Cooldown(2, new Sequence(new ConditionPickupInCheckHit(), Grab())),
                new Sequence(new ConditionFrontIsSaveFromCliff { range = 5.5f }, new ActionJumpForward()),
                Sidle()
            )
        );

    /// <summary>Draws the rival off to open floor, so that a team match falls apart into duels.</summary>
    TreeTask LeaveTheCrowd() =>
        new Sequence(
            new Check(() => sees.IsInCrowd),
            new Cooldown(2.5f, new Sequence(BackOff(RunningDistance + 1), Stand(1.2f)))
        );

    /// <summary>Fighters pass through each other, and two in one place look like one.</summary>
    TreeTask StepAside() => new Sequence(new Check(() => sees.IsOnTopOfAlly), new Cooldown(2, Sidle()));

    /// <summary>Two on one is enough: a third keeps out of it, or finds something to throw.</summary>
    TreeTask WaitInLine() => new Selector(new Cooldown(4, Fetch()), new Sequence(new Optional(BackOff(4)), Stand(1)));

    TreeTask KeepAway() =>
        new Sequence(
            new Selector(
                new Sequence(IsRivalBeyond(temper.Distance - 1), new Selector(new Cooldown(4, Fetch()), Sidle())),
                Disengage(temper.Distance)
            ),
            Face()
        );

    TreeTask Disengage(float distance) =>
        new Selector(
            new Sequence(
                new Not(IsRivalBeyond(2.5f)),
                new Check(() => sees.HasFloorTowardRival(-RollingRoom)),
                WouldRoll(),
                new ActionFleeRollLF { target = Rival }
            ),
            Retreat(new ActionFleeRunLF { target = Rival }, distance)
        );

    TreeTask BackOff(float distance) =>
        Retreat(
            distance > RunUp + 1 ? new ActionFleeRunLF { target = Rival } : new ActionFleeLF { target = Rival },
            distance
        );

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

    static ActionWonder Sidle() => new() { wonderTime = 0.4f };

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

    Sequence TakeAim() => new(ComeIntoRange(), WatchUntilOpen(), ComeIntoRange(), Face());

    Optional ComeIntoRange() =>
        new(
            new ActionFollowLF
            {
                target = Rival,
                stopDistanceX = ThrowRange,
                stopDistanceZ = Lane,
                timeout = 1.5f,
            }
        );

    While WatchUntilOpen() => new(Face(), new Until(() => sees.IsRivalOpen));
}
