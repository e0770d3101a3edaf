/*
 * Builds the subtrees with which a fighter closes on its rival and strikes. Turn enters through
 * Attack, or through Flank when one ally is already ahead. Rush and Leap end in their own blow,
 * while walking in, rolling behind and flanking come down to WalkIn, which closes to Reach and
 * hands over to Blows. The temperament's figures are read once, as the tree is built, but the
 * lambdas in the checks read the shared Awareness anew as the tree runs.
 */
using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Ai;

// The ways of getting at the rival, and what to do on arriving.
sealed partial class Mind
{
    /// <summary>Centre to centre, the distance from which every blow of a chain lands.</summary>
    const float Reach = 1.45f;
    /// <summary>
    /// The tolerance across the stage, which Stomp and ComeIntoRange also use for their
    /// stopDistanceZ.
    /// </summary>
    const float Lane = 0.45f;

    /// <summary>The distance that is too far to walk.</summary>
    const float RunningDistance = 6;
    /// <summary>
    /// Where a run gives way to a walk, and the distance beyond which Rush may begin. BackOff
    /// measures by it too: it runs when asked for more than 4.5.
    /// </summary>
    const float RunUp = 3.5f;

    /// <summary>
    /// The weights are relative and need not add up to one: AllRounder's 1, 0.6, 0.3, 0.25 and 0
    /// make walking in about 47% of the draws (1 / 2.15).
    /// </summary>
    TreeTask Attack() =>
        new Selector(
            // A rival that is held or reeling is not to be let off.
            new Sequence(new Check(() => sees.Rival.isSick), WalkIn()),
            MakeRoomToShoot(),
            new OneOf(
                (temper.WalksIn, WalkIn()),
                (temper.Rushes, Rush()),
                (temper.Leaps, Leap()),
                (temper.Feints, Feint()),
                (temper.Retreats, KeepAway())
            )
        );

    TreeTask WalkIn() => new Sequence(Approach(Reach), React(), Face(), Blows());

    /// <summary>
    /// The run is optional, so a rival nearer than RunningDistance goes straight to the walk
    /// instead of failing the sequence. It stops at the larger of distance and RunUp: WalkIn runs
    /// to 3.5 and walks on to 1.45, while Leap's 4.2 ends both.
    /// </summary>
    TreeTask Approach(float distance, float lane = Lane) =>
        new While(
            IsRivalOpen(),
            new Sequence(
                new Optional(
                    new Sequence(
                        IsRivalBeyond(RunningDistance),
                        new ActionRunLF
                        {
                            target = Rival,
                            stopDistanceX = Math.Max(distance, RunUp),
                            stopDistanceZ = RunUp,
                        }
                    )
                ),
                new ActionFollowLF
                {
                    target = Rival,
                    stopDistanceX = distance,
                    stopDistanceZ = lane,
                    timeout = 2,
                }
            )
        );

    /// <summary>
    /// A guarding rival is grabbed with a chance of 0.3 + Grabs, which is 0.6 for Bruiser; if that
    /// misses, the ordinary draw follows. Juggles and Grabs must not exceed 1 together, or the
    /// weight of Combo turns negative.
    /// </summary>
    TreeTask Blows() =>
        new Sequence(
            IsRivalOpen(),
            new ConditionEnemyInCheckHit(),
            new Selector(
                new Sequence(new Check(() => sees.Rival.isGuard), new Chance(0.3f + temper.Grabs), Grab()),
                new OneOf(
                    (1 - temper.Juggles - temper.Grabs, Combo()),
                    (temper.Juggles, Juggle()),
                    (temper.Grabs, Grab())
                )
            )
        );

    OneOf Combo() =>
        new([
            .. temper.Combos.Select(blows =>
                (1f, (TreeTask)new ActionAttackCustomCombo { comboList = blows, isStopWhenMissTarget = true })
            ),
        ]);

    static Sequence Juggle() => new(new ConditionFrontIsSaveFromCliff { range = 1.5f }, new ActionUppercutAirCombo());

    static ActionPickupLF Grab() => new() { timeout = 0.5f };

    TreeTask Rush() =>
        new Sequence(
            IsRivalBeyond(RunUp),
            new While(
                new Check(() => Self.isAttacking || sees.IsRivalOpen),
                new OneOf(
                    (1, Charge(new ActionRunPunch { target = Rival, stopDistanceX = 3.1f }, travel: 3)),
                    (1, Charge(new ActionRunKick { target = Rival, stopDistanceX = 3.6f }, travel: 5))
                )
            )
        );

    /// <summary>
    /// Floor is asked for only until the blow begins: from then on isAttacking keeps the condition
    /// true, so a charge is not cut off in the middle of its blow.
    /// </summary>
    While Charge(ChargeTask charge, float travel) =>
        new(new Check(() => Self.isAttacking || sees.HasFloorTowardRival(travel)), charge);

    TreeTask Leap() =>
        new Sequence(IsRivalBeyond(2.6f), Approach(4.2f), new ActionJumpKick { target = Rival, timeout = 1.5f });

    /// <summary>Does something else than attack, in order to attack after all.</summary>
    TreeTask Feint() =>
        new OneOf(
            (1, new Sequence(IsRivalBeyond(2.5f), Sidle(), Stand(temper.Breather), WalkIn())),
            (1, new Sequence(Approach(2.4f), new Check(() => !sees.Rival.isGuard), Guard())),
            (temper.Agility * 2, RollBehind())
        );

    /// <summary>
    /// Asks for the roll before walking up, so that no approach is spent on a roll that is not
    /// ready. UntilFree lets the roll play out before WalkIn starts.
    /// </summary>
    TreeTask RollBehind() =>
        new Sequence(
            new Check(() => Self.isRollReady),
            Approach(1.9f),
            new ConditionFrontIsSaveFromCliff { range = RollingRoom },
            new ActionRollLF(),
            UntilFree(),
            WalkIn()
        );

    /// <summary>Comes at a rival whom an ally is fighting from the other side.</summary>
    TreeTask Flank() =>
        new Sequence(
            new Optional(
                new While(
                    IsRivalOpen(),
                    new ActionFollowBackLF
                    {
                        target = Rival,
                        stopDistanceX = Reach,
                        timeout = 1.5f,
                    }
                )
            ),
            new Optional(WalkIn()),
            UntilFree(),
            Stand(2 * temper.Breather)
        );
}
