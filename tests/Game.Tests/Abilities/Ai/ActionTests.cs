/*
 * Checks single behaviour-tree actions by letting a fighter in a Drill carry them out, then
 * reading damage, positions, mana or the error log. The theories pass a name, which Tasks turns
 * into a new task aimed at the drill's own target. Succeeds and Run plant a task and enter it
 * once, waiting up to five seconds for its answer, while Plant hands back a function that enters
 * the same task again on each call. State that a task reads when its tree starts must be set
 * before planting, because Plant ticks the world once. Many tests run the world a little longer
 * after the answer, so that late effects are counted too.
 */
using Brawlix.Content.Props;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Game.Tests.Abilities;

public sealed class ActionTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories name a task and this table builds it.
    /// The values are factories because each drill has its own target and a task node belongs to
    /// one tree; a shared instance would carry state from test to test. Entries written with an
    /// underscore are given no target.
    /// </summary>
    static readonly Dictionary<string, Func<Shared<SceneObject?>, TreeTask>> Tasks = new()
    {
        ["combo"] = _ => new ActionAttackCustomCombo { comboList = "lxh" },
        ["empty combo"] = _ => new ActionAttackCustomCombo { comboList = "" },
        ["skill wait"] = _ => new ActionWaitSkillFullyComplete(),
        ["LLLH"] = _ => new ActionAttackCombo1(),
        ["HHH"] = _ => new ActionAttackComboHHH(),
        ["two jabs"] = _ => new ActionAttack { attackCombo = 2 },
        ["counter"] = _ => new ActionCounter(),
        ["uppercut"] = _ => new ActionUppercut(),
        ["air combo"] = _ => new ActionUppercutAirCombo(),
        ["air kick"] = _ => new ActionUppercutAirKick(),
        ["run punch"] = target => new ActionRunPunch { target = target, stopDistanceX = 3 },
        ["run kick"] = target => new ActionRunKick { target = target, stopDistanceX = 3 },
        ["jump kick"] = target => new ActionJumpKick { target = target },
        ["follow"] = target => new ActionFollowLF { target = target },
        ["follow and ease"] = target => new ActionFollow { target = target, stopDistance = 1 },
        ["run"] = target => new ActionRunLF { target = target, stopDistanceX = 1 },
        ["flank"] = target => new ActionFollowBackLF { target = target, timeout = 4 },
        ["run round"] = target => new ActionRunFollowBackLF { target = target },
        ["change sides"] = target => new ActionChangeSides { target = target },
        ["flee"] = target => new ActionFleeLF { target = target },
        ["flee running"] = target => new ActionFleeRunLF { target = target, stopDistance = 6 },
        ["walk off"] = target => new ActionFlee { target = target, fleeTime = 1 },
        ["roll away"] = target => new ActionFleeRollLF { target = target },
        ["roll aside"] = target => new ActionFleeRollUpDown { target = target },
        ["roll"] = _ => new ActionRollLF(),
        ["weave"] = _ => new ActionWalkUpDownLF(),
        ["jump"] = _ => new ActionJumpForward(),
    };

    /// <summary>
    /// The last number counts blows in units of Dojo.Attack and may be a fraction, since blows
    /// differ in strength: "air combo" must cost the enemy 6.5 times Dojo.Attack.
    /// </summary>
    [Theory]
    [InlineData("combo", Dojo.InReach, 3)]
    [InlineData("LLLH", Dojo.InReach, 5)]
    [InlineData("HHH", Dojo.InReach, 6)]
    [InlineData("two jabs", Dojo.InReach, 2)]
    [InlineData("counter", Dojo.InReach, 2.2f)]
    [InlineData("uppercut", Dojo.InReach, 1.5f)]
    [InlineData("air combo", Dojo.InReach, 6.5f)]
    [InlineData("air kick", Dojo.InReach, 3.5f)]
    [InlineData("run punch", 7, 1.5f)]
    [InlineData("run kick", 7, 2)]
    [InlineData("jump kick", 3, 2)]
    public void An_attack_lands_all_of_its_blows(string name, float distance, float attacksDealt)
    {
        using var drill = new Drill(distance);
        Assert.True(drill.Succeeds(Tasks[name](drill.Target)));
        // A task may answer before its last blow has landed, so the loss is read a second later.
        drill.Dojo.Run(1);
        Assert.Equal(attacksDealt * Dojo.Attack, drill.Foe.Lost, 0.01f);
    }

    /// <summary>
    /// Entering the same planted task twice shows whether anything is left over from the first
    /// round, such as a position in the combo string that was not set back.
    /// </summary>
    [Theory]
    [InlineData("combo", 3)]
    [InlineData("HHH", 6)]
    public void A_combo_entered_again_taps_all_of_its_blows_again(string name, float attacksDealt)
    {
        using var drill = new Drill();
        // The place is noted before any blow can move the enemy.
        var (enter, place) = (drill.Plant(Tasks[name](drill.Target)), drill.Foe.Object.Position);
        for (var round = 1; round <= 2; round++)
        {
            // Blows may push the enemy out of reach, which would make the second round miss for a
            // reason that has nothing to do with the combo.
            drill.Foe.Object.Position = place;
            Assert.Equal(Success, enter());
            drill.Dojo.Run(2);
            // The loss adds up over the rounds, so "HHH" must stand at 6 attacks after the first
            // and at 12 after the second.
            Assert.Equal(round * attacksDealt * Dojo.Attack, drill.Foe.Lost, 0.01f);
        }
    }

    [Theory]
    [InlineData("LLLH")]
    [InlineData("air combo")]
    [InlineData("air kick")]
    public void An_attack_that_needs_a_victim_fails_without_one(string name)
    {
        // At a distance of 9 the enemy exists and is the target, but is out of reach, so the
        // failure comes from the missing hit and not from a missing target.
        using var drill = new Drill(distance: 9);
        Assert.False(drill.Succeeds(Tasks[name](drill.Target)));
    }

    /// <summary>The enemy starts 2 ahead and 1 further back; the bounds are on the gap along x, then on the distance.</summary>
    [Theory]
    [InlineData("follow", 0, 0.5f, 0, 0.75f)]
    [InlineData("follow and ease", 0, 1, 0, 1)]
    [InlineData("run", 0.3f, 1, 0, 1.2f)]
    [InlineData("flank", -1, 0, 0, 1.2f)]
    [InlineData("run round", -1, 0, 0, 1.2f)]
    [InlineData("change sides", -3, -2, 2, 3.2f)]
    [InlineData("flee", 2, 4.3f, 4, 4.3f)]
    [InlineData("flee running", 2, 6.4f, 6, 6.4f)]
    [InlineData("walk off", 4, 6, 4, 6.5f)]
    [InlineData("roll away", 4, 6, 4, 6.5f)]
    [InlineData("roll aside", 1.9f, 2.1f, 4, 5.5f)]
    [InlineData("roll", -2, -0.5f, 1, 2.5f)]
    [InlineData("weave", 1.9f, 2.1f, 2, 2.5f)]
    [InlineData("jump", -3, -1, 1, 3.5f)]
    public void A_move_ends_in_its_place_and_the_fighter_stops(
        string name,
        float leastX,
        float mostX,
        float least,
        float most
    )
    {
        // The gap starts at 2 along x and 1 along z, about 2.24 in all. It runs from fighter to
        // enemy, so a negative x means that the fighter has ended up on the enemy's far side, as
        // "change sides" must with -3 to -2.
        using var drill = new Drill(distance: 2, lane: 1);
        Assert.True(drill.Succeeds(Tasks[name](drill.Target)));
        // A direction or run flag left set would carry the fighter on during this second and out
        // of the bounds below.
        drill.Dojo.Run(1);
        Assert.InRange(drill.Gap.X, leastX, mostX);
        Assert.InRange(drill.Gap.Length(), least, most);
        Assert.Equal((Vector3.Zero, false), (drill.Self.movementDirection, drill.Self.isRun));
    }

    /// <summary>
    /// A positive number puts the enemy towards the edge, so that a chase leads off the floor; -1
    /// puts it behind the fighter, so that fleeing does. The result says whether the task counts
    /// stopping short as done or as failed.
    /// </summary>
    [Theory]
    [InlineData("follow", 5, Failure)]
    [InlineData("run", 5, Failure)]
    [InlineData("run kick", 9, Failure)]
    [InlineData("jump kick", 3, Failure)]
    [InlineData("flee", -1, Success)]
    [InlineData("walk off", -1, Failure)]
    [InlineData("roll away", -1, Success)]
    public void A_move_does_not_lead_over_the_edge(string name, float enemyAhead, TaskResult result)
    {
        using var drill = new Drill();
        // The fighter stands at 38.5 with the floor ending at 40. An enemy 5 ahead is then at
        // 43.5, over nothing.
        drill.Self.Object.Position = new(Drill.Edge - 1.5f, 0, 0);
        drill.Foe.Object.Position = drill.Self.Object.Position + Vector3.Right * enemyAhead;
        // A kinematic body is not moved by gravity, so the enemy stays in place as a lure even
        // where there is no floor.
        drill.Foe.myRigidBody.IsKinematic = true;
        Assert.Equal(result, drill.Run(Tasks[name](drill.Target)));
        // A fighter that had stepped off needs some time to leave the ground, hence the second
        // before the check.
        drill.Dojo.Run(1);
        Assert.True(drill.Self.isOnGround);
    }

    [Fact]
    public void A_fighter_that_cannot_be_turned_side_on_still_rolls_away()
    {
        using var drill = new Drill(distance: 2, is2D: false);
        Assert.True(drill.Succeeds(new ActionFleeRollLF { target = drill.Target }));
        // The gap starts at 2, so passing 3.5 takes a real roll and not just a success answer.
        Assert.True(drill.Gap.Length() > 3.5f);
    }

    /// <summary>A walk sets off a whole number of degrees round from the right, a run from where the fighter faces.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wander_sets_off_a_whole_number_of_degrees_from_where_it_is_measured(bool runs)
    {
        using var drill = new Drill(distance: 9, is2D: false);
        // The half degree tells the two origins apart. A run that sets off a whole number of
        // degrees from the facing direction is half a degree off a whole number when measured from
        // the right, so measuring from the wrong one fails the last check.
        drill.Self.Object.Rotation = Quaternion.Yaw(30.5f);
        var from = runs ? drill.Self.FacingDirection() : Vector3.Right;
        TreeTask wander = runs ? new ActionWonderRun { wonderTime = 5 } : new ActionWonder { wonderTime = 5 };
        // The tree is added directly, without the drill's wrapper, because the direction is read
        // after one tick, while the task is still under way.
        drill.Self.Object.AddChild(ObjectNames.AICpu).Add(new BehaviourTree(wander));
        drill.Dojo.World.Tick();

        var degrees = from.SignedAngleTo(drill.Self.movementDirection, Vector3.Up);
        // A zero direction has no meaningful angle and could pass the rounding check below by
        // chance.
        Assert.False(drill.Self.movementDirection.IsNearZero);
        Assert.Equal(MathF.Round(degrees), degrees, 0.05f);
    }

    [Fact]
    public void A_crate_is_fetched_lifted_and_thrown()
    {
        using var drill = new Drill(distance: 6, lane: 2);
        var crate = new Shared<SceneObject?>(PropTemplates.Crate.Instantiate(new Vector3(3, 0, 2)));
        // The crate is too far away to be lifted from the start, which shows that the errand below
        // succeeds through its walk.
        Assert.False(drill.Succeeds(new ActionPickupLF()));

        // A sequence goes on to its next child only after the one before has succeeded, so one
        // success vouches for the whole chain. The second walk stops 3 short along x but nearly
        // level in z, which lines the enemy up for the throw.
        var errand = new Sequence(
            new ActionFollowPickupLF { target = crate },
            new ConditionPickupInCheckHit(),
            new ActionPickupLF(),
            new ActionFollowLF
            {
                target = drill.Target,
                stopDistanceX = 3,
                stopDistanceZ = 0.2f,
            },
            new ConditionHoldObject(),
            new ActionThrow()
        );
        Assert.True(drill.Succeeds(errand));
        Assert.True(drill.Foe.Lost > 0 && crate.Value is null);
    }

    [Fact]
    public void A_skill_that_does_not_start_fails_at_once_and_costs_nothing()
    {
        using var drill = new Drill(distance: 5);
        var mana = drill.Self.Get<ManaController>();
        var cast = drill.Plant(new ActionUseSkill { isWaitFullyComplete = true });
        // Without regeneration the mana changes only by casting: 100 at first, then 40 less for
        // each cast.
        var wait = drill.Plant(new ActionWaitSkillFullyComplete());
        (mana.regenPerSec, drill.Self.slotSkill[0].mpUse) = (0, 40);

        drill.Self.DoCrossCatch();
        Assert.Equal((Failure, 100), (cast(), mana.CurMp));
        drill.Self.DoUnCrossCatch();
        // Tuple elements are evaluated from left to right, so the mana is read after both casts
        // and the wait: 100 - 2 * 40 = 20.
        Assert.Equal((Success, Success, Success, 20), (cast(), cast(), wait(), mana.CurMp));

        var asked = Clock.Frame;
        // The remaining 20 do not pay for a cast of 40. The frame is read after the call, so a
        // task that waited before failing would show more than one frame gone by.
        Assert.Equal((Failure, asked + 1), (cast(), Clock.Frame));
    }

    [Fact]
    public void Health_is_read_once_when_the_tree_starts()
    {
        using var drill = new Drill();
        Shared<float> share = 0;
        // Three quarters is set before Plant, whose tick starts the tree, and one quarter after
        // it. Both reads must still give 0.75, so the value is taken at the start and not on
        // entry.
        drill.Self._hitObject.SetHealth(Dojo.Health * 3 / 4);
        var read = drill.Plant(new ActionGetHpUnit { outHp = share });
        drill.Self._hitObject.SetHealth(Dojo.Health / 4);
        Assert.Equal((Success, Success, 0.75f), (read(), read(), share.Value));
    }

    [Theory]
    [InlineData("empty combo", "No ComboList in CustomComboAction")]
    [InlineData("skill wait", null)]
    public void A_task_with_nothing_to_follow_runs_until_the_tree_leaves_it(string name, string? complaint)
    {
        using var drill = new Drill();

        // RunFor is used because running is the expected answer, and Run would wait for a finished
        // one. Eight seconds is also longer than the five that Run allows.
        Assert.Equal(Running, drill.RunFor(Tasks[name](drill.Target), seconds: 8));
        var logged = drill.Dojo.World.Host.Logged(LogLevel.Error);
        if (complaint is null)
            Assert.Empty(logged);
        else
            Assert.StartsWith(complaint, Assert.Single(logged));
    }
}
