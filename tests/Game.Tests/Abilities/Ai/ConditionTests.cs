/*
 * Checks behaviour-tree conditions, and the action that looks for pickups, by placing fighters,
 * crates or a bolt around a Drill's fighter and asking whether they are noticed. Each test plants
 * its condition once and calls the returned function again after changing the scene, so an answer
 * kept from an earlier entry would show up. Drill.Target is shared with the task: some conditions
 * read their enemy from it, others write what they find into it. Expected and actual values are
 * often compared as tuples, where the call stands first so that the target is read after it.
 */
using Brawlix.Content.Props;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Game.Tests.Abilities;

public sealed class ConditionTests
{
    static readonly Dictionary<string, Func<Shared<SceneObject?>, TreeTask>> Ranged = new()
    {
        ["box"] = target => new ConditionFoundActiveEnemyXZ { target = target },
        ["band"] = target => new ConditionTargetInMinMaxXZ { target = target, minXRange = 2 },
        ["object band"] = _ => new ConditionEnemyObjectInMinMaxXZ { minXRange = 2 },
        ["object around"] = _ => new ConditionEnemyObjectAround(),
        ["enemy around"] = _ => new ConditionOnEnemyAround(),
        ["in reach"] = _ => new ConditionEnemyInCheckHit(),
        ["in aim"] = target => new ConditionInShootRange { target = target },
        ["looks at me"] = target => new ConditionTargetLookAt { target = target },
    };

    /// <summary>
    /// Many rows sit just inside and just outside a limit. "object band" accepts 2.9 on both axes,
    /// about 4.1 away, yet refuses 3.1 along x alone, so it measures each axis by itself. "in
    /// reach" and "in aim" refuse an enemy on the left, because the fighter faces right.
    /// </summary>
    [Theory]
    [InlineData("box", 4.9f, 0.9f, true)]
    [InlineData("box", 4.9f, 1.1f, false)]
    [InlineData("band", -2.9f, 0, true)]
    [InlineData("band", 1.9f, 0, false)]
    [InlineData("object band", 2.9f, 2.9f, true)]
    [InlineData("object band", 3.1f, 0, false)]
    [InlineData("object around", 3, 3.9f, true)]
    [InlineData("object around", 3, 4.1f, false)]
    [InlineData("enemy around", -4.9f, 0, true)]
    [InlineData("enemy around", 5.1f, 0, false)]
    [InlineData("in reach", 1.3f, 0, true)]
    [InlineData("in reach", -1.3f, 0, false)]
    [InlineData("in aim", 14, 0, true)]
    [InlineData("in aim", -5, 0, false)]
    [InlineData("looks at me", -3, 0, true)]
    public void A_condition_holds_for_an_enemy_in_its_place_and_not_for_one_that_is_gone(
        string name,
        float x,
        float z,
        bool holds
    )
    {
        using var drill = new Drill(x, z);
        var test = drill.Plant(Ranged[name](drill.Target));
        Assert.Equal(holds ? Success : Failure, test());

        // As a pooled object is, it is still registered and still where it was.
        (drill.Foe.Object.Active, drill.Target.Value) = (false, null);
        // The enemy is taken away by both routes, the inactive object and the empty target, since
        // some conditions search for themselves and others rely on the target. Entering the same
        // planted condition again also rules out a remembered success.
        Assert.Equal(Failure, test());
    }

    [Fact]
    public void The_nearest_enemy_is_found_though_nobody_had_control_when_the_tree_began()
    {
        using var drill = new Drill(distance: 4);
        // Control is taken away before planting, so a condition that gathered its enemies once at
        // the start of the tree would find none later.
        BaseGameLogic.SetControlOfAll(false);
        var find = drill.Plant(new ConditionInActiveRange { target = drill.Target });
        Assert.Equal(Failure, find());

        BaseGameLogic.SetControlOfAll(true);
        // This fighter is the nearest of the three but stands on team 0 and must be passed over.
        // The latecomer at 3 then beats the first enemy at 4.
        drill.Dojo.Add(team: 0, x: 1);
        var latecomer = drill.Dojo.Add(team: 1, x: -3);
        Assert.Equal((Success, latecomer.Object), (find(), drill.Target.Value));
    }

    [Fact]
    public void A_random_enemy_is_kept_until_it_cannot_be_hit()
    {
        using var drill = new Drill();
        var other = drill.Dojo.Add(team: 1, x: -3);
        var find = drill.Plant(new ConditionFoundActiveEnemy { target = drill.Target });
        // Eight entries must give one distinct pair of result and target. An even draw made anew
        // each time between two enemies would agree like that only once in 128 times.
        var first = Assert.Single(Enumerable.Range(0, 8).Select(_ => (find(), drill.Target.Value)).Distinct()).Value!;

        // God mode makes the chosen enemy impossible to hit, which must move the choice to the
        // other one; once both are in it, nobody is left to find.
        first.Get<PlayerControl>().DoGodMode();
        Assert.Equal((Success, first == other.Object ? drill.Foe.Object : other.Object), (find(), drill.Target.Value));
        drill.Target.Value!.Get<PlayerControl>().DoGodMode();
        Assert.Equal(Failure, find());
    }

    [Fact]
    public void No_pickup_is_found_where_there_is_none_whatever_the_target_was()
    {
        using var drill = new Drill();
        // The target holds the enemy at first, so the null expected below shows that a failed
        // search clears it instead of leaving the old value.
        var find = drill.Plant(new ActionGetPickupInRange { target = drill.Target });
        Assert.Equal(Failure, find());

        // A crate 6 away is out of range and one 4 away is within it, so the second crate is the
        // only right answer.
        PropTemplates.Crate.Instantiate(new Vector3(-6, 0, 0));
        Assert.Equal((Failure, null), (find(), drill.Target.Value));
        var near = PropTemplates.Crate.Instantiate(new Vector3(0, 0, 4));
        Assert.Equal((Success, near), (find(), drill.Target.Value));
    }

    [Fact]
    public void A_cast_and_then_its_bolt_are_seen_coming()
    {
        using var drill = new Drill(distance: 8);
        var seesCast = drill.Plant(new ConditionTargetUseSkill { target = drill.Target });
        // Both conditions share one target. The bolt's condition replaces the enemy in it once a
        // bolt is seen, so the cast has to be asked about first.
        var seesBolt = drill.Plant(new ConditionProjectileInRange { target = drill.Target });
        Assert.Equal((Failure, Failure), (seesCast(), seesBolt()));

        drill.Foe.DoSpecial(0);
        Assert.Equal(Success, seesCast());
        drill.Dojo.World.RunUntil(() => seesBolt() == Success, withinSeconds: 1);
        // A loss of 0 shows that the bolt was noticed before it struck.
        Assert.Equal((Tags.Projectile, 0), (drill.Target.Value!.Tag, drill.Self.Lost));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void Only_an_enemy_who_walks_at_the_fighter_is_coming(float way, bool isComing)
    {
        using var drill = new Drill(distance: 2);
        // The enemy stands to the right, so -1 sends it towards the fighter and 1 away. The short
        // run lets the movement begin before the condition looks.
        drill.Foe.DoMoveDirection(Vector3.Right * way);
        drill.Dojo.Run(0.1f);
        Assert.Equal(isComing, drill.Succeeds(new ConditionFindEnemyMoveToward { returnTarget = new(null) }));
    }
}
