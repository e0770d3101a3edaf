/*
 * Checks how damage reaches a HitAbleObject and how LookAtMyEnemy picks targets, with fighters and
 * loose objects placed by hand in a Dojo. The damage tests call Suffer, which goes straight to
 * TakeDamage without any attack move, then read the health lost, the listeners' counts or the
 * fields that the hit leaves behind. The targeting tests put candidates at chosen distances and
 * angles around a searcher and compare the order that comes back. The Dojo is made anew for each
 * test and disposed after it, as the test framework builds a fresh instance per test.
 */
using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Game.Tests.Battle;

public sealed class HitTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    /// <summary>
    /// A reduction of 0.95 is held to 0.9, so 10 of 100 still gets through, while -0.5 adds half
    /// again and gives 150.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 10)]
    [InlineData(-0.5f, 150)]
    public void Reduction_is_capped_and_may_be_negative(float reduction, float lost)
    {
        var fighter = dojo.Add();
        fighter._hitObject.m_damageReduction = reduction;

        fighter.Suffer(100);

        Assert.Equal(lost, fighter.Lost, 0.01);
    }

    [Fact]
    public void A_hit_that_a_listener_cancels_is_still_the_latest_hit_but_a_refused_one_is_not()
    {
        var (shielded, immune) = (dojo.Add(), dojo.Add());
        var hurts = 0;
        // Setting LastDamage to zero before the damage is applied cancels the hit: no health is
        // lost and GlobalTakeDamage stays silent.
        HitAbleObject.GlobalBeforeTakeDamage.Add(victim => victim.LastDamage = 0);
        HitAbleObject.GlobalTakeDamage.Add(_ => hurts++);
        immune._hitObject.isInvaluable = true;

        shielded.Suffer(30);
        // The refused hit comes second, so it would replace the shielded one as the latest if it
        // were recorded.
        immune.Suffer(30);

        Assert.Equal((0, 0, 0), (shielded.Lost, immune.Lost, hurts));
        Assert.Same(shielded._hitObject, HitAbleObject.lastestHitAbleObject);
    }

    [Fact]
    public void Overkill_shows_to_listeners_and_zero_health_follows_once_on_the_next_frame()
    {
        var fighter = dojo.Add();
        var victim = fighter._hitObject;
        var (seen, deaths) = (0f, 0);
        victim.EventTakeDamage.Add(() => seen = victim.m_CurrentHealth);
        victim.eventZeroHealth.Add(() => deaths++);

        // The blow of 1020 on 1000 health shows the listener -20, and health is then held at 0.
        // AddHealth cannot bring the fighter back, and the zero health event waits for a tick.
        fighter.Suffer(Dojo.Health + 20);
        victim.AddHealth(50);
        Assert.Equal((-20, 0, 0), (seen, victim.m_CurrentHealth, deaths));

        dojo.World.Tick(5);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_hit_without_force_points_from_attacker_to_victim_or_nowhere()
    {
        var (attacker, victim) = (dojo.Add(), dojo.Add(x: 3));

        victim.Suffer(1, attacker);
        Assert.Equal(1, victim._hitObject.m_lastDirFromAttacker.X, 0.001);

        // The earlier hit left a direction of 1 along X, so this also shows that a hit without an
        // attacker clears it.
        victim.Suffer(1);
        Assert.Equal(Vector3.Zero, victim._hitObject.m_lastDirFromAttacker);
    }

    [Fact]
    public void A_volume_hits_enemies_on_entry_then_by_interval_and_at_once_when_switched_on_again()
    {
        var (caster, mate, foe) = (dojo.Add(), dojo.Add(z: 1), dojo.Add(team: 1, x: 1));
        var zone = new SceneObject("Zone");
        zone.Add(new SphereCollider { IsTrigger = true, Radius = 5 });
        var volume = zone.Add(new CollisionDoDamage { caster = caster, damage = 10 });
        // The volume deals nothing until it is switched on, although the foe already stands inside
        // its radius.
        dojo.Run(0.2f);
        Assert.Equal(0, foe.Lost);

        volume.Enabled = true;
        dojo.Run(2.5f);
        // Three hits of 10 fit into 2.5 seconds, one on entry and two by interval. The caster and
        // its team mate stand in the same sphere unharmed.
        Assert.Equal((0, 0, 30), (caster.Lost, mate.Lost, foe.Lost));
        Assert.Same(caster.Object, foe._hitObject.LastAttackerInCharge);

        volume.Enabled = false;
        volume.Enabled = true;
        dojo.World.Tick();
        Assert.Equal(40, foe.Lost);
    }

    [Fact]
    public void Targets_rank_by_kind_then_by_angle()
    {
        // The searcher and the wide fighter both carry NoTeam and still count as enemies of each
        // other.
        var self = dojo.Add(team: HitAbleObject.NoTeam);
        var wide = dojo.Add(team: HitAbleObject.NoTeam, x: 5, z: 1)._hitObject;
        var narrow = dojo.Add(team: 1, x: 8, z: -0.7f)._hitObject;
        dojo.Add(team: 1, x: -3);
        dojo.Add(team: 1, x: 30);
        var prop = Thing("", x: 3);
        var passing = Thing(Tags.Projectile, x: 10, speed: 5);
        var large = Thing(Tags.Projectile, x: 13, size: 2);
        var incoming = Thing(Tags.Projectile, x: 16, speed: -5);
        Thing(Tags.Projectile, x: 18);
        dojo.World.Tick();

        var targets = LookAtMyEnemy.GetAllHitAbleObjectsFromDirection(
            self._hitObject,
            Vector3.Right,
            20,
            60,
            isIncludeDie: false
        );

        // Nearness does not decide: the fighter at 8 is 5 degrees off and beats the one at 5,
        // which is 11 degrees off. Fighters come before projectiles and the untagged prop at 3
        // comes last. The small, still projectile at 18 is left out, as are the fighters behind
        // and at 30.
        Assert.Equal([narrow, wide, incoming, large, passing, prop], targets);
    }

    [Fact]
    public void The_closest_target_is_the_best_ranked_one_that_is_accepted()
    {
        var self = dojo.Add(team: HitAbleObject.NoTeam)._hitObject;
        var wide = dojo.Add(team: 1, x: 5, z: 2)._hitObject;
        var narrow = dojo.Add(team: 1, x: 8, z: -0.5f)._hitObject;
        var passing = Thing(Tags.Projectile, x: 10, speed: 5);
        var incoming = Thing(Tags.Projectile, x: 16, speed: -5);
        dojo.World.Tick();

        HitAbleObject? Closest(Func<HitAbleObject, bool>? accept) =>
            LookAtMyEnemy.GetClosestHitAbleObjectFromDirection(self, Vector3.Right, 20, 60, false, accept);

        Assert.Equal(narrow, Closest(null));
        Assert.Equal(wide, Closest(target => target != narrow));
        Assert.Equal(incoming, Closest(target => target.Object.Tag == Tags.Projectile));
        Assert.Equal(passing, Closest(target => target == passing));
        // The searcher is not among its own candidates, so a filter that accepts nobody else
        // yields null.
        Assert.Null(Closest(target => target == self));
    }

    [Fact]
    public void The_angle_limit_holds_on_both_sides()
    {
        var self = dojo.Add();
        var ahead = dojo.Add(team: 1, x: 2, z: 1);
        // These two stand about 153 degrees off, one on either side. A signed angle of -153 is
        // below 90, so a limit tested on one side would let one of them in.
        dojo.Add(team: 1, x: -2, z: 1);
        dojo.Add(team: 1, x: -2, z: -1);

        Assert.Equal([ahead], LookAtMyEnemy.GetActiveEnemyPlayersInRangeAndAngle(self, 6, 90));
    }

    /// <summary>
    /// The floor spans -40 to 40 along X, so 50 is over nothing, while 60 is over the box tagged as
    /// a dead zone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(50, true)]
    [InlineData(60, true)]
    public void The_floor_probe_finds_gaps_and_dead_zones(float x, bool isUnsafe)
    {
        new SceneObject("Lava") { Tag = Tags.DeadZone, Position = new(60, -2, 0) }.Add<BoxCollider>();

        Assert.Equal(isUnsafe, TopdownRaycastDeadZone.RaycastDeadZoneOrEmpty(new(x, 1, 0)));
    }

    static HitAbleObject Thing(string tag, float x, float speed = 0, float size = 0.5f)
    {
        // Gravity is off so that the object stays at its height. Searches start near the origin,
        // so a positive speed moves it away and a negative one brings it closer.
        var thing = new SceneObject("Thing") { Tag = tag, Position = new(x, 1.2f, 0) };
        thing.Add(new Body { HasGravity = false, Velocity = Vector3.Right * speed });
        thing.Add(new BoxCollider { Size = new(size) });
        return thing.Add<HitAbleObject>();
    }
}
